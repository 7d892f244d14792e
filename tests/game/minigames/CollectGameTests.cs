/*
 * Plays the mini-games numbered 1, 4, 5 and 6 to a win, a loss, a retry or an exit, and checks the
 * clock, the result and the screen along the way. Some tests enter a game through EnterMiniGame;
 * those that need a tap with a known effect put a tiny board in place through OnDrawing. Clock
 * casts the current run state to the countdown type, so it fits only the timed games. It reads the
 * state afresh on each call and therefore follows a retry into its new run.
 */
namespace Tallowmere.Game.Tests;

/// <summary>The paper and the three timed games, played through the real transitions.</summary>
public class CollectGameTests
{
    private const int Paper = 1;
    private const int Monster = 4;
    private const int Christmas = 5;
    private const int Umbrella = 6;

    [Theory]
    [InlineData(Paper)]
    [InlineData(Monster)]
    [InlineData(Christmas)]
    [InlineData(Umbrella)]
    public void Is_won_at_one_tap_a_second(int level)
    {
        using var game = TestGame.As(new TestPlayer()).EnterMiniGame(level);
        game.TapSteadily().UntilShown<MiniGameSuccessWindow>();
        Assert.Equal(level, game.Player.GetMiniGameLevel());
        // Single fails on none and on two, so the start must be reported exactly once in a run.
        Assert.Single(game.Reported, report => report.Name == "mini_level_start");
    }

    [Theory]
    [InlineData(Monster)]
    [InlineData(Christmas)]
    [InlineData(Umbrella)]
    public void Is_lost_by_the_clock_and_won_on_a_retry_that_needs_no_life(int level)
    {
        // Two taps and then idleness leave the clock to decide, and starting with no lives shows
        // that the retry asks for none.
        using var game = TestGame.As(new TestPlayer { Lives = 0 }).EnterMiniGame(level).TapSteadily(taps: 2);
        var hud = game.Find<EliminateLittleMonsterGaming>()!;
        game.RunUntil(() => hud.alarmGo.Active, seconds: 60);
        // CurrentCountDown counts up from zero. The wait ends on the first step with the alarm on,
        // so the tolerance only has to cover one step of about 0.017 seconds.
        Assert.Equal(50, Clock(game).CurrentCountDown, tolerance: 0.02);

        var window = game.UntilShown<MiniGameFailureWindow>();
        Assert.False(game.Result!.isExitFinishGame);
        // The end is noticed on the step that passes the limit, so the remaining time may be a
        // fraction of a step below zero, while the text below still reads 00:00.
        Assert.InRange(game.Result.remainTime, -0.02, 0);
        Assert.Equal(("00:00", false), (hud.countdownText.Text, hud.alarmGo.Active));

        game.Click(window.reStartButton);
        game.UntilLoaded(GameState.Game);
        // The new run's clock has begun again; the two seconds leave room for steps taken during
        // loading.
        Assert.InRange(Clock(game).CurrentCountDown, 0, 2);
        Assert.StartsWith("0/", hud.parts.targetText.Text);
        game.TapSteadily().UntilShown<MiniGameSuccessWindow>();
    }

    [Theory]
    [InlineData(2, LevelOutcome.Won)]
    [InlineData(3, LevelOutcome.Lost)]
    public void Pieces_still_flying_when_time_is_up_are_waited_for(int wanted, LevelOutcome outcome)
    {
        // The row holds two reds, so one tap on them meets a target of 2 and falls one short of 3.
        using var game = OnDrawing(Monster, "monster", "rrgg", $"targets r:{wanted}", "colours g");
        // Puts the clock 0.3 seconds before its limit, whatever has already passed. Running 0.4
        // seconds after the tap then overshoots the limit by about 0.1.
        Clock(game).AddCountDown(Clock(game).TotalCountDown - Clock(game).CurrentCountDown - 0.3f);
        game.Tap(0, 0).Run(0.4f);
        Assert.True(Clock(game).CurrentCountDown > Clock(game).TotalCountDown && game.RunState.IsGameNotFinish());

        // This tap comes after the limit and must not count: the used interactions stay at 1
        // although the outcome is still open.
        game.Tap(0, 3).Settle();
        Assert.Equal((outcome, 1), (game.Outcome, game.RunState.InteractionUsedCount));
    }

