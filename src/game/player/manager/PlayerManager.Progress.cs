/*
 * Reads and writes the profile, rating, level, unlock and life fields of UserData. Setters hand
 * Store the field with the kind it is saved under, and many fields share one, as the unlock flags
 * do with the mini game levels. The values go in as given: limits and deadlines are not applied
 * here. Two places do more than that: the level is raised to at least 1 when read, and the star
 * list grows to fit the level written. At start-up PlayerDataCheck combines the level with three
 * of the unlock flags.
 */
using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// Profile, levels, unlocks and lives.
public sealed partial class PlayerManager
{
    public string GetPlayerNick() => UserData.userNick;
    public void SetPlayerNick(string value) => Store(UserNick, out UserData.userNick, value);

    public string GetPlayerHeadUrl() => UserData.userHeadUrl;
    public void SetPlayerHeadUrl(string value) => Store(UserHead, out UserData.userHeadUrl, value);

    public bool GetUserPrivacyPolicyState() => UserData.isAgreePrivacyPolicy;
    public void SetUserPrivacyPolicyState(bool value) => Store(UserAgreePrivacy, out UserData.isAgreePrivacyPolicy, value);

    public bool GetUserRateState() => UserData.userRateData.isRate;
    public void SetUserRateState(bool value) => Store(UserRateData, out UserData.userRateData.isRate, value);

    public int GetUserOpenRateLevel() => UserData.userRateData.lastOpenRateLevel;
    public void SetUserOpenRateLevel(int value) => Store(UserRateData, out UserData.userRateData.lastOpenRateLevel, value);

    /// <summary>The highest unlocked level. A new record's 0 becomes 1, in memory only.</summary>
    public int GetPlayerLevel() => UserData.playerLevel = Math.Max(UserData.playerLevel, 1);
    /// <summary>
    /// Nothing is checked on the way in, but a value below 1 reads back as 1 through
    /// GetPlayerLevel.
    /// </summary>
    public void SetPlayerLevel(int value) => Store(PlayerLevel, out UserData.playerLevel, value);

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 3 reads index 2. A level with no entry yet
    /// gives 0, and so does level 0, whose index of -1 is out of range.
    /// </summary>
    public int GetPlayerStarNum(int level) => UserData.userLevelScore.levelWinStarNum.ElementAtOrDefault(level - 1);

    /// <summary>
    /// The level must be 1 or more: unlike the read above, a write at index -1 throws.
    /// </summary>
    public void SetPlayerStarNum(int level, int StarNum)
    {
        var stars = UserData.userLevelScore.levelWinStarNum;
        // Levels skipped on the way get 0 stars, so that the index below exists: with 2 entries
        // and level 5, three zeros are added and index 4 is written.
        while (stars.Count < level)
        {
            stars.Add(0);
        }

        // Replaces the earlier count whether it was higher or lower; a caller that wants the best
        // result has to compare first.
        stars[level - 1] = StarNum;
        // The list is changed in place and not through Store, so its kind has to be marked here or
        // the change would go unnoticed.
        AddSaveDataType(LevelScore);
    }

    public int GetPlayerRushWinLevels() => UserData.userLevelData.rushWinLevels;
    /// <summary>
    /// A stored count below zero is treated as zero: -1 becomes 1, and 4 becomes 5.
    /// </summary>
    public void AddPlayerRushWinLevels() => SetPlayerRushWinLevels(Math.Max(GetPlayerRushWinLevels(), 0) + 1);
    public void ClearPlayerRushWinLevels() => SetPlayerRushWinLevels(0);

    public int GetPlayerGoldCoinLevel() => UserData.userLevelData.playerGoldCoinLevel;
    public void SetPlayerGoldCoinLevel(int value) =>
        Store(UserDataType.LevelData, out UserData.userLevelData.playerGoldCoinLevel, value);

    public int GetMaxTutoralLevel() => UserData.userLevelData.tutoralLevels;
    public void SetMaxTutoralLevel(int value) => Store(UserDataType.LevelData, out UserData.userLevelData.tutoralLevels, value);

