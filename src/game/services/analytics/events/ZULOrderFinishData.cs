/*
 * Reports a paid order; current_gold_pre stands beside the inherited current_gold, so one event
 * carries two gold amounts, and the caller fills both.
 */
namespace Q.Framework.MatchGame;

/// <summary>A real payment was confirmed.</summary>
public sealed class ZULOrderFinishData : ZULCommonData
{
    public const string order_finish = "order_finish";

    public string? order_id;
    public string? pay_type;
    public double pay_amount;
    public string? pay_reason;
    public string? pay_reason_name;
    public bool is_first_pay;
    public double current_gold_pre;
    public string? enter;
    public bool is_true_pay;
}
