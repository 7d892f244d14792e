/*
 * Checks the windows around the mini-games: the one that offers a game, the one that follows a
 * win, and the ways into and out of play. Two tests win a game by tapping. The reward tests
 * instead use ShowWin, which raises the success event directly, so a window can be checked for any
 * level without playing it.
 */
namespace Tallowmere.Game.Tests;

public class MiniGameWindowTests
{
    /// <summary>
    /// The offer follows the player's level even past games not yet won: level 81 with two passed
    /// is offered 6. With all six passed, level 10 still gets 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(3, 0, 1)]
    [InlineData(4, 0, 2)]
    [InlineData(50, 0, 5)]
    [InlineData(81, 2, 6)]
    [InlineData(10, 6, 6)]
    public void The_highest_unlocked_game_is_offered(int playerLevel, int passed, int offered)
    {
        using var game = TestGame.As(new TestPlayer(playerLevel) { Edit = data => data.userLevelData.miniGameLevel = passed });
        bool? isStarted = null;
        game.Root.UIManager.OpenMiniGameLevelWindow(model => isStarted = model.IsStartMiniGame);
        var window = game.UntilShown<MiniGameLevelWindow>();
        // Single throws unless exactly one picture is active. Offers count from 1 and the array
        // from 0.
        Assert.Equal(window.backgrounds[offered - 1], window.backgrounds.Single(picture => picture.Active));
        Assert.Equal(offered, game.Player.GetMiniGameUnlockLevel());

        game.Click(window.closeButton);
        game.UntilHidden<MiniGameLevelWindow>();
        // The value starts as null, which fails this check too, so it also proves that closing the
        // window ran the callback.
        Assert.False(isStarted);
    }

    [Fact]
    public void The_home_entry_starts_a_game_that_needs_a_life_but_spends_none()
    {
        using var game = TestGame.AtHome(new TestPlayer(Level: 30) { Lives = 0 });
        var entry = game.Find<MainMenuCenterView>()!.MiniGame;
        game.Click(entry.mainButton);
        var window = game.UntilShown<MiniGameLevelWindow>();
        game.Click(window.playButton);
        // Without a life, the play button opens the life window instead. Dismissing it leaves the
        // first window open for another try.
        game.UntilShown<BuyLifeWindow>().viewModel.HideRequest.Raise();
        game.UntilHidden<BuyLifeWindow>();

        // Exactly one life is given, so the check after entering would show 0 if the game had
        // spent it.
        game.Lives.ChangeLifeNum(1, 30, "");
        game.Click(window.playButton);
        game.UntilInLevel();
        Assert.Equal(1, game.Lives.Life);

        game.Click(game.TapSteadily().UntilShown<MiniGameSuccessWindow>().closeButtons[0]);
        game.UntilHome();
        Assert.False(entry.Visible);
    }

    [Fact]
    public void Coins_come_once_and_once_more_for_a_video_that_is_watched_to_its_end()
    {
        using var game = TestGame.As(new TestPlayer { Coins = 0 });
        var window = ShowWin(game, level: 2);
        Assert.Equal((100, "x100"), (game.Coins, window.rewardText.Text));
        Assert.Contains("<color=#FFF331>8</color>", window.tipsText.Text);

        game.Click(window.doubleButton);
        // A video closed early pays nothing and leaves the button usable for the second try.
        game.CloseVideo().Run(1);
        Assert.Equal(100, game.Coins);

        game.Click(window.doubleButton);
        game.FinishVideo().Run(1);
        // The finished video adds another 100, and the button goes away so that it cannot pay
        // again.
        Assert.Equal((200, "x200", false), (game.Coins, window.rewardText.Text, window.doubleButton.Node.Active));
    }

    [Fact]
    public void The_last_game_gives_endless_lives_and_names_no_next_one()
    {
        using var game = TestGame.As(new TestPlayer());
        var window = ShowWin(game, level: 6);
        Assert.Equal(("x30m", ""), (window.rewardText.Text, window.tipsText.Text));

        game.Click(window.doubleButton);
        game.FinishVideo().Run(1);
        Assert.Equal("x1h", window.rewardText.Text);
        // The two grants of 30 minutes must add up to an hour: still unlimited after 58 minutes,
        // over after 61. A second grant that replaced the first would have ended long before.
        game.Skip(TimeSpan.FromMinutes(58));
        game.Run(2);
        Assert.True(game.Lives.Inifite);
        game.Skip(TimeSpan.FromMinutes(3));
        game.Run(2);
        Assert.False(game.Lives.Inifite);
    }

    [Fact]
    public void A_beginner_goes_from_the_win_straight_into_the_next_level()
    {
        using var game = TestGame.As(new TestPlayer(Level: 2));
        // Mounted before the win, because the next level is loaded straight from the success
        // window.
        TestGame.MountLevel(2, "rrb");
        game.Click(game.EnterMiniGame(1).TapSteadily().UntilShown<MiniGameSuccessWindow>().closeButtons[1]);
        game.UntilInLevel();
        Assert.True(game.RunState.LevelSetupInfo is { LevelType: EliminateLevelType.OrdinaryLevel, Level: 2 });
    }

    private static MiniGameSuccessWindow ShowWin(TestGame game, int level)
    {
        var setup = new EliminateLevelSetupInfo { LevelType = EliminateLevelType.MiniGameLevel, Level = level };
        // The level is given both in the statistics and in the setup, and the two must agree for
        // the event to describe one game.
        EventManager.TriggerEvent(
            EliminateEventConst.GameSuccessEvent, new EliminateStatisticsData { level = level, levelSetupInfo = setup });
        return game.UntilShown<MiniGameSuccessWindow>();
    }
}
