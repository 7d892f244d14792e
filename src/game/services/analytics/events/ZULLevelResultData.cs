namespace Q.Framework.MatchGame;

/// <summary>What the events of a won, a lost and a left level share.</summary>
public abstract class ZULLevelResultData : ZULCommonData
{
    public double level_id;
    public string level_type = "";
    public string? level_sort;
    public double use_hammer;
    public double use_crossrocket;
    public double user_windmill;
    public double relive_num;
    public double remain_step;
    public double use_step;
    public double order_num;
    public double order_amount;
    public double relive_ad_num;
}
