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
        if (Clock.Now < data.changeDataLastTime)
        {
            // Stored at once, so that the next start gives no time again.
            RecordClock.KeepTimeLeft(data, PlayerData.AllKinds, data.changeDataLastTime);
            data.changeDataLastTime = Clock.Now;
            playerPrefService.SetPlayerData(data);
        }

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
        }
        else
        {
            AwaitCloud(lost);
            step = playerPrefService.GetCloudStep();
        }

        noticeId = isFresh && playerPrefService.IsFileSetAside ? StoreSetAsideId : lost.Count > 0 ? ValueSetAsideId : 0;
        uploads = new SaveUploads(playerHttpService, this);
        cloudQuestion = new TryAgainLater(playerHttpService, AskCloudAgain, triesChanges: false);
        playerHttpService.ServerFileDamaged += TellServerDamaged;
        playerHttpService.ServerMarkDropped += TellMarkDropped;

        // Played from the local record while the server's copy cannot be read, which is then asked for again. Only a
        // fresh store waits for it: one that has played on shows home at once, and what changed there is taken at home.
        UserData = data;
        if (isFresh)
        {
            CheckCloud(_ => TellStart(onCallback));
        }
        else
        {
            TellStart(onCallback);
            AskCloudAgain();
        }
    }

    private void TellStart(Action? onCallback)
    {
        UploadWhole();
        PlayerDataCheck();
        onCallback?.Invoke();
        isStartTold = true;
        TellNotice();
    }

    /// <summary>Answers the server's record of an id, or null when it has none, with the copy it came in.</summary>
    private void Fetch(string userId, Action<PlayerData?, CloudCopy> onAnswered, Action<ServerAnswer>? onFailed = null) =>
        playerHttpService.GetPlayerData(userId, (success, copy, answer) =>
        {
            if (success)
            {
                onAnswered(Read(userId, copy!.Map), copy);
            }
            else
            {
                onFailed?.Invoke(answer);
            }
        });

    private static PlayerData? Read(string userId, Dictionary<string, string> map)
    {
        if (map.Count == 0)
        {
            return null;
        }

        // A server that has seen only partial uploads holds no identity.
        var data = NewDeviceRecord(userId);
        PlayerData.ToPlayerData(map, data);
        return data;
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
