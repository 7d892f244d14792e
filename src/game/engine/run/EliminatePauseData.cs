namespace EliminateModule;

/// <summary>Where a run stands when it is paused or out of moves.</summary>
public sealed class EliminatePauseData
{
    public int level;
    public int hardLevelType;

    /// <summary>Continues taken so far.</summary>
    public int addStepNumAfterFailled;

    /// <summary>Videos watched for those continues.</summary>
    public int relive_ad_num;

    /// <summary>Pieces collected for the daily collection task.</summary>
    public int collectCount;

    public int residueTargetNum;
}
