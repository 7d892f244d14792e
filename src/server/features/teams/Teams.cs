using System.Security.Cryptography;

namespace Tallowmere.Server;

/// <summary>
/// Teams, their members and their boards. The server holds every rule that the game only hides: who may edit, kick, join
/// and give, and how often. Members are kept by user id; replies name them only by <see cref="PublicId"/>.
/// </summary>
/// <param name="chatLinesPerMinute">How many chat lines one member may post in a minute.</param>
internal sealed partial class Teams(int chatLinesPerMinute) : IServerFeature
{
    public const int MaxMembers = 30;
    public const int MaxNameLength = 24;
    public const int MaxDescriptionLength = 200;
    public const int MaxChatLength = 200;
    public const int MaxCountryLength = 8;
    public const int MaxLevel = 100_000;
    public const int FirstLevel = 1;
    public const int MinLogo = 100;
    public const int MaxLogo = 9999;

    /// <summary>Both the default list and a search's.</summary>
    public const int ListedTeams = 30;

    private const int TeamIdBytes = 16;

    // chat_lines.posted numbers a sender's ids in the order they came, on from the times that older builds kept.
    public string Schema => """
        CREATE TABLE IF NOT EXISTS teams (
            team_id TEXT PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL, logo TEXT NOT NULL,
            description TEXT NOT NULL, status INTEGER NOT NULL, min_join_level INTEGER NOT NULL, country TEXT NOT NULL,
            leader_id TEXT NOT NULL, members INTEGER NOT NULL, week INTEGER NOT NULL, weekly_helps INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS teams_with_room ON teams (status, members);
        CREATE TABLE IF NOT EXISTS team_members (
            user_id TEXT PRIMARY KEY, public_id TEXT NOT NULL, team_id TEXT NOT NULL, joined INTEGER NOT NULL,
            week INTEGER NOT NULL, weekly_helps INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS team_members_by_team ON team_members (team_id, public_id);
        CREATE TABLE IF NOT EXISTS team_messages (
            team_id TEXT NOT NULL, message_id INTEGER NOT NULL, category INTEGER NOT NULL, sender_id TEXT NOT NULL,
            shown TEXT NOT NULL, PRIMARY KEY (team_id, message_id)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS chat_lines (
            team_id TEXT NOT NULL, sender_id TEXT NOT NULL, line_id TEXT NOT NULL, message_id INTEGER NOT NULL,
            posted INTEGER NOT NULL, PRIMARY KEY (team_id, sender_id, line_id)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS chat_lines_by_sender ON chat_lines (sender_id, posted);
        CREATE TABLE IF NOT EXISTS help_requests (user_id TEXT PRIMARY KEY, last INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS chat_pace (
            user_id TEXT PRIMARY KEY, since INTEGER NOT NULL, lines INTEGER NOT NULL) WITHOUT ROWID
        """;

    public IEnumerable<Route> Routes =>
    [
        new("/v1/queryUserTeam", QueryUserTeam, ReadsOnly: true),
        new("/v1/createTeam", Create),
        new("/v1/editTeam", Edit),
        new("/v1/joinTeam", Join),
        new("/v1/leaveTeam", Leave),
        new("/v1/kickTeamMember", Kick),
        new("/v1/queryTeam", QueryTeams, ReadsOnly: true),
        new("/v1/searchTeam", Search, ReadsOnly: true),
        new("/v1/queryTeamInfo", QueryTeamInfo, ReadsOnly: true),
        new("/v1/queryTeamMsg", QueryBoard, ReadsOnly: true),
        new("/v1/chatInTeam", Chat),
        new("/v1/applyHelpInTeam", AskForHelp),
        new("/v1/givingLifeInTeam", GiveLife),
    ];

    /// <summary>The team the player is in, or null.</summary>
    public static string? TeamOf(Sql sql, string userId) =>
        sql.Query($"SELECT team_id FROM team_members WHERE user_id = {userId}", row => row.GetString(0)).SingleOrDefault();

    private static string NewId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TeamIdBytes));

    /// <summary>Weekly counts start afresh at 00:00 on Sunday, UTC, on the server's clock.</summary>
    private static long WeekOf(long now)
    {
        var day = DateTimeOffset.FromUnixTimeMilliseconds(now).UtcDateTime.Date;
        return new DateTimeOffset(day.AddDays(-(int)day.DayOfWeek), TimeSpan.Zero).ToUnixTimeMilliseconds();
    }
}
