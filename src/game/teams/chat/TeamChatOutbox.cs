using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>
/// The player's chat lines that the board has not taken yet, oldest first. They belong to the player's chat, not to the
/// panel that showed them: they wait through other panels, a closed window and a restart, and go out one at a time, each
/// once, in the order sent. They are the lines of one account in one team; where they can no longer go as such, the
/// player is told how many were not sent, and they are dropped. A line that the server refuses for good is dropped
/// alone, and the player told which and why.
/// </summary>
public sealed class TeamChatOutbox
{
    /// <summary>The lines that may wait: as many as a board shows.</summary>
    public const int MostWaiting = 50;

    private const int LeftTeamId = 2261;
    private const int OtherSaveId = 2262;
    private const int RefusedId = 2266;
    private const int UnreadableId = 2268;

    // The start of a refused line that its tip quotes.
    private const int QuotedLetters = 24;

    // Lines that got no answer are tried again after a pause that doubles up to a minute, whatever shows, so that a server
    // back while nothing else asks it still takes them.
    private const float FirstRetrySeconds = 5;
    private const float LongestRetrySeconds = 60;

    private const int BadRequest = 400;
    private const int TooLarge = 413;

    private readonly TradeUnionService service;
    private readonly PlayerManager playerManager;
    private readonly PlayerPrefService store;
    private readonly List<TeamChatDraft> lines = [];
    private readonly VisionTimer.Handle retryTimer = new();

    /// <summary>Whose lines they are and the team they were sent to, as when the first of them was sent.</summary>
    private string userId = "";
    private string teamId = "";

    /// <summary>Rises as the lines are dropped or the save replaced: the answer to a line out then is passed over.</summary>
    private int passedOver;

    /// <summary>
    /// The player is in another team now. The oldest line may have reached the old board just before, its answer lost:
    /// it goes once more, to learn whether the old team took it, and the lines still waiting then are not sent.
    /// </summary>
    private bool isMoving;

    /// <summary>The lines wait for the server, which has not answered since: its next answer to any request sends them.</summary>
    private bool awaitsServer;

    /// <summary>Lines dropped while one was out: the player is told when its answer says whether it went.</summary>
    private (TeamChatDraft Out, int ReasonId, int NotSent)? dropped;

    /// <summary>Tries since the board last took a line, which set the next pause.</summary>
    private int retries;

    public TeamChatOutbox(TradeUnionService service, PlayerManager playerManager, PlayerPrefService store)
    {
        (this.service, this.playerManager, this.store) = (service, playerManager, store);
        var (waiting, lost) = store.GetTeamChatWaiting(MostWaiting);
        if (lost)
        {
            Log.Warning("Stored chat lines waiting could not all be read; those that could wait on");
            Tell(() => GameStart.Instance.LanguageService.GetLocalText(UnreadableId));
        }

        if (waiting is null)
        {
            return;
        }

        (userId, teamId) = (waiting.UserId, waiting.TeamId);
        lines.AddRange(waiting.Lines);
        if (lines.Count == 0 || !DropIfNotOwn())
        {
            // Written back as read: an entry left out is gone, and an id drawn anew is the one every later try sends.
            Store();
            if (lines.Count > 0)
            {
                AwaitServer();
            }
        }
    }

    /// <summary>The lines were dropped or a line's mark changed outside an answer.</summary>
    public event Action? Changed;

    /// <summary>
    /// An answer to a line, after the lines took it: the reply's code (none when no reply came), the board when the line
    /// was taken, and whether a failure is to be told. A line taken sends the next.
    /// </summary>
    public event Action<int?, TradeUnionJsonTeamMessageData?, bool>? Answered;

    public IReadOnlyList<TeamChatDraft> Lines => lines;

    /// <summary>A line is out; only the oldest ever is, which keeps the lines in order.</summary>
    public bool IsOut { get; private set; }

    public bool HasNotSent => lines.Any(line => line.NotSent);

    /// <summary>No more lines may wait until the board has taken some.</summary>
    public bool IsFull => lines.Count >= MostWaiting;

