namespace Q.Framework.MatchGame;

// A server that is not ready yet answers 503 and asks to be tried again shortly; one that is starting may not answer at all.
// The start's question for its copy of the save and the uploads it did not take are sent again while the game runs, rather
// than at the next start.
public sealed partial class PlayerManager
{
    // After a pause that doubles each time up to a minute, then once a minute while the server cannot take it, and at
    // once when it takes another request: a check of a large file, or another program's lock, may outlast any few tries.
    private const float FirstPauseSeconds = 1;
    private const float LongestPauseSeconds = 60;

    private readonly VisionTimer.Handle askAgainTimer = new();
    private readonly VisionTimer.Handle uploadAgainTimer = new();

    // Tries of each since the server last took one.
    private int asksMade;
    private int uploadsMade;

    // A question for the start's check is on its way, or waits for the home screen.
    private bool isAsking;

    // An upload was not taken by a server that may take it later: the whole record is owed to it.
    private bool isUploadOwed;

    /// <summary>Every upload of the running game, which a server not ready takes later.</summary>
    private void Upload(string userId, IReadOnlyCollection<UserDataType> kinds) =>
        playerHttpService.SetPlayerData(userId, UserData, kinds, OnUploadAnswered);

    private void OnUploadAnswered(ServerAnswer answer)
    {
        if (answer.IsTaken)
        {
            uploadsMade = 0;
            return;
        }

        if (IsDestroy || !answer.MayBeTakenLater || answer.IsFileDamaged)
        {
            return;
        }

        isUploadOwed = true;
        if (!uploadAgainTimer.Active)
        {
            VisionTimer.In(Pause(uploadsMade++), UploadOwed, uploadAgainTimer);
        }
    }

    /// <summary>The whole record, since the refused kinds may have been several uploads.</summary>
    private void UploadOwed()
    {
        if (!isUploadOwed || IsDestroy || UploadId() is not { } userId)
        {
            return;
        }

        isUploadOwed = false;
        Upload(userId, PlayerData.AllKinds);
    }

    /// <summary>
    /// After no answer, or one that may change; a reply that cannot be read, or a damaged file, waits for the server to
    /// take another request, or for the next start.
    /// </summary>
    private void AskAgainLater(ServerAnswer answer)
    {
        isAsking = false;
        if (!IsDestroy && answer.MayBeTakenLater && !answer.IsFileDamaged)
        {
            VisionTimer.In(Pause(asksMade++), AskAgain, askAgainTimer);
        }
    }

    private static float Pause(int triesMade) =>
        Math.Min(FirstPauseSeconds * MathF.Pow(2, triesMade), LongestPauseSeconds);

    /// <summary>A request came through: the server that could not say, or store, may now.</summary>
    private void OnServerTook(bool wasChange)
    {
        if (UserData is null || IsDestroy)
        {
            return;
        }

        if (isUploadOwed)
        {
            uploadsMade = uploadAgainTimer.Active ? uploadsMade : 0;
            VisionTimer.Cancel(uploadAgainTimer);
            UploadOwed();
        }

        if (!isAsking && IsCloudAwaited)
        {
            asksMade = askAgainTimer.Active ? asksMade : 0;
            VisionTimer.Cancel(askAgainTimer);
            AskAgain();
        }
    }

    private void AskAgain()
    {
        if (isAsking || IsDestroy || !IsCloudAwaited)
        {
            return;
        }

        isAsking = true;
        var askedId = CloudIdOf(UserData);
        Fetch(askedId, onFailed: AskAgainLater, onAnswered: (cloud, map) =>
        {
            isAsking = false;
            SettleLate(askedId, cloud, map);
        });
    }

    private void SettleLate(string askedId, PlayerData? cloud, IReadOnlyDictionary<string, string>? map)
    {
        // A login read the server meanwhile, or the save was deleted.
        if (IsDestroy || !IsCloudAwaited)
        {
            return;
        }

        if (CloudIdOf(UserData) != askedId)
        {
            AskAgain();
            return;
        }

        // Replacing the record under a level or a result would lose what they book: the answer is sought again at home.
        if (ChangesRecord(cloud, map) && !IsAtHome())
        {
            isAsking = true;
            Routines.Start(AskingAtHome());
            return;
        }

        var (kept, isRestored) = Settle(UserData, cloud, map);
        if (kept != UserData || isRestored)
        {
            UserData = kept;
            RefreshServices();
            TellNotice();
        }

        Log.Info("The server's copy of the save has been read at last: uploads begin");
        if (UploadId() is { } userId)
        {
            Upload(userId, PlayerData.AllKinds);
        }
    }

    private bool ChangesRecord(PlayerData? cloud, IReadOnlyDictionary<string, string>? map) =>
        playerPrefService.GetCloudAwaitedKinds().Any(kind => map?.ContainsKey(RecordText.Of((int)kind)) == true)
        || (playerPrefService.GetIsCloudUnchecked() && cloud is not null && IsAhead(cloud, UserData));

    private static bool IsAtHome() => GameStart.Instance is { IsInitialized: true, GameState: GameState.MainMenu }
        && Stage.Root.Find<IGameLaunchListener>() is null;

    private Steps AskingAtHome()
    {
        yield return Wait.Until(IsAtHome);
        isAsking = false;
        AskAgain();
    }
}
