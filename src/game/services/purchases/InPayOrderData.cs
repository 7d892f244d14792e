namespace Q.Framework.MatchGame;

/// <summary>The record of one store purchase, whether it went through or not.</summary>
public sealed class InPayOrderData
{
    public bool isPaySuccess;
    public string? order_id;
    public string? pay_type;
    public double pay_amount;
    public string? pay_reason;
    public string? pay_reason_name;
    public bool is_first_pay;
    public int current_gold_pre;
    public string? enter;

    /// <summary>Money really changed hands; settled by the store's purchase report.</summary>
    public bool is_true_pay;

    public string? errcode;
    public string? payAdjustKey;
}