    /// <summary>Whether the line waits now: not while the lines are full.</summary>
    public bool Add(string text)
    {
        if (lines.Count == 0 || DropIfNotOwn())
        {
            userId = playerManager.GetUserId();
            teamId = service.CurrentTradeUnionInfo?.teamId ?? playerManager.GetTradeUnionTeamId() ?? "";
        }
        else if (IsFull)
        {
            return false;
        }

        lines.Add(new TeamChatDraft { Text = text });
        Store();
        return true;
    }

    /// <summary>
    /// Sends the oldest line unless a line is out already. <paramref name="told"/>: the player sent or tapped it, and a
    /// failure of this line or of those it sends after it is to be told.
    /// </summary>
    public bool SendNext(bool told)
    {
        if (IsOut || lines.Count == 0 || DropIfNotOwn())
        {
            return false;
        }

        var line = lines[0];
        if (line.NotSent)
        {
            line.NotSent = false;
            Changed?.Invoke();
        }

        (IsOut, awaitsServer) = (true, false);
        var asked = passedOver;
        service.ChatInTeam(line.Text, line.Id, teamId, (answer, code, board) =>
        {
            if (asked == passedOver)
            {
                Take(line, answer, code, board, told);
            }
            else if (dropped?.Out == line)
            {
                TellDropped(outNotSent: board is null);
            }
        });
        return true;
    }

    /// <summary>
    /// The server named the player's team, or none: lines sent to another team cannot go to this one. Of a player who
    /// moved to another, the old team may have taken the oldest line; the server is asked first.
    /// </summary>
    public void SeeTeam(string? team)
    {
        if (lines.Count == 0 || team == teamId)
        {
            isMoving = false;
            return;
        }

        // A line sent before the team was known names none, and would go to the new team.
        if (team is null || teamId == "")
        {
            Drop(LeftTeamId);
            return;
        }

        if (!isMoving)
        {
            isMoving = true;
            SendNext(told: false);
        }
    }

    /// <summary>
    /// The saved data was replaced. Lines of another player can go no more; the same player's, as after a login that kept
    /// them, wait on, and the next answer that names the team tells whether they can still go. The answer to a line out
    /// now is passed over, so that line is taken as not sent.
    /// </summary>
    public void SeeOtherSave()
    {
        if (lines.Count == 0 || DropIfNotOwn() || !IsOut)
        {
            return;
        }

        (IsOut, passedOver, isMoving) = (false, passedOver + 1, false);
        AwaitServer();
        lines.ForEach(waiting => waiting.NotSent = true);
        Changed?.Invoke();
    }

    /// <summary>
    /// The server took a request of the game, whichever and whatever shows: lines that wait for it go now, once that
    /// answer has been read, while the player is still in the team.
    /// </summary>
    public void OnServerTook()
    {
        if (awaitsServer)
        {
            MainThread.Post(SendAwaited);
        }
    }

    /// <summary>
    /// The server read the line and said no, to its text or its id: the same line is refused at every try. A path that
    /// the server does not know, or a go-between's refusal, says nothing of the line.
    /// </summary>
    private static bool IsRefusedForGood(ServerAnswer answer) =>
        answer.IsRefusedForGood && answer.Status is BadRequest or TooLarge;

    /// <summary>The first letters of a text that a tip shows, on one line and read as no markup.</summary>
    private static string Quoted(string text)
    {
        var letters = new StringInfo(string.Concat(text.Select(unit => char.IsControl(unit) ? ' ' : unit)));
        var start = letters.LengthInTextElements > QuotedLetters
            ? letters.SubstringByTextElements(0, QuotedLetters) + "…"
            : letters.String;
        return Unmarked(start);
    }

    // A space of no width after each opening bracket: no tag can begin there.
    private static string Unmarked(string text) => text.Replace("<", "<\u200b", StringComparison.Ordinal);

    private static void Tell(Func<string> tip) => GameStart.Instance.ShowTipsOnceUp(tip);

