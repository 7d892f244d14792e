/*
 * Runs the star rank service in a simulated game with a set clock and scripted server replies, and
 * checks its periods, its countdown, the list it holds and the rewards it works out. Tests of a
 * player already in a competition seed the saved record through Joined, start at a moment chosen
 * against that record's times, let time pass and then read the service and the player's record.
 * Where the order of arrival matters, the server holds its replies until Release, so the clock or
 * the player can change while a request is still pending. Times are offsets from Monday at
 * midnight, so three days on is Thursday 00:00.
 */
namespace Tallowmere.Game.Tests;

public sealed class StarRankServiceTests
{
    /// <summary>
    /// The Monday of a week with no festival; its competition runs Monday to Wednesday, the next Thursday to Sunday.
    /// </summary>
    private static readonly DateTime Monday = new(2026, 4, 13);

    /// <summary>
    /// An accepted reply for list 7, the list Joined puts the player on, but without any rows.
    /// </summary>
    private static readonly string EmptyList = """{"code":1,"data":{"listId":"7","userArray":[]}}""";

    /// <summary>
    /// The cases sit on either side of the change at 13:00. On Thursday 16 April at 09:00 the
    /// Monday competition still pays, at 13:00 sharp the Thursday one collects, and one second
    /// before 13:00 on Monday 13 April the period that began on Thursday 9 April is still paying.
    /// </summary>
    [Theory]
    [InlineData("2026-04-14 10:00:00", "2026-04-13 13:00:00", "2026-04-15 23:59:59", "2026-04-16 13:00:00",
        StarRankService.StarRankStateType.ActivityCollect)]
    [InlineData("2026-04-16 09:00:00", "2026-04-13 13:00:00", "2026-04-15 23:59:59", "2026-04-16 13:00:00",
        StarRankService.StarRankStateType.ActivtyReward)]
    [InlineData("2026-04-16 13:00:00", "2026-04-16 13:00:00", "2026-04-19 23:59:59", "2026-04-20 13:00:00",
        StarRankService.StarRankStateType.ActivityCollect)]
    [InlineData("2026-04-13 12:59:59", "2026-04-09 13:00:00", "2026-04-12 23:59:59", "2026-04-13 13:00:00",
        StarRankService.StarRankStateType.ActivtyReward)]
    public void A_period_runs_from_13_on_its_first_day_to_its_last_second_and_pays_until_13_the_day_after(
        string now, string start, string end, string rewardEnd, StarRankService.StarRankStateType state)
    {
        using var game = TestGame.As(new TestPlayer(40), now: DateTime.Parse(now));
        var service = game.Root.StarRankService;
        Assert.Equal((DateTime.Parse(start), DateTime.Parse(end), DateTime.Parse(rewardEnd), state),
            (service.ActivityStartDateTime, service.CollectEndDateTime, service.RewardEndDateTime, service.ActivityState));
    }

    [Theory]
    [InlineData(false, 0, StarRankService.StarRankStateType.ActivityCollect)]
    [InlineData(false, 1, StarRankService.StarRankStateType.ActivtyReward)]
    [InlineData(true, 0, StarRankService.StarRankStateType.ActivityCollect)]
    public void Both_ends_count_the_last_second_collects_and_the_reward_end_begins_the_next_competition(
        bool atRewardEnd, int secondsAfter, StarRankService.StarRankStateType state)
    {
        // The reward is marked as taken, so no unpaid reward is in play when the reward end
        // passes.
        using var game = TestGame.As(Joined(taken: true), now: Monday.AddDays(1));
        var service = game.Root.StarRankService;
        // The base moment is either Thursday 13:00:00, the reward end, or Wednesday 23:59:59, the
        // last second of collecting. One second after the latter is Thursday 00:00:00, which must
        // already count as the reward phase.
        var moment = (atRewardEnd ? Monday.AddDays(3).AddHours(13) : Monday.AddDays(3).AddSeconds(-1)).AddSeconds(secondsAfter);
        game.Skip(moment - Clock.Now);
        service.RefreshData();
        Assert.Equal(state, service.ActivityState);
        // A refresh that changes the phase must leave a running countdown behind, not the disposed
        // one of the phase before.
        Assert.True(service.ActivityCountdown is { IsDispose: false });
    }

