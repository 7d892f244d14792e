namespace Q.Framework.MatchGame;

/// <summary>Four steps down a cream panel, each with its picture: win stars, trade them, claim rewards, a new month.</summary>
public static class CandyPassRuleWindowTemplate
{
    private static readonly string[] Pictures = ["ui/star#yellow", "pass/token", "items/gift", "pass/calendar"];

    public static CandyPassRuleWindow Build()
    {
        var (popup, tips) = LiveEventRules.Build(Pictures);
        var continueBtn = popup.Footer.Button(ButtonStyle.Primary, width: 380);
        return popup.Attach(new CandyPassRuleWindow
        {
            titleText = popup.Title,
            tipText1 = tips[0],
            tipText2 = tips[1],
            tipText3 = tips[2],
            tipText4 = tips[3],
            tipText5 = continueBtn.Caption,
            closeBtn = popup.CloseButton,
            continueBtn = continueBtn,
        });
    }
}
