using System.Globalization;

namespace Tallowmere.Desktop;

/// <summary>A label's text, shaped, broken into lines and shrunk until it fits its box.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float BaselineBelowMiddle = 0.37f;
    private const float ShrinkStep = 0.96f;
    private const float SplitWordsBelow = 0.6f;
    private const float Smallest = 0.1f;
    private const int BalanceSteps = 10;

    // A line that may be cut short shrinks no further than this, so that it stays easy to read.
    private const float SmallestBeforeEllipsis = 0.8f;
    private const string EllipsisMark = "…";

    // In ems, so that a box made from a measurement still holds its text after rounding.
    private const float Slack = 0.01f;

    private readonly TextRun run;

    private TextLayout(TextRun run)
        : this(run, run.Markup ? MarkedText.Parse(run.Text) : MarkedText.Plain(run.Text))
    {
    }

    private TextLayout(TextRun run, MarkedText text, float shrink = 1)
    {
        this.run = run;
        Text = text;
        Glyphs = Fonts.Shape(Text.Text);
        Shrink = shrink;
        Lines = Break();
    }

    public MarkedText Text { get; }

    public List<Glyph> Glyphs { get; }

    public List<TextLine> Lines { get; private set; }

    public float FontSize => run.FontSize * Shrink;

    public float OutlineWidth => run.OutlineWidth * Shrink;

    public Vector2 Size => new(Lines.Max(line => line.Width) * FontSize + 2 * OutlineWidth, Lines.Count * LineHeight * FontSize);

    private float Shrink { get; set; } = 1;

    private float RoomInEms => run.Box.X > 0 ? (run.Box.X - 2 * OutlineWidth) / FontSize + Slack : float.PositiveInfinity;

    // The spacing above the first line and below the last may stick out of the box.
    private bool Fits =>
        Lines.All(line => line.Width <= RoomInEms)
        && (run.Box.Y <= 0 || Size.Y - (LineHeight - 1 + Slack) * FontSize <= run.Box.Y);

    public static Vector2 Measure(TextRun run) => new TextLayout(run).Size;

    public static TextLayout Fit(TextRun run)
    {
        var layout = new TextLayout(run);
        var smallest = run.Ellipsis && !run.Wrap ? SmallestBeforeEllipsis : Smallest;
        while (!layout.Fits && layout.Shrink > smallest)
        {
            layout.Shrink = Math.Max(layout.Shrink * ShrinkStep, smallest);
            layout.Lines = layout.Break();
        }

        layout.Lines = layout.Balanced();
        return layout.Fits || smallest == Smallest ? layout : layout.CutShort();
    }

    /// <summary>Where a line's baseline starts, from the lower left corner of the box.</summary>
    public Vector2 OriginOf(int line)
    {
        var height = Lines.Count * LineHeight * FontSize;
        var top = (run.Box.Y - height) * run.Align.Y + height;
        var left = (run.Box.X - Lines[line].Width * FontSize - 2 * OutlineWidth) * run.Align.X + OutlineWidth;
        return new Vector2(left, top - ((line + 0.5f) * LineHeight + BaselineBelowMiddle) * FontSize);
    }

    /// <summary>The longest start of the text, in whole characters, that fits with an ellipsis after it.</summary>
    private TextLayout CutShort()
    {
        var starts = StringInfo.ParseCombiningCharacters(Text.Text);
        TextLayout Keeping(int count)
        {
            var end = count < starts.Length ? starts[count] : Text.Text.Length;
            var kept = Text.Text[..end].TrimEnd();
            var colour = kept.Length > 0 ? Text.Colours[kept.Length - 1] : null;
            var text = new MarkedText(
                kept + EllipsisMark, [.. Text.Colours.Take(kept.Length), .. Enumerable.Repeat(colour, EllipsisMark.Length)]);
            return new TextLayout(run, text, Shrink);
        }

        var (least, most) = (0, starts.Length - 1);
        while (least < most)
        {
            var middle = (least + most + 1) / 2;
            (least, most) = Keeping(middle).Fits ? (middle, most) : (least, middle - 1);
        }

        return Keeping(least);
    }

    private List<TextLine> Break() => Break(run.Wrap ? RoomInEms : float.PositiveInfinity);

    private List<TextLine> Break(float width) =>
        LineBreaker.Break(Text.Text, Glyphs, width, splitWords: Shrink < SplitWordsBelow);

    /// <summary>
    /// Chinese and Japanese break between any two characters, so a full first line can leave a word's last kana and its
    /// mark alone on the next. The narrowest room that needs no more lines shares the characters out evenly.
    /// </summary>
    private List<TextLine> Balanced()
    {
        if (!run.Wrap || Lines.Count < 2 || !LineBreaker.BreaksAnywhere(Text.Text) || float.IsInfinity(RoomInEms))
        {
            return Lines;
        }

        var (narrow, wide) = (0f, RoomInEms);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            (narrow, wide) = Break(middle).Count <= Lines.Count ? (narrow, middle) : (middle, wide);
        }

        return Break(wide);
    }
}
