/*
 * Keeps the inventory entries inside UserData, as text by key, and the pending grants in a store
 * entry of their own with a copy cached in a field. A changed inventory entry only has its kind
 * marked through AddSaveDataType, whereas a changed set of grants is written to playerPrefService
 * straight away. Text of either that cannot be read is set aside and the player is told through
 * TellSetAside.
 */
namespace Q.Framework.MatchGame;

// The saved inventory, and the grants that wait to enter it.
public sealed partial class PlayerManager
{
    /// <summary>
    /// Null until GetPreKnapsackData first loads it; from then on reads come from this copy, and
    /// SetPreKnapsackData replaces it along with the stored text.
    /// </summary>
    private PlayerPreKnapasackData? preKnapasackData;

    public string GetKnapsackItemValue(string key, string defaultValue) =>
        UserData.userKnapasack.KnapsackMap.GetValueOrDefault(key, defaultValue);

    public void SetKnapsackItemValue(string key, string value)
    {
        UserData.userKnapasack.KnapsackMap[key] = value;
        AddSaveDataType(UserDataType.UserKnapasack);
    }

    public PlayerPreKnapasackData GetPreKnapsackData() => preKnapasackData ??= LoadPreKnapsackData();

    public void SetPreKnapsackData(PlayerPreKnapasackData value)
    {
        preKnapasackData = value;
        playerPrefService.SetPreKnapsackData(PlayerPreKnapasackData.ToKnapasackString(value));
        StoreWithThisFrame();
    }

    public PreKnapasackInfo? GetPreKnapsackItemValue(KnapsackItemType itemType) =>
        GetPreKnapsackData().KnapsackMap.GetValueOrDefault(itemType);

    public void AddPreKnapsackItemValue(KnapsackItemType itemType, int num, int level, string changeReason)
    {
        var pending = GetPreKnapsackData();
        // A grant already pending for the type is reused, so amounts add up while the level and
        // reason are the latest: 2 and then 3 leave one grant of 5.
        var grant = pending.KnapsackMap[itemType] = GetPreKnapsackItemValue(itemType) ?? new() { itemType = itemType };
        grant.num += num;
        grant.level = level;
        grant.changeReason = changeReason;
        SetPreKnapsackData(pending);
    }

    public void RemovePreKnapsackItemValue(KnapsackItemType itemType)
    {
        var pending = GetPreKnapsackData();
        // The store is written only when a grant was really removed.
        if (pending.KnapsackMap.Remove(itemType))
        {
            SetPreKnapsackData(pending);
        }
    }

    internal void SetAsideKnapsackItemValue(string key, Exception cause)
    {
        // Copied out before the Remove below, after which the read would give "" instead of the
        // text.
        playerPrefService.SetString(key, GetKnapsackItemValue(key, ""));
        playerPrefService.UserPrefs.SetAside(key, cause);
        UserData.userKnapasack.KnapsackMap.Remove(key);
        AddSaveDataType(UserDataType.UserKnapasack);
        TellSetAside();
    }

    private PlayerPreKnapasackData LoadPreKnapsackData()
    {
        try
        {
            return PlayerPreKnapasackData.ToKnapasackData(playerPrefService.GetPreKnapsackData());
        }
        catch (Exception cause) when (RecordText.IsUnreadable(cause))
        {
            playerPrefService.SetAsidePreKnapsackData(cause);
            TellSetAside();
            // The caller caches this empty set, so the load is not tried again on the next read.
            return new();
        }
    }
}
