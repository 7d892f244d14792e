namespace Q.Framework.MatchGame;

/// <summary>A golden ticket on a purple button, with its bar, its countdown and the token that stars fly in on.</summary>
public static class MainMenuCandyPassEntryTemplate
{
    public static MainMenuCandyPassEntry Build(Node column)
    {
        var entry = column.Child("candyPass").Sized(126, 150);
        var body = entry.Child("body").Filling();
        var light = body.Child("light");
        light.Icon("ui/glow", 150, y: 14).Color = Color.Hex("#ffe27a");
        light.Pulsing(1.1f, 1.4f);

        // The bar belongs to the normal look: the ready look's word stands where the bar would be, clear of the plate.
        var normal = body.Child("normal");
        normal.Icon("ui/round#purple", 116, y: 14);
        normal.Icon("pass/golden_ticket", 100, y: 22).Node.Swaying(degrees: 4);
        var bar = normal.Bar(108, 24, y: -26, tint: Tint.Yellow);
        var open = body.Child("open").Hidden();
        open.Icon("ui/round#yellow", 116, y: 14);
        open.Icon("items/gift", 80, y: 28).Node.Bobbing(6, 1);
        var openText = open.OutlinedText(26, 120, y: -10, tint: Tint.Orange);

        var locked = body.Child("lock").Hidden();
        locked.Icon("ui/round#grey", 116, y: 14).Alpha = 0.6f;
        locked.Icon("ui/lock", 56, y: 18);
        var label = body.Tag(Tint.Purple, 136, y: -56);
        var badge = body.Badge(x: 44, y: 60, size: 40);

        var fly = MainMenuEventEntryTemplate.FlyIn(body, "ui/star#yellow", Color.Hex("#fff2a8"), Tint.Orange);

        return entry.Add(new MainMenuCandyPassEntry
        {
            parts = MainMenuEventEntryTemplate.Parts(entry, label, bar, badge, fly),
            normalGo = normal,
            openGo = open,
            lockGo = locked,
            openText = openText,
            lightEffectGo = light,
        });
    }
}
