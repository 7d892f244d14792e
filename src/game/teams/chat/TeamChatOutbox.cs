using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>
/// The player's chat lines that the board has not taken yet, oldest first. They belong to the player's chat, not to the
/// panel that showed them: they wait through other panels, a closed window and a restart, and go out one at a time, each
/// once, in the order sent. They are the lines of one account in one team; where they can no longer go as such, the
/// player is told how many were not sent, and they are dropped.
/// </summary>
public sealed class TeamChatOutbox
{
    private const int LeftTeamId = 2261;
    private const int OtherSaveId = 2262;

    private readonly TradeUnionService service;
    private readonly PlayerManager playerManager;
    private readonly PlayerPrefService store;
    private readonly List<TeamChatDraft> lines = [];

    /// <summary>Whose lines they are and the team they were sent to, as when the first of them was sent.</summary>
    private string userId = "";
    private string teamId = "";

    /// <summary>Rises as the lines are dropped or the save replaced: the answer to a line out then is passed over.</summary>
    private int passedOver;

    /// <summary>The lines wait for the server, which has not answered since: its next answer to any request sends them.</summary>
    private bool awaitsServer;

    /// <summary>Lines dropped while one was out: the player is told when its answer says whether it went.</summary>
    private (TeamChatDraft Out, int ReasonId, int NotSent)? dropped;

    public TeamChatOutbox(TradeUnionService service, PlayerManager playerManager, PlayerPrefService store)
    {
        (this.service, this.playerManager, this.store) = (service, playerManager, store);
        if (store.GetTeamChatWaiting() is { Lines.Length: > 0 } waiting)
        {
            (userId, teamId) = (waiting.UserId ?? "", waiting.TeamId ?? "");
            lines.AddRange(waiting.Lines.Select(TeamChatDraft.Restored).OfType<TeamChatDraft>());
            if (lines.Count < waiting.Lines.Length)
            {
                Log.Warning($"{waiting.Lines.Length - lines.Count} stored chat lines waiting have no text to send");
            }

            awaitsServer = !DropIfNotOwn();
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

    public void Add(string text)
    {
        if (lines.Count == 0 || DropIfNotOwn())
        {
            userId = playerManager.GetUserId();
            teamId = service.CurrentTradeUnionInfo?.teamId ?? playerManager.GetTradeUnionTeamId() ?? "";
        }

        lines.Add(new TeamChatDraft { Text = text });
        Store();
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
        service.ChatInTeam(line.Text, line.Id, teamId, (code, board) =>
        {
            if (asked == passedOver)
            {
                Take(line, code, board, told);
            }
            else if (dropped?.Out == line)
            {
                TellDropped(outNotSent: board is null);
            }
        });
        return true;
    }

    /// <summary>The server named the player's team, or none: lines sent to another team cannot go to this one.</summary>
    public void SeeTeam(string? team)
    {
        if (lines.Count > 0 && team != teamId)
        {
            Drop(LeftTeamId);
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

        (IsOut, passedOver, awaitsServer) = (false, passedOver + 1, true);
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
            MainThread.Post(() =>
            {
                if (awaitsServer && service.IsInSelfTeam)
                {
                    SendNext(told: false);
                }
            });
        }
    }

    private void Take(TeamChatDraft line, int? code, TradeUnionJsonTeamMessageData? board, bool told)
    {
        (IsOut, awaitsServer) = (false, code is null);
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
        (IsOut, passedOver) = (false, passedOver + 1);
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

    private static void Tell(int reasonId, int count)
    {
        if (count == 0)
        {
            return;
        }

        var root = GameStart.Instance;
        root.ShowTipsOnceUp(() =>
            string.Format(CultureInfo.InvariantCulture, root.LanguageService.GetLocalText(reasonId), count));
    }

    // Stored with this frame: a kill after it loses no line waiting, and keeps none that the board has taken.
    private void Store() =>
        store.SetTeamChatWaiting(lines.Count == 0 ? null : new TeamChatWaiting(userId, teamId, [.. lines]));
}
