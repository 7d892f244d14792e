/*
 * Holds one row of the pass table as an object, plus the two reward states that change while the
 * month runs. From copies the table values once, and CandyPassService builds the list and rewrites
 * both states whenever it refreshes the rewards.
 */
namespace Q.Framework.MatchGame;

/// <summary>One task of the month's track, with the state of each of its rewards.</summary>
public sealed class CandyPassTaskInfo
{
    public int ID { get; init; }

    public int TokenNum { get; init; }

    public int[] FreeRewardPropIds { get; init; } = [];

    public int[] FreeRewardPropNums { get; init; } = [];

    public int FreeRewardIconID { get; init; }

    public CandyPassService.EarnType FreeActiveType { get; set; }

    public int[] TokenRewardPropIds { get; init; } = [];

    public int[] TokenRewardPropNums { get; init; } = [];

    public int TokenRewardIconID { get; init; }

    public CandyPassService.EarnType TokenActiveType { get; set; }

    /// <summary>Stars the task costs.</summary>
    public int StarNum => TokenNum * MatchGameConst.CandyPassOneTokenToStar;

    /// <summary>
    /// Leaves both reward states at Unavailable, their zero value, so a new task looks locked until
    /// the service's RefreshTaskRewardState has run.
    /// </summary>
    public static CandyPassTaskInfo From(CandyPassData.Item row) => new()
    {
        ID = row.ID,
        TokenNum = row.TokenNum,
        FreeRewardPropIds = row.GetFreeRewardPropIDs(),
        FreeRewardPropNums = row.GetFreeRewardPropNums(),
        FreeRewardIconID = row.FreeRewardIconID,
        TokenRewardPropIds = row.GetTokenRewardPropIDs(),
        TokenRewardPropNums = row.GetTokenRewardPropNums(),
        TokenRewardIconID = row.TokenRewardIconID,
    };
}
