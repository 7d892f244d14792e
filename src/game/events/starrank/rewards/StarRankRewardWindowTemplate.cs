/*
 * Builds the popup for both reward windows and hands its controls to the window's fields. Build
 * takes the look from its caller, while BuildNewPlayer is fixed to the star look; both pass their
 * view model's row size to Fill. Fill creates the parts, assigns them and attaches the window
 * last, once each field is set.
 */
namespace Q.Framework.MatchGame;

/// <summary>The final list, and beneath it the player's place beside what it pays, or the tip once nothing is left.</summary>
public static class StarRankRewardWindowTemplate
{
    private const float Height = 1130;
    /// <summary>
    /// Shared by the caption and the counter, which keeps them on one line.
    /// </summary>
    private const float CountdownY = 446;

    public static StarRankRewardWindow Build(StarRankLook look) =>
        Fill<StarRankRewardWindow, StarRankRewardViewModel>(new StarRankRewardWindow(), look, StarRankRewardViewModel.RowSize);

    public static StarRankNewPlayerRewardWindow BuildNewPlayer() =>
        Fill<StarRankNewPlayerRewardWindow, StarRankNewPlayerRewardViewModel>(
            new StarRankNewPlayerRewardWindow(), StarRankLook.Stars, StarRankNewPlayerRewardViewModel.RowSize);

    private static TWindow Fill<TWindow, TViewModel>(TWindow window, StarRankLook look, Vector2 rowSize)
        where TWindow : StarRankRewardWindowBase<TViewModel>
        where TViewModel : StarRankRewardViewModelBase<TViewModel>
    {
        var popup = Kit.Popup(look.Palette, Height, width: 660, y: -30);
        StarRankWindowParts.Emblem(popup, look, Height);
        window.titleText = popup.Title;
        window.countdownCaption = popup.Body.PlainText(26, 270, x: -148, y: CountdownY);
        window.countdownText = popup.Body.Counter("ui/clock", 280, x: 150, y: CountdownY);
        (window.listView, window.myRankingItem) = StarRankWindowParts.List(popup.Body, rowSize, look, 560, 120);

        // Holds two columns: the place around x -150 and the reward around x 140.
        var mine = popup.Body.Plate(Tint.Cream, 580, 190, y: -262);
        window.myRankNoTitle = mine.PlainText(24, 220, x: -150, y: 56);
        window.myRankNoText = mine.OutlinedText(58, 220, x: -150, y: -16, tint: look.Accent);
        window.myRewardTitle = mine.PlainText(24, 240, x: 140, y: 56);
        window.myRewardImg = mine.Icon(null, 96, x: 140, y: -8);
        // A child of the icon's node, so the amount disappears with the icon when the window hides
        // it.
        window.myRewardNumText = window.myRewardImg.Node.OutlinedText(30, 120, y: -46, tint: Tint.Orange);
        // Overlaps the icon's spot, which works because the window shows the two on opposite
        // values of IsReward.
        window.myRewardTip = mine.BodyText(22, 250, 110, x: 140, y: -20);

        var go = popup.Footer.Button(ButtonStyle.Primary, width: 380);
        // With the close button off, the player leaves through Continue, which is where the reward
        // is granted.
        popup.CloseButton.Node.Active = false;
        (window.continueBtn, window.continueBtnText) = (go, go.Caption);
        return popup.Attach(window);
    }
}
