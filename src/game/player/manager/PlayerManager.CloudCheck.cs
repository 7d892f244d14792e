namespace Q.Framework.MatchGame;

// The one check of the server's copy of this device's save, made at every start and after each kind that could not be
// read here. One question is on its way at a time: the start, a login and a question asked again all wait
// for the same answer, and the first answer settles it for them all.
public sealed partial class PlayerManager
{
    // Called back once the question on its way has its answer: whether the server's copy has been read.
    private readonly List<Action<bool>> cloudWaiters = [];

    // Set by InitialData.
    private TryAgainLater cloudQuestion = null!;

    // The question is on its way.
    private bool isAskingCloud;

    // An answer that would have replaced the record under a level or a result: the question goes again at home.
    private bool isWaitingForHome;

    // Until the server's copy has been read: the change time of the record that this start found in the store.
    private DateTime? unreadSince;

    /// <summary>The server may hold a save of this device not seen yet, or a kind that could not be read here.</summary>
    private bool IsCloudAwaited => IsCopyUnread || playerPrefService.GetCloudAwaitedKinds().Count > 0;

    /// <summary>The server's copy may be newer than the local record, which lays nothing over it until read.</summary>
    private bool IsCopyUnread => unreadSince is not null || IsNeverMet;

    /// <summary>The local record began here and has never met the server's copy, which the start waits for.</summary>
    private bool IsNeverMet => playerPrefService.GetIsCloudUnchecked();

    /// <summary>
    /// Takes from the server's copy what it has to give, unless that has been done, and calls back whether it has: false
    /// when the server did not say, and is asked again later. A record taken from it is current before the callback.
    /// </summary>
    private void CheckCloud(Action<bool> onChecked)
    {
        if (!IsCloudAwaited || IsDestroy)
        {
            onChecked(!IsCloudAwaited);
            return;
        }

        cloudWaiters.Add(onChecked);
        AskCloud();
    }

    /// <summary>A question asked again, after the pause or once the server took another request.</summary>
    private void AskCloudAgain()
    {
        if (!isWaitingForHome && IsCloudAwaited)
        {
            AskCloud();
        }
    }

    private void AskCloud()
    {
        if (isAskingCloud || IsDestroy)
        {
            return;
        }

        isAskingCloud = true;
        cloudQuestion.Cancel();
        var askedId = CloudIdOf(UserData);
        Fetch(askedId, onFailed: OnCloudFailed, onAnswered: (cloud, map) =>
        {
            isAskingCloud = false;
            OnCloudAnswered(askedId, cloud, map);
        });
    }

    private void OnCloudFailed(ServerAnswer answer)
    {
        isAskingCloud = false;
        if (!IsDestroy && playerHttpService.IsUserHttp)
        {
            cloudQuestion.Failed(answer);
        }

        TellCloudWaiters(false);
    }

    private void OnCloudAnswered(string askedId, PlayerData? cloud, IReadOnlyDictionary<string, string>? map)
    {
        cloudQuestion.Passed();

        // The save was deleted meanwhile, or the game is closing.
        if (IsDestroy || !IsCloudAwaited)
        {
            TellCloudWaiters(!IsCloudAwaited);
            return;
        }

        // The record moved to another id meanwhile, as at a logout.
        if (CloudIdOf(UserData) != askedId)
        {
            AskCloud();
            return;
        }

        // Replacing the record under a level or a result would lose what they book: nobody waits, so the answer is
        // sought again at home.
        if (isStartTold && cloudWaiters.Count == 0 && ChangesRecord(cloud, map) && !IsAtHome())
        {
            isWaitingForHome = true;
            Routines.Start(AskingAtHome());
            return;
        }

        TakeCloud(cloud, map);
        TellCloudWaiters(true);
    }

    /// <summary>
    /// Makes what the server's answer has to give current. Once the game has started, the services show it, and the
    /// uploads held back begin with the whole record; the start sends its own.
    /// </summary>
    private void TakeCloud(PlayerData? cloud, IReadOnlyDictionary<string, string>? map)
    {
        var (kept, isRestored) = Settle(UserData, cloud, map);
        var isReplaced = kept != UserData || isRestored;
        UserData = kept;
        if (!isStartTold)
        {
            return;
        }

        if (isReplaced)
        {
            RefreshServices();
            TellNotice();
        }

        Log.Info("The server's copy of the save has been read at last: uploads begin");
        UploadWhole();
    }

    private void TellCloudWaiters(bool isChecked)
    {
        var waiters = cloudWaiters.ToList();
        cloudWaiters.Clear();
        waiters.ForEach(onChecked => onChecked(isChecked));
    }

    /// <summary>Takes from the server's answer what the local record awaits, and marks the cloud as seen.</summary>
    private (PlayerData Kept, bool IsRestored) Settle(
        PlayerData local, PlayerData? cloud, IReadOnlyDictionary<string, string>? map)
    {
        var kept = local;
        var isRestored = RestoreAwaited(local, playerPrefService.GetCloudAwaitedKinds(), map);
        if (IsCopyUnread && cloud is not null && KeepsServers(cloud, local))
        {
            kept = Over(local, map!);
            playerPrefService.SetPlayerData(kept);
            isRestored = true;
        }

        playerPrefService.SetIsCloudUnchecked(false);
        unreadSince = null;
        playerPrefService.SetCloudAwaitedKinds([]);
        noticeId = isRestored ? RestoredId : noticeId;
        return (kept, isRestored);
    }

    /// <summary>
    /// The server's copy, with this device's values for the kinds that it lacks: a server that began afresh holds only the
    /// kinds saved since, and would otherwise take the rest of the progress away on every device.
    /// </summary>
    private static PlayerData Over(PlayerData local, IReadOnlyDictionary<string, string> map)
    {
        var laid = new PlayerData();
        foreach (var kind in PlayerData.AllKinds)
        {
            PlayerData.ParsingJsonData(laid, kind, PlayerData.ToText(local, kind));
        }

        PlayerData.ToPlayerData(map, laid);
        return laid;
    }

    private bool ChangesRecord(PlayerData? cloud, IReadOnlyDictionary<string, string>? map) =>
        playerPrefService.GetCloudAwaitedKinds().Any(kind => map?.ContainsKey(RecordText.Of((int)kind)) == true)
        || (IsCopyUnread && cloud is not null && IsServersNewer(cloud));

    /// <summary>With no pop-up over home either, which would go on showing the record it opened on.</summary>
    private static bool IsAtHome() => GameStart.Instance is { IsInitialized: true, GameState: GameState.MainMenu } root
        && Stage.Root.Find<IGameLaunchListener>() is null && root.UIManager.GetShowNormalWindow() == 0;

    private Steps AskingAtHome()
    {
        yield return Wait.Until(IsAtHome);
        isWaitingForHome = false;
        AskCloudAgain();
    }
}
