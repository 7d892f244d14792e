namespace Tallowmere.Platform;

/// <summary>How much room text takes. The desktop host measures with its fonts; headless it is an even estimate.</summary>
public static class TextMetrics
{
    private const float LineHeight = 1.2f;
    private const float NarrowGlyph = 0.6f;
    private const char FirstWideGlyph = '\u2E80';

    /// <summary>The size of a run before any shrinking; a wrapping run keeps to its box's width.</summary>
    public static Func<TextRun, Vector2> Measure { get; set; } = Estimate;

    private static Vector2 Estimate(TextRun run)
    {
        var size = Vector2.Zero;
        foreach (var line in run.Text.Split('\n'))
        {
            var width = line.Sum(glyph => glyph < FirstWideGlyph ? NarrowGlyph : 1) * run.FontSize;
            var rows = run.Wrap && run.Box.X > 0 ? Math.Max(1, MathF.Ceiling(width / run.Box.X)) : 1;
            size = new Vector2(Math.Max(size.X, rows > 1 ? run.Box.X : width), size.Y + rows * run.FontSize * LineHeight);
        }

        return size;
    }
}
