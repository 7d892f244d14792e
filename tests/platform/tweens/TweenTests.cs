/*
 * Tests eases, sequences, paths and the ways a tween can end early. Each test with a node starts
 * its tweens, runs game time for a number of seconds and then reads the node or the list of
 * callbacks. Time advances in frames of a sixtieth of a second, so results are exact or within a
 * small tolerance.
 */
namespace Tallowmere.Platform.Tests;

public sealed class TweenTests : HeadlessHost
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples are 1/2000 apart, so a change of 0.04 counts as a jump. Values
            // outside 0 to 1 are allowed on the way.
            Assert.True(values.Zip(values.Skip(1)).All(pair => Math.Abs(pair.First - pair.Second) < 0.04f), ease.ToString());
        }
    }

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_one_left_off()
    {
        var node = Stage.Root.Child();
        List<string> calls = [];
        new Sequence()
            .Append(node.MoveXTo(10, 1))
            .Insert(1, () => calls.Add($"between at {node.X}"))
            .Append(node.MoveXTo(20, 1).Eased(Ease.Linear))
            .Insert(0.5f, () => calls.Add("inserted"))
            .OnComplete(() => calls.Add($"done in frame {GameTime.Frame}"));

        Run(1.5f);
        // Halfway from 10 to 20. Had the second tween taken its start when it was appended, at 0,
        // it would be at 10 here.
        Assert.Equal(15, node.X, 0.01f);
        Run(1);
        // Callbacks come in order of their time, not of their insertion. Two seconds make 120
        // frames.
        Assert.Equal(["inserted", "between at 10", "done in frame 120"], calls);
    }

    [Fact]
    public void A_path_is_walked_at_constant_speed()
    {
        var node = Stage.Root.Child();
        node.MoveAlong([new(1, 0), new(1, 3)], 1).Eased(Ease.Linear);
        Run(0.5f);
        // The path is 1 + 3 = 4 long, so half the time covers 2: one across and one up. Equal time
        // for each leg would stop at 1, 0.
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 1), node.Position), 0.001f);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_complete_and_others_play_on()
    {
        Node[] nodes = [Stage.Root.Child("killed"), Stage.Root.Child("destroyed"), Stage.Root.Child("left")];
        List<string> completed = [];
        Array.ForEach(nodes, node => node.RotateTo(720, 1).OnComplete(() => completed.Add(node.Name)));

        nodes[0].KillTweens();
        nodes[1].Destroy();
        Run(1);

        Assert.Equal(["left"], completed);
        // Two full turns stay 720 and are not wrapped to 0.
        Assert.Equal(720, nodes[2].Rotation);
    }
}
