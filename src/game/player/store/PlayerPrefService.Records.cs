/*
 * Loads and saves the player's records one kind at a time, taking the store key from SavedRecords
 * and the text form from PlayerData. One damaged value therefore costs only its own kind, and the
 * rest still load.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerPrefService
{
    public PlayerData GetPlayerData()
    {
        var data = new PlayerData();
        foreach (var kind in PlayerData.AllKinds)
        {
            GetPlayerData(kind, data);
        }

        return data;
    }

    /// <summary>A kind that is absent or unreadable takes its defaults; unreadable text is kept aside.</summary>
    public void GetPlayerData(UserDataType dataType, PlayerData data)
    {
        // A kind with no record or no key leaves the field in data untouched.
        if (SavedRecords.Of(dataType)?.Key is not { } key)
        {
            return;
        }

        try
        {
            // An absent key goes through the same parser with default text, so a reused data
            // object is reset too.
            PlayerData.ParsingJsonData(data, dataType, ContainsKey(key) ? GetString(key) : DefaultText(dataType));
        }
        catch (Exception cause) when (RecordText.IsUnreadable(cause))
        {
            // The stored text is set aside before the defaults are applied, so that
            // TakeSetAsideKinds can report the kind later.
            UserPrefs.SetAside(key, cause);
            PlayerData.ParsingJsonData(data, dataType, DefaultText(dataType));
        }
    }

    /// <summary>The kinds whose stored values were set aside since the last call, as undecryptable or unreadable.</summary>
    public List<UserDataType> TakeSetAsideKinds()
    {
        var keys = UserPrefs.TakeSetAside();
        // The flag is joined with |= because the keys are taken only once; a later call without
        // this key must not clear it.
        isTeamChatWaitingSetAside |= keys.Contains(TeamChatWaitingKey);
        return [.. SavedRecords.All.Where(record => record.Key is { } key && keys.Contains(key)).Select(record => record.Kind)];
    }

    public void SetPlayerData(PlayerData data) => SetPlayerData(data, PlayerData.AllKinds);

    public void SetPlayerData(PlayerData data, IEnumerable<UserDataType>? saveList)
    {
        // A null list saves nothing.
        foreach (var kind in saveList ?? [])
        {
            SetPlayerData(kind, data);
        }
    }

    public void SetPlayerData(UserDataType dataType, PlayerData data)
    {
        if (SavedRecords.Of(dataType)?.Key is { } key)
        {
            SetString(key, PlayerData.ToText(data, dataType));
        }
    }

    private static string DefaultText(UserDataType kind) => PlayerData.ToText(new PlayerData(), kind);
}
