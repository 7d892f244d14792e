/*
 * Builds the cash-out window's controls and attaches a window whose required fields point at them.
 * The title is localized here because the view model has no title to bind.
 */
namespace Q.Framework.MatchGame;

/// <summary>A chest spilling light over the treasure of the run, with dive on in blue and collect in green.</summary>
public static class LuckyDiveRewardWindowTemplate
{
    private const int TitleId = 2513;

    public static LuckyDiveRewardWindow Build()
    {
        var popup = Kit.Popup(LuckyDiveOpenWindowTemplate.Sea, height: 860);
        popup.Title.Localized(TitleId);
        popup.Body.Rays(300, y: 230);
        popup.Body.Showcase(LuckyDiveBoxTemplate.OpenArt, 180, y: 230);
        var tip = popup.Body.BodyText(27, 500, 90, y: 90);
        // The label is dropped because an untitled tray leaves it inactive.
        var (_, entry) = LuckyDiveRewardEntryTemplate.Tray(popup.Body, y: -80, titled: false);
        // This button becomes closeBtn, whose command answers dive on, and the next becomes
        // getButton, whose command cashes out; swapping them would reverse the player's answer.
        var diveOn = popup.Footer.Button(ButtonStyle.Neutral, width: 250);
        var collect = popup.Footer.Button(ButtonStyle.Primary, width: 250);
        return popup.Attach(new LuckyDiveRewardWindow
        {
            closeBtn = diveOn,
            closeCornerBtn = popup.CloseButton,
            closeBtnText = diveOn.Caption,
            tipText = tip,
            getBtnText = collect.Caption,
            getButton = collect,
            rewardEntry = entry,
        });
    }
}