    [Fact]
    public void A_game_that_sleeps_past_the_reward_end_wakes_into_the_next_competition()
    {
        using var game = TestGame.As(new TestPlayer(40), now: Monday.AddDays(2).AddHours(23));
        var service = game.Root.StarRankService;
        // From Wednesday 23:00 to Friday 10:00 the clock passes both the collect end and the
        // reward end, so the service has to go through two changes and land in the competition
        // that ends on Sunday at 23:59:59.
        game.RunAcross(Monday.AddDays(4).AddHours(10));
        Assert.Equal(StarRankService.StarRankStateType.ActivityCollect, service.ActivityState);
        Assert.Equal(Monday.AddDays(7).AddSeconds(-1), service.CollectEndDateTime);
        Assert.True(service.ActivityCountdown is { IsDispose: false });
    }

    [Fact]
    public void A_late_list_asked_for_the_last_competition_neither_rejoins_it_nor_restores_its_rows()
    {
        // The reply is held, so the request sent before 13:00 is answered only after the next
        // competition has begun.
        var server = new ScriptedServer { IsHolding = true }
            .Answer(MatchGameConst.QueryStarRankByIdWebURL, ListWith("test-device-1"));
        using var game = TestGame.As(Joined(taken: true), server: server, now: Monday.AddDays(3).AddHours(12).AddMinutes(59));
        var service = game.Root.StarRankService;
        game.RunAcross(Monday.AddDays(3).AddHours(13));
        server.Release();
        game.Run(1);

        Assert.Equal(StarRankService.StarRankStateType.ActivityCollect, service.ActivityState);
        // The late reply names list 7. Accepting it would write the old id back into the record
        // and fill the new competition with the old rows.
        Assert.Equal(("", null), (game.Player.GetStarRankId(), service.RankList));
    }

    [Fact]
    public void A_list_asked_for_the_player_who_was_signed_in_before_is_dropped()
    {
        var server = new ScriptedServer { IsHolding = true }
            .Answer(MatchGameConst.QueryStarRankByIdWebURL, ListWith("test-device-1"));
        using var game = TestGame.As(Joined(taken: false), server: server, now: Monday.AddDays(1));
        game.Run(1);
        // The id changes while the request is pending, so the reply that follows belongs to a
        // player who is no longer the current one.
        game.Player.PlayerData.distinct_id = "another-player";
        server.Release();
        game.Run(1);
        Assert.Null(game.Root.StarRankService.RankList);
    }

