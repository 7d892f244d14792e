namespace Q.Framework.MatchGame;

// Finding the player's record at start-up.
public sealed partial class PlayerManager
{
    /// <summary>Calls back once the record is in place: at once, unless the game server has to be asked first.</summary>
    public void InitialData(PlayerPrefService playerPrefService, PlayerHttpService playerHttpService, Action? onCallback)
    {
        this.playerPrefService = playerPrefService;
        this.playerHttpService = playerHttpService;

        var data = playerPrefService.GetPlayerData();
        if (data.user_id == "")
        {
            data.user_id = data.distinct_id = GetDeviceID();
            playerPrefService.SetPlayerData(data);
            playerPrefService.SetIsCloudUnchecked(true);
        }

        CheckCloud(data, kept =>
        {
            UserData = kept ?? data;
            if (UploadId() is { } userId)
            {
                playerHttpService.SetPlayerData(userId, UserData);
            }

            PlayerDataCheck();
            onCallback?.Invoke();
        });
    }

    /// <summary>The record with progress wins; the newer one when both have it, or neither.</summary>
    private static bool IsBetter(PlayerData cloud, PlayerData local) =>
        cloud.HasProgress == local.HasProgress ? cloud.changeDataLastTime >= local.changeDataLastTime : cloud.HasProgress;

    /// <summary>
    /// Settles, once for each installation, whether the server holds a better save of this device. Answers the record to
    /// keep, or null when the server did not say and must be asked again.
    /// </summary>
    private void CheckCloud(PlayerData local, Action<PlayerData?> onSettled)
    {
        if (!playerPrefService.GetIsCloudUnchecked())
        {
            onSettled(local);
            return;
        }

        Fetch(local.distinct_id, onFailed: () => onSettled(null), onAnswered: cloud =>
        {
            var kept = local;
            if (cloud is not null && IsBetter(cloud, local))
            {
                kept = cloud;
                playerPrefService.SetPlayerData(kept);
            }

            playerPrefService.SetIsCloudUnchecked(false);
            onSettled(kept);
        });
    }

    /// <summary>Answers the server's record of an id, or null when it has none. One that cannot be read is a failure.</summary>
    private void Fetch(string userId, Action<PlayerData?> onAnswered, Action? onFailed = null) =>
        playerHttpService.GetPlayerData(userId, (success, map) =>
        {
            if (success && TryRead(userId, map, out var data))
            {
                onAnswered(data);
            }
            else
            {
                onFailed?.Invoke();
            }
        });

    private static bool TryRead(string userId, Dictionary<string, string>? map, out PlayerData? data)
    {
        data = null;
        if (map is not { Count: > 0 })
        {
            return true;
        }

        // A server that has seen only partial uploads holds no identity.
        data = NewDeviceRecord(userId);
        try
        {
            PlayerData.ToPlayerData(map, data);
            return true;
        }
        catch (Exception cause) when (RecordText.IsUnreadable(cause))
        {
            Log.Error("The cloud save cannot be read", cause);
            return false;
        }
    }

    private static PlayerData NewDeviceRecord(string deviceId) => new() { user_id = deviceId, distinct_id = deviceId };

    private string GetDeviceID()
    {
        if (playerPrefService.GetUUID() == "")
        {
            playerPrefService.SetUUID(GameStart.Instance.SDKService.GetDeviceUniqueIdentifier());
        }

        return playerPrefService.GetUUID();
    }

    /// <summary>Unlocks the props of a player who is already past their levels.</summary>
    private void PlayerDataCheck()
    {
        var level = GetPlayerLevel();
        if (!GetEnableHammer() && level >= MatchGameConst.HammerPropMinLevel)
        {
            SetEnableHammer(true);
        }

        if (!GetEnableCross() && level >= MatchGameConst.CrossPropMinLevel)
        {
            SetEnableCross(true);
        }

        if (!GetEnableFilter() && level >= MatchGameConst.FilterPropMinLevel)
        {
            SetEnableFilter(true);
        }
    }
}
