/*
 * Checks the bookkeeping of a single run without starting an engine: what remains of the targets,
 * when the run counts as won, and what the final statistics say. Run builds the state from a drawn
 * level with a minimal board of two tiles, and the tests then feed it the changes a board would
 * report. At the end of a won run, WinFinishState is called before GameFinishStatisticsData.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class RunStateTests
{
    [Fact]
    public void Pieces_in_flight_count_as_collected()
    {
        var run = Run("targets r:10 g:4", "moves 20");

        // Red drops to 8 and one green in flight leaves 3 to get, so 11 of 14 remain.
        run.FreshTarget(Match1, -2);
        run.FreshFlyTarget(Match2, 1);
        run.PlayerUseOneLeft();
        Assert.Equal((11, 11f / 14), (run.GetResidueTargetNum(), run.GetDifficultyDegree()));
        run.SetIsReduceDifficulty(false);
        // With reduction off, the degree becomes the share of moves left over the share of targets
        // left: 0.95 / 0.786, about 1.21.
        Assert.Equal(19f / 20 / (11f / 14), run.GetDifficultyDegree(), precision: 5);
        Assert.False(run.CheckIsWin());

        // Taking 99 from 8 must stop at zero, not go negative. All four greens are then in flight,
        // which is enough to win.
        run.FreshTarget(Match1, -99);
        run.FreshFlyTarget(Match2, 3);
        Assert.True(run.CheckIsWin());
        Assert.Equal(0, run.TargetCount(Match1));
    }

    [Fact]
    public void Coins_count_up_and_are_won_with_the_last_move()
    {
        var run = Run("targets GoldCoin:0", "moves 1");
        run.CheckTargetAddType(type => type == GoldCoin);

        // For a type that counts up, a change of -3 adds three coins. Coins have no goal to reach,
        // so only spending the last move wins.
        run.FreshTarget(GoldCoin, -3);
        Assert.False(run.CheckIsWin());
        run.PlayerUseOneLeft();
        Assert.True(run.CheckIsWin());

        run.WinFinishState();
        run.GameFinishStatisticsData();
        Assert.Equal(3, run.Statistics.collectCoinNum);
    }

    [Theory]
    [InlineData(2, 0, "Match1,2;", true)]
    [InlineData(0, 5, "Match2,5", false)]
    public void A_loss_names_what_was_left(int red, int green, string goal, bool isClose)
    {
        var run = Run($"targets r:{red} g:{green}");

        run.GameFinishStatisticsData();

        Assert.Equal((goal, isClose), (run.Statistics.remainGoal, run.Statistics.isSmallFail));
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(20, false, 2)]
    [InlineData(30, false, 3)]
    [InlineData(30, true, 1)]
    public void Unspent_moves_are_scored_before_the_stars_are_counted(int moves, bool isInfinite, int stars)
    {
        var run = Run($"moves {moves}", "stars 100 200 300");
        run.LevelSetupInfo.CollectActivityItemType = ItemType.WinStars;
        run.SetInfiniteStep(isInfinite);

        run.WinFinishState();
        run.GameFinishStatisticsData();

        Assert.Equal((stars, stars), (run.Statistics.GetStarNum(), run.Statistics.dailyCollectActivityCount));
    }

    private static EliminateGameData Run(params string[] settings) =>
        new(TestGame.LevelSetup(), LevelDrawing.Parse([.. settings, "rr"]).Level, null);
}
