/*
 * Sends the player's team, board and mail requests and turns each reply text into held state and a
 * callback. Replies pass through Guarded, which drops them once the session has changed;
 * ChatInTeam compares the session itself, so its callback still runs. Read, ReadData and ReadDone
 * sort the text into no reply, refusal or answer. State is updated before the callback runs, so a
 * callback can read CurrentTradeUnionInfo or LastBoard at once. Changes to the team end in
 * KeepTeam, which stores the team for the next start.
 */
namespace Q.Framework.MatchGame;

// The team's requests. Each callback tells no reply (false, …), a refusal (true, none) and an answer apart.
public sealed partial class TradeUnionService
{
    private string UserId => playerManager.GetUserId();

    /// <summary>
    /// Null while there is no GameStart instance, in which case the tracking calls are skipped.
    /// </summary>
    private static ZULTrackEventService? Analytics => GameStart.Instance?.ZULTrackEventService;

    public void QueryMySelfTeamInfo(Action<bool, TradeUnionDetailInfo?>? onCallback = null)
    {
        // Taken when the query is sent, to tell below whether the answer names a different team.
        var saved = playerManager.GetTradeUnionTeamId() ?? "";
        http.QueryUserTeam(UserId, Guarded(text =>
        {
            var reply = Read<TradeUnionJson<TradeUnionDetailInfo>>(text);
            // An accepted code without a team counts as no reply: the held team, the saved id and
            // selfTeamAnswered stay as they were.
            if (reply is null || (reply.code == TradeUnionJsonCode.Done && reply.data is null))
            {
                onCallback?.Invoke(false, null);
                return;
            }

            // A refusal counts as an answer too, so from here IsInSelfTeam no longer falls back on
            // the saved team id.
            selfTeamAnswered = true;
            if (reply.code == TradeUnionJsonCode.Done)
            {
                var team = reply.data!;
                team.memberList = SortTeamPlayers(team.memberList);
                CurrentTradeUnionInfo = team;
                // Saved "7" and answered "7" tracks nothing; saved "" or "8" stores "7" and tracks
                // the change.
                if (team.teamId != saved)
                {
                    playerManager.SetTradeUnionTeamId(team.teamId ?? "");
                    Analytics?.TrackEventTeamChange(team.name);
                }
            }
            else
            {
                CurrentTradeUnionInfo = null;
                playerManager.SetTradeUnionTeamId("");
                if (saved != "")
                {
                    Analytics?.TrackEventTeamChange("");
                }
            }

            // Must follow the assignment of CurrentTradeUnionInfo, which KeepTeam reads: with null
            // it forgets the stored team and board.
            KeepTeam();
            ChatOutbox.SeeTeam(CurrentTradeUnionInfo?.teamId);
            onCallback?.Invoke(true, CurrentTradeUnionInfo);
        }));
    }

    /// <summary>
    /// The callback gets replied, created and the team. Being in a team already gives (true, false,
    /// team), and that team is taken up like a new one; a refusal gives (true, false, null).
    /// </summary>
    public void CreateTeam(string teamName, string description, string logo, TradeUnionState status, int minJoinLevel,
        Action<bool, bool, TradeUnionDetailInfo?> onCallback) =>
        http.CreateTeam(UserId, logo, teamName, description, (int)status, minJoinLevel, GetCountryCode(), "", Guarded(text =>
        {
            // ReadData treats both accepted codes alike, so the code is read separately to tell a
            // created team from an existing one.
            var code = Read<TradeUnionJsonCode>(text)?.code;
            var (replied, team) = ReadData<TradeUnionDetailInfo>(text, TradeUnionJsonCode.Done, TradeUnionJsonCode.AlreadyInTeam);
            if (team is not null)
            {
                TakeTeam(team);
            }

            onCallback(replied, team is not null && code == TradeUnionJsonCode.Done, team);
        }));

