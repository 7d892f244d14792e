/*
 * Connects the game to the analytics SDK. The constructor subscribes the handlers and runs the
 * start-up reports, and after that the Track methods are called as things happen. An event goes
 * through Send, which adds a snapshot of the player's state; user properties go through UserSet,
 * UserSetOnce or UserAdd. Stored records remember what was counted or already reported, so a
 * restart does not report it twice. With tracking switched off the counting goes on and only the
 * sending stops.
 */
using Q.Framework.SDK.Orvane;
using Property = Q.Framework.MatchGame.ZULUserEventData;
using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>Reports events and user properties, keeps the counters they need, and detects the game's first run.</summary>
public sealed partial class ZULTrackEventService
{
    private const int NextDayWindowDays = 3;
    private const int LabelRange = 1000;

    private readonly SDKService sdkService;
    private readonly PlayerManager playerManager;
    private readonly PlayerLifeService lifeService;
    private readonly KnapsackItemMgr knapsack;

    public ZULTrackEventService(
        SDKService sdkService,
        PlayerManager playerManager,
        PlayerLifeService lifeService,
        KnapsackItemMgr knapsack,
        LanguageService languageService)
    {
        this.sdkService = sdkService;
        this.playerManager = playerManager;
        this.lifeService = lifeService;
        this.knapsack = knapsack;

        // Subscribed after the fields are set, because the handlers use them.
        languageService.OnLanguageInitial += OnLanguageSet;
        languageService.OnLanguageChanged += OnLanguageSet;
        EventManager.AddEvent<KnapsackItemChangeData>(MatchEventConst.LifeChangeTrackEvent, TrackEventResourceChange);
        EventManager.AddEvent<KnapsackItemType, KnapsackItemChangeData>(MatchEventConst.GamePropChangeEvent, OnPropChanged);
        EventManager.AddEvent<KnapsackItemChangeData>(MatchEventConst.GameCoinChangeEvent, OnCoinsChanged);
        EventManager.AddEvent<InPayOrderData>(MatchEventConst.GameInPayVerificationEvent, OnOrderVerified);

        // Has to come before ReportNextDayReturn, which depends on the login count raised here.
        CountLogin();
        UserSet((Property.last_login_time, LocalSeconds.Now));
        // Called for its effect, not its result: if the day has changed, the ad count and its user
        // property go back to 0.
        TodayAdTimes();
        ReportNextDayReturn();
        DrawLevelLabel();
        ReportAttribution();
        ReportUnreportedName();

        // The language service starts first, so it announced the device's language before anyone was listening.
        if (!GameStart.Instance.PlayerPrefService.HadSetLanguage())
        {
            OnLanguageSet(languageService.CurrentLanguage, languageService.CurrentLanguage);
        }
    }

    /// <summary>
    /// Read again for each send, so a change of the switch takes effect at once.
    /// </summary>
    private static bool IsEnabled => GameStart.Instance.EnableTrackEvent;

    public int GetTotalPayTimes() => Times(Property.total_pay_times);

    public int GetLoginNum() => Times(Property.total_login);

    /// <summary>
    /// Counts days on which the game was started, not starts. The first start stores 1, another on
    /// the same day changes nothing, and one after a gap of five days adds just 1.
    /// </summary>
    private void CountLogin()
    {
        var now = LocalSeconds.Now;
        if (Counter(Property.total_login) is not { } logins)
        {
            Store(Property.total_login, 1, now);
            UserSetOnce((Property.first_login_version, AppInfo.Version), (Property.first_login_time, now));
            UserAdd((Property.total_login, 1));
            // Triggered once the record is stored, so a listener that asks for GetLoginNum gets 1.
            EventManager.TriggerEvent(MatchEventConst.GamePlayerFirstLoginEvent);
        }
        else if (LocalSeconds.DaysSince(logins.trackDateTicks) > 0)
        {
            Store(Property.total_login, logins.trackTimes + 1, now);
            UserAdd((Property.total_login, 1));
        }

        // Runs whether or not the count has changed, so the player manager always gets the stored
        // number.
        playerManager.SetLoginNum(GetLoginNum());
    }

    private void ReportNextDayReturn()
    {
        const string Key = ZulMiniGameNextdayRegisterData.nextday_register;
        // The first start creates the record, and its date opens the window for the return.
        var record = Counter(Key) ?? Store(Key, 0, LocalSeconds.Now);
        // Sent once, on the second login day, if that is at most NextDayWindowDays after the
        // record's date. With a record from Monday, Thursday is 3 days later and counts; Friday is
        // 4 and does not. Once sent, trackTimes is 1 and ends the matter.
        if (GetLoginNum() != 2 || record.trackTimes != 0 || LocalSeconds.DaysSince(record.trackDateTicks) > NextDayWindowDays)
        {
            return;
        }

        Store(Key, 1, LocalSeconds.Now);
        Send(Key, new ZulMiniGameNextdayRegisterData { unlock_mini = UnlockedMiniGame, pass_mini = PassedMiniGame });
    }

