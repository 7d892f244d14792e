/*
 * Plays the star competition through against a server that keeps its lists while games come and
 * go: win levels, upload the total, cross the end of the contest and claim the reward once. The
 * server can be taken down, and a GoBetween in front of it can answer single paths with a page of
 * its own, so that uploads or queries are lost at chosen moments. The tests then compare the
 * player's own total with the list and check that the claim waits for a fresh list. Restarts move
 * the clock to the next phase and show what was saved.
 */
namespace Tallowmere.Game.Tests;

public sealed class StarRankJourneyTests
{
    /// <summary>A Monday afternoon: the Monday to Wednesday competition collects until Wednesday's end.</summary>
    private static readonly DateTime Monday = new(2026, 4, 13, 14, 0, 0);

    /// <summary>
    /// Past Thursday 13:00, when the reward phase of the Monday contest ends, and already inside
    /// the contest that collects until Sunday.
    /// </summary>
    private static readonly DateTime FridayMorning = new(2026, 4, 17, 10, 0, 0);

    private static readonly DateTime WednesdayEvening = new(2026, 4, 15, 23, 0, 0);

    private static readonly DateTime ThursdayMorning = new(2026, 4, 16, 9, 0, 0);

    [Fact]
    public void Three_players_of_one_server_climb_one_list_and_each_is_paid_once_by_place()
    {
        using var server = new RealServer();
        var names = new[] { "Ann", "Bo", "Cy" };
        for (var seed = 1; seed <= 3; seed++)
        {
            using var game = TestGame.As(Named(names[seed - 1]), server: server, seed: seed, now: Monday.AddMinutes(seed));
            // Ann wins three levels, Bo two and Cy one, so the place of each equals the seed.
            for (var win = 0; win < 4 - seed; win++)
            {
                WinAndGoOn(game);
            }

            game.Run(1);
            // The server outlives each game, so the list grows by one player per round: 1, 2, then
            // 3.
            Assert.Equal(seed, game.Root.StarRankService.RankList?.Count);
        }

        for (var seed = 1; seed <= 3; seed++)
        {
            using var game =
                TestGame.As(Returning(server, seed, names[seed - 1]), new GameSettings(), server, seed, ThursdayMorning);
            var service = game.Root.StarRankService;
            Assert.True(service.IsOpenReward);
            game.Run(3);
            var window = game.UntilShown<StarRankRewardWindow>();
            Assert.Equal($"#{seed}", window.myRankNoText.Text);
            // Counted before the click, because the claim adds the hammer. Each of the three
            // places is checked for one.
            var hammers = game.Inventory.GetPropCountByItemType(KnapsackItemType.InHammer);
            game.RunUntil(() => window.viewModel.Interaction);
            game.Click(window.continueBtn);
            game.CloseRewards();
            Assert.Equal(hammers + 1, game.Inventory.GetPropCountByItemType(KnapsackItemType.InHammer));
            Assert.True(service.IsReward);

            // Paid once: the home screen does not offer it again, and the window now only shows the tip.
            game.UntilHidden<StarRankRewardWindow>();
            game.Root.StartFlow(null);
            game.Run(3);
            Assert.Null(game.OpenWindow<StarRankRewardWindow>());
            game.Root.UIManager.OpenStarRankRewardWindow(false);
            var again = game.UntilShown<StarRankRewardWindow>();
            Assert.True(again.myRewardTip.Node.Active && !again.myRewardImg.Node.Active);
        }
    }

