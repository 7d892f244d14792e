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
        var lost = playerPrefService.TakeSetAsideKinds();
        if (!KnapsackItemMgr.IsReadable(data.userKnapasack) && !lost.Contains(UserDataType.UserKnapasack))
        {
            Log.Warning("An entry of the saved inventory cannot be read");
            lost.Add(UserDataType.UserKnapasack);
        }

        var isFresh = data.user_id == "";
        if (isFresh)
        {
            data.user_id = data.distinct_id = GetDeviceID();
            playerPrefService.SetPlayerData(data);
            playerPrefService.SetIsCloudUnchecked(true);
        }
        else if (lost.Count > 0)
        {
            AwaitCloud(lost);
        }

        noticeId = isFresh && playerPrefService.IsFileSetAside ? StoreSetAsideId : lost.Count > 0 ? ValueSetAsideId : 0;
        playerHttpService.ServerTook += OnServerTook;
        playerHttpService.ServerFileDamaged += TellServerDamaged;

        CheckCloud(data, (kept, _) =>
        {
            UserData = kept ?? data;
            if (UploadId() is { } userId)
            {
                Upload(userId, PlayerData.AllKinds);
            }

            PlayerDataCheck();
            onCallback?.Invoke();
            isStartTold = true;
            TellNotice();
        }, onFailed: AskAgainLater);
    }

    /// <summary>
    /// Settles, once for each installation and after each damaged kind, what the server's save of this device has to
    /// give. Answers the record to keep, or null when the server did not say and must be asked again; and whether
    /// anything was taken from the server.
    /// </summary>
    private void CheckCloud(PlayerData local, Action<PlayerData?, bool> onSettled, Action<ServerAnswer>? onFailed = null)
    {
        if (!IsCloudAwaited)
        {
            onSettled(local, false);
            return;
        }

        Fetch(
            CloudIdOf(local),
            onFailed: answer =>
            {
                onFailed?.Invoke(answer);
                onSettled(null, false);
            },
            onAnswered: (cloud, map) =>
            {
                // Another question settled it meanwhile, as the start's asked again while a login waited: what that kept
                // stays, where the record asked about is older.
                if (!IsCloudAwaited)
                {
                    onSettled(UserData ?? local, false);
                    return;
                }

                var (kept, isRestored) = Settle(local, cloud, map);
                onSettled(kept, isRestored);
            });
    }

    /// <summary>The server may hold a save of this device not seen yet, or a kind that could not be read here.</summary>
    private bool IsCloudAwaited =>
        playerPrefService.GetIsCloudUnchecked() || playerPrefService.GetCloudAwaitedKinds().Count > 0;

    /// <summary>Takes from the server's answer what the local record awaits, and marks the cloud as seen.</summary>
    private (PlayerData Kept, bool IsRestored) Settle(
        PlayerData local, PlayerData? cloud, IReadOnlyDictionary<string, string>? map)
    {
        var kept = local;
        var isRestored = RestoreAwaited(local, playerPrefService.GetCloudAwaitedKinds(), map);
        if (playerPrefService.GetIsCloudUnchecked() && cloud is not null && IsBetter(cloud, local))
        {
            kept = cloud;
            playerPrefService.SetPlayerData(kept);
            isRestored = true;
        }

        playerPrefService.SetIsCloudUnchecked(false);
        playerPrefService.SetCloudAwaitedKinds([]);
        noticeId = isRestored ? RestoredId : noticeId;
        return (kept, isRestored);
    }

    /// <summary>
    /// Answers the server's record of an id and the map it came in, or null when it has none. One that cannot be read is
    /// a failure.
    /// </summary>
    private void Fetch(
        string userId,
        Action<PlayerData?, IReadOnlyDictionary<string, string>?> onAnswered,
        Action<ServerAnswer>? onFailed = null) =>
        playerHttpService.GetPlayerData(userId, (success, map, answer) =>
        {
            if (success && TryRead(userId, map, out var data))
            {
                onAnswered(data, data is null ? null : map);
            }
            else
            {
                onFailed?.Invoke(answer);
            }
        });

    private void Fetch(string userId, Action<PlayerData?> onAnswered) => Fetch(userId, (data, _) => onAnswered(data));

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
