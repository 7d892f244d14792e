/*
 * Turns the stage into sorted draw items once per Capture. The collector walks the scene and has
 * its brush write vertices, putting masks in one list and everything else in another; Capture then
 * sorts by depth and gives each masked item its range of mask shapes. Masks are matched only after
 * the whole walk, so one may come later in the tree than what it cuts.
 */
using System.Runtime.InteropServices;

namespace Tallowmere.Platform;

/// <summary>
/// A frame as the host draws it: flat, sorted back to front, in screen coordinates. Refilling it allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> unsorted = [];
    private readonly List<(Depth Depth, int Index)> order = [];
    private readonly List<DrawItem> items = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<(DrawItem Shape, SpriteMask Mask)> masks = [];
    private readonly List<DrawItem> maskShapes = [];
    private readonly Collector collector;

    public DrawList() => collector = new Collector(this);

    /// <summary>
    /// The spans look straight into the lists, so use them only until the next Capture.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The shapes that cut an item: together they cover wherever their textures are at least half opaque.</summary>
    public ReadOnlySpan<DrawItem> MasksOf(in DrawItem item) =>
        CollectionsMarshal.AsSpan(maskShapes).Slice(item.MaskRange.First, item.MaskRange.Count);

    /// <summary>Refills the list from the stage.</summary>
    public void Capture()
    {
        unsorted.Clear();
        order.Clear();
        items.Clear();
        vertices.Clear();
        masks.Clear();
        maskShapes.Clear();
        collector.Collect();
        // Sorts small pairs of depth and index, not whole items. The sort is not stable, so equal
        // depths may land in either order.
        order.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        var lastRange = (First: 0, Count: 0);
        foreach (var (_, index) in order)
        {
            var item = unsorted[index];
            if (item.Masking != Masking.None)
            {
                item.MaskRange = lastRange = MaskRangeOf(item, lastRange);
            }

            items.Add(item);
        }
    }

    /// <summary>
    /// Appends the item's shapes on trial and takes them off again if they repeat the last range.
    /// Two neighbours cut by the same two masks both get (0, 2), and maskShapes stays at two.
    /// </summary>
    private (int First, int Count) MaskRangeOf(in DrawItem item, (int First, int Count) last)
    {
        var first = maskShapes.Count;
        var isSame = true;
        foreach (ref var entry in CollectionsMarshal.AsSpan(masks))
        {
            if (entry.Shape.Camera == item.Camera && entry.Mask.Covers(item.Depth.Order))
            {
                var offset = maskShapes.Count - first;
                // FirstVertex serves as a shape's identity within the frame.
                isSame &= offset < last.Count && maskShapes[last.First + offset].FirstVertex == entry.Shape.FirstVertex;
                maskShapes.Add(entry.Shape);
            }
        }

        var count = maskShapes.Count - first;
        if (!isSame || count != last.Count)
        {
            return (first, count);
        }

        maskShapes.RemoveRange(first, count);
        return last;
    }

    private sealed class Collector(DrawList list) : SceneWalk<Renderer>
    {
        private readonly Brush brush = new(list.vertices);

        public void Collect() => Walk();

        protected override bool Skips(Node node) => node.Alpha <= 0;

        protected override void Visit(Renderer renderer, in Placement placement, Camera camera, Depth depth)
        {
            if (!brush.TryPaint(renderer, placement, camera, depth, out var item))
            {
                return;
            }

            if (renderer is SpriteMask mask)
            {
                // A mask's vertices stay in the shared list, but it never becomes an item itself.
                list.masks.Add((item, mask));
                return;
            }

            // The count is read before the item is added, so it is that item's index.
            list.order.Add((depth, list.unsorted.Count));
            list.unsorted.Add(item);
        }
    }
}
