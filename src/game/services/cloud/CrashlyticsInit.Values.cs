/*
 * Holds the game's remotely tunable settings as static properties over one shared Values object.
 * That object starts with built-in defaults, which Defaults lists under their remote keys for
 * registration. After a fetch is activated, Read builds a new object from the same keys, and it
 * replaces the old one whole. A new setting therefore needs a key, a static property, an entry in
 * Defaults, an entry in Read and a member of Values.
 */
namespace Q.Framework.MatchGame;

public sealed partial class CrashlyticsInit
{
    /// <summary>
    /// These strings are the names the remote configuration knows the settings by, and their case
    /// is irregular: MiniGame_Enable holds miniGame_enable. Defaults and Read share the constants,
    /// so a default and its fetched value stay under the same key.
    /// </summary>
    public const string IS_Interval_Number = "IS_Interval_Number";
    public const string IS_Interval_Time = "IS_Interval_Time";
    public const string IS_Level_Control = "IS_Level_Control";
    public const string Avator_Ingame = "Avator_Ingame";
    public const string MiniGame_Enable = "miniGame_enable";
    public const string Ad_AddStep = "ad_addStep";
    public const string Ad_AddStep_Max = "ad_addStep_Max";
    public const string Ad_Gift_Max = "ad_gift_Max";
    public const string Ad_Shop = "ad_shop";
    public const string Level_label = "Level_label";
    public const string Banner_Enable = "banner_enable";
    public const string User_Strategy = "user_strategy";
    public const string User_FeatureData = "user_featuredata";
    public const string User_LabelData = "user_labeldata";
    public const string Ad_AddStep_Level = "ad_addStep_level";
    public const string Ad_Gift_Level = "ad_gift_level";
    public const string Ad_MainUIRewards_Level = "ad_mainUIrewards_level";

    /// <summary>
    /// Swapped whole, by Apply after a fetch and by Reset, and not edited in place, since the
    /// members of Values are init-only. Code that reads two properties around a swap can get one
    /// old and one new setting.
    /// </summary>
    private static Values values = new();

    /// <summary>
    /// The properties read through to the current object at each call, so code that copies a result
    /// keeps the old setting until it reads again. GameFireBaseParameterChangeEvent is raised once
    /// new values are in place.
    /// </summary>
    public static int IntervalNumberCd => values.IntervalNumberCd;
    public static int IntervalTimeCd => values.IntervalTimeCd;
    public static int IntervalControlLevel => values.IntervalControlLevel;
    public static int AvatorIngame => values.AvatorIngame;
    public static bool MiniGameEnable => values.MiniGameEnable;
    public static bool AdAddStep => values.AdAddStep;
    public static int AdAddStepMax => values.AdAddStepMax;
    public static int AdGiftMax => values.AdGiftMax;
    public static bool AdShop => values.AdShop;
    public static int LevelLabel => values.LevelLabel;
    public static bool BannerAdEnable => values.BannerAdEnable;
    public static bool UserStrategy => values.UserStrategy;
    public static string UserFeatureData => values.UserFeatureData;
    public static string UserLabelData => values.UserLabelData;
    public static int AdAddStepLevel => values.AdAddStepLevel;
    public static int AdGiftLevel => values.AdGiftLevel;
    public static int AdMainUIRewardsLevel => values.AdMainUIRewardsLevel;

    /// <summary>
    /// Takes the current properties, not a fresh Values, so it has to run before the first Read if
    /// the built-in settings are to be the ones registered. OnDependenciesChecked calls it ahead of
    /// the fetch. Entries are boxed as int, bool or string, in line with the getter Read uses for
    /// the same key.
    /// </summary>
    private static Dictionary<string, object> Defaults() => new()
    {
        [IS_Interval_Number] = IntervalNumberCd,
        [IS_Interval_Time] = IntervalTimeCd,
        [IS_Level_Control] = IntervalControlLevel,
        [Avator_Ingame] = AvatorIngame,
        [MiniGame_Enable] = MiniGameEnable,
        [Ad_AddStep] = AdAddStep,
        [Ad_AddStep_Max] = AdAddStepMax,
        [Ad_Gift_Max] = AdGiftMax,
        [Ad_Shop] = AdShop,
        [Level_label] = LevelLabel,
        [Banner_Enable] = BannerAdEnable,
        [User_Strategy] = UserStrategy,
        [User_FeatureData] = UserFeatureData,
        [User_LabelData] = UserLabelData,
        [Ad_AddStep_Level] = AdAddStepLevel,
        [Ad_Gift_Level] = AdGiftLevel,
        [Ad_MainUIRewards_Level] = AdMainUIRewardsLevel,
    };

    /// <summary>
    /// Sets every member of Values. One left out here would fall back to its initialiser after a
    /// fetch and ignore the remote setting.
    /// </summary>
    private static Values Read(IRemoteConfig config) => new()
    {
        IntervalNumberCd = (int)config.GetInteger(IS_Interval_Number),
        IntervalTimeCd = (int)config.GetInteger(IS_Interval_Time),
        IntervalControlLevel = (int)config.GetInteger(IS_Level_Control),
        AvatorIngame = (int)config.GetInteger(Avator_Ingame),
        MiniGameEnable = config.GetFlag(MiniGame_Enable),
        AdAddStep = config.GetFlag(Ad_AddStep),
        AdAddStepMax = (int)config.GetInteger(Ad_AddStep_Max),
        AdGiftMax = (int)config.GetInteger(Ad_Gift_Max),
        AdShop = config.GetFlag(Ad_Shop),
        LevelLabel = (int)config.GetInteger(Level_label),
        BannerAdEnable = config.GetFlag(Banner_Enable),
        UserStrategy = config.GetFlag(User_Strategy),
        UserFeatureData = config.GetText(User_FeatureData),
        UserLabelData = config.GetText(User_LabelData),
        AdAddStepLevel = (int)config.GetInteger(Ad_AddStep_Level),
        AdGiftLevel = (int)config.GetInteger(Ad_Gift_Level),
        AdMainUIRewardsLevel = (int)config.GetInteger(Ad_MainUIRewards_Level),
    };

    /// <summary>The remote values, each starting at its built-in default.</summary>
    private sealed class Values
    {
        /// <summary>
        /// These initialisers are in force until a fetch is applied, and for the whole run if it
        /// fails or local mode is on: IntervalTimeCd, for instance, stays at 400.
        /// </summary>
        public int IntervalNumberCd { get; init; } = 1;
        public int IntervalTimeCd { get; init; } = 400;
        public int IntervalControlLevel { get; init; } = 3;
        /// <summary>
        /// Without an initialiser this is 0 until a fetched value replaces it, as are LevelLabel
        /// and AdAddStepLevel.
        /// </summary>
        public int AvatorIngame { get; init; }
        public bool MiniGameEnable { get; init; } = true;
        public bool AdAddStep { get; init; } = true;
        public int AdAddStepMax { get; init; } = 999;
        public int AdGiftMax { get; init; } = 999;
        public bool AdShop { get; init; } = true;
        public int LevelLabel { get; init; }
        public bool BannerAdEnable { get; init; } = true;
        public bool UserStrategy { get; init; } = true;
        /// <summary>
        /// The text defaults come from StrategyDefaults, so a change to them belongs there.
        /// </summary>
        public string UserFeatureData { get; init; } = StrategyDefaults.Features;
        public string UserLabelData { get; init; } = StrategyDefaults.Labels;
        public int AdAddStepLevel { get; init; }
        public int AdGiftLevel { get; init; } = 25;
        public int AdMainUIRewardsLevel { get; init; } = 15;
    }
}
