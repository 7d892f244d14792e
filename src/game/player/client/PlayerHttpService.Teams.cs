/*
 * Sends the requests of teams, team chat, life gifts and team mail. Each method packs its
 * arguments into a body under the server's field names, and marks the request as one that reads or
 * one that changes something. All but the chat line go through TeamHttpRequest, which gives them
 * the same long time limit. The replies are passed on unparsed, so their meaning is left to the
 * callers.
 */
using static Q.Framework.MatchGame.MatchGameConst;

namespace Q.Framework.MatchGame;

// The requests of teams and their mail. Each answers the reply's text, or null, but the chat line its whole answer.
public sealed partial class PlayerHttpService
{
    public void QueryUserTeam(string userId, Action<string?>? onCallback) =>
        TeamHttpRequest(QueryUserTeamWebURL, Does.Read, Body(("userId", userId)), onCallback);

    /// <summary>
    /// The founder's id goes along with the team's settings; the nullable texts are passed to Body
    /// as they come, with no check here.
    /// </summary>
    public void CreateTeam(string userId, string? logo, string? name, string? description, int status, int minJoinLevel,
        string? country, string? data, Action<string?>? onCallback)
    {
        var body = Body(("userId", userId), ("logo", logo), ("name", name), ("description", description), ("status", status),
            ("minJoinLevel", minJoinLevel), ("country", country), ("data", data));
        TeamHttpRequest(CreateTeamWebURL, Does.Change, body, onCallback);
    }

    /// <summary>
    /// Sends neither a name nor a country, so an edit through this request cannot carry a change to
    /// either. Nor is there a team id: the user's id is all that can identify the team.
    /// </summary>
    public void EditorTeam(
        string userId, string? logo, string? description, int status, int minJoinLevel, Action<string?>? onCallback)
    {
        var body = Body(
            ("userId", userId), ("logo", logo), ("description", description), ("status", status), ("minJoinLevel", minJoinLevel));
        TeamHttpRequest(EditorTeamWebURL, Does.Change, body, onCallback);
    }

    public void JoinTeam(string userId, string? teamId, Action<string?>? onCallback) =>
        TeamHttpRequest(JoinTeamWebURL, Does.Change, Body(("userId", userId), ("teamId", teamId)), onCallback);

    /// <summary>
    /// Names no team, only the user who leaves.
    /// </summary>
    public void LeaveTeam(string userId, Action<string?>? onCallback) =>
        TeamHttpRequest(LeaveTeamWebURL, Does.Change, Body(("userId", userId)), onCallback);

    /// <summary>
    /// Two ids with different roles: userId is the member who asks, kickUserId the one to be
    /// removed. Swapping them would still compile, as both are strings.
    /// </summary>
    public void KickTeamMember(string userId, string? kickUserId, Action<string?>? onCallback) =>
        TeamHttpRequest(KickTeamMemberWebURL, Does.Change, Body(("userId", userId), ("kickUserId", kickUserId)), onCallback);

    /// <summary>
    /// Looks up by user id, unlike QueryTeamInfo, which takes the id of a team.
    /// </summary>
    public void QueryTeam(string userId, Action<string?>? onCallback) =>
        TeamHttpRequest(QueryTeamWebURL, Does.Read, Body(("userId", userId)), onCallback);

    public void QueryTeamInfo(string? teamId, Action<string?>? onCallback) =>
        TeamHttpRequest(QueryTeamInfoWebURL, Does.Read, Body(("teamId", teamId)), onCallback);

    public void SearchTeam(string? name, Action<string?>? onCallback) =>
        TeamHttpRequest(SearchTeamWebURL, Does.Read, Body(("name", name)), onCallback);

    public void QueryTeamMsg(string userId, Action<string?>? onCallback) =>
        TeamHttpRequest(QueryTeamMsgWebURL, Does.Read, Body(("userId", userId)), onCallback);

    /// <summary>Answers how the request ended: a line that the server refuses for good is not to be sent again.</summary>
    /// <param name="lineId">The line's own id, the same at every try, by which the server posts it once.</param>
    /// <param name="teamId">The team the line was written for, the only one it may go to; none when not known.</param>
    public void ChatInTeam(string userId, string? content, string lineId, string teamId, Action<ServerAnswer> onAnswer)
    {
        // An empty teamId means the team is not known, and goes out as null rather than as an
        // empty id. The lineId must be kept by the caller and passed again at a retry, since a new
        // one would make the server see a new line.
        var body = Body(
            ("userId", userId), ("content", content), ("lineId", lineId), ("teamId", teamId == "" ? null : teamId));
        // Goes past TeamHttpRequest, which hands on only text: the caller needs the ServerAnswer
        // to tell a refusal from a failure worth another try.
        HttpPostRequest(ChatInTeamWebURL, Does.Change, body, LongTimeOut, onAnswer);
    }

    public void ApplyHelpInTeam(string userId, Action<string?>? onCallback) =>
        TeamHttpRequest(ApplyHelpInTeamWebURL, Does.Change, Body(("userId", userId)), onCallback);

    /// <summary>
    /// The message's id travels under the plain name "id", not under the parameter's name.
    /// </summary>
    public void GivingLifeInTeam(string userId, string? teamMsgId, Action<string?>? onCallback) =>
        TeamHttpRequest(GivingLifeInTeamWebURL, Does.Change, Body(("userId", userId), ("id", teamMsgId)), onCallback);

    public void QueryUserEmail(string userId, Action<string?>? onCallback) =>
        TeamHttpRequest(QueryUserEmailWebURL, Does.Read, Body(("userId", userId)), onCallback);

    /// <summary>
    /// Completes a single mail; MultiCompleteUserEmail takes several in one request.
    /// </summary>
    public void CompleteUserEmail(string userId, string? emailId, string? data, Action<string?>? onCallback) =>
        TeamHttpRequest(
            CompleteUserEmailWebURL, Does.Change, Body(("userId", userId), ("emailId", emailId), ("data", data)), onCallback);

    /// <summary>
    /// The ids go out together under "listId", which here holds a list of mail ids, while one data
    /// text serves for all of them.
    /// </summary>
    public void MultiCompleteUserEmail(string userId, IReadOnlyList<string> listId, string? data, Action<string?>? onCallback) =>
        TeamHttpRequest(
            MultiCompleteUserEmailWebURL, Does.Change, Body(("userId", userId), ("listId", listId), ("data", data)), onCallback);

    /// <summary>
    /// The common way out for requests whose caller wants only the text. The Does value must match
    /// the request: Read for a query, Change for anything that alters the server's data.
    /// </summary>
    private void TeamHttpRequest(string url, Does does, string formJson, Action<string?>? onCallback) =>
        HttpPostRequest(url, does, formJson, onCallback, LongTimeOut);
}
