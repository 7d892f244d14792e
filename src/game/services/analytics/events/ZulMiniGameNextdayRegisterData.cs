namespace Q.Framework.MatchGame;

/// <summary>A new player came back within a few days.</summary>
public sealed class ZulMiniGameNextdayRegisterData : ZULCommonData
{
    public const string nextday_register = "nextday_register";

    public double unlock_mini;
    public double pass_mini;
}
