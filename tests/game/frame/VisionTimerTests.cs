/*
 * Checks on which frames VisionTimer makes its calls, and how handles cancel, pause and replace
 * them. Record notes GameTime.Frame at each call, and the tests compare that list after running
 * the game for a set time. A second is 60 frames here, so a delay of 0.5 falls on frame 30.
 */
namespace Tallowmere.Game.Tests;

public sealed class VisionTimerTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly VisionTimer.Handle handle = new();
    private readonly List<int> frames = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An interval of -1 repeats the delay. With 0.25 the later calls follow 15 frames apart, and a
    /// delay of 0 means the next frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1, new[] { 1 })]
    [InlineData(0.5f, 1, -1, new[] { 30 })]
    [InlineData(1, 3, -1, new[] { 60, 120, 180 })]
    [InlineData(1, 3, 0.25f, new[] { 60, 75, 90 })]
    public void Calls_come_on_their_frames(float delay, int iterations, float interval, int[] expected)
    {
        VisionTimer.In(delay, Record, iterations, interval, handle);
        game.Run(5);

        Assert.Equal(expected, frames);
        Assert.False(handle.Active);
    }

    [Fact]
    public void A_handle_holds_one_call_and_never_the_next_user_of_its_event()
    {
        VisionTimer.In(0.1f, Record, handle);
        // Reusing the handle drops its first call, so nothing happens on frame 6 and only frame 12
        // is noted.
        VisionTimer.In(0.2f, Record, handle);
        game.Run(1);
        VisionTimer.In(1, Record);
        VisionTimer.In(1, Record);
        // The handle's call is over and its event may now serve one of the two new calls, which
        // this cancel must not touch.
        handle.Cancel();
        game.Run(2);

        Assert.Equal([12, 120, 120], frames);
        Assert.Equal(new VisionTimer.Stats(Created: 2, Inactive: 2, Active: 0), VisionTimer.EditorGetStats());
    }

    [Fact]
    public void An_endless_call_that_cancels_itself_stays_cancelled()
    {
        // Zero iterations means without end. Record runs first and the cancel follows inside the
        // same call, so the timer must not schedule itself again afterwards.
        VisionTimer.In(0.1f, (Action)Record + handle.Cancel, iterations: 0, handle);
        game.Run(1);

        Assert.Equal([6], frames);
    }

    /// <summary>
    /// The pause lasts 120 frames and the delay then runs in full: 120 + 1 and 120 + 30.
    /// </summary>
    [Theory]
    [InlineData(0, 121)]
    [InlineData(0.5f, 150)]
    public void A_paused_call_keeps_its_remaining_delay(float delay, int frame)
    {
        VisionTimer.In(delay, Record, handle);
        handle.Paused = true;
        game.Run(2);
        handle.Paused = false;
        game.Run(2);

        Assert.Equal([frame], frames);
    }

    [Fact]
    public void A_call_that_throws_is_logged_and_dropped_while_the_others_go_on()
    {
        VisionTimer.In(0, Record);
        VisionTimer.In(0, () => throw new InvalidOperationException(), iterations: 0, handle);

        Assert.Throws<InvalidOperationException>(() => game.Step());
        // The throwing call was endless, so it would throw again here if it had not been dropped.
        game.Run(1);

        Assert.Equal([1], frames);
        Assert.False(handle.Active);
    }

    [Fact]
    public void A_frame_serves_five_hundred_calls_and_none_that_it_scheduled_itself()
    {
        for (var i = 0; i < 600; i++)
        {
            VisionTimer.In(0, Record);
        }

        game.Step(2);
        // The outer call runs on frame 3, and the one it schedules has to wait for frame 4.
        VisionTimer.In(0, () => VisionTimer.In(0, Record));
        game.Step(2);

        Assert.Equal([new(1, 500), new(2, 100), new(4, 1)], frames.CountBy(frame => frame));
    }

    private void Record() => frames.Add(GameTime.Frame);
}
