namespace Tallowmere.Platform;

/// <summary>A component that is drawn. Its node gives it sort order, layer, masking and a further alpha.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light instead of covering: for glows and flashes.</summary>
    public bool Additive { get; set; }

    /// <summary>Slides the texture, which then repeats, by shares of its size.</summary>
    public Vector2 Scroll { get; set; }

    protected override bool Ticks => false;

    protected internal abstract void Paint(Brush brush);
}
