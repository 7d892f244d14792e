namespace Q.Framework.MatchGame;

// What a damaged or lost local save takes back from the server's copy, and what the player is told of it.
public sealed partial class PlayerManager
{
    private const int RestoredId = 2609;
    private const int ValueSetAsideId = 2610;
    private const int StoreSetAsideId = 2611;
    private const int NotBackedUpId = 2612;
    private const int MarkDroppedId = 2613;

    // The text that the player is told once the first screen is up; 0 for none.
    private int noticeId;

    // The texts told once a start, such as that the server keeps nothing.
    private readonly HashSet<int> toldThisStart = [];

    // The start has told what it found, so that a later notice is told at once.
    private bool isStartTold;

    // The kinds that could not be read here and wait for the server's copy.
    private List<UserDataType> awaited = [];

    /// <summary>The kinds unreadable here wait for the server's copy, kept in the store until it comes.</summary>
    private void AwaitCloud(List<UserDataType> lost)
    {
        foreach (var kind in lost)
        {
            Log.Warning($"The saved {kind} could not be read and waits for the server's copy");
        }

        awaited = [.. playerPrefService.GetCloudAwaitedKinds().Union(lost)];
        playerPrefService.SetCloudAwaitedKinds(awaited);
    }

    /// <summary>
    /// Takes each awaited kind from the server's copy, its dates in this clock's zone; a kind that the server does not hold
    /// starts afresh.
    /// </summary>
    private bool RestoreAwaited(CloudCopy copy)
    {
        var isRestored = false;
        foreach (var kind in awaited)
        {
            if (copy.Map.GetValueOrDefault(RecordText.Of((int)kind)) is { } value)
            {
                PlayerData.ParsingJsonData(UserData, kind, value);
                RecordClock.FromZone(UserData, kind, copy.ZoneOf(kind));
                Log.Warning($"The saved {kind} is taken from the server's copy: the one on this device could not be read");
                isRestored = true;
            }
            else
            {
                Log.Warning($"The saved {kind} starts afresh: it could not be read here and the server holds none");
            }

            playerPrefService.SetPlayerData(kind, UserData);
        }

        awaited = [];
        playerPrefService.SetCloudAwaitedKinds([]);
        return isRestored;
    }

    /// <summary>A value was set aside while the game runs: told with the start's notice, or at once after it.</summary>
    private void TellSetAside()
    {
        noticeId = noticeId == 0 ? ValueSetAsideId : noticeId;
        if (isStartTold)
        {
            TellNotice();
        }
    }

    private void TellServerDamaged() => TellOnceAStart(NotBackedUpId, "The server's file is damaged");

    /// <summary>As for a damaged server: nothing that goes through that go-between is taken.</summary>
    private void TellMarkDropped() => TellOnceAStart(MarkDroppedId,
        $"Answers come without the {ServerMark.OwnHeader} header, which a proxy in front of the server must pass on");

    /// <summary>
    /// Tells once a start that whatever is played is kept on this device alone, after any tip that shows, over which it
    /// would be lost.
    /// </summary>
    private void TellOnceAStart(int textId, string why)
    {
        if (toldThisStart.Add(textId))
        {
            Log.Warning($"{why}: progress is kept on this device and not backed up");
            Routines.Start(TellingAlone(textId));
        }
    }

    private static Steps TellingAlone(int textId)
    {
        var root = GameStart.Instance;
        bool IsAlone() =>
            root.IsInitialized && Stage.Root.Find<IGameLaunchListener>() is null && Stage.Root.Find<TipsView>() is null;

        // Another tip may be waiting for the same moment: it shows in that frame, and this one after it.
        do
        {
            yield return Wait.Until(IsAlone);
            yield return Wait.Frame;
        }
        while (!IsAlone());

        root.ShowTips(root.LanguageService.GetLocalText(textId));
    }

    /// <summary>Once the launch screen has gone, where it would be hidden; at once after a login.</summary>
    private void TellNotice()
    {
        if (noticeId != 0)
        {
            var (root, textId) = (GameStart.Instance, noticeId);
            root.ShowTipsOnceUp(() => root.LanguageService.GetLocalText(textId));
            noticeId = 0;
        }
    }
}
