/*
 * Holds the player's state as plain public fields that every event class here inherits, directly
 * or through ZULLevelResultData or ZULLuckyDiveStepData. Nothing fills the fields here: until a
 * caller does, numbers are 0 and strings null, so an unset number looks like a real zero.
 */
namespace Q.Framework.MatchGame;

/// <summary>What every event says about the player. The field names, here and in the events, are the JSON keys.</summary>
public abstract class ZULCommonData
{
    public double current_level;
    public double current_lives;
    public double active_days;
    public double current_gold;
    public double item_pre_1;
    public double item_pre_2;
    public double item_pre_3;
    public double item_in_1;
    public double item_in_2;
    public double item_in_3;
    public double total_login;
    public double total_revenue;
    public double total_pay_times;
    public double total_ad_times;
    public double today_ad_times;
    public double continuous_failure;
    public double continuous_success;
    public double avator_ingame;
    public double is_interval_number;
    public double is_interval_time;
    public double is_level_control;
    public double level_label;
    public double is_value;
    public double rv_value;
    public int win_always;
    public int fail_always;
    public string? dda;
    public string? user_label;
    /// <summary>
    /// An int, so it takes whole numbers only, while level_label is a double.
    /// </summary>
    public int level_client_label;
}
