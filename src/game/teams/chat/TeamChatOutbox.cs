using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>
/// The player's chat lines that the board has not taken yet, oldest first. They belong to the player's chat, not to the
/// panel that showed them: they wait through other panels, a closed window and a restart, and go out one at a time, each
/// once, in the order sent. They are the lines of one account, each for the team it was written for; those that can no
/// longer go as such are dropped, and the player told how many were not sent. A line that the server itself refuses for
/// good is dropped alone, and the player told which and why.
/// </summary>
public sealed class TeamChatOutbox
{
    /// <summary>The lines that may wait: as many as a board shows.</summary>
    public const int MostWaiting = 50;

    private const int LeftTeamId = 2261;
    private const int OtherSaveId = 2262;
    private const int RefusedId = 2266;
    private const int UnreadableId = 2268;
    private const int TooManyStoredId = 2269;

    // The start of a refused line that its tip quotes.
    private const int QuotedLetters = 24;

    // Lines that the server did not take for now are tried again after a pause that doubles up to the record's longest,
    // whatever shows, so that a server back while nothing else asks it still takes them.
    private const float FirstRetrySeconds = 5;

    private readonly TradeUnionService service;
    private readonly PlayerManager playerManager;
    private readonly PlayerPrefService store;
    private readonly List<TeamChatDraft> lines = [];

    /// <summary>When the lines that wait for the server try again; nothing is due while none waits for it.</summary>
    private readonly TryAgainLater tryAgain;

    /// <summary>Whose lines they are, as when the first of them was sent.</summary>
    private string userId = "";

    /// <summary>Rises as the lines are dropped or the save replaced: the answer to a line out then is passed over.</summary>
    private int passedOver;

    /// <summary>
    /// The team that the player is in now, while the oldest line, written for another, goes once more: it may have
    /// reached the old board just before, its answer lost. Only then are the lines for other teams told as not sent.
    /// </summary>
    private string? movingTo;

    /// <summary>Lines dropped while one was out: the player is told when its answer says whether it went.</summary>
    private (TeamChatDraft Out, int ReasonId, int NotSent)? dropped;

