/*
 * Checks how TradeUnionService keeps, drops and orders its team data, with a scripted server in
 * place of the real one. Most tests call Start, which boots a game already holding team t1, then
 * script the next reply, call the service and run the game briefly so that the reply arrives.
 * Results are read back from the service and, for the team id, from PlayerManager too. The ranking
 * test needs neither server nor game.
 */
namespace Tallowmere.Game.Tests;

public sealed class TradeUnionServiceTests : IDisposable
{
    private const string Team = """
        {"code":1,"data":{"teamId":"t1","name":"Riverside","logo":"104","maxMemberCount":30,"leaderId":"x","status":1,
        "memberList":[]}}
        """;

    private readonly ScriptedServer server = new();
    private TestGame game = null!;

    private TradeUnionService Teams => game.Root.TradeUnionService;

    /// <summary>
    /// The game stays null in a test that never calls Start, hence the null-conditional call.
    /// </summary>
    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"code":1}""")]
    [InlineData("""{"code":1,"data":7}""")]
    [InlineData("""{"code":"x"}""")]
    public void An_unreadable_reply_is_no_reply_and_keeps_the_team(string reply)
    {
        Start();
        Assert.Equal("t1", Teams.CurrentTradeUnionInfo?.teamId);
        server.Answer(MatchGameConst.QueryUserTeamWebURL, reply);
        // Starts as null because Assert.False also fails on null, so a callback that never ran
        // can't pass for a false one.
        bool? replied = null;
        Teams.QueryMySelfTeamInfo((isReply, _) => replied = isReply);
        game.Run(0.2f);

        Assert.False(replied);
        Assert.Equal("t1", Teams.CurrentTradeUnionInfo?.teamId);
        Assert.Equal("t1", game.Root.PlayerManager.GetTradeUnionTeamId());
    }

    [Fact]
    public void A_refusal_erases_the_team()
    {
        Start();
        server.Answer(MatchGameConst.QueryUserTeamWebURL, """{"code":102}""");
        Teams.QueryMySelfTeamInfo();
        game.Run(0.2f);

        Assert.Null(Teams.CurrentTradeUnionInfo);
        Assert.Equal("", game.Root.PlayerManager.GetTradeUnionTeamId());
    }

    [Fact]
    public void After_an_account_switch_the_old_accounts_answers_are_dropped_and_its_mails_cleared()
    {
        Start();
        server.Answer(
            MatchGameConst.QueryUserEmailWebURL, """{"code":1,"data":[{"id":"m1","category":6},{"id":"m2","category":3}]}""");
        Teams.GetUserUnreadEmail();
        game.Run(0.2f);
        Assert.Equal(["m1"], Teams.CurrentUserEmailInfos!.Select(mail => mail.id));

        // Holds both replies back so that they are still in flight when RefreshData switches the
        // account.
        server.IsHolding = true;
        Teams.GetUserUnreadEmail();
        var oldAnswer = false;
        Teams.JoinTeam("t2", (_, _) => oldAnswer = true);
        server.Answer(MatchGameConst.QueryUserTeamWebURL, """{"code":102}""");
        Teams.RefreshData();
        // Checked before Release: the mails go at the switch itself, without waiting for a reply.
        Assert.Null(Teams.CurrentUserEmailInfos);
        server.Release();
        game.Run(0.2f);

        Assert.Null(Teams.CurrentUserEmailInfos);
        Assert.False(oldAnswer);
        Assert.Null(Teams.CurrentTradeUnionInfo);
    }

    [Fact]
    public void A_help_request_cools_down_for_three_hours_on_the_countdown()
    {
        Start();
        var changes = 0;
        Teams.TradeUnionChanged += _ => changes++;
        Assert.True(Teams.HasHelp);

        Teams.OnRequestHelpSuccess();
        Assert.False(Teams.HasHelp);
        Assert.Equal(1, changes);
        // RunAcross skips to 3 seconds before the given moment and plays 6, so the cooldown ends
        // about 2 seconds into the played stretch and a live countdown must raise the second
        // change.
        game.RunAcross(Clock.Now.AddSeconds(MatchGameConst.TeamHelpCdTime + 1));

        Assert.True(Teams.HasHelp);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void Members_rank_by_level_then_digest()
    {
        TradeUnionPlayerInfo[] members =
        [
            new() { md5UserId = "c", level = 30 },
            new() { md5UserId = "b", level = 50 },
            new() { md5UserId = "a", level = 50 },
        ];
        Assert.Equal(["a", "b", "c"], TradeUnionService.SortTeamPlayers(members)!.Select(member => member.md5UserId));
    }

    private void Start()
    {
        // Must be scripted before the game starts, since startup itself fetches the team.
        server.Answer(MatchGameConst.QueryUserTeamWebURL, Team);
        game = TestGame.As(new TestPlayer(), server: server);
        game.Run(0.2f);
    }
}
