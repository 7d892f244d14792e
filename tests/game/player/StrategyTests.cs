/*
 * Checks how a run of losses eases later levels and how remote tables choose another difficulty.
 * Losing stores the streak as a negative continueWinLevel, so no level has to be played; the tests
 * then call StrategyService directly to enter, finish and calculate.
 */
namespace Tallowmere.Game.Tests;

public sealed class StrategyTests
{
    /// <summary>
    /// Nine losses ease level 50 but not level 30, so the streak alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 0, 0)]
    [InlineData(50, 3, 1, 1)]
    [InlineData(50, 4, 2, 2)]
    [InlineData(50, 9, 3, 3)]
    [InlineData(30, 9, 0, 0)]
    public void Losing_streaks_ease_the_later_levels(int level, int losses, int label, int difficulty)
    {
        using var game = Losing(level, losses);

        Assert.Equal(difficulty, game.Root.StrategyService.CalculateStrategyGameDifficultyType());
        Assert.Equal(label, StrategyService.DifficultyLabelId);

        game.Player.SetIsOpenUserStrategy(false);
        Assert.Equal(
            (0, ""), (game.Root.StrategyService.CalculateStrategyGameDifficultyType(), game.Player.GetStrategyLabelIds()));
    }

    [Fact]
    public void Only_every_other_attempt_is_eased()
    {
        using var game = Losing(level: 50, losses: 6);
        // Each attempt restarts the game, so the alternation has to survive in the save. Each is
        // also lost, so a 0 cannot come from a broken streak.
        int Attempt()
        {
            var strategy = game.Restart().Root.StrategyService;
            var difficulty = strategy.CalculateStrategyGameDifficultyType();
            strategy.OnEnterGame(50);
            strategy.OnGameFinish(isSuccess: false);
            return difficulty;
        }

        Assert.Equal([3, 0, 3, 0], [Attempt(), Attempt(), Attempt(), Attempt()]);
    }

    [Fact]
    public void A_harder_choice_holds_for_its_level_and_a_broken_remote_table_changes_nothing()
    {
        // Minus five losses are stored as plus five, a run of wins.
        using var game = Losing(level: 50, losses: -5);
        var strategy = game.Root.StrategyService;
        game.Player.SetUserFeatureDataStr("""[["1","6","5","5"],["2","7","1","2"]]""");
        game.Player.SetUserLabelDataStr("""[["10","1","3005","20"],["11","1","3006","20"],["12","2","3001","15"]]""");
        strategy.OnFireBaseInitFinishListener();
        // The second row lacks two of its four cells, so the table accepted before must stay in
        // force.
        game.Player.SetUserLabelDataStr("""[["10","1","3009","20"],["11","1","3009"]]""");
        strategy.OnFireBaseInitFinishListener();
        int AfterALoss()
        {
            strategy.OnGameFinish(isSuccess: false);
            return strategy.CalculateStrategyGameDifficultyType();
        }

        Assert.Equal((10, 5, 5), (StrategyService.DifficultyLabelId, AfterALoss(), AfterALoss()));
        // The choice was made for level 50, so it ends here.
        game.Player.SetPlayerLevel(51);
        Assert.Equal(0, AfterALoss());
    }

    private static TestGame Losing(int level, int losses) =>
        TestGame.As(new TestPlayer(level) { Edit = data => data.userStrategyData.continueWinLevel = -losses });
}