    [Fact]
    public void Uploads_lost_while_the_server_is_down_are_made_good_by_the_next_total_and_a_restart_in_the_reward_phase_pays()
    {
        using var server = new RealServer();
        using var game = TestGame.As(Named("Ann"), server: server, now: Monday);
        // Asks the game anew on each call, so that no service from before a restart is used after
        // it.
        StarRankService Service() => game.Root.StarRankService;
        WinAndGoOn(game);
        server.IsDown = true;
        game.EnterLevel(game.Player.GetPlayerLevel(), TestGame.OneMoveLevel).WinLevel();
        game.Run(1);
        // The win has raised the player's own total, but the list still shows the one from before
        // the server went down.
        Assert.NotEqual(Service().GetCollectStarNum(), Service().RankList?.Single().starNum);

        server.IsDown = false;
        game.RestartAt(Clock.Now.AddMinutes(1));
        WinAndGoOn(game);
        game.Run(1);
        // An upload carries the whole total and not the gain of one level, so this one win also
        // brings in the stars lost before.
        Assert.Equal(Service().GetCollectStarNum(), Service().RankList!.Single().starNum);

        game.RestartAt(ThursdayMorning).Run(1);
        Assert.True(Service().IsOpenReward && Service().IsExistMyReward());
        game.Root.StartFlow(null);
        var window = game.UntilShown<StarRankRewardWindow>();
        Assert.Equal("#1", window.myRankNoText.Text);
    }

    [Fact]
    public void A_total_that_a_go_betweens_page_kept_off_the_list_goes_once_at_the_next_start_with_no_further_win()
    {
        using var server = new RealServer();
        var between = new GoBetween(server);
        using var game = TestGame.As(Named("Ann"), server: between, now: Monday);
        StarRankService Service() => game.Root.StarRankService;
        WinAndGoOn(game);
        // From here on uploads get a 404 page, while the other paths still reach the server.
        between.Page(404, MatchGameConst.SaveStarRankDataWebURL);
        game.EnterLevel(game.Player.GetPlayerLevel(), TestGame.OneMoveLevel).WinLevel();
        game.Run(1);
        Assert.NotEqual(Service().GetCollectStarNum(), Service().RankList?.Single().starNum);

        between.Pass();
        // Taken before the restart, so that the check below can ask for exactly one more upload:
        // none would leave the list behind, and two would be a needless repeat.
        var sent = between.Sent(MatchGameConst.SaveStarRankDataWebURL);
        game.RestartAt(Clock.Now.AddMinutes(1)).Run(3);
        Assert.Equal(Service().GetCollectStarNum(), Service().RankList?.Single().starNum);
        Assert.Equal(sent + 1, between.Sent(MatchGameConst.SaveStarRankDataWebURL));
    }

    [Theory]
    [InlineData(MatchGameConst.SaveStarRankDataWebURL)]
    [InlineData(MatchGameConst.JoinStarRankWebURL)]
    public void A_total_that_a_go_betweens_page_kept_off_the_list_goes_again_by_the_pause_with_nothing_opened(string path)
    {
        using var server = new RealServer();
        var between = new GoBetween(server);
        using var game = TestGame.As(Named("Ann"), server: between, now: Monday);
        StarRankService Service() => game.Root.StarRankService;
        var isJoin = path == MatchGameConst.JoinStarRankWebURL;
        // For the join path the page must be in place before the first win, or the player would
        // already be on a list. For the save path the first win joins normally, and only the
        // second win's upload is kept back.
        if (isJoin)
        {
            between.Page(200, path);
        }

        WinAndGoOn(game);
        between.Page(200, path);
        game.EnterLevel(game.Player.GetPlayerLevel(), TestGame.OneMoveLevel).WinLevel();
        // A page with status 200 must not count as success. After 30 seconds the server still
        // lacks the total; for the join path Listed gives null, which differs from it too.
        game.Run(30);
        Assert.NotEqual(Service().GetCollectStarNum(), Listed(server, game));

        // Nothing reads the list meanwhile: the pause alone sends the total again, and a success reads the list back.
        between.Pass();
        game.Run(60);
        Assert.Equal(Service().GetCollectStarNum(), Listed(server, game));
        Assert.Equal(Service().GetCollectStarNum(), Service().RankList?.Single().starNum);

        // Once the total is on the list the repeats must end, so two more minutes add no request.
        var sent = between.Sent(path);
        game.Run(120);
        Assert.Equal(sent, between.Sent(path));
    }

