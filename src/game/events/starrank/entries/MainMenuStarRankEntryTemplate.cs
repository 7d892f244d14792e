namespace Q.Framework.MatchGame;

/// <summary>
/// A gold cup on a navy button (a shell on the sea's blue in the festival), the place on a badge, the time below.
/// </summary>
public static class MainMenuStarRankEntryTemplate
{
    public static MainMenuStarRankEntry Build(Node column)
    {
        var entry = column.Child("starRank").Sized(126, 150);
        var body = entry.Child("body").Filling();
        var glow = body.Icon("ui/glow", 150, y: 14);
        glow.Color = Color.Hex("#ffe27a");
        glow.Node.Pulsing(1.1f, 1.6f);

        var stars = body.Child("stars");
        stars.Icon("ui/round#navy", 116, y: 14);
        stars.Icon("starrank/cup", 96, y: 20).Node.Swaying(degrees: 4);
        var shells = body.Child("shells").Hidden();
        shells.Icon("ui/round#blue", 116, y: 14);
        shells.Icon("starrank/shell", 90, y: 20).Node.Swaying(degrees: 5);

        var starPlace = body.Badge(x: 44, y: 60, size: 44, tint: Tint.Purple);
        var shellPlace = body.Badge(x: 44, y: 60, size: 44, tint: Tint.Orange);
        (shellPlace.Node.Active, shellPlace.Node.Parent!.Active) = (false, false);
        var label = body.Tag(Tint.Navy, 136, y: -56);
        return entry.Add(new MainMenuStarRankEntry
        {
            mainText = label,
            mainButton = entry.Add(new Button()),
            noTexts = [starPlace, shellPlace],
            iconGos = [stars, shells],
        });
    }
}
