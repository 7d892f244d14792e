using System.Text;
using Tallowmere.Server;

namespace Tallowmere.Game.Tests;

/// <summary>Two devices that save under one record, as after a login on a second device, on one server.</summary>
public sealed class SameRecordTests : IDisposable
{
    private const string Restored = "Your progress was restored from the cloud.";

    private readonly RealServer server = new();
    private readonly TestGame game;
    private readonly PreferenceDatabase deviceA;
    private readonly PreferenceDatabase deviceB = new();

    // The server's level after each start and save so far: it never goes back.
    private readonly List<int> serverLevels = [];

    public SameRecordTests()
    {
        game = TestGame.As(new TestPlayer(30) { Coins = 1000 }, new GameSettings(), server);
        game.Run(2);
        deviceA = Preferences.Database;

        // The second device's first start takes the first one's record, as a login there does.
        Stage.Stop();
        Preferences.Database = deviceB;
        new TestPlayer(30).Save(Id);
        game.Restart().Run(2);
        Assert.Equal(30, game.Player.GetPlayerLevel());
    }

    private static string Id => "test-device-1";

    private int ServerLevel => server.RecordOf(Id)!.playerLevel;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Device B wins a level, or not; device A then starts on its store with the server away, spends coins without
    /// winning, and starts again with the server back, or starts once with it there, its clock a day behind B's or
    /// not. Kept, here and on the server: what changed on B, and what changed only on A, but B's coins where both
    /// changed them; the level and stars won on B whatever A did.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "31 3 1100")]
    [InlineData(false, true, false, "30 0 800")]
    [InlineData(true, true, false, "31 3 1100")]
    [InlineData(true, true, true, "31 3 1100")]
    [InlineData(false, false, false, "30 0 1000")]
    [InlineData(true, false, true, "31 3 1100")]
    public void A_start_takes_what_changed_on_the_other_device_whatever_the_clocks_say(
        bool isWonOnB, bool isPlayedOfflineOnA, bool isAsClockBehind, string kept)
    {
        if (isAsClockBehind)
        {
            game.Skip(TimeSpan.FromDays(1));
        }

        if (isWonOnB)
        {
            Win();
        }

        if (isAsClockBehind)
        {
            game.Skip(TimeSpan.FromDays(-1));
        }

        Open(deviceA, isServerDown: isPlayedOfflineOnA);
        if (isPlayedOfflineOnA)
        {
            game.Inventory.SetPlayerCoins(game.Coins - 200);
            game.Run(1);
            Open(deviceA);
        }

        Assert.Equal((kept, kept), (Progress(game.Player.PlayerData), Progress(server.RecordOf(Id)!)));
    }

    [Fact]
    public void Both_open_at_once_each_winning_a_level_show_the_same_record_after_each_restarts_and_stay_so()
    {
        // B reads the record as both opened on it, and plays on it while its saves find no way through: A wins
        // meanwhile, and B's win lands after A's, on the version before it.
        var startedWith = server.Post(MatchGameConst.QueryUserInfoWebURL, new { project = 1, platform = 2, userId = Id });
        Open(deviceA);
        Win();
        var onB = new StaleAndCut(server, startedWith);
        Stage.Stop();
        Preferences.Database = deviceB;
        Http.Transport = onB;
        game.Restart().Run(2);
        Assert.Equal(30, game.Player.GetPlayerLevel());
        game.Player.SetPlayerNick("B");
        Win();
        onB.IsCut = false;
        game.Run(64);
        Http.Transport = server;

        var seen = new List<string>();
        foreach (var device in new[] { deviceB, deviceA, deviceB, deviceA, deviceB })
        {
            Open(device);
            seen.Add($"{Progress(game.Player.PlayerData)} {game.Player.GetPlayerNick()}");
            Assert.Equal(seen[^1], $"{Progress(server.RecordOf(Id)!)} {server.RecordOf(Id)!.userNick}");
        }

        Assert.Equal(["31 3 1100 B"], seen.Distinct());
        Assert.Equal(serverLevels.Order(), serverLevels);
    }

    [Fact]
    public void A_start_on_a_store_shows_home_at_once_and_takes_a_newer_record_that_comes_later_there()
    {
        Win();
        Stage.Stop();
        Preferences.Database = deviceA;
        server.IsHolding = true;
        var startedAt = Clock.Now;
        game.Restart().UntilLoaded(GameState.MainMenu);
        Assert.True(Clock.Now - startedAt < TimeSpan.FromSeconds(1), $"home after {Clock.Now - startedAt}");
        Assert.Equal(30, game.Player.GetPlayerLevel());
        game.Player.SetPlayerLife(3);
        game.Run(2);
        Assert.Equal(31, ServerLevel);

        // The level's window that home opened goes on showing the record it opened on: the newer one waits for it.
        var offer = game.UntilShown<GoldLevelWindow>();
        server.Release();
        game.Run(2);
        Assert.Equal(30, game.Player.GetPlayerLevel());

        game.Click(offer.closeBtn);
        game.RunUntil(() => game.Toasts().Contains(Restored));

        Assert.Equal((31, 31), (game.Player.GetPlayerLevel(), ServerLevel));
        Assert.Equal(31, new PlayerPrefService().GetPlayerData().playerLevel);

        // It stays as long as any other tip.
        var restoredFrames = FramesShown(Restored);
        game.Root.ShowTips("Another tip");
        Assert.Equal(FramesShown("Another tip"), restoredFrames);
    }

