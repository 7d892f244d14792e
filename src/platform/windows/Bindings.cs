using System.ComponentModel;
using System.Globalization;
using System.Windows.Input;

namespace Tallowmere.Platform;

/// <summary>
/// Ties elements to a view model. Any change notice re-reads every expression and applies those whose value differs,
/// so an expression may combine properties freely. Objects below the view model are not watched.
/// </summary>
public sealed class Bindings<T>
    where T : class
{
    private readonly List<Action<T?, bool>> updates = [];

    /// <summary>Setting another source applies every binding anew; null lets go of the old one.</summary>
    public T? Source
    {
        get;
        set
        {
            (field as INotifyPropertyChanged)?.PropertyChanged -= OnSourceChanged;
            field = value;
            (field as INotifyPropertyChanged)?.PropertyChanged += OnSourceChanged;
            Update(force: true);
        }
    }

    /// <summary>The general form, for anything the others do not cover.</summary>
    public void Value<TValue>(Func<T, TValue> read, Action<TValue> apply)
    {
        TValue? applied = default;
        Add((source, force) =>
        {
            if (source is null)
            {
                return;
            }

            var value = read(source);
            if (force || !EqualityComparer<TValue>.Default.Equals(value, applied))
            {
                applied = value;
                apply(value);
            }
        });
    }

    public void Text(Label label, Func<T, string?> read) => Value(read, text => label.Text = text ?? "");

    public void Text(Label label, Func<T, long> read) =>
        Value(read, number => label.Text = number.ToString(CultureInfo.InvariantCulture));

    public void Active(Node node, Func<T, bool> read) => Value(read, active => node.Active = active);

    public void Active(Component element, Func<T, bool> read) => Active(element.Node, read);

    public void Enabled(Component component, Func<T, bool> read) => Value(read, enabled => component.Enabled = enabled);

    public void Interactable(Node node, Func<T, bool> read) => Value(read, on => node.Interactable = on);

    public void Interactable(Button button, Func<T, bool> read) => Value(read, on => button.Interactable = on);

    public void Alpha(Node node, Func<T, float> read) => Value(read, alpha => node.Alpha = alpha);

    public void Size(Node node, Func<T, Vector2> read) => Value(read, size => node.Size = size);

    public void Color(Renderer renderer, Func<T, Color> read) => Value(read, color => renderer.Color = color);

    public void Sprite(PictureRenderer picture, Func<T, Sprite?> read) => Value(read, sprite => picture.Sprite = sprite);

    public void Fill(Image image, Func<T, float> read) => Value(read, amount => image.FillAmount = amount);

    /// <summary>Shows the value without running the toggle's command.</summary>
    public void IsOn(Toggle toggle, Func<T, bool> read) => Value(read, toggle.SetQuietly);

    public void Click(Button button, Func<T, ICommand> command, object? argument = null) =>
        button.Clicked += () => Run(command, argument);

    /// <summary>The command gets the toggle's new value.</summary>
    public void Changed(Toggle toggle, Func<T, ICommand> command) => toggle.Changed += isOn => Run(command, isOn);

    /// <summary>The command gets the field's text.</summary>
    public void EditEnded(TextField field, Func<T, ICommand> command) => field.EditEnded += text => Run(command, text);

    /// <summary>The command gets what the field submits on Enter, and on a click of the send button when there is one.</summary>
    public void Submitted(TextField field, Func<T, ICommand> command, Button? send = null)
    {
        field.Submitted += text => Run(command, text);
        send?.Clicked += field.Submit;
    }

    public void Request(Func<T, InteractionRequest> read, Action answer)
    {
        InteractionRequest? heard = null;
        Add((source, _) =>
        {
            var request = source is null ? null : read(source);
            if (request != heard)
            {
                heard?.Raised -= answer;
                heard = request;
                heard?.Raised += answer;
            }
        });
    }

    /// <summary>Gives a nested view its own view model.</summary>
    public void Context(View view, Func<T, object?> read) => Value(read, context => view.DataContext = context);

    private void Add(Action<T?, bool> update)
    {
        updates.Add(update);
        update(Source, true);
    }

    private void OnSourceChanged(object? sender, PropertyChangedEventArgs change) => Update(force: false);

    private void Update(bool force)
    {
        for (var i = 0; i < updates.Count; i++)
        {
            updates[i](Source, force);
        }
    }

    private void Run(Func<T, ICommand> read, object? argument)
    {
        if (Source is not null && read(Source) is var command && command.CanExecute(argument))
        {
            command.Execute(argument);
        }
    }
}
