namespace Q.Framework.MatchGame;

/// <summary>Where a running lucky dive stands.</summary>
public abstract class ZULLuckyDiveStepData : ZULCommonData
{
    public int lucky_drive_level;
    public int lucky_drive_relive_num;
}
