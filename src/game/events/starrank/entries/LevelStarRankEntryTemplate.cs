namespace Q.Framework.MatchGame;

/// <summary>
/// A navy capsule above the level start window's ribbon: the cup or the shell with the place on it, and the time left.
/// </summary>
public static class LevelStarRankEntryTemplate
{
    public static LevelStarRankEntry AddTo(Node frame)
    {
        var entry = frame.Child("starRank", -frame.Size.X / 2 + 110, frame.Size.Y / 2 + 86);
        var badge = entry.Child("badge").Hidden();
        badge.Sliced("ui/pill#navy", 210, 64, x: 30);
        var stars = badge.Child("stars", -70, 4);
        stars.Icon("starrank/cup", 84);
        var shells = badge.Child("shells", -70, 4).Hidden();
        shells.Icon("starrank/shell", 80);
        var starPlace = stars.Badge(x: 28, y: -26, size: 40, tint: Tint.Purple);
        var shellPlace = shells.Badge(x: 28, y: -26, size: 40, tint: Tint.Orange);
        var countdown = badge.OutlinedText(26, 130, x: 56, y: 2, tint: Tint.Navy);
        return entry.Add(new LevelStarRankEntry
        {
            numTexts = [starPlace, shellPlace],
            iconGos = [stars, shells],
            countdownText = countdown,
        });
    }
}
