namespace Q.Framework.MatchGame;

// What the server last gave of the team and its board outlives the panel, the window and the game: it is shown while no
// newer answer comes, and each answer replaces it. It is one player's of one team: another save, leaving or being removed
// drops it.
public sealed partial class TradeUnionService
{
    private TeamLastSeen? lastSeen;

    /// <summary>The newest board that the server gave of the player's team, or none.</summary>
    public TradeUnionJsonTeamMessageData? LastBoard => IsOwn(lastSeen, TeamOfBoard) ? lastSeen!.Board : null;

    /// <summary>When <see cref="LastBoard"/> came, by this device's clock.</summary>
    public DateTime LastBoardSeenAt => lastSeen?.BoardSeenAt ?? Clock.UtcNow;

    /// <summary>The team a board now answered is of: the one the server last named, or the one saved.</summary>
    private string TeamOfBoard => CurrentTradeUnionInfo?.teamId ?? playerManager.GetTradeUnionTeamId() ?? "";

    /// <summary>
    /// Takes up what was last seen, if it is this player's and of the team saved: until the server answers, that is the
    /// player's team as far as this game knows.
    /// </summary>
    private void RestoreLastSeen()
    {
        lastSeen = prefs.GetTeamLastSeen();
        if (lastSeen is null)
        {
            return;
        }

        if (!IsOwn(lastSeen, playerManager.GetTradeUnionTeamId() ?? ""))
        {
            Forget();
            return;
        }

        CurrentTradeUnionInfo ??= lastSeen.Team;
    }

    /// <summary>Keeps the team as it now stands, with the board of the same team; no team forgets both.</summary>
    private void KeepTeam()
    {
        if (CurrentTradeUnionInfo is not { teamId: { Length: > 0 } teamId } team)
        {
            Forget();
            return;
        }

        var board = IsOwn(lastSeen, teamId) ? lastSeen : null;
        Keep(new TeamLastSeen(playerManager.GetUserId(), teamId, team, board?.Board, board?.BoardSeenAt ?? default));
    }

    /// <summary>A board of the player's team; one older than the board kept is passed over, as answers may cross.</summary>
    private void SeeBoard(TradeUnionJsonTeamMessageData? board)
    {
        var teamId = TeamOfBoard;
        if (board is null || teamId.Length == 0)
        {
            return;
        }

        var sameTeam = IsOwn(lastSeen, teamId);
        if (sameTeam && lastSeen!.Board is { } kept && kept.curTime > board.curTime)
        {
            return;
        }

        Keep(new TeamLastSeen(
            playerManager.GetUserId(), teamId, CurrentTradeUnionInfo ?? (sameTeam ? lastSeen!.Team : null), board, Clock.UtcNow));
    }

    private bool IsOwn(TeamLastSeen? seen, string teamId) =>
        seen is not null && teamId.Length > 0 && seen.TeamId == teamId && seen.UserId == playerManager.GetUserId();

    // Stored with this frame, so that a kill keeps what the player last saw.
    private void Keep(TeamLastSeen seen)
    {
        lastSeen = seen;
        prefs.SetTeamLastSeen(seen);
    }

    private void Forget()
    {
        if (lastSeen is not null)
        {
            lastSeen = null;
            prefs.SetTeamLastSeen(null);
        }
    }
}
