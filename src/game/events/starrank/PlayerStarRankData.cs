namespace Q.Framework.MatchGame;

/// <summary>The player's place in the weekly star-rank competition.</summary>
public sealed class PlayerStarRankData : IArrayRecord
{
    public DateTime activityStartTime;
    public DateTime activityEndTime;
    public DateTime activityRewardEndTime;
    public int collectStarNum;
    public string? rankId;
    public bool isReward;
    public string? userId;
    public bool isNewPlayer;
    public int rewardIndex;
    public bool isSeafaringFestival;

    public static string ToStarRankDataString(PlayerStarRankData data) => ArrayText.Write(data);

    public static PlayerStarRankData ToStarRankData(string? text) => ArrayText.Read<PlayerStarRankData>(text);

    /// <summary>
    /// The other record's place, with the higher count of the stars collected in the same week, as the list keeps it: a
    /// place in another week is taken as it stands.
    /// </summary>
    public static PlayerStarRankData Won(PlayerStarRankData ours, PlayerStarRankData theirs)
    {
        var won = ToStarRankData(ToStarRankDataString(theirs));
        if (ours.activityStartTime == theirs.activityStartTime)
        {
            won.collectStarNum = Math.Max(ours.collectStarNum, theirs.collectStarNum);
        }

        return won;
    }

    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref activityStartTime);
        text.Next(ref activityEndTime);
        text.Next(ref activityRewardEndTime);
        text.Next(ref collectStarNum);
        text.Next(ref rankId);
        text.Next(ref isReward);
        text.Next(ref userId);
        text.Next(ref isNewPlayer);
        text.Next(ref rewardIndex);
        text.Next(ref isSeafaringFestival);
    }
}
