namespace Q.Framework.MatchGame;

/// <summary>A failed lucky dive was given up.</summary>
public sealed class ZULLuckyDiveLoseExitData : ZULLuckyDiveStepData
{
    public const string lose_lucky_drive = "lose_lucky_drive";
}
