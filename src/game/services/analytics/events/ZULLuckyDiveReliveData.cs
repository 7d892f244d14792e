namespace Q.Framework.MatchGame;

/// <summary>A failed lucky dive goes on.</summary>
public sealed class ZULLuckyDiveReliveData : ZULLuckyDiveStepData
{
    public const string relive_lucky_drive = "relive_lucky_drive";
}