    [Fact]
    public void A_game_left_running_across_the_end_pays_by_the_final_list_though_the_server_was_down_as_the_end_came()
    {
        using var server = new RealServer();
        using var game = TestGame.As(Named("Ann"), server: server, now: WednesdayEvening);
        WinAndGoOn(game);
        var service = game.Root.StarRankService;
        var (points, listId) = (service.GetCollectStarNum(), game.Player.GetStarRankId());
        // Taken from Ann's own contest, so that the rivals join the same one and share her list.
        var (start, end) = (TimeUtil.ConvertDateTimeToInt(service.ActivityStartDateTime),
            TimeUtil.ConvertDateTimeToInt(service.CollectEndDateTime));
        // Nine rivals with one star less than Ann make a list of ten with her on top.
        for (var rival = 1; rival <= 9; rival++)
        {
            server.Post(MatchGameConst.JoinStarRankWebURL, new
            {
                project = 1,
                platform = 2,
                userId = $"rival-{rival}",
                startTime = start,
                endTime = end,
                data = Points(points - 1),
            });
        }

        // Ann last saw herself first of ten; two rivals then passed her before the end.
        service.QueryStarRank();
        game.Run(1);
        // The rank counts from 0, while the windows show it from 1.
        Assert.Equal(0, service.MySellfRankNo);
        for (var rival = 1; rival <= 2; rival++)
        {
            // The first two rivals now have one and two stars more than Ann, which puts her third.
            // Her game has not queried since and still holds the list with her in first place.
            server.Post(MatchGameConst.SaveStarRankDataWebURL,
                new { project = 1, platform = 2, userId = $"rival-{rival}", listId, data = Points(points + rival) });
        }

        server.IsDown = true;
        game.RunAcross(service.CollectEndDateTime.AddSeconds(1));
        var coins = game.Coins;
        game.Root.StartFlow(null);
        game.Run(3);
        Assert.True(service.IsOpenReward);
        // The reward phase is open, but nothing is offered or paid, because the list at hand may
        // be out of date, as it is here.
        Assert.Equal((null, false, coins), (game.OpenWindow<StarRankRewardWindow>(), service.IsReward, game.Coins));

        server.IsDown = false;
        game.RestartAt(Clock.Now.AddMinutes(1)).Root.StartFlow(null);
        var window = game.UntilShown<StarRankRewardWindow>();
        // The place comes from the final list and not from the first place last seen.
        Assert.Equal("#3", window.myRankNoText.Text);
        game.RunUntil(() => window.viewModel.Interaction);
        game.Click(window.continueBtn);
        game.CloseRewards();
        Assert.Equal(coins + 1000, game.Coins);

        // A further restart finds the reward taken and leaves the coins as they are.
        game.RestartAt(Clock.Now.AddMinutes(1)).Root.StartFlow(null);
        game.Run(3);
        Assert.Equal((null, coins + 1000), (game.OpenWindow<StarRankRewardWindow>(), game.Coins));
    }

