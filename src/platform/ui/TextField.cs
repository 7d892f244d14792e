using System.Globalization;

namespace Tallowmere.Platform;

/// <summary>
/// One line of editable text. The caret and the length limit count whole characters as a reader sees them. A text too
/// long for the field keeps its size and scrolls, so that the caret is always in sight.
/// </summary>
public sealed class TextField : HitArea, IPressHandler
{
    private const float BlinkSeconds = 1;

    /// <summary>The share of the limit from which the counter shows.</summary>
    private const float CounterFrom = 0.75f;

    /// <summary>
    /// The code units that the characters may take on average. An emoji of a whole family takes eleven, so a few such
    /// fit; letters each piled with marks stop here, as a text the field gives is stored and sent within this bound.
    /// </summary>
    private const int UnitsPerCharacter = 8;

    private List<string> characters = [];
    private int caretIndex;
    private int firstShown;
    private float lastEdit;
    private Color? counterColor;

    /// <summary>What was typed last did not all fit: the field is full for it, though fewer characters than the limit.</summary>
    private bool isStopped;

    /// <summary>After every change that the player makes.</summary>
    public event Action<string>? Changed;

    /// <summary>
    /// Once per edit: on Escape, on a press elsewhere before that press takes effect, and on Enter unless the field
    /// <see cref="SendsLines"/>.
    /// </summary>
    public event Action<string>? EditEnded;

    /// <summary>
    /// On Enter, after <see cref="EditEnded"/>, and on <see cref="Submit"/>: for a field whose text is sent, not merely
    /// kept. A field that <see cref="SendsLines"/> never gives an empty line nor one of white space only.
    /// </summary>
    public event Action<string>? Submitted;

    /// <summary>Left-aligned, with markup off.</summary>
    public required Label Label { get; init; }

    public required Label Placeholder { get; init; }

    /// <summary>A child of the label's node, anchored on its left edge.</summary>
    public required Node Caret { get; init; }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>
    /// Shows how much of <see cref="MaxLength"/> is used, once most of it is, so that the stop at the limit is seen. The
    /// characters count, or their code units by eight where those are the bound, as for characters piled with marks.
    /// </summary>
    public Label? Counter { get; init; }

    /// <summary>The counter's colour once the field is full.</summary>
    public Color FullColor { get; init; } = Color.Hex("#d63a2f");

    /// <summary>Shows a dot for each character.</summary>
    public bool IsSecret { get; init; }

    public bool IsFocused { get; private set; }

    /// <summary>
    /// Enter keeps the focus and the submitted line leaves the field, so that the next line is typed at once into an empty
    /// field; what becomes of the line sent is for whoever takes it to show.
    /// </summary>
    public bool SendsLines { get; set; }

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => string.Concat(characters);
        set
        {
            (characters, isStopped) = (Fitting(value, [], out _), false);
            MoveCaret(characters.Count);
        }
    }

    protected override bool Ticks => true;

    public void OnClick()
    {
        IsFocused = true;
        var x = Pointer.PositionIn(Label.Node).X - Label.Node.Bounds.Min.X;
        var lastShown = LastShown();
        MoveCaret(Enumerable.Range(firstShown, lastShown - firstShown + 1).MinBy(index => Math.Abs(CaretX(index) - x)));
    }

    /// <summary>As Enter: a send button calls it, and a field that sends lines takes the focus back.</summary>
    public void Submit()
    {
        if (!SendsLines)
        {
            Submitted?.Invoke(Text);
            return;
        }

        IsFocused = true;
        var line = Text;
        if (string.IsNullOrWhiteSpace(line))
        {
            MoveCaret(characters.Count);
            return;
        }

        characters.Clear();
        (firstShown, isStopped) = (0, false);
        MoveCaret(0);
        Submitted?.Invoke(line);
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

    /// <summary>As much of the start of <paramref name="text"/> as fits beside <paramref name="kept"/>.</summary>
    private List<string> Fitting(string text, List<string> kept, out bool isCut)
    {
        var (count, units) = (kept.Count, (long)kept.Sum(character => character.Length));
        var fitting = new List<string>();
        isCut = false;
        foreach (var character in Split(text))
        {
            units += character.Length;
            if (count + fitting.Count >= MaxLength || units > (long)MaxLength * UnitsPerCharacter)
            {
                isCut = true;
                break;
            }

            fitting.Add(character);
        }

        return fitting;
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
            var fitting = Fitting(text, characters, out var isCut);
            isStopped = isCut;
            Replace(caretIndex, 0, [.. fitting]);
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
            case EditKey.Enter when SendsLines:
                Submit();
                break;
            case EditKey.Enter:
                EndEdit();
                Submitted?.Invoke(Text);
                break;
            case EditKey.Escape:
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
        isStopped &= count == 0;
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
        ScrollToCaret();
        Label.Text = Shown(firstShown, LastShown());
        Placeholder.Node.Active = characters.Count == 0 && !IsFocused;
        Caret.X = CaretX(caretIndex);
        ShowCount();
    }

    /// <summary>Moves the first character in sight as little as keeps the caret in sight.</summary>
    private void ScrollToCaret()
    {
        firstShown = Math.Clamp(firstShown, 0, caretIndex);
        if (Fits(firstShown, caretIndex))
        {
            // Room freed at the end, as by a deletion, is filled from the front.
            while (firstShown > 0 && Fits(firstShown - 1, characters.Count))
            {
                firstShown--;
            }

            return;
        }

        var (least, most) = (firstShown + 1, caretIndex);
        while (least < most)
        {
            var middle = (least + most) / 2;
            (least, most) = Fits(middle, caretIndex) ? (least, middle) : (middle + 1, most);
        }

        firstShown = least;
    }

    private int LastShown()
    {
        var (least, most) = (caretIndex, characters.Count);
        while (least < most)
        {
            var middle = (least + most + 1) / 2;
            (least, most) = Fits(firstShown, middle) ? (middle, most) : (least, middle - 1);
        }

        return least;
    }

    private bool Fits(int first, int end) => Width(first, end) <= Label.Node.Size.X;

    private float CaretX(int index) => Width(firstShown, index);

    private float Width(int first, int end) =>
        end > first ? TextMetrics.Measure(Label.Run with { Text = Shown(first, end) }).X : 0;

    private string Shown(int first, int end) =>
        IsSecret ? new string('•', end - first) : string.Concat(characters.Skip(first).Take(end - first));

    private void ShowCount()
    {
        if (Counter is null)
        {
            return;
        }

        counterColor ??= Counter.Color;
        var units = characters.Sum(character => character.Length);
        var used = Math.Max(characters.Count, (units + UnitsPerCharacter - 1) / UnitsPerCharacter);
        var isFull = used >= MaxLength || isStopped;
        Counter.Node.Active = used >= MaxLength * CounterFrom || isFull;
        Counter.Text = $"{used}/{MaxLength}";
        Counter.Color = isFull ? FullColor : counterColor.Value;
    }
}
