namespace Q.Framework.MatchGame;

/// <summary>The colours of a window's frame and title ribbon.</summary>
public sealed record Palette(Tint Frame, Tint Ribbon)
{
    public static readonly Palette Ordinary = new(Tint.Teal, Tint.Red);
    public static readonly Palette Hard = new(Tint.Purple, Tint.Orange);
}
