/*
 * Turns the making of a special piece into a possible gift box, and a click on that box into a
 * video. Init must run once the advertisement table is loaded, since it looks up the placement's
 * row and adds the two listeners. OnSpecialCreate then leads to CheckVideoState, which raises the
 * event that creates the box, and a click leads through GameTriggerPlayGiftAd to AdsService.
 * OnGamestart clears both flags, which opens the next level for an offer.
 */
namespace Q.Framework.MatchGame;

/// <summary>Offers, at most once per level, the gift box whose video puts a free prop on the board.</summary>
public sealed class FreeToolsService
{
    private const int MinLoginDays = 3;

    /// <summary>
    /// The index drawn with the weights below picks an entry here, so the two arrays must keep the
    /// same length and order.
    /// </summary>
    private static readonly bool[] freeGiftAppear = [true, false];
    private static readonly int[] FreeGiftWeights = [25, 75];

    private readonly CustomizeRandom freeGiftRandom = new();
    private AdData.Item? giftAdItem;

    /// <summary>A box was offered in this level.</summary>
    public bool HavePresent { get; private set; }

    /// <summary>Its video was watched to the end.</summary>
    public bool IsUsedPresent { get; private set; }

    private static GameStart Game => GameStart.Instance;

    public void Init()
    {
        giftAdItem = Game.ADsData.GetItem(AdPlacement.GameGift);
        freeGiftRandom.InitAdRewardWeight(FreeGiftWeights);
        EventManager.AddEvent<Vector2>(EliminateEventConst.GameSyntheticPropEvent, OnSpecialCreate);
        EventManager.AddEvent<Vector2>(EliminateEventConst.GameClickGiftEvent, GameTriggerPlayGiftAd);
    }

    public void OnGamestart()
    {
        HavePresent = false;
        IsUsedPresent = false;
    }

    public void OnGameFinish()
    {
    }

    public void OnSpecialCreate(Vector2 position)
    {
        if (!HavePresent)
        {
            CheckVideoState(position);
        }
    }

    public void CheckVideoState(Vector2 position)
    {
        // The order matters: the draw is made only for a player who qualifies by level and days,
        // and HasGameGiftAd, which can write stored state, is asked last. The level must exceed
        // the limit, so a limit of 10 allows the first box in level 11.
        if (giftAdItem is null
            || Game.PlayingLevel <= giftAdItem.LevelLimit
            || Game.ZULTrackEventService.GetLoginNum() < MinLoginDays
            || !freeGiftAppear[freeGiftRandom.GetRandomIndex()]
            || !Game.AdsService.HasGameGiftAd())
        {
            return;
        }

        // Set only when a box is really offered, so after a failed draw the next special piece
        // gets another chance.
        HavePresent = true;
        Game.TrackEventService.TrackEvent(TrackEventID._2_gameing_videogift_button_imp);
        Game.ZULTrackEventService.TrackEventAdButtonShow(AdPlacement.GameGift);
        EventManager.TriggerEvent(EliminateEventConst.GameCreateGiftEvent, position);
    }

    public void GameTriggerPlayGiftAd(Vector2 position)
    {
        Game.TrackEventService.TrackEvent(TrackEventID._2_gameing_videogift_ad_click);
        Game.ZULTrackEventService.TrackEventAdButtonClick(AdPlacement.GameGift);
        Game.ZULTrackEventService.TrackEventAdStart(AdPlacement.GameGift);
        PlayGiftAd((isSuccess, revenue) =>
        {
            // Raised for failure too, and before IsUsedPresent is set, so listeners that read the
            // flag here still see its old value.
            EventManager.TriggerEvent(EliminateEventConst.GamePlayGiftAdFinishEvent, position, isSuccess);
            if (isSuccess)
            {
                Game.TrackEventService.TrackEvent(TrackEventID._2_gameing_videogift_ad_imp);
                IsUsedPresent = true;
            }

            Game.ZULTrackEventService.TrackEventAdEnd(AdPlacement.GameGift, isSuccess, revenue);
        });
    }

    /// <summary>Marks the level as a gift-video level first, so that no interstitial follows it even if no video comes.</summary>
    public void PlayGiftAd(Action<bool, long> callback)
    {
        EventManager.TriggerEvent(EliminateEventConst.GamePlayGiftAdEvent);
        Game.AdsService.PlayGameGiftAd(callback);
    }
}
