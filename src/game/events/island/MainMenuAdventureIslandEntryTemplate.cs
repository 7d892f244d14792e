namespace Q.Framework.MatchGame;

/// <summary>A palm island on a teal button, with its bar, its countdown and the anchor that points fly in on.</summary>
public static class MainMenuAdventureIslandEntryTemplate
{
    public static MainMenuAdventureIslandEntry Build(Node column)
    {
        var entry = column.Child("adventureIsland").Sized(126, 150);
        var body = entry.Child("body").Filling();
        body.Icon("ui/round#teal", 116, y: 14);
        body.Icon("island/isle", 104, y: 20).Node.Swaying(degrees: 4);
        var bar = body.Bar(108, 24, y: -26, tint: Tint.Yellow);
        var label = body.Tag(Tint.Teal, 136, y: -56);
        var badge = body.Badge(x: 44, y: 60, size: 40);
        badge.Node.Parent!.Active = false;

        var fly = MainMenuEventEntryTemplate.FlyIn(body, "island/anchor", Color.Hex("#bfeaff"), Tint.Blue);

        return entry.Add(new MainMenuAdventureIslandEntry
        {
            parts = MainMenuEventEntryTemplate.Parts(entry, label, bar, badge, fly),
        });
    }
}
