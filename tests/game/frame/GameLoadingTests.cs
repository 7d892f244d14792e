/*
 * Opens the loading window with a job that writes down the calls it receives, then checks their
 * order and what the window shows. Both tests go through Open, whose result tells whether the
 * window accepted the job.
 */
namespace Tallowmere.Game.Tests;

public sealed class GameLoadingTests : IDisposable
{
    private readonly TestGame game = TestGame.WithServices();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_job_is_refused_while_another_runs_but_waits_for_a_window_that_is_only_closing()
    {
        var (first, refused, next) = (new Job(), new Job(), new Job());

        Assert.True(Open(first));
        Assert.False(Open(refused));
        // By now the first job has ended but its window is still leaving, which is the moment when
        // a new job must be accepted.
        game.RunUntil(() => game.OpenWindow<GameLoadingWindow>()?.State == WindowState.Leaving);
        Assert.True(Open(next));
        game.Run(2);

        // The refused job has an empty record, so not even OnEnter may reach it.
        Assert.Equal(("enter start exit", "", "enter start exit"), (first.Calls, refused.Calls, next.Calls));
        Assert.Empty(game.OpenWindows);
    }

    [Fact]
    public void A_hidden_background_shows_nothing_and_still_stops_clicks()
    {
        Open(new Job(), isHide: true);
        game.RunUntil(() => game.OpenWindow<GameLoadingWindow>() is not null);
        var window = game.OpenWindow<GameLoadingWindow>()!;

        Assert.Equal(0, window.rootCanvasGroup.Alpha);
        Assert.True(TestGame.IsReachable(window.Node));
        Assert.Equal(0, game.Root.UIManager.GetShowNormalWindow());
    }

    private bool Open(Job job, bool isHide = false) => game.Root.UIManager.OpenGameLoadingWindow(job, isHide);

    private sealed class Job : IGameLoadingProcessor
    {
        public string Calls { get; private set; } = "";

        public float Process => 0;

        public void OnEnter() => Calls += "enter";

        public void Start() => Calls += " start";

        /// <summary>
        /// Turns true as soon as Start has run. Process stays 0, so the window has to finish on
        /// this answer and not on the progress.
        /// </summary>
        public bool IsDone() => Calls.Contains("start");

        public void OnExit() => Calls += " exit";
    }
}
