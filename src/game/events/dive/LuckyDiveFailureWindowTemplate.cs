namespace Q.Framework.MatchGame;

/// <summary>An open, empty chest, the treasure of the run on a tray, and the choice: give up in red or revive in green.</summary>
public static class LuckyDiveFailureWindowTemplate
{
    public static LuckyDiveFailureWindow Build()
    {
        var popup = Kit.Popup(LuckyDiveOpenWindowTemplate.Sea, height: 900);
        popup.CloseButton.Node.Active = false;
        // No rays or sparkles: nothing shines in an empty chest.
        popup.Body.Icon(LuckyDiveBoxTemplate.EmptyArt, 170, y: 270).Node.Bobbing();
        var tip = popup.Body.BodyText(26, 500, 110, y: 132);
        var (title, entry) = LuckyDiveRewardEntryTemplate.Tray(popup.Body, y: -100);
        var giveUp = popup.Footer.Button(ButtonStyle.Danger, width: 230);
        var revive = popup.Footer.Button(ButtonStyle.Primary, width: 260).WithIcon("items/coin");
        return popup.Attach(new LuckyDiveFailureWindow
        {
            closeBtn = giveUp,
            closeBtnText = giveUp.Caption,
            titleText = popup.Title,
            tipText = tip,
            coinBtnText = revive.Caption,
            coinButton = revive,
            rewardTitle = title,
            rewardEntry = entry,
        });
    }
}
