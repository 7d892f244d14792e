/*
 * Lists the numbers and switches the console offers, with the code that applies them. A line pairs
 * a way to read the stored value with a way to change it; ControlWindow turns the lines into
 * controls, and InputEndCommand and Change decide whether an edit reaches Apply. Most setters go
 * straight to PlayerManager, and the helpers here add what must follow, such as an event or a
 * refresh of a service.
 */
namespace Q.Framework.MatchGame;

// What the console can change, a line each.
public sealed partial class ControlViewModel
{
    private const string RemoteSet = "FireBase在线参数设置成功";

    /// <summary>
    /// Built on first use and then kept, so the window and the set of edited lines work with the
    /// same objects. The window adds its fields in this order and files them by name, so names must
    /// differ.
    /// </summary>
    public ControlInput[] Inputs => field ??=
    [
        new("Go to level", null, GoToLevel, null) { Least = 1 },
        new("Add coins", null, AddCoins, "添加金币成功") { Least = 1 },
        new("Add lives", null, AddLives, "添加生命值成功") { Least = 1 },
        PassStars,
        IslandPoints,
        PiggyBankCoins,
        CollectKeys,
        Remote("Interval_Number", Player.GetIntervalNumber, n => SetInterval(number: n)),
        Remote("Interval_Time", Player.GetIntervalTime, n => SetInterval(time: n)),
        Remote("Level_Control", Player.GetIntervalLevelControl, n => SetInterval(level: n)),
        Remote("Avator_Ingame", Player.GetAvatorInGame, Announced<int>(Player.SetAvatorInGame)),
        Remote("ad_addStep_level", Player.GetAdAddStepLevel, Player.SetAdAddStepLevel),
        Remote("ad_mainUIrewards_level", Player.GetAdFreeCoinLevel, Announced<int>(Player.SetAdFreeCoinLevel)),
        Remote("ad_gift_level", Player.GetAdGiftLevel, Player.SetAdGiftLevel),
        new("LevelLabel", Player.GetLevelLable, SetLevelLabel, "ab关卡测试标签设置成功"),
        new("ad_addStep_Max", Player.GetPlayNotStepAdTotalNum, Player.SetPlayNotStepAdTotalNum, RemoteSet) { KeepsText = true },
        new("ad_gift_Max", Player.GetPlayGameGiftAdTotalNum, Player.SetPlayGameGiftAdTotalNum, RemoteSet) { KeepsText = true },
        new("游戏天数", Player.GetLoginNum, Player.SetLoginNum, "登录天数设置成功") { KeepsText = true, EditedName = "登录天数" },
    ];

    /// <summary>
    /// Kept after the first use like Inputs, with names that must differ too. The first four work
    /// at any time; those made by Remote need local mode.
    /// </summary>
    public ControlSwitch[] Switches => field ??=
    [
        new("Frame rate", () => GameDataSingleton.Instance.isOpenFPS, ShowFrameRate),
        new("Difficulty", () => GameDataSingleton.Instance.isOpenDifficulityLevel, ShowDifficulty),
        new("Test server", () => MatchGameConst.IsUseTestWebUrl, UseTestServer),
        new("Local mode", () => CrashlyticsInit.IsLocalModel, isOn => CrashlyticsInit.IsLocalModel = isOn),
        Remote("Mini-games", Player.GetEnableMiniGame, Announced<bool>(Player.SetEnableMiniGame)),
        Remote("Moves video", Player.GetIsOpenAddStepAd, Player.SetIsOpenAddStepAd),
        Remote("Shop video", Player.GetIsOpenShopAd, isOn =>
        {
            Player.SetIsOpenShopAd(isOn);
            // Comes after the store, so that whoever reacts reads the new value.
            Root.ShopVideoService.TriggerShopVideoStateChange();
        }),
        Remote("Banner", Player.GetIsOpenBannerAd, SetBanner),
        Remote("Strategy", Player.GetIsOpenUserStrategy, Player.SetIsOpenUserStrategy),
    ];

    /// <summary>
    /// InputEndCommand shows the toast for a number line, so it is only passed along here.
    /// </summary>
    private static ControlInput Remote(string name, Func<int> read, Action<int> apply) =>
        new(name, read, apply, RemoteSet) { NeedsLocalMode = true };

    /// <summary>
    /// A switch has no toast of its own, so the message is chained to the delegate and runs after
    /// the setting is applied.
    /// </summary>
    private static ControlSwitch Remote(string name, Func<bool> read, Action<bool> apply) =>
        new(name, read, apply + (_ => Root.ShowTips(RemoteSet)), NeedsLocalMode: true);

    /// <summary>Also tells the services to read their remote values again.</summary>
    private static Action<T> Announced<T>(Action<T> set) =>
        set + (_ => EventManager.TriggerEvent(MatchEventConst.GameFireBaseParameterChangeEvent));

    private static void AddCoins(int count) => Root.KnapsackItemMgr.ComputePlayerCoins(count, Player.GetPlayerLevel(), "控制器增加金币");

    private static void AddLives(int count) => Root.PlayerLifeService.ChangeLifeNum(count, Player.GetPlayerLevel(), "控制器添加生命值");

    /// <summary>
    /// The three values are stored by one call, so a line that changes one must hand back the other
    /// two. SetInterval(time: 30) writes the current number, 30 and the current level.
    /// </summary>
    private static void SetInterval(int? number = null, int? time = null, int? level = null)
    {
        Player.SetPlayerIntervalControl(
            number ?? Player.GetIntervalNumber(), time ?? Player.GetIntervalTime(), level ?? Player.GetIntervalLevelControl());
        // Raised once, after all three are stored.
        EventManager.TriggerEvent(MatchEventConst.GameFireBaseParameterChangeEvent);
    }

    private static void SetLevelLabel(int label)
    {
        Player.SetLevelLable(label);
        // The level data is told only after the new label is stored.
        Root.LevelDataManager.OnLableChangeListener();
    }

    private static void SetBanner(bool isOn)
    {
        Player.SetIsOpenBannerAd(isOn);
        // The ad service is told after the store, so that it can act on the new state.
        Root.AdsService.OnBannerAdStateChangeListener();
    }

    private static void ShowFrameRate(bool isOn)
    {
        GameDataSingleton.Instance.isOpenFPS = isOn;
        Root.ShowTips(isOn ? "Fps显示" : "Fps关闭");
    }

    private static void ShowDifficulty(bool isOn)
    {
        GameDataSingleton.Instance.isOpenDifficulityLevel = isOn;
        // Only switching on runs the calculation; switching off just hides the figures in the
        // overlay.
        if (isOn)
        {
            Root.StrategyService.CalculateStrategyGameDifficultyType();
        }

        Root.ShowTips(isOn ? "关卡难度显示" : "关卡难度关闭");
    }

    private static void UseTestServer(bool isOn)
    {
        Root.PlayerHttpService.SetUseTestWebUrl(isOn);
        // The message asks the tester to restart the app.
        Root.ShowTips("请重新启动app");
    }

    /// <summary>A level not yet reached becomes the player's; any other is only looked at.</summary>
    private void GoToLevel(int level)
    {
        // With the player at level 30, entering 45 sets the level to 45 and refreshes the
        // services, while 30 or 12 only moves the map. Progress is thus never lowered from here.
        if (Player.GetPlayerLevel() < level)
        {
            Player.SetPlayerLevel(level);
            Root.RefreshService();
        }
        else
        {
            Root.MapService.MoveToMap(level);
        }

        // Closes in both cases, so that the map can be seen.
        Close();
    }
}
