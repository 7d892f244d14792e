/*
 * Pins down the small rules behind levels, offers, times, amounts, packed text and weighted draws,
 * mostly as tables of input and expected output. The functions under test are largely static, so
 * few tests need a game. Those that do use it for a fixed clock or for the reports and prices it
 * produces.
 */
using static Q.Framework.MatchGame.KnapsackItemType;
using static Q.Framework.MatchGame.MatchGameUtil;

namespace Tallowmere.Game.Tests;

public class UtilityTests
{
    /// <summary>
    /// Levels 10 and 30 carry gold coin levels 100001 and 100002, and other levels return their own
    /// number. The first stretch has nine steps and later ones twenty, so level 29 is at 29 - 10 =
    /// 19 of 20. Level 1 reads 9/9, not 0/9.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100001, "9/9")]
    [InlineData(9, 9, 100001, "8/9")]
    [InlineData(10, 100001, 100002, "9/9")]
    [InlineData(11, 11, 100002, "1/20")]
    [InlineData(29, 29, 100002, "19/20")]
    [InlineData(30, 100002, 100003, "20/20")]
    public void Gold_coin_levels_hang_on_every_twentieth_level(int level, int carried, int next, string progress) =>
        Assert.Equal(
            (carried, next, progress),
            (LevelToGoldCoinLevel(level), GetNextGoldLevel(level), GetGoldLevelProgressStr(level)));

    /// <summary>
    /// Five wins count as 3, the highest step here. A level below the newest, or below 6, gives 0
    /// whatever the wins.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 7, 3)]
    [InlineData(2, 6, 6, 2)]
    [InlineData(2, 6, 7, 0)]
    [InlineData(2, 5, 5, 0)]
    public void A_win_streak_counts_on_the_newest_level_from_six(int wins, int level, int newest, int rush) =>
        Assert.Equal(rush, GetRushLevel(wins, level, newest));

    [Theory]
    [InlineData(4, 3, 5)]
    [InlineData(5, 0, 10)]
    [InlineData(7, 1, 25)]
    [InlineData(12, 0, 30)]
    public void A_losing_player_is_offered_more_moves(int losses, int continues, int moves) =>
        Assert.Equal(moves, CalculateAddStepNum(losses, continues));

    /// <summary>
    /// The forms differ in when they turn to days: 172799 seconds, one short of two days, is still
    /// 47:59:59 as a countdown but 1d23h in the others. At exactly 86400 only the middle form has
    /// switched.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05", "00:02:05", "02:05")]
    [InlineData(3725, "01:02:05", "01:02:05", "01:02:05")]
    [InlineData(86400, "24:00:00", "1d00h", "24:00:00")]
    [InlineData(172799, "47:59:59", "1d23h", "01d23h")]
    [InlineData(900000, "10day", "10d10h", "10d10h")]
    public void Durations_have_three_written_forms(int seconds, string countdown, string days, string life)
    {
        Assert.Equal(countdown, TimeSpanToCountdownStr(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(days, TimeUtil.GetTimeFormat2(seconds));
        Assert.Equal(life, TimeUtil.GetLifeTimeFormat(seconds));
    }

    /// <summary>
    /// For timed kinds the number is in minutes: 100 / 60 gives 1.67h and 2880 / 1440 gives 2d. The
    /// unlimited kind ignores it.
    /// </summary>
    [Theory]
    [InlineData(InfiniteLife, 59, "x59m")]
    [InlineData(InfinitePreBomb, 100, "x1.67h")]
    [InlineData(InfiniteLife, 2880, "x2d")]
    [InlineData(Coin, 500, "x500")]
    [InlineData(UnlimitedInfiniteLife, 1, "∞")]
    public void Amounts_are_pieces_or_time(KnapsackItemType type, int num, string text) =>
        Assert.Equal(text, KnapsackItemNumToString(type, num));

    /// <summary>
    /// What the player reads, the store shows and the reports carry does not follow the host's way with numbers.
    /// </summary>
    [Fact]
    public void Amounts_prices_and_reports_are_written_alike_under_a_decimal_comma()
    {
        // Set before the game is built and disposed after it, so the game's whole life falls under
        // the decimal comma.
        using var comma = new DecimalComma();
        using var game = TestGame.WithServices();
        game.Root.PlayerManager.SetPlayerLevel(12);
        game.Root.ZULTrackEventService.TrackEventMiniGameEnterLevel(3, ZULMiniGameEnterLevelData.Home);
        game.Run(0.1f);

        Assert.Equal(
            ("x1.5h", "x2.25d", "x1500"),
            (KnapsackItemNumToString(InfinitePreBomb, 90), KnapsackItemNumToString(InfiniteLife, 3240),
                KnapsackItemNumToString(Coin, 1500)));
        Assert.Contains("\"current_level\":12.0,", game.Reported.Last(entry => entry.Name == "mini_level_enter").Data);
        Assert.All(game.Root.InAppPurchaseData, row => Assert.Matches(@"^\$\d+(\.\d\d?)?$", row.PriceStr));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Weeks_run_from_Sunday_and_months_to_their_last_second()
    {
        // One minute before midnight leaves 60 seconds of the day, and 2028 is a leap year, so
        // February ends on the 29th.
        using var game = TestGame.Empty(now: new DateTime(2028, 2, 10, 23, 59, 0));
        var sunday = new DateTime(2028, 2, 6);

        // 6.9 days after Sunday midnight is still Saturday, while one second before it belongs to
        // the week that ended.
        Assert.True(TimeUtil.CheckTheSameWeek(sunday, sunday.AddDays(6.9)));
        Assert.False(TimeUtil.CheckTheSameWeek(sunday, sunday.AddSeconds(-1)));
        // Two equal dates still don't match when both are DateTime.MinValue.
        Assert.False(TimeUtil.CheckTheSameWeek(DateTime.MinValue, DateTime.MinValue));
        Assert.Equal(new DateTime(2028, 2, 29, 23, 59, 59), TimeUtil.GetEndTimeInThisMonth());
        Assert.Equal(60, TimeUtil.GetRemmainTimeOfDay());
    }

    [Fact]
    public void Packed_text_comes_back_as_it_was() =>
        Assert.Equal("Tallowmere 湖 ∞", GZipDecompressString(GZipCompressString("Tallowmere 湖 ∞")));

    [Theory]
    [InlineData(new[] { 5, 95 }, new[] { 5, 95 })]
    [InlineData(new[] { 0, 0, 10 }, new[] { 0, 0, 100 })]
    [InlineData(new[] { 1, 4, 2, 3 }, new[] { 10, 40, 20, 30 })]
    [InlineData(new[] { 0, 0 }, new[] { 50, 50 })]
    public void Indexes_are_drawn_by_their_weights(int[] weights, int[] percents)
    {
        Chance.Seed(1);
        var sampler = new CustomizeRandom();
        // The second call must replace these weights. If they stayed, index 2 could be drawn and
        // would overrun the array when only two weights are given.
        sampler.InitAdRewardWeight([9, 1, 1]);
        sampler.InitAdRewardWeight(weights);
        var draws = new int[weights.Length];

        for (var i = 0; i < 100_000; i++)
        {
            draws[sampler.GetRandomIndex()]++;
        }

        // Out of 100,000 draws, 1,000 make one percent. Weights that are all zero are drawn
        // evenly, hence 50 and 50.
        Assert.Equal(percents, draws.Select(count => (int)Math.Round(count / 1000.0)));
    }
}
