using System.Globalization;

namespace Tallowmere.Platform;

/// <summary>One line of editable text. The caret and the length limit count whole characters as a reader sees them.</summary>
public sealed class TextField : HitArea, IPressHandler
{
    private const float BlinkSeconds = 1;

    private List<string> characters = [];
    private int caretIndex;
    private float lastEdit;

    /// <summary>After every change that the player makes.</summary>
    public event Action<string>? Changed;

    /// <summary>Once per edit: on Enter, or on a press elsewhere before that press takes effect.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Left-aligned, with markup off.</summary>
    public required Label Label { get; init; }

    public required Label Placeholder { get; init; }

    /// <summary>A child of the label's node, anchored on its left edge.</summary>
    public required Node Caret { get; init; }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Shows a dot for each character.</summary>
    public bool IsSecret { get; init; }

    public bool IsFocused { get; private set; }

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => string.Concat(characters);
        set
        {
            characters = [.. Split(value).Take(MaxLength)];
            MoveCaret(characters.Count);
        }
    }

    protected override bool Ticks => true;

    public void OnClick()
    {
        IsFocused = true;
        var x = Pointer.PositionIn(Label.Node).X - Label.Node.Bounds.Min.X;
        MoveCaret(Enumerable.Range(0, characters.Count + 1).MinBy(index => Math.Abs(CaretX(index) - x)));
    }

    protected override void OnEnable()
    {
        Keyboard.Typed += OnTyped;
        Keyboard.Pressed += OnKey;
        Pointer.Pressing += OnPressing;
        MoveCaret(caretIndex);
    }

    protected override void OnDisable()
    {
        Keyboard.Typed -= OnTyped;
        Keyboard.Pressed -= OnKey;
        Pointer.Pressing -= OnPressing;
        IsFocused = false;
    }

    protected override void OnUpdate() => Caret.Active = IsFocused && (GameTime.Now - lastEdit) % BlinkSeconds < BlinkSeconds / 2;

    private static IEnumerable<string> Split(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(string.Concat(text.Where(unit => !char.IsControl(unit))));
        while (elements.MoveNext())
        {
            yield return elements.GetTextElement();
        }
    }

    private void OnPressing(Node? pressed)
    {
        if (IsFocused && pressed?.IsWithin(Node) != true)
        {
            EndEdit();
        }
    }

    private void OnTyped(string text)
    {
        if (IsFocused)
        {
            Replace(caretIndex, 0, [.. Split(text).Take(MaxLength - characters.Count)]);
        }
    }

    private void OnKey(EditKey key)
    {
        if (!IsFocused)
        {
            return;
        }

        switch (key)
        {
            case EditKey.Enter or EditKey.Escape:
                EndEdit();
                break;
            case EditKey.Paste:
                OnTyped(Stage.Shell.Clipboard);
                break;
            case EditKey.Backspace when caretIndex > 0:
                Replace(caretIndex - 1, 1, []);
                break;
            case EditKey.Delete when caretIndex < characters.Count:
                Replace(caretIndex, 1, []);
                break;
            case EditKey.Left or EditKey.Right:
                MoveCaret(caretIndex + (key == EditKey.Left ? -1 : 1));
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(key == EditKey.Home ? 0 : characters.Count);
                break;
        }
    }

    private void Replace(int start, int count, string[] inserted)
    {
        characters.RemoveRange(start, count);
        characters.InsertRange(start, inserted);
        MoveCaret(start + inserted.Length);
        if (count + inserted.Length > 0)
        {
            Changed?.Invoke(Text);
        }
    }

    private void EndEdit()
    {
        IsFocused = false;
        MoveCaret(caretIndex);
        EditEnded?.Invoke(Text);
    }

    private void MoveCaret(int index)
    {
        caretIndex = Math.Clamp(index, 0, characters.Count);
        lastEdit = GameTime.Now;
        Label.Text = Shown(characters.Count);
        Placeholder.Node.Active = characters.Count == 0 && !IsFocused;
        Caret.X = CaretX(caretIndex);
    }

    /// <summary>Allows for the label shrinking a text that is too long for it.</summary>
    private float CaretX(int index)
    {
        var shrink = Math.Min(1, Label.Node.Size.X / Math.Max(Label.PreferredSize.X, 1));
        return shrink * TextMetrics.Measure(Label.Run with { Text = Shown(index) }).X;
    }

    private string Shown(int count) => IsSecret ? new string('•', count) : string.Concat(characters.Take(count));
}
