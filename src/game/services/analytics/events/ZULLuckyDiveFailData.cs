namespace Q.Framework.MatchGame;

/// <summary>A lucky-dive chest was the wrong one.</summary>
public sealed class ZULLuckyDiveFailData : ZULLuckyDiveStepData
{
    public const string fail_lucky_drive = "fail_lucky_drive";
}