    [Theory]
    [InlineData(Paper, "paper", false)]
    [InlineData(Monster, "monster", true)]
    public void Only_the_timed_games_shuffle_and_make_props(int level, string name, bool isTimed)
    {
        // No two neighbours share a colour here, so no group can be tapped and a game that
        // shuffles has to change the rows.
        string[] dead = ["rgr", "grg"];
        using (var game = OnDrawing(level, name, [.. dead, "targets r:9"]))
        {
            Assert.Equal(isTimed, !game.Rows.SequenceEqual(dead));
        }

        // Seven reds form one group, and the blue target keeps the tap from winning. In a timed
        // game a bomb is left on the tapped cell.
        using var other = OnDrawing(level, name, "rrrrrrr", "targets b:9");
        other.Tap(0, 3).Settle();
        Assert.Equal(isTimed, other.PropAt(0, 3) == EliminateItemType.Bomb);
    }

    [Fact]
    public void A_retry_stops_the_story_that_the_loss_left_running()
    {
        using var game = TestGame.As(new TestPlayer()).EnterMiniGame(Monster);
        var cast = game.Find<EliminateLittleMonsterPlayer>()!;
        // Waits until the dragon has left its first point by more than one unit, so the story is
        // surely under way when the loss comes.
        game.RunUntil(() => cast.dragonTrans.X < cast.dragonPoints[0].X - 1);
        // Adding the whole total reaches the limit however much time has already passed.
        Clock(game).AddCountDown(Clock(game).TotalCountDown);
        game.Click(game.UntilShown<MiniGameFailureWindow>().reStartButton);
        // The lost run's clock is past its limit and cannot match, and a null state fails the
        // pattern too, so this waits for the new run.
        game.RunUntil(() => Clock(game) is { IsOpenCountDown: true, CurrentCountDown: < 1 });

        // Checks each step, not just the end, because a leftover story could move the dragon or
        // light the fire for a moment only.
        while (Clock(game).CurrentCountDown < 2.5f)
        {
            game.Step();
            Assert.Equal(cast.dragonPoints[0].X, cast.dragonTrans.X, tolerance: 0.01);
            Assert.False(cast.spurtFireGo.Active);
        }
    }

    [Theory]
    [InlineData(Paper)]
    [InlineData(Christmas)]
    public void Giving_up_leads_home_at_no_cost_and_brings_the_banner_back(int level)
    {
        using var game = TestGame.AtHome(new TestPlayer()).EnterMiniGame(level);
        Assert.False(game.Root.AdsService.IsShowBannerAd());

        game.Tap(7, 3).Click(game.Find<EliminateCollectGaming>()!.parts.closeButton);
        game.UntilHome();
        Assert.True(game.Result!.isExitFinishGame);
        Assert.Equal(MatchGameConst.MAX_DEFAULT_LIFE_COUNT, game.Lives.Life);
        Assert.True(game.Root.AdsService.IsShowBannerAd());
    }

    [Fact]
    public void An_unreadable_level_file_leads_home_instead_of_loading_for_ever()
    {
        using var game = TestGame.AtHome(new TestPlayer());
        // Mounted before the start, so that loading the level meets text it cannot parse.
        Assets.Mount(MiniGameStage.LevelFile("monster"), "not a level");
        game.Root.StartGame(new EliminateLevelSetupInfo { LevelType = EliminateLevelType.MiniGameLevel, Level = Monster });
        game.UntilLoaded(GameState.MainMenu).UntilHome();
        Assert.NotEmpty(game.Log.Errors);
        game.Log.Errors.Clear();
    }

    private static EliminateCountdownGameData Clock(TestGame game) => (EliminateCountdownGameData)game.RunState;

    private static TestGame OnDrawing(int level, string name, params string[] drawing)
    {
        // The drawing is mounted between creating the engine and Play, because Play must already
        // find it under the level's file name.
        var game = TestGame.WithEngine();
        Assets.Mount(MiniGameStage.LevelFile(name), LevelDrawing.Parse(drawing).ToLevelFile());
        return game.Play(TestGame.LevelSetup(level, setup => setup.LevelType = EliminateLevelType.MiniGameLevel));
    }
}
