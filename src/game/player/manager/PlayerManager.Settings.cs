/*
 * Passes small settings straight to playerPrefService and keeps no copy here, so that service must
 * be set before the first call. No setter goes through AddSaveDataType, so a change starts no save
 * timer. RemoteGroups relies on some of these getters to tell whether a group of remote values was
 * ever filled, which gives their results a second meaning.
 */
namespace Q.Framework.MatchGame;

// Values that live in the local store only: written at once and never uploaded.
public sealed partial class PlayerManager
{
    public int GetAvatorInGame() => playerPrefService.GetAvatorInGame();
    /// <summary>
    /// Start-up overwrites this along with the interval values whenever GetIntervalTime() is zero
    /// or less, whatever is stored here.
    /// </summary>
    public void SetAvatorInGame(int value) => playerPrefService.SetAvatorInGame(value);

    public int GetLevelLable() => playerPrefService.GetLevelLable();
    public void SetLevelLable(int value) => playerPrefService.SetLevelLable(value);

    public int GetAdAddStepLevel() => playerPrefService.GetAdAddStepLevel();
    public void SetAdAddStepLevel(int value) => playerPrefService.SetAdAddStepLevel(value);

    public int GetAdFreeCoinLevel() => playerPrefService.GetAdFreeCoinLevel();
    public void SetAdFreeCoinLevel(int value) => playerPrefService.SetAdFreeCoinLevel(value);

    /// <summary>
    /// Stands for all three advertisement levels at start-up: at 0 or less, the add-step and
    /// free-coin levels are copied again too, even if they hold values.
    /// </summary>
    public int GetAdGiftLevel() => playerPrefService.GetAdGiftLevel();
    public void SetAdGiftLevel(int value) => playerPrefService.SetAdGiftLevel(value);

    public bool GetIsSetCrashlyticsId() => playerPrefService.GetIsSetCrashlyticsId();
    public void SetIsSetCrashlyticsId(bool value) => playerPrefService.SetIsSetCrashlyticsId(value);

    public bool GetIsOpenUserStrategy() => playerPrefService.GetIsOpenUserStrategy();
    public void SetIsOpenUserStrategy(bool value) => playerPrefService.SetIsOpenUserStrategy(value);
    /// <summary>
    /// A stored false and a missing value would look alike through the getter, so start-up asks
    /// this before it copies the remote flag.
    /// </summary>
    public bool ContainsStrategyData() => playerPrefService.ContainsStrategyData();

    /// <summary>
    /// An empty text counts as unset at start-up and is filled from the remote value.
    /// </summary>
    public string GetUserFeatureDataStr() => playerPrefService.GetUserFeatureDataStr();
    public void SetUserFeatureDataStr(string value) => playerPrefService.SetUserFeatureDataStr(value);

    public string GetUserLabelDataStr() => playerPrefService.GetUserLabelDataStr();
    public void SetUserLabelDataStr(string value) => playerPrefService.SetUserLabelDataStr(value);

    public string GetStrategyDifficultyId() => playerPrefService.GetStrategyDifficultyId();
    public void SetStrategyDifficultyId(string value) => playerPrefService.SetStrategyDifficultyId(value);

    public string GetStrategyLabelIds() => playerPrefService.GetStrategyLabelIds();
    public void SetStrategyLabelIds(string value) => playerPrefService.SetStrategyLabelIds(value);

    public int GetUserReduceDifficultyCD() => playerPrefService.GetUserReduceDifficultyCD();
    public void SetUserReduceDifficultyCD(int value) => playerPrefService.SetUserReduceDifficultyCD(value);

    /// <summary>
    /// Each of the three kinds has its own stored flag; any other kind reads as false.
    /// </summary>
    public bool IsDefaultUsePreProp(KnapsackItemType itemType) => itemType switch
    {
        KnapsackItemType.PreBomb => playerPrefService.IsDefaultUsePreBomb(),
        KnapsackItemType.PreHor => playerPrefService.IsDefaultUsePreHor(),
        KnapsackItemType.PreSame => playerPrefService.IsDefaultUsePreSame(),
        _ => false,
    };

    /// <summary>
    /// Any other kind is ignored without an error, so a new kind needs a case both here and in
    /// IsDefaultUsePreProp.
    /// </summary>
    public void SetDefaultUsePreProp(KnapsackItemType itemType, bool value)
    {
        switch (itemType)
        {
            case KnapsackItemType.PreBomb:
                playerPrefService.SetDefaultUsePreBomb(value);
                break;
            case KnapsackItemType.PreHor:
                playerPrefService.SetDefaultUsePreHor(value);
                break;
            case KnapsackItemType.PreSame:
                playerPrefService.SetDefaultUsePreSame(value);
                break;
        }
    }
}
