namespace Q.Framework.MatchGame;

/// <summary>
/// The two looks of the competition's windows: the evening's stars, and the seafaring festival's shells over the sea.
/// One window class draws either; only its template's colours and pictures change.
/// </summary>
public sealed record StarRankLook(Palette Palette, Tint Accent, string PointArt, string Emblem, bool IsFestival)
{
    public static readonly StarRankLook Stars =
        new(new Palette(Tint.Navy, Tint.Purple), Tint.Purple, "ui/star#yellow", "starrank/cup", false);

    public static readonly StarRankLook Festival =
        new(new Palette(Tint.Blue, Tint.Orange), Tint.Blue, "starrank/shell", "starrank/shell", true);

    public static StarRankLook Of(bool isFestival) => isFestival ? Festival : Stars;
}