    private static void Tell(int reasonId, int count)
    {
        if (count > 0)
        {
            Tell(() => string.Format(
                CultureInfo.InvariantCulture, GameStart.Instance.LanguageService.GetLocalText(reasonId), count));
        }
    }

    private void Take(
        TeamChatDraft line, ServerAnswer answer, int? code, TradeUnionJsonTeamMessageData? board, bool told)
    {
        (IsOut, awaitsServer) = (false, false);
        if (code is null && answer.MayBeTakenLater)
        {
            AwaitServer();
        }
        else if (board is not null)
        {
            retries = 0;
        }

        if (isMoving)
        {
            Settle(line, board);
            return;
        }

        if (IsRefusedForGood(answer))
        {
            Refuse(line, answer.Message);
            SendNext(told);
            return;
        }

        if (board is null)
        {
            // The lines behind it wait too: sent after it, they would reach the board out of order.
            lines.ForEach(waiting => waiting.NotSent = true);
        }
        else
        {
            lines.Remove(line);
            Store();
        }

        Answered?.Invoke(code, board, told);
        if (board is not null)
        {
            SendNext(told);
        }
    }

    /// <summary>The lines wait for the server's next answer to any request, or for the next try, which this sets.</summary>
    private void AwaitServer()
    {
        awaitsServer = true;
        if (!retryTimer.Active)
        {
            var pause = Math.Min(FirstRetrySeconds * MathF.Pow(2, retries++), LongestRetrySeconds);
            VisionTimer.In(pause, SendAwaited, retryTimer);
        }
    }

    private void SendAwaited()
    {
        if (awaitsServer && service.IsInSelfTeam)
        {
            SendNext(told: false);
        }
    }

    /// <summary>Of a player now in another team: a line that the old team took is sent, and the rest are not.</summary>
    private void Settle(TeamChatDraft line, TradeUnionJsonTeamMessageData? board)
    {
        isMoving = false;
        if (board is not null)
        {
            lines.Remove(line);
            Store();
            Changed?.Invoke();
        }

        if (lines.Count > 0)
        {
            Drop(LeftTeamId);
        }
    }

    private void Refuse(TeamChatDraft line, string why)
    {
        Log.Warning($"A chat line waiting is refused for good and dropped: {why}");
        lines.Remove(line);
        Store();
        var (quoted, cause) = (Quoted(line.Text), Unmarked(why));
        Tell(() => string.Format(
            CultureInfo.InvariantCulture, GameStart.Instance.LanguageService.GetLocalText(RefusedId), quoted, cause));
        Changed?.Invoke();
    }

    /// <summary>Lines of one account never go out as another's, as after a login that kept the save.</summary>
    private bool DropIfNotOwn()
    {
        if (userId == playerManager.GetUserId())
        {
            return false;
        }

        Drop(OtherSaveId);
        return true;
    }

    private void Drop(int reasonId)
    {
        var count = lines.Count;
        Log.Warning($"{count} chat lines waiting are not sent ({reasonId})");
        TellDropped(outNotSent: false);
        if (IsOut)
        {
            dropped = (lines[0], reasonId, count - 1);
        }
        else
        {
            Tell(reasonId, count);
        }

        lines.Clear();
        (IsOut, passedOver, isMoving, awaitsServer) = (false, passedOver + 1, false, false);
        VisionTimer.Cancel(retryTimer);
        Store();
        Changed?.Invoke();
    }

    /// <summary>A line out as the lines were dropped may still reach the board: it counts as not sent if it did not.</summary>
    private void TellDropped(bool outNotSent)
    {
        if (dropped is { } earlier)
        {
            dropped = null;
            Tell(earlier.ReasonId, earlier.NotSent + (outNotSent ? 1 : 0));
        }
    }

    // Stored with this frame: a kill after it loses no line waiting, and keeps none that the board has taken.
    private void Store() =>
        store.SetTeamChatWaiting(lines.Count == 0 ? null : new TeamChatWaiting(userId, teamId, [.. lines]));
}
