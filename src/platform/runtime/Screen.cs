namespace Tallowmere.Platform;

/// <summary>The one portrait screen, in logical pixels from its lower left corner.</summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;

    /// <summary>How many pixels of a picture make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(Vector2.Zero, Size);

    /// <summary>The part that no notch covers: all of it, in a window.</summary>
    public static Rect SafeArea { get; set; } = Bounds;
}
