/*
 * Runs a flow of steps in a simulated game and checks their order, the limit on pop-ups, the link
 * between a step and its window, and the counters of pop-ups shown. Step is a processor the tests
 * can steer: it records that it ran and finishes either when End is called or when its window
 * reports back.
 */
namespace Tallowmere.Game.Tests;

public sealed class FlowTests : IDisposable
{
    private readonly TestGame game = TestGame.WithServices();
    private readonly FlowProcessService flow = new();
    private readonly List<bool> endings = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Steps_run_in_turn_and_those_after_two_counted_pop_ups_decline()
    {
        // The first step does not count towards the limit, so the second and third use it up and
        // the fourth has to decline.
        Step[] steps = [new() { Counts = false }, new(), new(), new()];
        Array.ForEach(steps, step => flow.AddFlowProcessor(step));

        flow.StartFlow(endings.Add);
        // Starting a flow that is already running must not start it over or add a second ending,
        // which is why just one ending is expected below.
        flow.StartFlow(endings.Add);
        foreach (var step in steps[..3])
        {
            game.Step(5);
            // After five frames the latest step to have run is still this one, so the next waits
            // until End is called.
            Assert.Same(step, steps.Last(started => started.HasRun));
            Assert.Empty(endings);
            step.End();
        }

        game.Step();
        Assert.False(steps[3].HasRun);
        Assert.Equal([false], endings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_ends_with_its_window_even_if_the_player_opened_it_first(bool playerWasFirst)
    {
        // The window is already open when the step asks for it, and the step must still end when
        // that window is answered.
        if (playerWasFirst)
        {
            game.Root.UIManager.OpenRecogniseWindow("", _ => { });
        }

        flow.AddFlowProcessor(new Step { OpensWindow = true }).StartFlow(endings.Add);
        var window = game.UntilShown<RecogniseWindow>();
        Assert.Empty(endings);

        game.Click(window.yesButton);
        game.SettleWindows();
        Assert.Equal([false], endings);
    }

    [Fact]
    public void Todays_count_of_pop_ups_ends_at_midnight_and_the_total_stays()
    {
        game.Root.WindowPopupCounter.AddPopupCount<RecogniseWindow>(2);
        Assert.Equal(2, game.Root.WindowPopupCounter.GetPopupCountToday<RecogniseWindow>());

        // The twelve hours away take the game past midnight, so today's count starts again at one
        // while the total goes from two to three.
        var counter = game.Restart(away: TimeSpan.FromHours(12)).Root.WindowPopupCounter;
        counter.AddPopupCount<RecogniseWindow>();

        Assert.Equal((1, 3), (counter.GetPopupCountToday<RecogniseWindow>(), counter.GetPopupCount<RecogniseWindow>()));
    }

    private sealed class Step : FlowProcessor
    {
        public bool Counts { get; init; } = true;

        public bool OpensWindow { get; init; }

        public bool HasRun { get; private set; }

        public void End() => isDone = true;

        /// <summary>
        /// Declines once the flow has reported that the limit of pop-ups is reached.
        /// </summary>
        public override bool NeedToProcess() => !isExceedOpenWindow;

        public override void Process()
        {
            HasRun = true;
            SetIsAddCount(Counts);
            if (OpensWindow)
            {
                // The step stays unfinished until the window's callback calls End, which holds
                // back the steps after it.
                OpenWindow(UIWindowNameType.RecogniseWindow, ui => ui.OpenRecogniseWindow("", _ => End()));
            }
        }
    }
}
