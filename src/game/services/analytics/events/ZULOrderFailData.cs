/*
 * Reports an order that brought no payment: unlike ZULOrderFinishData it has no order_id, but an
 * errcode that stays null until set.
 */
namespace Q.Framework.MatchGame;

/// <summary>A purchase failed or was cancelled.</summary>
public sealed class ZULOrderFailData : ZULCommonData
{
    public const string order_fail = "order_fail";

    public double pay_amount;
    public string? pay_reason;
    public string? pay_reason_name;
    public bool is_first_pay;
    public string? errcode;
}