    public void EditorTeam(
        string description, string logo, TradeUnionState status, int minJoinLevel, Action<bool, bool> onCallback) =>
        http.EditorTeam(UserId, logo, description, (int)status, minJoinLevel, Guarded(text =>
        {
            var done = ReadDone(text);
            // Only the code is read from the reply, so the values that were sent are copied into
            // the held team.
            if (done == true && CurrentTradeUnionInfo is { } team)
            {
                (team.description, team.logo, team.status, team.minJoinLevel) = (description, logo, (int)status, minJoinLevel);
                KeepTeam();
            }

            onCallback(done is not null, done == true);
        }));

    public void JoinTeam(string teamId, Action<bool, TradeUnionDetailInfo?> onCallback) =>
        http.JoinTeam(UserId, teamId, Guarded(text =>
        {
            // Having joined already counts as success, so a repeated request still ends with the
            // team taken up.
            var (replied, team) = ReadData<TradeUnionDetailInfo>(text, TradeUnionJsonCode.Done, TradeUnionJsonCode.JoinedAlready);
            if (team is not null)
            {
                TakeTeam(team);
            }

            onCallback(replied, team);
        }));

    public void LeaveTeam(Action<bool, bool> onCallback) =>
        http.LeaveTeam(UserId, Guarded(text =>
        {
            var done = ReadDone(text);
            if (done == true)
            {
                // Cleared before KeepTeam, which would otherwise store the team just left.
                CurrentTradeUnionInfo = null;
                playerManager.SetTradeUnionTeamId("");
                KeepTeam();
                ChatOutbox.SeeTeam(null);
            }

            onCallback(done is not null, done == true);
        }));

    public void KickTeamMember(string kickUserId, Action<bool, bool> onCallback) =>
        http.KickTeamMember(UserId, kickUserId, Guarded(text =>
        {
            var done = ReadDone(text);
            if (done == true && CurrentTradeUnionInfo is { memberList: { } members } team)
            {
                // The id is matched against member digests, so the caller passes a digest.
                // Filtering keeps the order, so no new sort is needed.
                team.memberList = [.. members.Where(member => member?.md5UserId != kickUserId)];
                KeepTeam();
            }

            onCallback(done is not null, done == true);
        }));

    public void QueryTeam(Action<bool, TradeUnionInfo[]?> onCallback) =>
        http.QueryTeam(UserId, Guarded(text => OnTeamList(text, onCallback)));

    public void SearchTeam(string teamName, Action<bool, TradeUnionInfo[]?> onCallback) =>
        http.SearchTeam(teamName, Guarded(text => OnTeamList(text, onCallback)));

    /// <summary>
    /// Looks a team up without touching the player's own team or what is stored.
    /// </summary>
    public void QueryTeamDetailInfo(string teamId, Action<bool, TradeUnionDetailInfo?> onCallback) =>
        http.QueryTeamInfo(teamId, Guarded(text =>
        {
            var (replied, team) = ReadData<TradeUnionDetailInfo>(text, TradeUnionJsonCode.Done);
            // With no team the right side is not evaluated either.
            team?.memberList = SortTeamPlayers(team.memberList);
            onCallback(replied, team);
        }));

    public void QueryTeamMessage(Action<bool, TradeUnionJsonTeamMessageData?> onCallback) =>
        http.QueryTeamMsg(UserId, Guarded(text => OnBoard(text, onCallback)));

    /// <summary>
    /// The callback gets how the request ended, the reply's code (none when no reply came), and the board when the line
    /// was taken. A line sent again with its <paramref name="lineId"/> lands once, also when the server took it and its
    /// answer was lost; it goes to <paramref name="teamId"/> only, and is refused once the player is in another team. The
    /// answer comes also after the saved data was replaced, since only it tells whether the line went; its board is then
    /// no longer the player's.
    /// </summary>
    public void ChatInTeam(string content, string lineId, string teamId,
        Action<ServerAnswer, int?, TradeUnionJsonTeamMessageData?> onCallback)
    {
        // Captured at sending, as in Guarded, but it only decides whether the board is kept.
        var asked = session;
        http.ChatInTeam(UserId, content, lineId, teamId, answer =>
        {
            var (replied, board) = ReadData<TradeUnionJsonTeamMessageData>(answer.Text, TradeUnionJsonCode.Done);
            if (asked == session)
            {
                SeeBoard(board);
            }

            // An accepted code without a board leaves replied false, so the code is given as null.
            // When replied is true the text has parsed once, so the second Read finds a reply.
            onCallback(answer, replied ? Read<TradeUnionJsonCode>(answer.Text)!.code : null, board);
        });
    }

