/*
 * Runs the video entry in the shop list. AddTo builds the item, Show subscribes to
 * ShopVideoService and the button, and Hide undoes this. State changes lay the card out again,
 * while countdown changes rewrite just the cooldown text. A click plays the advertisement; if it
 * was watched, the reward is booked and the reward window opens.
 */
namespace Q.Framework.MatchGame;

/// <summary>The shop's video card, first above the packs while a video is open to the player today.</summary>
public sealed class ShopVideoCard : ShopCard
{
    private const int VideoTipId = 1311;
    private const int VideoButtonId = 1312;

    private ShopViewModel? shop;

    public ShopVideoItem Item { get; private set; } = null!;

    /// <summary>
    /// Also false while Item is still null, before AddTo has run, because the pattern does not
    /// match null.
    /// </summary>
    public override bool IsFirst => Item is { Visible: true, IsShowFirst: true };

    private static GameStart Game => GameStart.Instance;

    private static ShopVideoService ShopVideo => Game.ShopVideoService;

    public override void AddTo(Node list) => Item = ShopVideoItemTemplate.AddTo(list);

    /// <summary>
    /// Needs AddTo first, since it uses Item. Pair it with Hide: a second Show in a row would
    /// attach the handlers twice, and one click would then be handled twice.
    /// </summary>
    public override void Show(ShopViewModel shop)
    {
        this.shop = shop;
        ShopVideo.ShopVideoStateChanged += OnShopVideoStateChanged;
        ShopVideo.CountdownChanged += OnShopVideoCountdown;
        Item.OnVideoButtonClick += OnClickShopVideo;
        Item.VideoButtonTextStr = shop.GetLocalText(VideoButtonId);
        Item.TipTextStr = shop.GetLocalText(VideoTipId);
        LayOutVideoCard();
    }

    public override void Hide()
    {
        ShopVideo.ShopVideoStateChanged -= OnShopVideoStateChanged;
        ShopVideo.CountdownChanged -= OnShopVideoCountdown;
        Item.OnVideoButtonClick -= OnClickShopVideo;
    }

    public override void PlayOpenAnim() => Item.PlayOpenAnim();

    public override void PlayCloseAnim() => Item.PlayCloseAnim();

    private void LayOutVideoCard()
    {
        var card = Item;
        // Decided first, because a hidden card needs no further layout and must not report a
        // button the player cannot see.
        card.Visible = ShopVideo.IsOpenShopVideo(Game.PlayerManager.GetPlayerLevel()) && !ShopVideo.IsOverWatchFreeSpinVideoTime;
        if (!card.Visible)
        {
            return;
        }

        card.SetItemPosition(true);
        var isFree = ShopVideo.HasFreeAndVideo;
        (card.VideoButtonEnable, card.VideoTipEnable, card.CountdownEnable) = (isFree, isFree, !isFree);
        // The button and its count take turns with the cooldown. The report is sent on each layout
        // that finds a free video, not once per showing.
        if (isFree)
        {
            card.VideoNumTip = $"{ShopVideo.SurplusVideoNumToday}";
            Game.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.ShopVideo);
        }
        else
        {
            OnShopVideoCountdown(ShopVideo);
        }
    }

    private void OnShopVideoStateChanged(ShopVideoService service) => LayOutVideoCard();

    /// <summary>
    /// The text is blank when there is no countdown or a video is already free, so no stale time
    /// stays on the card.
    /// </summary>
    private void OnShopVideoCountdown(ShopVideoService service) =>
        Item.CountdownStr = service.ShopVideoCountdown is { } countdown && !service.HasFree
            ? MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan)
            : "";

    private void OnClickShopVideo()
    {
        Item.PlayButtonClick();
        // Refuses the click before the first Show, when shop is null, and while the shop is
        // locked. The local keeps the callback on the view model that was locked, even if the
        // field changes meanwhile.
        if (shop is not { Interaction: true } window)
        {
            return;
        }

        window.Interaction = false;
        Game.AdsService.ShowTrackedVideo(AdPlacement.ShopVideo, isWatched =>
        {
            // Unlocks whatever the outcome, or a video left unwatched would keep the shop locked.
            window.Interaction = true;
            if (isWatched)
            {
                ShopVideoViewModel.BookWatchedVideo();
                Game.UIManager.OpenShopVideoWindow();
            }
        });
    }
}