    /// <param name="http">Whose answers to other requests send the lines waiting at once.</param>
    public TeamChatOutbox(
        TradeUnionService service, PlayerManager playerManager, PlayerPrefService store, PlayerHttpService http)
    {
        (this.service, this.playerManager, this.store) = (service, playerManager, store);
        tryAgain = new TryAgainLater(http, SendAwaited, firstSeconds: FirstRetrySeconds);
        var (waiting, lost, tooMany) = store.GetTeamChatWaiting(MostWaiting);
        if (lost)
        {
            Log.Warning("Stored chat lines waiting could not all be read; those that could wait on");
            Tell(() => GameStart.Instance.LanguageService.GetLocalText(UnreadableId));
        }

        if (tooMany)
        {
            Log.Warning($"More chat lines waiting were stored than may wait; the first {MostWaiting} wait on");
            Tell(TooManyStoredId, MostWaiting);
        }

        if (waiting is null)
        {
            return;
        }

        userId = waiting.UserId;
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
    /// An answer to a line, after the lines took it: how the request ended, the reply's code (none when no reply came),
    /// the board when the line was taken, and whether a failure is to be told. A line taken sends the next.
    /// </summary>
    public event Action<ServerAnswer, int?, TradeUnionJsonTeamMessageData?, bool>? Answered;

    public IReadOnlyList<TeamChatDraft> Lines => lines;

    /// <summary>A line is out; only the oldest ever is, which keeps the lines in order.</summary>
    public bool IsOut { get; private set; }

    public bool HasNotSent => lines.Any(line => line.NotSent);

    /// <summary>No more lines may wait until the board has taken some.</summary>
    public bool IsFull => lines.Count >= MostWaiting;

    /// <summary>Whether the line waits now, for the team as this game knows it: not while the lines are full.</summary>
    public bool Add(string text)
    {
        if (lines.Count == 0 || DropIfNotOwn())
        {
            userId = playerManager.GetUserId();
        }
        else if (IsFull)
        {
            return false;
        }

        var teamId = service.CurrentTradeUnionInfo?.teamId ?? playerManager.GetTradeUnionTeamId() ?? "";
        lines.Add(new TeamChatDraft { Text = text, TeamId = teamId });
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

        IsOut = true;
        var asked = passedOver;
        service.ChatInTeam(line.Text, line.Id, line.TeamId, (answer, code, board) =>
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
    /// The server named the player's team, or none: lines written for another team cannot go to this one. Of a player
    /// who moved to another, the old team may have taken the oldest line; the server is asked first.
    /// </summary>
    public void SeeTeam(string? team)
    {
        if (lines.TrueForAll(line => line.TeamId == team))
        {
            movingTo = null;
            return;
        }

        // A line written before the team was known names none, and would go to the new team.
        var oldest = lines[0];
        if (team is not null && oldest.TeamId != team && oldest.TeamId != "")
        {
            var isAsking = movingTo is not null;
            movingTo = team;
            if (!isAsking)
            {
                SendNext(told: false);
            }

            return;
        }

        Drop(LeftTeamId, line => line.TeamId != team);
        SendNext(told: false);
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

        (IsOut, passedOver, movingTo) = (false, passedOver + 1, null);
        AwaitServer();
        lines.ForEach(waiting => waiting.NotSent = true);
        Changed?.Invoke();
    }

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
        IsOut = false;
        if (board is not null)
        {
            tryAgain.Passed();
        }
        else if (code is null ? answer.MayBeTakenLater : code == TradeUnionJsonCode.TooSoon)
        {
            // Too soon passes once the member's minute is over: it waits out its pause, as no answer does.
            tryAgain.Failed(answer);
        }
        else
        {
            // The server read the line and answered in its own words: no try is due until someone sends again.
            tryAgain.Cancel();
        }

        // An answer that says nothing of the line leaves the old team's question open: asked again as a line not sent.
        if (movingTo is { } team && (board is not null || code is not null || !answer.MayBeTakenLater))
        {
            Settle(line, board, team);
            return;
        }

        if (answer.IsRefusedForGood)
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

        Answered?.Invoke(answer, code, board, told);
        if (board is not null)
        {
            SendNext(told);
        }
    }

    /// <summary>The lines wait as after a try with no answer: for the next pause or the server's next answer.</summary>
    private void AwaitServer() => tryAgain.Failed(ServerAnswer.None);

    private void SendAwaited()
    {
        // Until the server names the player's team, the lines wait for it.
        if (!service.IsInSelfTeam)
        {
            AwaitServer();
            return;
        }

        SendNext(told: false);
    }

    /// <summary>
    /// Of a player now in <paramref name="team"/>: a line that the old team took is sent, the others for other teams
    /// are not, and those written for this one go on.
    /// </summary>
    private void Settle(TeamChatDraft line, TradeUnionJsonTeamMessageData? board, string team)
    {
        movingTo = null;
        if (board is not null)
        {
            lines.Remove(line);
            Store();
            Changed?.Invoke();
        }

        Drop(LeftTeamId, waiting => waiting.TeamId != team);
        if (!tryAgain.IsWaiting)
        {
            SendNext(told: false);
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

        Drop(OtherSaveId, _ => true);
        return true;
    }

    /// <summary>Drops the lines that can no longer go, and tells how many, once any line out is answered.</summary>
    private void Drop(int reasonId, Predicate<TeamChatDraft> cannotGo)
    {
        var count = lines.Count(line => cannotGo(line));
        if (count == 0)
        {
            return;
        }

        Log.Warning($"{count} chat lines waiting are not sent ({reasonId})");
        TellDropped(outNotSent: false);
        if (IsOut && cannotGo(lines[0]))
        {
            dropped = (lines[0], reasonId, count - 1);
            (IsOut, passedOver) = (false, passedOver + 1);
        }
        else
        {
            Tell(reasonId, count);
        }

        lines.RemoveAll(cannotGo);
        movingTo = null;
        if (lines.Count == 0)
        {
            tryAgain.Cancel();
        }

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
    private void Store() => store.SetTeamChatWaiting(
        lines.Count == 0 ? null : new TeamChatWaiting(userId, lines[0].TeamId, [.. lines]));
}