    /// <summary>
    /// PlayerDataCheck sets this flag, and those for the cross and the filter, at start-up when the
    /// level has reached the prop's minimum. Clearing one for a player past that level therefore
    /// lasts only until the next start.
    /// </summary>
    public bool GetEnableHammer() => UserData.userLevelData.enableHammer;
    public void SetEnableHammer(bool value) => Store(UserDataType.LevelData, out UserData.userLevelData.enableHammer, value);

    public bool GetEnableCross() => UserData.userLevelData.enableCross;
    public void SetEnableCross(bool value) => Store(UserDataType.LevelData, out UserData.userLevelData.enableCross, value);

    public bool GetEnableFilter() => UserData.userLevelData.enableFilter;
    public void SetEnableFilter(bool value) => Store(UserDataType.LevelData, out UserData.userLevelData.enableFilter, value);

    /// <summary>
    /// Not covered by PlayerDataCheck, nor is the mini game flag below: a player already past the
    /// level does not get these two at start-up.
    /// </summary>
    public bool GetEnablePreProp() => UserData.userLevelData.enablePreProp;
    public void SetEnablePreProp(bool value) => Store(UserDataType.LevelData, out UserData.userLevelData.enablePreProp, value);

    public bool GetEnableMiniGame() => UserData.userLevelData.enableMiniGame;
    public void SetEnableMiniGame(bool value) => Store(UserDataType.LevelData, out UserData.userLevelData.enableMiniGame, value);

    public int GetMiniGameLevel() => UserData.userLevelData.miniGameLevel;
    public void SetMiniGameLevel(int value) => Store(UserDataType.LevelData, out UserData.userLevelData.miniGameLevel, value);

    public int GetMiniGameUnlockLevel() => UserData.userLevelData.miniGameUnlockLevel;
    public void SetMiniGameUnlockLevel(int value) =>
        Store(UserDataType.LevelData, out UserData.userLevelData.miniGameUnlockLevel, value);

    /// <summary>
    /// The count is not held to MaxLifeNum here, so a caller that adds lives applies the maximum
    /// itself.
    /// </summary>
    public int GetPlayerLife() => UserData.userLife.LifeNum;
    public void SetPlayerLife(int value) => Store(UserLife, out UserData.userLife.LifeNum, value);

    public bool GetPlayerInifite() => UserData.userLife.LifeState;
    public void SetPlayerInifite(bool value) => Store(UserLife, out UserData.userLife.LifeState, value);

    public bool GetPlayerUnlimitInifite() => UserData.userLife.Unlimit_InifiteLife;
    public void SetPlayerUnlimitInifite(bool value) => Store(UserLife, out UserData.userLife.Unlimit_InifiteLife, value);

    /// <summary>
    /// Both life deadlines are moments and not spans, so the time left comes from comparing them
    /// with a clock. Setting one leaves LifeState and LifeNum as they are.
    /// </summary>
    public DateTime GetPlayerInifiteLifeDeadline() => UserData.userLife.InifiteLife_Deadline;
    public void SetPlayerInifiteLifeDeadline(DateTime value) =>
        Store(UserLife, out UserData.userLife.InifiteLife_Deadline, value);

    public DateTime GetPlayerNextLifeDeadline() => UserData.userLife.NextLife_Deadline;
    public void SetPlayerNextLifeDeadline(DateTime value) => Store(UserLife, out UserData.userLife.NextLife_Deadline, value);

    public int GetMaxLifeNum() => UserData.userLife.MaxLifeNum;
    public void SetMaxLifeNum(int value) => Store(UserLife, out UserData.userLife.MaxLifeNum, value);

    public bool GetLifeFirstAdd() => UserData.userLife.LifeFirstAdd;
    public void SetLifeFirstAdd(bool value) => Store(UserLife, out UserData.userLife.LifeFirstAdd, value);

    /// <summary>
    /// Other classes reach this setter only through the Add and Clear methods above, which raise
    /// the count by one or set it to zero.
    /// </summary>
    private void SetPlayerRushWinLevels(int value) =>
        Store(UserDataType.LevelData, out UserData.userLevelData.rushWinLevels, value);
}
