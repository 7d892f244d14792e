/*
 * Gathers the keys of the user properties as compile-time constants, so that callers share one
 * spelling instead of typing the strings. Every value equals the name of its constant, letter case
 * included, and renaming a constant alone changes nothing that is sent or looked up. Many of the
 * names return as fields of ZULCommonData, where the field name itself is the key. The two
 * spellings are kept equal by hand, since the compiler does not compare them.
 */
namespace Q.Framework.MatchGame;

/// <summary>The names of the user properties; most also name the counter record behind them.</summary>
public static class ZULUserEventData
{
    public const string first_login_version = "first_login_version";
    public const string first_login_time = "first_login_time";
    public const string total_login = "total_login";
    public const string last_login_time = "last_login_time";
    public const string today_ad_times = "today_ad_times";
    /// <summary>
    /// Separate from level_label further down: ZULCommonData carries both, this one as an int and
    /// the other as a double.
    /// </summary>
    public const string level_client_label = "level_client_label";
    public const string campaign = "campaign";
    public const string network = "network";
    public const string player_name = "player_name";
    public const string current_gold = "current_gold";
    public const string item_pre_1 = "item_pre_1";
    public const string item_pre_2 = "item_pre_2";
    public const string item_pre_3 = "item_pre_3";
    public const string item_in_1 = "item_in_1";
    public const string item_in_2 = "item_in_2";
    public const string item_in_3 = "item_in_3";
    public const string total_pay_times = "total_pay_times";
    public const string total_revenue = "total_revenue";
    public const string first_pay_time = "first_pay_time";
    public const string last_pay_time = "last_pay_time";
    public const string language = "language";
    public const string current_dungeon = "current_dungeon";
    public const string total_ad_times = "total_ad_times";
    public const string is_value = "is_value";
    public const string rv_value = "rv_value";
    public const string unlock_mini = "unlock_mini";
    public const string pass_mini = "pass_mini";
    public const string tournament_top3_num = "tournament_top3_num";
    /// <summary>
    /// The spelling is part of the key and matches the field in ZULCommonData, so changing it in
    /// one place would split the property from the event field.
    /// </summary>
    public const string avator_ingame = "avator_ingame";
    public const string is_interval_number = "is_interval_number";
    public const string is_interval_time = "is_interval_time";
    public const string is_level_control = "is_level_control";
    public const string ad_addstep = "ad_addstep";
    public const string ad_shop = "ad_shop";
    public const string banner_enable = "banner_enable";
    /// <summary>
    /// Case matters in these strings: addStep here and addstep in ad_addstep are different text.
    /// </summary>
    public const string ad_addStep_Max = "ad_addStep_Max";
    public const string ad_gift_Max = "ad_gift_Max";
    public const string user_feature = "user_feature";
    public const string user_label = "user_label";
    public const string user_strategy_enable = "user_strategy_enable";
    public const string ad_addstep_level = "ad_addstep_level";
    public const string ad_mainuirewards_level = "ad_mainuirewards_level";
    public const string ad_gift_level = "ad_gift_level";
    public const string current_club = "current_club";
    public const string score_4to15 = "score_4to15";
    public const string usetime_4to15 = "usetime_4to15";
    public const string continuous_failure = "continuous_failure";
    public const string continuous_success = "continuous_success";
    public const string level_label = "level_label";
    public const string miniGame_enable = "miniGame_enable";
}