    /// <summary>
    /// B wins level 30; A starts while the server holds its answers, and wins 30 with fewer stars and then 31 before the
    /// server's copy comes: A keeps both wins and B's stars, here and on the server, and B takes them at its restart.
    /// </summary>
    [Fact]
    public void Levels_won_while_the_servers_copy_is_on_its_way_are_kept_with_the_higher_stars_on_both()
    {
        Win();
        Stage.Stop();
        Preferences.Database = deviceA;
        server.IsHolding = true;
        game.Restart().UntilHome();
        game.Player.SetPlayerStarNum(30, 2);
        game.Player.SetPlayerStarNum(31, 1);
        game.Player.SetPlayerLevel(32);
        game.Run(2);
        server.Release();
        game.UntilHome().Run(64);

        var onA = (game.Player.GetPlayerLevel(), game.Player.GetPlayerStarNum(30), game.Player.GetPlayerStarNum(31));
        Assert.Equal((32, 3, 1), onA);
        Assert.Equal(onA, (ServerLevel, server.RecordOf(Id)!.userLevelScore.levelWinStarNum[29], server.RecordOf(Id)!
            .userLevelScore.levelWinStarNum[30]));
        Open(deviceB);
        Assert.Equal(onA, (game.Player.GetPlayerLevel(), game.Player.GetPlayerStarNum(30), game.Player.GetPlayerStarNum(31)));
    }

    [Fact]
    public void A_timed_grant_given_where_the_clock_ran_a_day_ahead_lasts_on_the_other_device_only_what_it_had_left()
    {
        game.Skip(TimeSpan.FromDays(1));
        game.Lives.ChangeLifeToInifiteState(seconds: 15 * 60, 30, "gift");
        game.Run(2);
        game.Skip(TimeSpan.FromDays(-1));

        Open(deviceA);

        Assert.InRange((game.Lives.LifeInifiteCountdown!.EndTime - Clock.Now).TotalMinutes, 14, 15);
    }

    /// <summary>
    /// B grants a quarter of an hour's infinite life, or spends a life and waits for the next; A, nine hours east or west
    /// of it, takes the record and has as long left as B had, and so does B after A sent the record on in its zone.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 9)]
    [InlineData(false, 0, 9)]
    [InlineData(true, 9, 0)]
    [InlineData(false, 9, 0)]
    public void A_timed_grant_or_wait_from_a_device_in_another_time_zone_has_there_the_time_it_had_left(
        bool isGrant, int hoursOnB, int hoursOnA)
    {
        game.Clock.Offset = TimeSpan.FromHours(hoursOnB);
        Open(deviceB);
        if (isGrant)
        {
            game.Lives.ChangeLifeToInifiteState(seconds: 15 * 60, 30, "gift");
        }
        else
        {
            game.Lives.ChangeLifeNum(-1, 30, "played");
        }

        game.Run(2);
        var onB = Left();

        game.Clock.Offset = TimeSpan.FromHours(hoursOnA);
        Open(deviceA);
        Assert.InRange(Left(), onB - TimeSpan.FromSeconds(5), onB);
        Assert.Equal(MatchGameConst.MAX_DEFAULT_LIFE_COUNT - (isGrant ? 0 : 1), game.Lives.Life);

        game.Clock.Offset = TimeSpan.FromHours(hoursOnB);
        Open(deviceB);
        Assert.InRange(Left(), onB - TimeSpan.FromSeconds(10), onB);

        TimeSpan Left() => (isGrant ? game.Lives.LifeInifiteCountdown : game.Lives.LifeRecoveryCountdown)!.EndTime - Clock.Now;
    }

    [Fact]
    public void A_team_made_on_the_other_device_while_this_one_is_open_is_the_team_its_window_shows()
    {
        Assert.False(game.Root.TradeUnionService.IsInSelfTeam);
        var made = server.Post(
            MatchGameConst.CreateTeamWebURL,
            new
            {
                project = 1,
                platform = 2,
                userId = Id,
                name = "Barn",
                logo = "100",
                description = "",
                status = 1,
                minJoinLevel = 0,
                country = "CN",
            });
        Assert.Contains("Barn", made);

        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);

