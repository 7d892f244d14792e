/*
 * Turns game milestones into attribution events. The constructor subscribes to order verification
 * and loads the table rows in use into a map by key. The milestone methods pick a key from a
 * level, day, count or prop, TrackIfNamed drops a missing one, and TrackEvent looks up the row and
 * hands it to the sender. A successful order first updates the player's spending record and then,
 * if it was a true payment, is reported as a purchase.
 */
using Q.Framework.MatchGame.TrackEvent;
using Q.Framework.SDK;

namespace Q.Framework.MatchGame;

/// <summary>Reports the milestones of the player's journey to the attribution service.</summary>
public sealed class TrackEventService
{
    /// <summary>
    /// The order matters: TrackInAppPurchase tries these from first to last and stops at the first
    /// one for which the sender returns true.
    /// </summary>
    private static readonly string[] IpaPayKeys =
    [
        TrackEventID._1_allx1ts_iap_pay,
        TrackEventID._1_allx2ts_iap_pay,
        TrackEventID._1_allx3ts_iap_pay,
        TrackEventID._1_allx4ts_iap_pay,
        TrackEventID._1_allx5ts_iap_pay,
    ];

    private readonly PlayerManager playerManager;
    private readonly TrackEventHandlerProxy sender;
    private readonly Dictionary<string, TrackEventData> trackEventDataMap = [];

    public TrackEventService(SDKService sdkService, PlayerManager playerManager)
    {
        this.playerManager = playerManager;
        sender = new TrackEventHandlerProxy(sdkService, playerManager);
        EventManager.AddEvent<InPayOrderData>(MatchEventConst.GameInPayVerificationEvent, OnOrderVerified);
        LoadTable();
    }

    /// <summary>A key without a row, if it is let through, is its own token and may repeat.</summary>
    public void TrackEvent(string eventId, bool trackEventIfNoData = true)
    {
        if (!GameStart.Instance.EnableTrackEvent)
        {
            return;
        }

        // With trackEventIfNoData false, a key without a row leaves row null, and the sender is
        // called with that null.
        if (!trackEventDataMap.TryGetValue(eventId, out var row) && trackEventIfNoData)
        {
            row = new TrackEventData { EventKey = eventId, EventToken = eventId, TrackType = TrackType.Repeat };
        }

        sender.TrackEvent(row);
    }

    /// <summary>
    /// ByNumber counts from 1: level 1 takes the first LevelStart key, and a level past the list
    /// gives null, so nothing is sent.
    /// </summary>
    public void TrackPlayerEnterLevelWhenFirstLogin(int levelId) => TrackIfNamed(ByNumber(TrackEventID.LevelStart, levelId));

    /// <summary>
    /// One passed level can lead to two events: its LevelPass key, and its FirstDayPass key while
    /// the login number is below 2.
    /// </summary>
    public void TrackPlayerPassLevelWhenFirstLogin(int levelId)
    {
        TrackIfNamed(ByNumber(TrackEventID.LevelPass, levelId));
        TrackPlayerPassLevelWhenFirstDay(levelId);
    }

    public void TrackPlayerPassLevelWhenFirstDay(int levelId)
    {
        if (playerManager.GetLoginNum() < 2)
        {
            // Looked up by the level itself, not by position, so a level without an entry gives
            // null and is dropped.
            TrackIfNamed(TrackEventID.FirstDayPass.GetValueOrDefault(levelId));
        }
    }

    /// <summary>
    /// Counts from 3 up share one key, so a fifth relive reports the same as a third; 0 or less
    /// reports nothing.
    /// </summary>
    public void TrackPlayerRelive(int num) => TrackIfNamed(num switch
    {
        1 => TrackEventID._1_relive_one_lv,
        2 => TrackEventID._1_relive_two_lv,
        >= 3 => TrackEventID._1_relive_three_lv,
        _ => null,
    });

    public void TrackPlayerSign(int day) => TrackIfNamed(ByNumber(TrackEventID.SignInDay, day));

    // The colour ball's and the windmill's keys look swapped; the attribution service knows them this way round.
    public void TrackPlayerBuyProp(KnapsackItemType propType) => TrackIfNamed(propType switch
    {
        KnapsackItemType.PreBomb => TrackEventID._2_bombfail_item_iap_pay,
        KnapsackItemType.PreHor => TrackEventID._2_hsxfail_item_iap_pay,
        KnapsackItemType.PreSame => TrackEventID._2_samegame_item_iap_pay,
        KnapsackItemType.InHammer => TrackEventID._2_hammergame_item_iap_pay,
        KnapsackItemType.InCross => TrackEventID._2_crossgame_item_iap_pay,
        KnapsackItemType.InWindmill => TrackEventID._2_samefail_item_iap_pay,
        _ => null,
    });

    /// <summary>
    /// Asks for the general key, then walks IpaPayKeys until one goes through. If the sender
    /// refuses the first key and takes the second, the third is not tried.
    /// </summary>
    public void TrackInAppPurchase()
    {
        TrackEvent(TrackEventID._2_all_iap_pay);
        foreach (var key in IpaPayKeys)
        {
            if (sender.TrackEvent(trackEventDataMap.GetValueOrDefault(key)))
            {
                return;
            }
        }
    }

    /// <summary>The key of a level or day counted from 1, or none past the list.</summary>
    private static string? ByNumber(IReadOnlyList<string> keys, int number) =>
        number >= 1 && number <= keys.Count ? keys[number - 1] : null;

    private void TrackIfNamed(string? key)
    {
        if (!string.IsNullOrEmpty(key))
        {
            TrackEvent(key);
        }
    }

    private void OnOrderVerified(InPayOrderData order)
    {
        // Failed orders arrive on the same event, so they are stopped here before the spending
        // record changes.
        if (!order.isPaySuccess)
        {
            return;
        }

        playerManager.AddUserSpendMoney(Money.ToHundredths(order.pay_amount));
        playerManager.AddPlayerPaymentNum();
        playerManager.SetLastPaymentTime(Clock.Now);
        // A successful order that is not a true payment still counts in the saved totals above;
        // only the attribution events are held back.
        if (order.is_true_pay)
        {
            TrackInAppPurchase();
            TrackIfNamed(order.payAdjustKey);
        }
    }

    private void LoadTable()
    {
        // Without the table the map stays empty, and TrackEvent by default treats a key as its own
        // token.
        if (GameStart.Instance.ConfigDataService.LoadData<TrackEventDataTabel>(TrackEventDataTabel.AssetPath) is not { } table)
        {
            Log.Error("事件追踪配置表缺失，请检查。");
            return;
        }

        try
        {
            foreach (var row in table.TrackEventDatas.Where(row => row.IsUse))
            {
                // The first row of a duplicated key wins and later ones are only logged. A null
                // key makes TryAdd throw, which ends the loop, but the rows added before it stay
                // in the map.
                if (!trackEventDataMap.TryAdd(row.EventKey!, row))
                {
                    Log.Error($"事件追踪配置表存在重复key=>[{row.EventKey}]");
                }
            }
        }
        catch (Exception cause)
        {
            Log.Error($"事件追踪配置表有误。{cause.Message}\n{cause.StackTrace}");
        }
    }
}
