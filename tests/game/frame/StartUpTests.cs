/*
 * Runs the whole start of the game, from the launch screen to the first level, the map or the
 * consent window. LaunchBar stands in for the launch screen and records the progress reports. The
 * tests then wait for a game state, a window or an event before they check where the player has
 * ended up.
 */
namespace Tallowmere.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Field initialisers run from top to bottom, so the bar joins the stage after the game is set
    /// up and before any test starts it.
    /// </summary>
    private readonly LaunchBar launch = Stage.Root.Child().Add(new LaunchBar());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_goes_straight_into_the_first_level()
    {
        game.Start(new GameSettings()).UntilLoaded(GameState.Game);

        // The list holds each report in order, so the repeated 0.7 belongs to the expected
        // sequence.
        Assert.Equal([0, 0.5f, 0.7f, 0.7f, 0.85f, 0.94f, 1], launch.Progress);
        Assert.True(launch.IsFinished);
        Assert.Equal(1, game.Root.PlayingLevel);
        Assert.Null(game.Find<Q.Framework.MatchGame.Map.Map>());
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void From_level_six_the_game_opens_on_the_map_with_music_and_runs_its_pop_ups()
    {
        var hasFlowEnded = false;
        // Must be added before the start, or the event could pass unheard and the wait below would
        // never end well.
        EventManager.AddEvent(MatchEventConst.GameMainMenuPushPanelFinish, () => hasFlowEnded = true);

        game.StartAs(new TestPlayer(Level: 6), new GameSettings { MaxLevel = 20 });
        game.RunUntil(() => hasFlowEnded);

        Assert.True(launch.IsFinished);
        Assert.Equal((GameState.MainMenu, 6), (game.Root.GameState, game.Root.MapService.AttchLevel));
        Assert.Contains(Audio.Voices, voice => voice.Clip.Name == "background");
    }

    [Fact]
    public void A_player_in_Europe_is_asked_for_consent_until_it_is_given()
    {
        game.Shell.Locale = "de-DE";
        var consent = game.Start(new GameSettings()).UntilShown<PrivacyPolicyWindow>();
        game.Click(consent.privacyBtn);
        game.Click(consent.servicesBtn);
        // Closing the window without agreeing quits the game, and no level may have begun by then.
        game.Click(consent.closeBtn);
        game.Run(3);
        Assert.Equal([new(MatchGameConst.PrivacyURL), new(MatchGameConst.ServicesURL)], game.Shell.Opened);
        Assert.True(game.Shell.HasQuit);
        Assert.Equal(0, game.Root.PlayingLevel);

        // The refusal leaves the question open, so the window comes up again. Only after agreeBtn
        // does loading go on to the level, and the next restart no longer asks.
        game.Restart();
        LaunchLoadingWindowTemplate.Instantiate();
        game.Click(game.UntilShown<PrivacyPolicyWindow>().agreeBtn);
        game.UntilLoaded(GameState.Game);

        game.Restart().UntilLoaded(GameState.Game);
        Assert.Null(game.OpenWindow<PrivacyPolicyWindow>());
    }

    private sealed class LaunchBar : Component, IGameLaunchListener
    {
        public List<float> Progress { get; } = [];

        public bool IsFinished { get; private set; }

        public void OnProgress(float process) => Progress.Add(MathF.Round(process, 2));

        public void OnFinshed() => IsFinished = true;

        void IGameLaunchListener.OnStart()
        {
        }
    }
}
