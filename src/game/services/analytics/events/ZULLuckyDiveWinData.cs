namespace Q.Framework.MatchGame;

/// <summary>A lucky-dive chest held a reward.</summary>
public sealed class ZULLuckyDiveWinData : ZULLuckyDiveStepData
{
    public const string win_lucky_drive = "win_lucky_drive";

    public string? resource_id;
    public double change_num;
}
