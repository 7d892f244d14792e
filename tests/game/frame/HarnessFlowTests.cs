namespace Tallowmere.Game.Tests;

public sealed class HarnessFlowTests
{
    [Fact]
    public void A_level_starts_after_a_crash_that_left_a_won_level_behind()
    {
        using var game = TestGame.AtHome(new TestPlayer(40));
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        game.WinLevel();

        // The dead scene's board is never stopped; the next level's board is the one to wait on.
        game.CrashAndRestart();
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        Assert.True(game.RunState.IsGameNotFinish());
        game.WinLevel();
    }

    [Fact]
    public void Continue_on_a_win_leads_back_to_a_home_screen_that_takes_taps()
    {
        using var game = TestGame.AtHome(new TestPlayer(40));
        game.EnterCurrentLevel(TestGame.OneMoveLevel);
        var success = game.WinLevel();
        game.RunUntil(() => success.viewModel.ContinueVisible);
        game.Click(success.continueButton);

        // On the way: the remove-ads offer, the home screen's panels sliding in, then the start window by itself.
        game.UntilHome().Click(Stage.Root.FindAll<CollectionActivityItemView>().Single().getButton);
        game.UntilShown<TreasureView>();
    }
}
