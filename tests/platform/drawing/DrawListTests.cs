/*
 * Checks what a DrawList captures from the stage: the order of its items, the masks on each, and
 * that repeated captures do not allocate. Squares carry an id in their red channel, by which the
 * captured vertices are told apart.
 */
namespace Tallowmere.Platform.Tests;

public sealed class DrawListTests : HeadlessHost
{
    private readonly DrawList list = new();

    [Fact]
    public void Items_are_sorted_by_camera_then_order_then_place_in_the_tree()
    {
        // The lowest order of all still comes last, because the canvas's camera is compared before
        // the order.
        Square(Stage.Root.Child().Add(new Canvas()).Node, id: 4).Order = -100;
        Square(Stage.Root, id: 3).Order = 5;
        Square(Square(Stage.Root, id: 1), id: 2);
        // Neither square with id 9 may be captured: one is on layer 7, the other far off at x =
        // 100.
        Square(Stage.Root, id: 9).Layer = 7;
        Square(Stage.Root, id: 9).X = 100;

        list.Capture();

        Assert.Equal([1, 2, 3, 4], list.Items.ToArray().Select(item => list.Vertices[item.FirstVertex].Color.R));
    }

    [Fact]
    public void A_mask_cuts_only_the_orders_in_its_range()
    {
        // Both bounds belong to the range: orders 0 and 10 are masked, 11 is not.
        Stage.Root.Child().Sized(1, 1).Add(new SpriteMask { LowestOrder = 0, HighestOrder = 10 });
        foreach (var order in (int[])[0, 10, 11])
        {
            var square = Square(Stage.Root, id: 1);
            (square.Order, square.Masking) = (order, Masking.Inside);
        }

        list.Capture();

        Assert.Equal([1, 1, 0], list.Items.ToArray().Select(item => list.MasksOf(item).Length));
        Assert.Equal(list.Items[0].MaskRange, list.Items[1].MaskRange);
    }

    [Fact]
    public void A_still_scene_steps_and_draws_without_allocating()
    {
        Square(Stage.Root, id: 1)
            .Add(new Animator(new Clip("idle", 0.1f) { Loops = true }.Rotate("", (0, 0), (0.1f, 5))))
            .Play("idle");
        Stage.Root.Child().Add(new Label { Text = "still" });
        long before = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            // The first 30 frames may allocate while buffers fill; the count taken at frame 30
            // must then hold through the 30 frames left.
            before = frame == 30 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Step();
            list.Capture();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The red channel carries the id.</summary>
    private static Node Square(Node parent, int id) =>
        parent.Child().Sized(1, 1).Add(new Image { Sprite = Sprite.White, Color = new Color(id, 0, 0) }).Node;
}
