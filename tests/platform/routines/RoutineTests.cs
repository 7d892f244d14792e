/*
 * Tests when routines run, by noting the frame number at each step they take. Marking is the
 * routine under test: it notes the frame once at its start and again after each wait it was given.
 * The expected lists of frames therefore show both how often it resumed and when.
 */
namespace Tallowmere.Platform.Tests;

public sealed class RoutineTests : HeadlessHost
{
    private readonly List<int> frames = [];

    [Fact]
    public void Steps_run_at_once_and_go_on_when_each_wait_is_over()
    {
        Routines.Start(Marking(Wait.Frame, Wait.Seconds(0), Wait.Seconds(0.5f), Wait.For(Marking(Wait.Frame))));
        Run(1);
        // Half a second is 30 frames, hence 2 to 32. The inner routine marks 32 and 33, and the
        // outer one resumes in that same frame 33.
        Assert.Equal([0, 1, 2, 32, 32, 33, 33], frames);
    }

    [Fact]
    public void A_routine_ends_with_its_node_and_stays_ended_when_the_node_returns()
    {
        var owner = Stage.Root.Child().Add(new HitArea());
        var routine = owner.StartRoutine(Marking(Wait.Frame));

        owner.Node.Active = false;
        owner.Node.Active = true;
        Step(3);

        Assert.True(routine.IsDone);
        Assert.Equal([0], frames);
    }

    [Fact]
    public void A_failing_routine_lets_the_frame_go_on_and_fails_the_run()
    {
        Routines.Start(Marking(Wait.Frame, Wait.Until(() => throw new InvalidOperationException())));
        Routines.Start(Marking(Wait.Frame));

        Assert.Throws<InvalidOperationException>(() => Step());
        // The second routine still reaches frame 1 although the first threw in that step.
        Assert.Equal([0, 0, 1, 1], frames);
    }

    /// <summary>
    /// An iterator runs nothing until it is driven, so a nested Marking notes the frame in which
    /// its wait begins, not the one in which it was built.
    /// </summary>
    private IEnumerable<Wait> Marking(params Wait[] waits)
    {
        frames.Add(GameTime.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(GameTime.Frame);
        }
    }
}
