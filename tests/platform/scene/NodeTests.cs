/*
 * Tests the node tree: the order of component callbacks, and the arithmetic of positions, scales
 * and rectangles. Probe components write each callback into the shared list, which one test
 * compares as a single string. The layout tests read world values straight after a change, without
 * stepping a frame.
 */
namespace Tallowmere.Platform.Tests;

public sealed class NodeTests : HeadlessHost
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_tree_is_inert_until_it_hangs_in_the_scene_and_is_then_created_before_it_is_enabled()
    {
        var parent = new Node();
        parent.Add(new Probe("a", heard));
        parent.Child().Add(new Probe("b", heard));
        Assert.Empty(heard);

        Stage.Root.Adopt(parent);
        Step();
        parent.Active = false;
        Step();
        parent.Destroy();

        // Creating and enabling each pass over the whole tree, parent first, while start and
        // update go node by node. The second step adds no update because the parent is inactive by
        // then.
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, a update, b start, b update, "
                + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", heard));
    }

    [Fact]
    public void Moving_to_another_parent_can_keep_the_place_in_the_world()
    {
        // The world place is 3 + 2 * 1 = 5 across and 1 up, at scale 2.
        var child = Stage.Root.Child("from", 3, 1).Scaled(2).Child("child", 1, 0);
        var canvas = Stage.Root.Child().Add(new Canvas()).Node;

        // The new parent is shifted and turned by 90, so the child's local values have to change
        // for its world values to stay.
        child.SetParent(canvas.Child("to", 40, 0).Turned(90), keepWorld: true);

        Assert.Equal(0, Vector2.Distance(new Vector2(5, 1), child.WorldPosition), 0.001f);
        Assert.Equal(2, child.WorldScale.X, 0.001f);
        Assert.Equal(0, child.WorldRotation);
    }

    [Fact]
    public void Anchored_and_stretched_rectangles_follow_their_parent()
    {
        var panel = new Node().Sized(200, 100);
        var fill = panel.Child().Filling(new Insets(10, 20, 30, 0));
        var corner = fill.Child("corner", -5, -5).Anchored(Anchors.TopRight);

        panel.Size = new Vector2(400, 100);

        // The panel now spans -200 to 200 and -50 to 50. Insets of 10 left, 20 top and 30 right
        // leave -190 to 170 and -50 to 30.
        Assert.Equal(new Rect(-190, -50, 360, 80), fill.WorldBounds);
        // The fill's top right corner is 170, 30; the offset of -5, -5 gives 165, 25.
        Assert.Equal(new Vector2(165, 25), corner.WorldPosition);
    }

    private sealed class Probe(string name, List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{name} create");

        protected override void OnEnable() => heard.Add($"{name} enable");

        protected override void OnStart() => heard.Add($"{name} start");

        protected override void OnUpdate() => heard.Add($"{name} update");

        protected override void OnDisable() => heard.Add($"{name} disable");

        protected override void OnDestroy() => heard.Add($"{name} destroy");
    }
}
