namespace Q.Framework.MatchGame;

/// <summary>Five steps down a cream panel, each with its picture: win, anchors, chests in turn, the streak, a new week.</summary>
public static class AdventureIslandRuleWindowTemplate
{
    private static readonly string[] Pictures =
        ["ui/star#yellow", "island/anchor", LuckyDiveBoxTemplate.ClosedArt, "levelflow/crown#3", "island/isle"];

    public static AdventureIslandRuleWindow Build()
    {
        var (popup, tips) = LiveEventRules.Build(Pictures);
        var continueBtn = popup.Footer.Button(ButtonStyle.Primary, width: 380);
        return popup.Attach(new AdventureIslandRuleWindow
        {
            titleText = popup.Title,
            tipText1 = tips[0],
            tipText2 = tips[1],
            tipText3 = tips[2],
            tipText4 = tips[3],
            tipText5 = tips[4],
            tipText6 = continueBtn.Caption,
            closeBtn = popup.CloseButton,
            continueBtn = continueBtn,
        });
    }
}