    /// <summary>
    /// The replies are JSON cut off in the middle, an accepted code without data, and a refusal
    /// that still carries a list. The refusal names list 9, so a rank id that stays at 7 shows that
    /// its data was not used.
    /// </summary>
    [Theory]
    [InlineData("{\"code\":1,\"data\":")]
    [InlineData("{\"code\":1}")]
    [InlineData("{\"code\":0,\"data\":{\"listId\":\"9\",\"userArray\":[]}}")]
    public void A_reply_that_cannot_be_read_or_was_refused_changes_nothing(string reply)
    {
        var server = new ScriptedServer().Answer(MatchGameConst.QueryStarRankByIdWebURL, reply);
        using var game = TestGame.As(Joined(taken: false), server: server, now: Monday.AddDays(1));
        game.Run(1);
        Assert.Equal(("7", null), (game.Player.GetStarRankId(), game.Root.StarRankService.RankList));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_list_lost_after_a_refresh_keeps_the_reward_owed_instead_of_settling_on_the_old_rows()
    {
        var server = new ScriptedServer()
            .Answer(MatchGameConst.QueryStarRankByIdWebURL, ListWith("rival-1", "rival-2", "test-device-1"));
        using var game = TestGame.As(Joined(taken: false), server: server, now: Monday.AddDays(3).AddHours(9));
        var service = game.Root.StarRankService;
        game.Run(1);
        // The first list has arrived and puts the player third, so there is a reward to lose in
        // the steps below.
        Assert.True(service.IsExistMyReward());

        // From here on replies are held, so the list that the refresh asks for does not arrive.
        // The flow then starts with no rows to pay from, and it must leave the reward unpaid
        // rather than mark it as taken.
        server.IsHolding = true;
        service.RefreshData();
        game.Root.StartFlow(null);
        game.Run(3);
        Assert.Equal((null, false), (service.RankList, service.IsReward));
    }

    [Fact]
    public void An_accepted_empty_final_list_settles_the_competition_and_the_next_one_begins()
    {
        var server = new ScriptedServer().Answer(MatchGameConst.QueryStarRankByIdWebURL, EmptyList);
        // This is Saturday, two days past the reward end, with the reward still open. The empty
        // list gives the player no place to be paid for, so the record can be closed, its rank id
        // emptied and the competition ending on Sunday opened.
        using var game = TestGame.As(Joined(taken: false), new GameSettings(), server, now: Monday.AddDays(5));
        var service = game.Root.StarRankService;
        game.RunUntil(() => service.IsOpenCollect);
        Assert.Equal(("", Monday.AddDays(7).AddSeconds(-1)), (game.Player.GetStarRankId(), service.CollectEndDateTime));
    }

    [Fact]
    public void Places_are_ordered_by_points_then_by_the_earlier_upload_and_a_short_list_pays_as_the_foot_of_a_full_one()
    {
        using var game = TestGame.As(new TestPlayer(40), now: Monday.AddDays(1));
        var service = game.Root.StarRankService;
        service.AnalysisStarRankInfo("""
            {"code":1,"data":{"listId":"3","userArray":[
            {"md5UserId":"a","nickname":"A","starNum":30,"timer":1000},
            {"md5UserId":"b","nickname":"B","starNum":31,"timer":2000},
            {"md5UserId":"c","nickname":"C","starNum":30,"timer":900}]}}
            """);
        // B leads with 31 points. A and C tie at 30, and C goes first because its timer of 900 is
        // lower than 1000.
        Assert.Equal(["b", "c", "a"], service.RankList!.Select(row => row.userId));
        Assert.All(service.RankList!, row => Assert.Equal(new StarRankRewardInfo(KnapsackItemType.InHammer, 1), row.rewardInfo));

        var count = 0;
        // The count passes by reference from one call to the next, so the order of the calls
        // matters. Places are asked for from the last to the first, and the second Reverse puts
        // the results back so that paid[0] is first place.
        var paid = Enumerable.Range(0, 12).Reverse().Select(index => service.GetRewardInfo(index, ref count)).Reverse().ToList();
        Assert.Equal([new(KnapsackItemType.Coin, 5000), new(KnapsackItemType.Coin, 3000)], paid.Take(2));
        Assert.Equal((null, null), (paid[10], paid[11]));
    }

    /// <summary>
    /// With nothing claimed, 13 points reach only the milestone at index 0, worth two rewards,
    /// while 24 or 30 also reach index 1 and bring the total to six. The claimed index moves the
    /// bar too: 25 points with index 2 give 0.5556, less than the 0.645 of 24 points with index 0.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 6, 1, 0.6667f)]
    [InlineData(24, 0, 6, 1, 0.645f)]
    [InlineData(13, 0, 2, 0, 0.3493f)]
    [InlineData(25, 2, 0, -1, 0.5556f)]
    [InlineData(0, 0, 0, -1, 0f)]
    public void A_first_competitions_milestones_are_claimed_together_and_its_bar_places_them_along_the_way(
        int points, int claimed, int rewards, int lastIndex, float progress)
    {
        using var game = TestGame.As(Joined(taken: false, newPlayer: true, points, claimed), now: Monday.AddDays(1));
        var service = game.Root.StarRankService;
        Assert.Equal(progress, service.NewPlayerProgress(), 0.001f);
        var won = service.GetNewPlayerRewardInfos(out var index);
        Assert.Equal((rewards, lastIndex), (won?.Count ?? 0, index));
        // The reward still exists after its contents were asked for, so asking does not claim it.
        Assert.Equal(rewards > 0, service.isExistNewPlayerReward());
    }

    /// <summary>A player on list 7 of the Monday to Wednesday competition, with the reward taken or not.</summary>
    private static TestPlayer Joined(bool taken, bool newPlayer = false, int points = 5, int claimed = 0) => new(40)
    {
        Edit = data =>
        {
            // These times have to match the period the service works out for that Monday: start at
            // 13:00, end on Wednesday at 23:59:59, rewards until Thursday 13:00.
            var record = data.userStarRankData;
            (record.activityStartTime, record.activityEndTime) = (Monday.AddHours(13), Monday.AddDays(3).AddSeconds(-1));
            (record.activityRewardEndTime, record.rankId, record.isReward) = (Monday.AddDays(3).AddHours(13), "7", taken);
            (record.collectStarNum, record.isNewPlayer, record.rewardIndex) = (points, newPlayer, claimed);
        },
    };

    /// <summary>
    /// Points fall by one from 30 and timers rise with each id, so the order of the arguments is
    /// the order of the places. Ids are hashed because rows identify players by MD5.
    /// </summary>
    private static string ListWith(params string[] ids)
    {
        var rows = ids.Select((id, i) =>
            $$"""{"md5UserId":"{{MatchGameUtil.GetMD5Str(id)}}","nickname":"{{id}}","starNum":{{30 - i}},"timer":{{i}}}""");
        // Three dollar signs make three braces open an interpolation, which leaves the two closing
        // braces of the JSON as plain text.
        return $$$"""{"code":1,"data":{"listId":"7","userArray":[{{{string.Join(",", rows)}}}]}}""";
    }
}
