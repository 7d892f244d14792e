/*
 * Checks the crown rush window: its ring, its single opening by itself, and where its play button
 * leads. The popup counter ties the two ways in together, as an opening from the home button also
 * uses up the automatic one.
 */
namespace Tallowmere.Game.Tests;

public sealed class CrownRushTests : IDisposable
{
    private TestGame game = null!;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1 / 3f)]
    [InlineData(2, 2 / 3f)]
    [InlineData(3, 1f)]
    [InlineData(7, 1f)]
    public void The_ring_fills_a_third_for_each_crown_of_the_streak_up_to_three(int streak, float progress)
    {
        game = TestGame.AtHome(new TestPlayer(24) { Edit = data => data.userLevelData.rushWinLevels = streak });
        game.Root.UIManager.OpenCrownRushWindow(isCanOpenLevelPanel: true, null);

        var window = game.UntilShown<CrownRushWindow>();

        // Progress is the streak over three, capped at full: 2 gives 2/3, and 7 still gives 1.
        Assert.Equal(progress, window.crownProgressImage.FillAmount, 0.0001f);
    }

    [Fact]
    public void The_pop_up_opens_by_itself_once_from_level_6_and_its_play_button_then_only_closes_it()
    {
        game = TestGame.As(new TestPlayer(5) { CrownRushSeen = false });
        Assert.False(new CrownRushFlowProcessor().NeedToProcess());
        // The field is about to take a second game, and Dispose at the end of the test reaches
        // just that one.
        game.Dispose();

        game = TestGame.As(new TestPlayer(6) { CrownRushSeen = false }, new GameSettings());
        var window = game.UntilShown<CrownRushWindow>();
        game.Click(window.playButton);
        // A second tap while the window closes must find no live button, or the flow could go on
        // twice.
        game.ClickExpectingNothing(window.playButton);
        game.UntilHidden<CrownRushWindow>();
        Assert.Equal(1, game.Root.WindowPopupCounter.GetPopupCount<CrownRushWindow>());

        // The flow goes on to the level window, as the home screen's own button would not need to.
        game.Click(game.UntilShown<LevelWindow>().closeBtn);
        // The restart shows that the count of openings outlasts the session.
        game.Restart();
        game.UntilHome();
        Assert.Null(game.OpenWindow<CrownRushWindow>());
    }

    [Fact]
    public void Opened_from_its_button_first_it_never_opens_by_itself_and_play_goes_on_to_the_level()
    {
        game = TestGame.As(new TestPlayer(24) { CrownRushSeen = false }, new GameSettings());
        game.RunUntil(() => game.Root.UIManager.MainMenu is not null);
        var entry = game.Root.UIManager.MainMenu!.MainMenuCenterViewModel.Entries.OfType<CrownRushHomeEntry>().Single();
        Assert.True(entry.Widget.Visible);

        entry.Click();
        game.Click(game.UntilShown<CrownRushWindow>().closeBtn);
        game.UntilHidden<CrownRushWindow>();
        game.UntilHome();
        // Back at home the count is still 1, so the flow has not opened the window a second time.
        Assert.Equal(1, game.Root.WindowPopupCounter.GetPopupCount<CrownRushWindow>());

        game.Click(entry.Button);
        game.Click(game.UntilShown<CrownRushWindow>().playButton);
        game.UntilHidden<CrownRushWindow>();
        Assert.Equal(24, game.UntilShown<LevelWindow>().viewModel.levelID);
    }
}
