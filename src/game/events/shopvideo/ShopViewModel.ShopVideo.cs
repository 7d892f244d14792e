/*
 * Handles the video card from within the shop's view model. ShowVideoCard subscribes to
 * ShopVideoService and to the card's button, and HideVideoCard takes the same handlers off.
 * LayOutVideoCard chooses between hidden, free and cooling down, and runs again at each state
 * change. A click locks the shop through Interaction until the video ends, then books a watched
 * one and opens its reward window.
 */
namespace Q.Framework.MatchGame;

// The shop's video card, first above the packs while a video is open to the player today.
public sealed partial class ShopViewModel
{
    private const int VideoTipId = 1311;
    private const int VideoButtonId = 1312;

    /// <summary>Handed over by the window when it is created.</summary>
    public ShopVideoItem? ShopVideoItem { get; set; }

    private static ShopVideoService ShopVideo => GameStart.Instance.ShopVideoService;

    /// <summary>
    /// False without a card, while it is hidden, or before it has been placed first.
    /// </summary>
    private bool IsVideoCardFirst => ShopVideoItem is { Visible: true, IsShowFirst: true };

    private void ShowVideoCard()
    {
        // Without a card nothing is subscribed, and the other methods here that use the card also
        // check for null.
        if (ShopVideoItem is not { } card)
        {
            return;
        }

        ShopVideo.ShopVideoStateChanged += OnShopVideoStateChanged;
        ShopVideo.CountdownChanged += OnShopVideoCountdown;
        card.OnVideoButtonClick += OnClickShopVideo;
        card.VideoButtonTextStr = this.GetLocalText(VideoButtonId);
        card.TipTextStr = this.GetLocalText(VideoTipId);
        LayOutVideoCard();
    }

    /// <summary>
    /// Relies on the card being the same one ShowVideoCard used; if ShopVideoItem were swapped in
    /// between, the old button would keep its handler.
    /// </summary>
    private void HideVideoCard()
    {
        if (ShopVideoItem is { } card)
        {
            ShopVideo.ShopVideoStateChanged -= OnShopVideoStateChanged;
            ShopVideo.CountdownChanged -= OnShopVideoCountdown;
            card.OnVideoButtonClick -= OnClickShopVideo;
        }
    }

    private void LayOutVideoCard()
    {
        if (ShopVideoItem is not { } card)
        {
            return;
        }

        // Shown only if the service is open at the player's level and the day's videos are not
        // used up. A cooldown alone does not hide the card.
        card.Visible = ShopVideo.IsOpenShopVideo(Game.PlayerManager.GetPlayerLevel()) && !ShopVideo.IsOverWatchFreeSpinVideoTime;
        if (!card.Visible)
        {
            return;
        }

        card.SetItemPosition(true);
        // Read once, so that the three switches and the branch below agree on one answer.
        var isFree = ShopVideo.HasFreeAndVideo;
        (card.VideoButtonEnable, card.VideoTipEnable, card.CountdownEnable) = (isFree, isFree, !isFree);
        if (isFree)
        {
            card.VideoNumTip = $"{ShopVideo.SurplusVideoNumToday}";
            Game.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.ShopVideo);
        }
        else
        {
            // Writes the remaining time now, so the tag does not show old text until the next
            // countdown event.
            OnShopVideoCountdown(ShopVideo);
        }
    }

    private void OnShopVideoStateChanged(ShopVideoService service) => LayOutVideoCard();

    /// <summary>
    /// With no card the assignment is skipped and the right-hand side is not evaluated.
    /// </summary>
    private void OnShopVideoCountdown(ShopVideoService service) =>
        ShopVideoItem?.CountdownStr = service.ShopVideoCountdown is { } countdown && !service.HasFree
            ? MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan)
            : "";

    private void OnClickShopVideo()
    {
        this.PlayButtonClick();
        if (!Interaction)
        {
            return;
        }

        // Locked before the video is requested, so a second click cannot start another while it
        // runs.
        Interaction = false;
        Game.AdsService.ShowTrackedVideo(AdPlacement.ShopVideo, isWatched =>
        {
            Interaction = true;
            if (isWatched)
            {
                // Booked before the reward window opens, because that window shows the coins for
                // this video without granting them.
                ShopVideoViewModel.BookWatchedVideo();
                Game.UIManager.OpenShopVideoWindow();
            }
        });
    }
}
