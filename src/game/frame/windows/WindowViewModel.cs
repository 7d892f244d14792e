using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The state and logic of a window. Its bindings are re-read on every change notice, on every show and when the language
/// changes, so fixed texts and the opener's arguments can be plain properties.
/// </summary>
public abstract partial class WindowViewModel : ObservableObject
{
    /// <summary>Whether the window takes clicks.</summary>
    [ObservableProperty]
    public partial bool Interaction { get; set; }

    public InteractionRequest HideRequest { get; } = new();

    public InteractionRequest DismissRequest { get; } = new();

    /// <summary>The window is shown. Leave out the base call to keep clicks off until later.</summary>
    public virtual void Show() => Interaction = true;

    public virtual void OnShowAnimFinish()
    {
    }

    public virtual void OnHideStart()
    {
    }

    /// <summary>The window has hidden.</summary>
    public virtual void Hide() => Interaction = false;

    /// <summary>The window cannot be loaded: answer the opener as a close would, so that it does not wait for ever.</summary>
    public virtual void ReleaseOpener()
    {
    }

    public void RefreshBindings() => OnPropertyChanged(string.Empty);

    /// <summary>A command that plays the click sound and then runs the handler, if the window takes clicks.</summary>
    protected ICommand Click(Action handler) => Click<object>(_ => handler());

    /// <summary>The same with an argument: a toggle's value, or the one given in the binding.</summary>
    protected ICommand Click<T>(Action<T> handler) => new RelayCommand<T>(argument =>
    {
        this.PlayButtonClick();
        if (Interaction)
        {
            handler(argument!);
        }
    });

    /// <summary>Takes no more clicks and asks the window to hide, which it does on a later frame.</summary>
    protected void Close()
    {
        Interaction = false;
        HideRequest.Raise();
    }
}