    private void DrawLevelLabel()
    {
        // The label is drawn once and then kept: a stored record ends the method, and so does a
        // player already past level 1.
        if (Counter(Property.level_client_label) is not null || playerManager.GetPlayerLevel() > 1)
        {
            return;
        }

        var draw = Chance.Range(0, LabelRange);
        var levelSets = GameStart.Instance.LevelSets;
        // The remainder turns the draw into a number from 0 to levelSets - 1: with 3 sets, a draw
        // of 500 gives 2. Without sets the draw itself is the label, as a remainder by zero would
        // throw.
        var label = levelSets == 0 ? draw : draw % levelSets;
        Store(Property.level_client_label, label);
        playerManager.SetLevelLable(label);
        UserSet((Property.level_client_label, label));
    }

    private void ReportAttribution()
    {
        // The SDK is asked only while no network record exists. Unless both network and campaign
        // are filled, nothing is stored and the next start tries again.
        var info = Counter(Property.network) is null ? DeviceJson.Read<AdjustTrackData>(sdkService.GetAdjustTrackInfo()) : null;
        if (info is { network.Length: > 0, campaign.Length: > 0 })
        {
            Store(Property.network, 0);
            UserSet((Property.campaign, info.campaign), (Property.network, info.network));
        }
    }

    private void ReportUnreportedName()
    {
        // Catches a name that the player has but that was never reported; the method called here
        // stores the marker that stops a repeat.
        if (Counter(Property.player_name) is null && playerManager.GetPlayerNick() is { Length: > 0 } name)
        {
            TrackEventPlayerNameChange(name);
        }
    }

    /// <summary>
    /// The common data is filled before the switch is checked, so the lapsed counts that
    /// SetCommonData resets are reset with tracking off too.
    /// </summary>
    private void Send(string eventName, ZULCommonData data)
    {
        SetCommonData(data);
        if (IsEnabled)
        {
            sdkService.TrackEventsZUL(eventName, AnalyticsJson.Write(data));
        }
    }

    private void UserSetOnce(params (string, object?)[] properties) => SendUser(sdkService.TrackUserSetOnceZUL, properties);

    private void UserSet(params (string, object?)[] properties) => SendUser(sdkService.TrackUserSetZUL, properties);

    private void UserAdd(params (string, object?)[] properties) => SendUser(sdkService.TrackUserAddZUL, properties);

    /// <summary>
    /// The names in one call must differ, because ToDictionary throws on a duplicate key.
    /// </summary>
    private static void SendUser(Action<string> send, (string, object?)[] properties)
    {
        if (IsEnabled)
        {
            send(AnalyticsJson.Write(properties.ToDictionary()));
        }
    }

    /// <summary>
    /// Takes the state at the moment of sending, so counters that the event should include have to
    /// be stored first. It also writes: TodayAdTimes and Streak reset what has lapsed, and the
    /// former may send a user property of its own.
    /// </summary>
    private void SetCommonData(ZULCommonData data)
    {
        var streak = playerManager.GetPlayerContinueWinLevel();
        data.current_level = playerManager.GetPlayerLevel();
        data.current_lives = lifeService.Life;
        data.active_days = GetLoginNum();
        data.current_gold = knapsack.GetCurPlayerCoins();
        data.item_pre_1 = knapsack.GetPropCountByItemType(KnapsackItemType.PreHor);
        data.item_pre_2 = knapsack.GetPropCountByItemType(KnapsackItemType.PreBomb);
        data.item_pre_3 = knapsack.GetPropCountByItemType(KnapsackItemType.PreSame);
        data.item_in_1 = knapsack.GetPropCountByItemType(KnapsackItemType.InHammer);
        data.item_in_2 = knapsack.GetPropCountByItemType(KnapsackItemType.InCross);
        data.item_in_3 = knapsack.GetPropCountByItemType(KnapsackItemType.InWindmill);
        data.total_login = data.active_days;
        // Stored in whole hundredths, so 1,250 is sent as 12.5; without the cast an integer
        // division could drop the fraction.
        data.total_revenue = (double)Times(Property.total_revenue) / Money.HundredthsPerUnit;
        data.total_pay_times = GetTotalPayTimes();
        data.total_ad_times = Times(Property.total_ad_times);
        data.today_ad_times = TodayAdTimes();
        data.continuous_failure = Streak(Property.continuous_failure);
        data.continuous_success = Streak(Property.continuous_success);
        data.avator_ingame = playerManager.GetAvatorInGame();
        data.is_interval_number = playerManager.GetIntervalNumber();
        data.is_interval_time = playerManager.GetIntervalTime();
        data.is_level_control = playerManager.GetIntervalLevelControl();
        data.is_value = Money.FromMicros(AdRevenue(Property.is_value));
        data.rv_value = Money.FromMicros(AdRevenue(Property.rv_value));
        // One signed number holds both runs: 4 gives 4 wins and 0 failures, -3 gives 0 and 3, and
        // 0 gives 0 for both.
        data.win_always = Math.Max(streak, 0);
        data.fail_always = Math.Max(-streak, 0);
        var (strategy, label) = (StrategyService.DifficultyStrategyId, StrategyService.DifficultyLabelId);
        // An id of zero or less means none, sent as -1 for the strategy but as empty text for the
        // label.
        data.dda = strategy > 0 ? strategy.ToString(CultureInfo.InvariantCulture) : "-1";
        data.user_label = label > 0 ? label.ToString(CultureInfo.InvariantCulture) : "";
        data.level_client_label = playerManager.GetLevelLable();
    }
}
