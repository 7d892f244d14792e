namespace Tallowmere.Platform;

/// <summary>Text that shrinks to fit its node's rectangle. In the world, put it in a pixel space.</summary>
public sealed class Label : Renderer
{
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 32;

    /// <summary>One of <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Center;

    public bool Wrap { get; set; }

    /// <summary>Reads &lt;color=#RRGGBB[AA]&gt; tags. Turn it off for anything a player wrote.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>A line that would shrink out of reading size is cut short with an ellipsis instead: for names.</summary>
    public bool Ellipsis { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the glyphs.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The room the text would take unshrunk.</summary>
    public Vector2 PreferredSize => TextMetrics.Measure(Run);

    /// <summary>Alpha is left out, so that a fade reuses the same pixels.</summary>
    public TextRun Run =>
        new(Text, FontSize, Node.Size, Align, Wrap, Markup, Color.WithAlpha(1), OutlineColor, OutlineWidth, Ellipsis);

    protected internal override void Paint(Brush brush)
    {
        if (Text.Length > 0)
        {
            brush.Text(Run, Node.Bounds);
        }
    }
}
