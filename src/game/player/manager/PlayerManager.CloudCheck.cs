namespace Q.Framework.MatchGame;

// The one check of the server's copy of the current record, made at every start, after each kind that could not be
// read here, and whenever an upload finds that the record moved on there. One question is on its way at a time: the
// start, a login and a question asked again all wait for the same answer, and the first answer settles it for them all.
public sealed partial class PlayerManager
{
    // Called back once the question on its way has its answer: whether the server's copy has been read.
    private readonly List<Action<bool>> cloudWaiters = [];

    // Set by InitialData.
    private TryAgainLater cloudQuestion = null!;

    private bool isAskingCloud;

    // An answer that would have replaced the record under a level or a result: the question goes again at home.
    private bool isWaitingForHome;

    // The server's copy, and with it each kind that could not be read here, has been laid over the record since this
    // start, and no upload has found the record moved on there since. Until then nothing goes up.
    private bool isInStep;

    /// <summary>
    /// Lays the server's copy over the record, unless that has been done, and calls back whether it has: false when the
    /// server did not say, and is asked again later.
    /// </summary>
    private void CheckCloud(Action<bool> onChecked)
    {
        if (isInStep || IsDestroy)
        {
            onChecked(isInStep);
            return;
        }

        cloudWaiters.Add(onChecked);
        AskCloud();
    }

    /// <summary>A question asked again, after the pause or once the server took another request.</summary>
    private void AskCloudAgain()
    {
        if (!isWaitingForHome && !isInStep)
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
        Fetch(askedId, onAnswered: (_, copy) =>
        {
            isAskingCloud = false;
            cloudQuestion.Passed();
            OnCloudAnswered(askedId, copy);
        }, onFailed: answer =>
        {
            isAskingCloud = false;
            if (!IsDestroy && playerHttpService.IsUserHttp)
            {
                cloudQuestion.Failed(answer);
            }

            TellCloudWaiters(false);
        });
    }

    /// <summary>Where the uploads of this record go, or the id it was made under when that is lost too.</summary>
    private static string CloudIdOf(PlayerData data) =>
        new[] { data.distinct_id, data.account_id }.FirstOrDefault(id => id != "") ?? data.user_id;

    /// <summary>The server's copy, asked for or told in answer to an upload that it did not lay.</summary>
    private void OnCloudAnswered(string askedId, CloudCopy copy)
    {
        // Settled meanwhile, or the game is closing.
        if (IsDestroy || isInStep)
        {
            TellCloudWaiters(isInStep);
            return;
        }

        // The record moved to another id meanwhile, as at a logout.
        if (CloudIdOf(UserData) != askedId)
        {
            AskCloud();
            return;
        }

        // Changing the record under a level or a result would lose what they book: nobody waits, so the copy is asked
        // for again at home.
        if (isStartTold && cloudWaiters.Count == 0 && ChangesRecord(copy) && !IsAtHome())
        {
            isWaitingForHome = true;
            Routines.Start(AskingAtHome());
            return;
        }

        TakeCloud(copy);
        TellCloudWaiters(true);
    }

    /// <summary>Stands in step with the copy: the services show what it changed, and the whole record goes up.</summary>
    private void TakeCloud(CloudCopy copy)
    {
        var isRestored = RestoreAwaited(copy);
        var taken = CopyRule.LayOver(UserData, step, copy);

        // What the other device granted by its clock keeps the time it had left then, however far ahead that clock ran;
        // the moment is read in this clock's zone, as the kinds taken were.
        if (copy.Map.TryGetValue(RecordText.Of((int)UserDataType.ChangeDataLastTime), out var changedThere))
        {
            var changedAt = RecordClock.FromZone(RecordText.ToTime(changedThere), copy.ZoneOf(UserDataType.ChangeDataLastTime));
            RecordClock.KeepTimeLeft(UserData, taken, changedAt);
        }

        Log.Info($"The server's copy at {copy.Version} is laid over the record last in step at {step?.ToString() ?? "none"}: "
            + (taken.Count == 0 ? "nothing changed there" : $"taken {string.Join(", ", taken)}"));
        playerPrefService.SetPlayerData(UserData, taken);
        SetStep(copy.Version);
        isInStep = true;

        var isChanged = taken.Count > 0 || isRestored;
        noticeId = isChanged ? RestoredId : noticeId;

        // The start shows and sends its own.
        if (!isStartTold)
        {
            return;
        }

        if (isChanged)
        {
            RefreshServices();
            TellNotice();
        }

        UploadWhole();
    }

    private void TellCloudWaiters(bool isChecked)
    {
        var waiters = cloudWaiters.ToList();
        cloudWaiters.Clear();
        waiters.ForEach(onChecked => onChecked(isChecked));
    }

    private bool ChangesRecord(CloudCopy copy) =>
        awaited.Any(kind => copy.Map.ContainsKey(RecordText.Of((int)kind))) || CopyRule.Theirs(UserData, step, copy).Count > 0;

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
