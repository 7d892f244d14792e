/*
 * Plays the game headless through its level transitions and checks what each leaves behind: the
 * playing level, the launch counters, the windows and map on screen, the saved lives and items. A
 * test builds its own TestGame, calls the root's transition methods as the screens would, and runs
 * frames until a state is reached, since a transition is not finished when its call returns.
 * UntilResult bridges the play between two transitions.
 */
using static Q.Framework.MatchGame.KnapsackItemType;

namespace Tallowmere.Game.Tests;

public class TransitionTests
{
    /// <summary>
    /// Row 0 is the line written last, so a tap at (0, 0) pops the pair "rr", meets the target r:2
    /// and wins with a move to spare.
    /// </summary>
    private static readonly string[] Board = ["gbgb", "rrbg", "targets r:2", "moves 2"];
    private static readonly GameSettings Settings = TestGame.ServicesOnly with { MaxLevel = 60 };

    [Fact]
    public void The_four_transitions_lead_from_the_map_through_two_levels_and_back()
    {
        using var game = TestGame.As(new TestPlayer(Level: 7), Settings);
        var root = game.Root;
        root.OpenMainCity(null);
        game.Run(3);

        game.EnterLevel(7, Board);
        Assert.Null(game.Find<Q.Framework.MatchGame.Map.Map>());
        Assert.DoesNotContain(Audio.Voices, voice => voice.Clip.Name == "background");

        // Forces a loss, because a retry starts from a lost level here; the board is still
        // untouched for the second attempt.
        Eliminate.instance.PauseTriggerLosed();
        UntilResult(game);
        root.RetryGame(new EliminateLevelSetupInfo { Level = 7 });
        game.UntilInLevel();
        // A retry raises the restart count and leaves the play count at 1. Going on to level 8
        // below does the reverse: plays become 2 and restarts fall back to 0.
        Assert.Equal((1, 1), (root.PlayTimesOnThisLaunch, root.ReStartGameTimesOnThisLaunch));

        UntilResult(game.Tap(0, 0));
        // Level 8 needs its board mounted before the transition that loads it.
        TestGame.MountLevel(8, Board);
        root.StartGameToGame(new EliminateLevelSetupInfo { Level = 8 });
        game.UntilInLevel();
        Assert.Equal((8, 2, 0), (root.PlayingLevel, root.PlayTimesOnThisLaunch, root.ReStartGameTimesOnThisLaunch));

        UntilResult(game.Tap(0, 0));
        root.StartGameToMainMeun();
        game.UntilLoaded(GameState.MainMenu);
        Assert.Null(game.Find<EliminateManagerBase>());
        game.RunUntil(() => !root.IsUpgraded);
        // Two wins from level 7 bring the map to 9. Three entries are reported: level 7, its retry
        // and level 8.
        Assert.Equal(9, root.MapService.AttchLevel);
        Assert.Equal(3, game.Reported.Count(report => report.Name == "level_enter"));
    }

    [Fact]
    public void A_transition_in_the_wrong_state_is_ignored()
    {
        using var game = TestGame.As(new TestPlayer(), Settings);
        TestGame.MountLevel(20, Board);

        game.Root.StartGameToMainMeun();
        game.Root.StartGame(new EliminateLevelSetupInfo { Level = 20 });
        // Asked for while level 20 is still starting. Had it been taken, the assertion would see
        // level 21 or a second play.
        game.Root.StartGame(new EliminateLevelSetupInfo { Level = 21 });
        game.UntilInLevel();

        Assert.Equal((20, 1), (game.Root.PlayingLevel, game.Root.PlayTimesOnThisLaunch));
    }

    [Fact]
    public void A_level_that_cannot_be_built_sends_the_player_home_at_no_cost()
    {
        using var game = TestGame.As(new TestPlayer(Level: 7) { Items = { [PreBomb] = 1 } }, Settings);
        game.Root.OpenMainCity(null);
        game.Run(3);

        game.Root.StartGame(new EliminateLevelSetupInfo { Level = 99_999, IsUsePreProps = [true, false, false] });
        game.UntilLoaded(GameState.MainMenu);

        Assert.Single(game.Toasts());
        Assert.NotNull(game.Find<Q.Framework.MatchGame.Map.Map>());
        Assert.Contains(game.Log.Errors, error => error.Contains("99999"));
        // The restart makes the figures below come from the save: five lives and the one bomb,
        // though the setup had asked to use a pre-level item.
        game.Restart();
        Assert.Equal((5, 1), (game.Lives.Life, game.Inventory.GetPropCountByItemType(PreBomb)));
    }

    /// <summary>
    /// The valid numbers are 1 to 6, so the rows take the neighbour on each side and a negative
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_mini_game_outside_the_six_is_logged_and_sends_the_player_home(int number)
    {
        using var game = TestGame.As(new TestPlayer(Level: 40), Settings);
        game.Root.OpenMainCity(null);
        game.Run(3);

        game.Root.StartGame(new EliminateLevelSetupInfo { LevelType = EliminateLevelType.MiniGameLevel, Level = number });
        game.UntilLoaded(GameState.MainMenu);

        Assert.Single(game.Toasts());
        Assert.Null(game.Find<EliminateManagerBase>());
        Assert.Contains(game.Log.Errors, error => error.Contains($"Mini-game {number}"));
    }

    [Fact]
    public void Saved_data_that_arrives_during_a_level_does_not_disturb_it()
    {
        using var game = TestGame.As(new TestPlayer(Level: 7), Settings).EnterLevel(7, Board);

        game.Root.RefreshService();
        UntilResult(game.Tap(0, 0));

        Assert.Equal(8, game.Player.GetPlayerLevel());
    }

    /// <summary>
    /// Seasons are tested at their edges, 15 to 16 and 57 to 58. The rush of 2 shows up at level 75
    /// alone, the player's own level; the others are replays or lie elsewhere and get 0.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0, MapSeasonType.Spring)]
    [InlineData(15, false, 0, MapSeasonType.Spring)]
    [InlineData(16, false, 0, MapSeasonType.Summer)]
    [InlineData(45, false, 0, MapSeasonType.Winter)]
    [InlineData(57, false, 0, MapSeasonType.Autumn)]
    [InlineData(58, false, 0, MapSeasonType.Spring)]
    [InlineData(75, false, 2, MapSeasonType.Summer)]
    [InlineData(MatchGameUtil.FirstGoldCoinLevel, false, 0, MapSeasonType.Summer)]
    public void The_setup_is_completed_from_the_level_and_the_player(int level, bool isInfinite, int rush, MapSeasonType season)
    {
        var player = new TestPlayer(Level: 75) { Items = { [InCross] = 4 }, Edit = data => data.userLevelData.rushWinLevels = 2 };
        using var game = TestGame.As(player);
        var setup = new EliminateLevelSetupInfo { Level = level };

        // The same setup object is filled in while the level is entered, which is why the
        // assertions can read it afterwards.
        game.EnterLevel(setup, Board);

        Assert.Equal((isInfinite, rush, season), (setup.IsInfiniteStep, setup.RushLevel, setup.MapSeasonType));
        Assert.Equal([0, 4, 0], setup.InPropNums!);
        Assert.Equal(MatchGameUtil.GetLevelTypeByLevelId(level), game.Root.PlayingLevelType);
    }

    /// <summary>
    /// Waits for a win or a loss alike, then lets the windows settle so that the next transition
    /// starts from a resting screen.
    /// </summary>
    private static void UntilResult(TestGame game)
    {
        game.RunUntil(() => game.Root.GameState == GameState.WinOrLose, seconds: 90);
        game.SettleWindows();
    }
}