        var (window, team) = (game.Find<TeamWindow>()!, game.Root.TradeUnionService.CurrentTradeUnionInfo);
        Assert.Equal((true, false, "Barn"), (window.chatTeamView.Active, window.searchTeamView.Active, team?.name));
        Assert.True(game.Root.TradeUnionService.IsLeader);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_success_page_of_a_go_between_on_the_starts_read_is_no_copy_and_lets_nothing_over_the_servers(
        bool bearsServersMark)
    {
        Win();
        var between = new GoBetween(server).Page(200, MatchGameConst.QueryUserInfoWebURL, bearsServersMark);
        Stage.Stop();
        Preferences.Database = deviceA;
        Http.Transport = between;
        game.Restart().Run(2);
        game.Inventory.SetPlayerCoins(game.Coins - 200);
        game.Run(2);
        Assert.Equal((30, 31), (game.Player.GetPlayerLevel(), ServerLevel));

        between.Pass();
        game.UntilHome().Run(64);

        Assert.Equal(("31 3 1100", "31 3 1100"), (Progress(game.Player.PlayerData), Progress(server.RecordOf(Id)!)));
    }

    [Fact]
    public void A_copy_of_a_server_begun_afresh_that_holds_only_the_kinds_saved_since_takes_none_of_the_others_away()
    {
        // The server lost its file and began again empty: the other device's next save gives it its coins alone.
        using var afresh = new RealServer();
        Http.Transport = afresh;
        game.Inventory.SetPlayerCoins(game.Coins + 50);
        game.Run(2);

        Stage.Stop();
        Preferences.Database = deviceA;
        Http.Transport = afresh;
        game.Restart().UntilHome().Run(2);

        Assert.Equal(("30 0 1050", "30 0 1050"), (Progress(game.Player.PlayerData), Progress(afresh.RecordOf(Id)!)));
        Assert.Equal(Id, game.Player.PlayerData.distinct_id);
    }

    /// <summary>
    /// Another writer under the same id left a member that this game cannot read: the rest of the copy is taken, and this
    /// device's own value goes up in its place, so that its saves reach the server again.
    /// </summary>
    [Fact]
    public void A_member_of_the_servers_copy_that_cannot_be_read_is_replaced_by_this_devices_and_saves_go_on()
    {
        var unreadable = new Dictionary<string, string> { ["6"] = "31", ["20"] = "many" };
        server.Post(
            MatchGameConst.SaveUserInfoWebURL,
            new { project = 1, platform = 2, userId = Id, data = RecordText.ToJson(unreadable) });

        Open(deviceA);
        Assert.Equal(31, game.Player.GetPlayerLevel());
        Win();

        Assert.Equal(("32 3 1100", 32), (Progress(server.RecordOf(Id)!), game.Player.GetPlayerLevel()));
    }

    private void Open(PreferenceDatabase device, bool isServerDown = false)
    {
        Stage.Stop();
        Preferences.Database = device;
        server.IsDown = isServerDown;
        game.Restart().Run(2);
        server.IsDown = false;
        Note();
    }

    /// <summary>The next level won with three stars and a hundred coins, on the device open now.</summary>
    private void Win()
    {
        var level = game.Player.GetPlayerLevel();
        game.Player.SetPlayerStarNum(level, 3);
        game.Player.SetPlayerLevel(level + 1);
        game.Inventory.SetPlayerCoins(game.Coins + 100);
        game.Run(2);
        Note();
    }

    private void Note() => serverLevels.Add(ServerLevel);

    /// <summary>Frames from now until the toast has gone.</summary>
    private int FramesShown(string toast)
    {
        var frames = 0;
        for (; game.Toasts().Contains(toast); frames++)
        {
            game.Step();
        }

        return frames;
    }

    /// <summary>Level, the stars of the levels from 30, and coins.</summary>
    private static string Progress(PlayerData data) =>
        $"{data.playerLevel} {data.userLevelScore.levelWinStarNum.Skip(29).Sum()} "
        + $"{KnapsackItemMgr.CoinsIn(data.userKnapasack)}";

    /// <summary>
    /// Answers the first read with the record as both devices opened on it, before the other's win, and lets no save
    /// through while cut.
    /// </summary>
    private sealed class StaleAndCut(RealServer server, string startedWith) : IHttpTransport
    {
        private bool isAnswered;

        public bool IsCut { get; set; } = true;

        public void Send(HttpPost post, Action<HttpReply?> done)
        {
            var isRead = post.Url.AbsolutePath.EndsWith(MatchGameConst.QueryUserInfoWebURL, StringComparison.Ordinal);
            if (!isAnswered && isRead)
            {
                isAnswered = true;
                done(OwnReplies.Answered(Encoding.UTF8.GetBytes(startedWith)));
                return;
            }

            if (IsCut && !isRead)
            {
                done(null);
                return;
            }

            server.Send(post, done);
        }
    }
}