    [Fact]
    public void Back_after_the_reward_end_with_the_server_down_a_player_keeps_the_reward_until_it_answers_then_the_next_starts()
    {
        using var server = new RealServer();
        using var game = TestGame.As(Named("Ann"), server: server, now: Monday);
        WinAndGoOn(game);
        StarRankService Service() => game.Root.StarRankService;
        var hammers = game.Inventory.GetPropCountByItemType(KnapsackItemType.InHammer);

        server.IsDown = true;
        game.RestartAt(FridayMorning).Root.StartFlow(null);
        game.Run(3);
        Assert.True(Service().IsExistUnReward);
        // The old contest stays current, with its end at 23:59:59 on Wednesday, although its
        // reward phase is over: moving on now would drop the unclaimed reward.
        Assert.Equal(
            (null, Monday.Date.AddDays(3).AddSeconds(-1)),
            (game.OpenWindow<StarRankRewardWindow>(), Service().CollectEndDateTime));

        server.IsDown = false;
        game.RestartAt(Clock.Now.AddMinutes(1)).Root.StartFlow(null);
        var window = game.UntilShown<StarRankRewardWindow>();
        game.RunUntil(() => window.viewModel.Interaction);
        game.Click(window.continueBtn);
        game.CloseRewards();
        Assert.Equal(hammers + 1, game.Inventory.GetPropCountByItemType(KnapsackItemType.InHammer));
        Assert.True(Service().IsOpenCollect);
        // Only the claim lets the service move on: the points start again from 0, and the new end
        // is Sunday at 23:59:59.
        Assert.Equal((0, Monday.Date.AddDays(7).AddSeconds(-1)), (Service().GetCollectStarNum(), Service().CollectEndDateTime));

        game.RestartAt(Clock.Now.AddMinutes(1)).Root.StartFlow(null);
        game.Run(3);
        Assert.Equal(
            (null, hammers + 1),
            (game.OpenWindow<StarRankRewardWindow>(), game.Inventory.GetPropCountByItemType(KnapsackItemType.InHammer)));
    }

    /// <summary>The player's total on their list as the server holds it, read past the game; null when not listed.</summary>
    private static int? Listed(RealServer server, TestGame game)
    {
        // No list id means that the player has not joined yet, so there is nothing to ask for.
        if (game.Player.GetStarRankId() is null or "")
        {
            return null;
        }

        var text = server.Post(MatchGameConst.QueryStarRankByIdWebURL,
            new { project = 1, platform = 2, listId = game.Player.GetStarRankId() });
        // The rows carry a hash of the user id and not the id itself, so the own id is hashed
        // before comparing.
        var own = MatchGameUtil.GetMD5Str(game.Player.GetUserId());
        using var json = System.Text.Json.JsonDocument.Parse(text);
        // An answer without data gives null. The cast to int? makes FirstOrDefault give null for a
        // missing row, which would otherwise look like a total of 0.
        return json.RootElement.TryGetProperty("data", out var data)
            ? data.GetProperty("userArray").EnumerateArray()
                .Where(row => row.GetProperty("md5UserId").GetString() == own)
                .Select(row => (int?)row.GetProperty("starNum").GetInt32()).FirstOrDefault()
            : null;
    }

    /// <summary>
    /// The two dollar signs make single braces literal and double ones a placeholder, so Points(5)
    /// gives {"starNum":5,"timer":1}.
    /// </summary>
    private static string Points(int stars) => $$"""{"starNum":{{stars}},"timer":1}""";

    /// <summary>Wins the player's next level and comes back to it a minute later, as after closing the game.</summary>
    private static void WinAndGoOn(TestGame game)
    {
        game.EnterLevel(game.Player.GetPlayerLevel(), TestGame.OneMoveLevel).WinLevel();
        // The second of running lets the upload go out before the restart ends this session.
        game.Run(1);
        game.RestartAt(Clock.Now.AddMinutes(1));
    }

    /// <summary>The profile as its game left it on the server.</summary>
    private static TestPlayer Returning(RealServer server, int seed, string nick)
    {
        // The record is looked up by the device name that belongs to the seed, so the game that
        // played with this seed must have saved to the server before.
        var cloud = server.RecordOf($"test-device-{seed}")!;
        return new TestPlayer(cloud.playerLevel)
        {
            Edit = data => (data.userNick, data.userHeadUrl, data.userStarRankData) = (nick, "3", cloud.userStarRankData),
            Step = server.VersionOf($"test-device-{seed}"),
        };
    }

    /// <summary>
    /// Level 40 is high enough to take part, and the name and picture are set from the start.
    /// </summary>
    private static TestPlayer Named(string nick) => new(40)
    {
        Edit = data => (data.userNick, data.userHeadUrl) = (nick, "3"),
    };
}
