namespace Q.Framework.MatchGame;

/// <summary>A lucky dive ended with its rewards.</summary>
public sealed class ZULLuckyDiveRewardExitData : ZULLuckyDiveStepData
{
    public const string exit_lucky_drive = "exit_lucky_drive";
}
