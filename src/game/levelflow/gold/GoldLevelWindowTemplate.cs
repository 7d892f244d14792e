namespace Q.Framework.MatchGame;

/// <summary>A hoard of gold over the boosters and the play button.</summary>
public static class GoldLevelWindowTemplate
{
    private const int GoalId = 9603;

    public static GoldLevelWindow Build()
    {
        var popup = Kit.Popup(new Palette(Tint.Orange, Tint.Red), height: 880);
        popup.Body.Showcase("shop/hoard", 250, y: 236);
        popup.Body.PlainText(30, 510, y: 70).Localized(GoalId);
        var (tip, tools) = ToolShelfTemplate.AddTo(popup.Body, y: -100);
        var play = popup.Footer.Button(ButtonStyle.Primary);
        return popup.Attach(new GoldLevelWindow
        {
            hardLevelText = popup.Title,
            closeBtn = popup.CloseButton,
            selectPropText = tip,
            toolBtns = tools,
            playBtn = play,
            playText = play.Caption,
        });
    }
}