    public void ApplyHelpInTeam(Action<bool, TradeUnionJsonTeamMessageData?> onCallback) =>
        http.ApplyHelpInTeam(UserId, Guarded(text => OnBoard(text, onCallback)));

    public void GivingLifeInTeam(string messageId, Action<bool, TradeUnionJsonTeamMessageData?> onCallback) =>
        http.GivingLifeInTeam(UserId, messageId, Guarded(text => OnBoard(text, onCallback)));

    public void QueryUserEmail(Action<UserEmailInfo[]?> onCallback) =>
        http.QueryUserEmail(UserId, Guarded(text =>
        {
            var reply = Read<TradeUnionJson<UserEmailInfo[]>>(text);
            // No reply, a refusal and an accepted code without data all give null.
            onCallback(reply?.code == TradeUnionJsonCode.Done ? reply.data : null);
        }));

    public void GetUserUnreadEmail() => QueryUserEmail(mails =>
    {
        // Null rows fail the category test and drop out, which CompleteUserEmail relies on when it
        // reads mail.id. Mails of other categories alone leave an empty array, not null.
        CurrentUserEmailInfos = mails is { Length: > 0 }
            ? [.. mails.Where(mail => mail?.category == UserEmailInfo.LifeGiftCategory)]
            : null;
        UserUnreadEmailChangeEvent?.Invoke(this);
    });

    public void CompleteUserEmail(string emailId, Action<bool, bool> onCallback) =>
        http.CompleteUserEmail(UserId, emailId, "", Guarded(text =>
        {
            var done = ReadDone(text);
            // Null (no reply) gives (false, false) and a refusal (true, false); both leave the
            // held mails alone.
            if (done != true)
            {
                onCallback(done is not null, false);
                return;
            }

            if (CurrentUserEmailInfos is { } mails)
            {
                CurrentUserEmailInfos = [.. mails.Where(mail => mail.id != emailId)];
            }

            // The caller hears first, then the event's listeners; both find the mail already
            // removed.
            onCallback(true, true);
            UserUnreadEmailChangeEvent?.Invoke(this);
        }));

    /// <summary>
    /// Only reports the outcome: the held mails stay and no event is raised, so GetUserUnreadEmail
    /// is what brings them up to date.
    /// </summary>
    public void MultiCompleteUserEmail(IReadOnlyList<string> listId, Action<bool, bool> onCallback) =>
        http.MultiCompleteUserEmail(UserId, listId, "", Guarded(text =>
        {
            var done = ReadDone(text);
            onCallback(done is not null, done == true);
        }));

    private static void OnTeamList(string? text, Action<bool, TradeUnionInfo[]?> onCallback)
    {
        // An accepted list may come without rows: that is an empty result, not a failure.
        var reply = Read<TradeUnionJson<TradeUnionInfo[]>>(text);
        // No reply gives (false, null), a refusal (true, null), and an accepted code (true, rows),
        // with an empty array for missing rows.
        onCallback(reply is not null, reply?.code == TradeUnionJsonCode.Done ? reply.data ?? [] : null);
    }

    private void OnBoard(string? text, Action<bool, TradeUnionJsonTeamMessageData?> onCallback)
    {
        var (replied, board) = ReadData<TradeUnionJsonTeamMessageData>(text, TradeUnionJsonCode.Done);
        // SeeBoard ignores null and a board older than the one kept, yet the callback still gets
        // the board of this reply.
        SeeBoard(board);
        onCallback(replied, board);
    }
}
