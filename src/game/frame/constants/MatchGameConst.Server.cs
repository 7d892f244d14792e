/*
 * Holds the server's base addresses and the request paths that go under them. WebURL picks the
 * base: the test server while IsUseTestWebUrl is set, otherwise OfficialWebURL. Both settings are
 * static, so the whole process shares them until Reset puts back their defaults.
 */
namespace Q.Framework.MatchGame;

public static partial class MatchGameConst
{
    public const string TestWebURL = "http://localhost:8080/mossHaven";
    public const int WebProjectID = 1;
    public const int WebPlatformID = 2;

    /// <summary>
    /// These paths start with a slash and the built-in bases end without one, so plain joining
    /// gives /mossHaven/v1/queryUserInfo. A base set by the host has to keep that form.
    /// </summary>
    public const string QueryUserInfoWebURL = "/v1/queryUserInfo";
    public const string SaveUserInfoWebURL = "/v1/saveUserInfo";
    public const string RankInfoWebURL = "/v1/queryRankInfo";
    public const string JoinStarRankWebURL = "/v1/joinList";
    public const string QueryStarRankByIdWebURL = "/v1/queryListById";
    public const string QueryStarRankByDateWebURL = "/v1/queryListByDate";
    public const string SaveStarRankDataWebURL = "/v1/saveDataToList";
    public const string CreateTeamWebURL = "/v1/createTeam";
    public const string EditorTeamWebURL = "/v1/editTeam";
    public const string JoinTeamWebURL = "/v1/joinTeam";
    public const string LeaveTeamWebURL = "/v1/leaveTeam";
    public const string KickTeamMemberWebURL = "/v1/kickTeamMember";
    public const string QueryTeamWebURL = "/v1/queryTeam";
    public const string QueryTeamInfoWebURL = "/v1/queryTeamInfo";
    public const string SearchTeamWebURL = "/v1/searchTeam";
    public const string QueryTeamMsgWebURL = "/v1/queryTeamMsg";
    public const string ChatInTeamWebURL = "/v1/chatInTeam";
    public const string ApplyHelpInTeamWebURL = "/v1/applyHelpInTeam";
    public const string GivingLifeInTeamWebURL = "/v1/givingLifeInTeam";
    public const string QueryUserTeamWebURL = "/v1/queryUserTeam";
    public const string QueryUserEmailWebURL = "/v1/queryUserEmail";
    public const string CompleteUserEmailWebURL = "/v1/completeUserEmail";
    public const string MultiCompleteUserEmailWebURL = "/v1/multiCompleteUserEmail";

    /// <summary>
    /// Named once, so that the initial value and the one Reset restores can't drift apart.
    /// </summary>
    private const string DefaultOfficialWebURL = "https://localhost:56711/mossHaven";

    /// <summary>The production server; the host may point it elsewhere before the game starts.</summary>
    public static string OfficialWebURL { get; set; } = DefaultOfficialWebURL;

    public static bool IsUseTestWebUrl { get; set; }

    /// <summary>
    /// Worked out on each read, so a change to either setting shows at the next read, while a copy
    /// kept by a caller goes stale.
    /// </summary>
    public static string WebURL => IsUseTestWebUrl ? TestWebURL : OfficialWebURL;

    internal static void Reset()
    {
        OfficialWebURL = DefaultOfficialWebURL;
        IsUseTestWebUrl = false;
    }
}
