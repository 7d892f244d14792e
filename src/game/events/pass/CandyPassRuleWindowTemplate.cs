namespace Q.Framework.MatchGame;

/// <summary>Four steps down a cream panel, each with its picture: win stars, trade them, claim rewards, a new month.</summary>
public static class CandyPassRuleWindowTemplate
{
    private static readonly string[] Pictures = ["ui/star#yellow", "pass/token", "items/gift", "pass/calendar"];

    public static CandyPassRuleWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 940);
        var tips = new Label[Pictures.Length];
        for (var i = 0; i < Pictures.Length; i++)
        {
            var line = popup.Body.Inset(540, 136, y: 300 - i * 146);
            line.Icon(Pictures[i], 96, x: -206);
            tips[i] = line.BodyText(25, 380, 122, x: 56);
        }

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
