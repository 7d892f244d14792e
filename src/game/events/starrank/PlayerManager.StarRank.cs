/*
 * Gives access to the star-rank fields of the player's saved data. Getters read the record
 * directly; setters change it and name UserStarRankData as the record type that changed.
 * StarRankService keeps working copies of some values, such as the list id and the reward index,
 * and writes them through here, so changing one only here leaves the service's copy behind.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The weekly competition's saved record, read and written only through these.
public sealed partial class PlayerManager
{
    public DateTime GetStarRankActivityStartTime() => UserData.userStarRankData.activityStartTime;
    public DateTime GetStarRankActivityEndTime() => UserData.userStarRankData.activityEndTime;
    public DateTime GetStarRankActivityRewardEndTime() => UserData.userStarRankData.activityRewardEndTime;

    /// <summary>
    /// Assigns the three times directly and then reports the record once, after the last, so the
    /// period is registered for saving as a whole. The times are stored as given, with no check of
    /// their order.
    /// </summary>
    public void SetStarRankActivityTime(DateTime activityStartTime, DateTime activityEndTime, DateTime activityRewardEndTime)
    {
        UserData.userStarRankData.activityStartTime = activityStartTime;
        UserData.userStarRankData.activityEndTime = activityEndTime;
        UserData.userStarRankData.activityRewardEndTime = activityRewardEndTime;
        AddSaveDataType(UserStarRankData);
    }

    public int GetStarRankCollectNum() => UserData.userStarRankData.collectStarNum;
    public void SetStarRankCollectNum(int value) => Store(UserStarRankData, out UserData.userStarRankData.collectStarNum, value);

    public string? GetStarRankId() => UserData.userStarRankData.rankId;
    /// <summary>
    /// The service stores an empty string when a reply names no list, so null and empty can both
    /// occur.
    /// </summary>
    public void SetStarRankId(string? value) => Store(UserStarRankData, out UserData.userStarRankData.rankId, value);

    public bool GetStarRankRewardState() => UserData.userStarRankData.isReward;
    public void SetStarRankRewardState(bool value) => Store(UserStarRankData, out UserData.userStarRankData.isReward, value);

    public bool GetIsNewPlayerStarRank() => UserData.userStarRankData.isNewPlayer;
    public void SetIsNewPlayerStarRank(bool value) => Store(UserStarRankData, out UserData.userStarRankData.isNewPlayer, value);

    public int GetRewardIndexNewPlayerStarRank() => UserData.userStarRankData.rewardIndex;
    /// <summary>
    /// The next milestone to pay, not the last one paid: after the reward at index 1 is taken, the
    /// service stores 2.
    /// </summary>
    public void SetRewardIndexNewPlayerStarRank(int value) =>
        Store(UserStarRankData, out UserData.userStarRankData.rewardIndex, value);

    public bool GetIsSeafaringFestivalInStarRank() => UserData.userStarRankData.isSeafaringFestival;
    public void SetIsSeafaringFestivalInStarRank(bool value) =>
        Store(UserStarRankData, out UserData.userStarRankData.isSeafaringFestival, value);
}
