namespace Q.Framework.MatchGame;

// A start that could not read the server's copy of its save asks again while the game runs, so that its uploads begin in
// the same session rather than at the next start.
public sealed partial class PlayerManager
{
    // A server that asks to be tried again shortly is, after a pause that doubles each time: a minute in all.
    private const float FirstPauseSeconds = 1;
    private const int TriesAfterUnavailable = 6;

    private readonly VisionTimer.Handle askAgainTimer = new();

    // Tries made since the last request that the server took.
    private int triesMade;

    // A question for the start's check is on its way, or waits for the home screen.
    private bool isAsking;

    /// <summary>
    /// After a refusal that says to try again shortly; any other failure waits for the server to take another request, or
    /// for the next start.
    /// </summary>
    private void AskAgainLater(ServerAnswer answer)
    {
        isAsking = false;
        if (IsDestroy || !answer.IsUnavailable || answer.IsFileDamaged || triesMade >= TriesAfterUnavailable)
        {
            return;
        }

        VisionTimer.In(FirstPauseSeconds * (1 << triesMade), AskAgain, askAgainTimer);
        triesMade++;
    }

    /// <summary>A request came through: the server that could not say may say now.</summary>
    private void OnServerTook()
    {
        if (isAsking || UserData is null || IsDestroy || !IsCloudAwaited)
        {
            return;
        }

        if (!askAgainTimer.Active)
        {
            triesMade = 0;
        }

        VisionTimer.Cancel(askAgainTimer);
        AskAgain();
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
            playerHttpService.SetPlayerData(userId, UserData);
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
