/*
 * Gives the rest of the game its access to the island's progress. Getters read the field straight
 * from UserData, while setters hand the field and the new value to Store together with the
 * island's UserDataType, so a direct write to a field would bypass Store. No range is checked
 * here; callers pass values that already make sense.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The island's saved record, read and written only through these.
public sealed partial class PlayerManager
{
    /// <summary>
    /// Reads CollectTargetNum, not WinCollectNum, which has its own pair below.
    /// </summary>
    public int GetCollectNumInAdventureIsland() => UserData.userAdventureIslandData.CollectTargetNum;
    /// <summary>
    /// As an out argument the field must be assigned by Store, which cannot read the old value
    /// through it first.
    /// </summary>
    public void SetCollectNumInAdventureIsland(int value) =>
        Store(AdventureIsland, out UserData.userAdventureIslandData.CollectTargetNum, value);

    public int GetCollectTaskIdInAdventureIsland() => UserData.userAdventureIslandData.CollectTaskId;
    public void SetCollectTaskIdInAdventureIsland(int value) =>
        Store(AdventureIsland, out UserData.userAdventureIslandData.CollectTaskId, value);

    public int GetWinCollectNumInAdventureIsland() => UserData.userAdventureIslandData.WinCollectNum;
    public void SetWinCollectNumInAdventureIsland(int value) =>
        Store(AdventureIsland, out UserData.userAdventureIslandData.WinCollectNum, value);

    public DateTime GetLastCollectTimeInAdventureIsland() => UserData.userAdventureIslandData.LastCollectTime;
    public void SetLastCollectTimeInAdventureIsland(DateTime value) =>
        Store(AdventureIsland, out UserData.userAdventureIslandData.LastCollectTime, value);

    public int GetRewardIndexInAdventureIsland() => UserData.userAdventureIslandData.GetRewardIndex;
    public void SetRewardIndexInAdventureIsland(int value) =>
        Store(AdventureIsland, out UserData.userAdventureIslandData.GetRewardIndex, value);
}
