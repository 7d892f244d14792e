namespace Q.Framework.MatchGame;

/// <summary>
/// The player's team, their life-gift mails and the cooldown between two requests for lives. Every team request goes
/// through here; the windows only read what it holds. Replies to an earlier account are dropped.
/// </summary>
public sealed partial class TradeUnionService
{
    private const string NoCountry = "CN";

    private readonly PlayerManager playerManager;
    private readonly PlayerHttpService http;
    private readonly CountdownService countdowns;
    private readonly SDKService? sdk;
    private readonly PlayerPrefService prefs;

    /// <summary>Rises when the saved data is replaced, so that an answer meant for the account before is ignored.</summary>
    private int session;

    /// <summary>Whether an own-team query has been answered since the start or the last change of saved data.</summary>
    private bool selfTeamAnswered;

    public TradeUnionService(
        PlayerManager playerManager,
        PlayerHttpService http,
        CountdownService countdowns,
        SDKService? sdk,
        PlayerPrefService prefs)
    {
        (this.playerManager, this.http, this.countdowns, this.sdk, this.prefs) = (playerManager, http, countdowns, sdk, prefs);
        ChatOutbox = new TeamChatOutbox(this, playerManager, prefs, http);
        RestoreLastSeen();
        ResetHelpCountdown();
        QueryMySelfTeamInfo();
    }

    public event TradeUnionStateChanged? TradeUnionChanged;

    public event TradeUnionStateChanged? CountdownChanged;

    public event TradeUnionStateChanged? UserUnreadEmailChangeEvent;

    /// <summary>As the server last gave it, also to a game before this one: the team shown while the server is away.</summary>
    public TradeUnionDetailInfo? CurrentTradeUnionInfo { get; private set; }

    /// <summary>The player's chat lines not on the board yet, whatever panel or window shows meanwhile.</summary>
    public TeamChatOutbox ChatOutbox { get; }

    public bool IsExistSelfTeam => CurrentTradeUnionInfo is not null;

    /// <summary>No own-team query has been answered yet: no current team then means "not known", not "no team".</summary>
    public bool IsSelfTeamUnconfirmed => !selfTeamAnswered;

    /// <summary>
    /// In a team by the server's last answer, or, before any answer, by the saved team id: a member whose game started
    /// while the server was away is not offered the panels for making or joining a team.
    /// </summary>
    public bool IsInSelfTeam => IsExistSelfTeam || (!selfTeamAnswered && playerManager.GetTradeUnionTeamId() is { Length: > 0 });

    public UserEmailInfo[]? CurrentUserEmailInfos { get; private set; }

    public CountdownInfo? HelpCountdown { get; private set; }

    /// <summary>The player's own digest, by which replies name them.</summary>
    public string OwnDigest => MatchGameUtil.GetMD5Str(playerManager.GetUserId());

    public bool IsLeader => CurrentTradeUnionInfo?.leaderId is { Length: > 0 } leader && leader == OwnDigest;

    public bool HasHelp => Clock.Now >= playerManager.GetNextRequestHelpTime();

    public DateTime HelpNextDate
    {
        get => playerManager.GetNextRequestHelpTime();
        set
        {
            var had = HasHelp;
            playerManager.SetNextRequestHelpTime(value);
            if (had != HasHelp)
            {
                TradeUnionChanged?.Invoke(this);
            }

            ResetHelpCountdown();
        }
    }

    /// <summary>Higher level first, then the digests in order; the position is the member's rank.</summary>
    public static TradeUnionPlayerInfo[]? SortTeamPlayers(TradeUnionPlayerInfo[]? memberList)
    {
        if (memberList is null || memberList.Length < 2)
        {
            return memberList;
        }

        var sorted = (TradeUnionPlayerInfo[])memberList.Clone();
        Array.Sort(sorted, static (a, b) =>
        {
            if (a is null || b is null)
            {
                return 0;
            }

            if (a.level != b.level)
            {
                return b.level.CompareTo(a.level);
            }

            return string.IsNullOrEmpty(a.md5UserId) || string.IsNullOrEmpty(b.md5UserId)
                ? 0
                : string.CompareOrdinal(a.md5UserId, b.md5UserId);
        });
        return sorted;
    }

    /// <summary>The saved data was replaced: forget the team and the mails of the account before, and ask again.</summary>
    public void RefreshData()
    {
        session++;
        ChatOutbox.SeeOtherSave();
        selfTeamAnswered = false;
        CurrentTradeUnionInfo = null;
        RestoreLastSeen();
        if (CurrentUserEmailInfos is not null)
        {
            CurrentUserEmailInfos = null;
            UserUnreadEmailChangeEvent?.Invoke(this);
        }

        HelpCountdown?.Dispose();
        HelpCountdown = null;
        ResetHelpCountdown();
        QueryMySelfTeamInfo();
    }

    public void ResetHelpCountdown()
    {
        if (HasHelp)
        {
            return;
        }

        HelpCountdown?.Dispose();
        HelpCountdown = countdowns.CreateInstance(HelpNextDate);
        HelpCountdown.CountdownAction = _ => CountdownChanged?.Invoke(this);
        HelpCountdown.CountdownCompleteAction = _ =>
        {
            HelpCountdown = null;
            TradeUnionChanged?.Invoke(this);
        };
        HelpCountdown.Run();
    }

    public void OnRequestHelpSuccess() => HelpNextDate = Clock.Now.AddSeconds(MatchGameConst.TeamHelpCdTime);

    public string GetCountryCode() => sdk?.GetCountryCode() ?? NoCountry;
}
