using System.Runtime.InteropServices;

namespace Tallowmere.Platform;

/// <summary>
/// Places the node's active children by their sizes, left to right and top to bottom. It moves them only when
/// something has changed, so they can be animated in between. A label without a width takes that of its text.
/// </summary>
public sealed class Layout : Component
{
    private List<(Node Node, Vector2 Size)> placed = [];
    private List<(Node Node, Vector2 Size)> measured = [];
    private Vector2 placedRoom;

    /// <summary>Children in a row: 1 makes a column, and the default a single row.</summary>
    public int PerRow { get; init; } = int.MaxValue;

    public Vector2 Spacing { get; init; }

    /// <summary>Where the block stands in the node's rectangle, and a short row in the block.</summary>
    public Vector2 Align { get; set; } = Anchors.Center;

    public Insets Padding { get; set; }

    /// <summary>Along these axes the node takes the size of its content.</summary>
    public Axes Hugs { get; set; }

    /// <summary>Scales the node down when the content would not fit its rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Brings the positions up to date now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        Measure();
        if (placedRoom == Node.Size && measured.SequenceEqual(placed))
        {
            return;
        }

        (placed, measured) = (measured, placed);
        var perRow = Math.Min(PerRow, Math.Max(placed.Count, 1));
        var rows = (placed.Count + perRow - 1) / perRow;
        var block = Vector2.Zero;
        for (var row = 0; row < rows; row++)
        {
            var size = SizeOf(Row(row, perRow));
            block = new Vector2(Math.Max(block.X, size.X), block.Y + size.Y);
        }

        block.Y += Spacing.Y * Math.Max(rows - 1, 0);
        Fit(block + Padding.Total);

        var room = Node.Bounds.Shrunk(Padding);
        var top = room.Min.Y + (room.Height - block.Y) * Align.Y + block.Y;
        for (var row = 0; row < rows; row++)
        {
            var cells = Row(row, perRow);
            var size = SizeOf(cells);
            PlaceRow(cells, room.Min.X + (room.Width - size.X) * Align.X, top - size.Y / 2);
            top -= size.Y + Spacing.Y;
        }

        placedRoom = Node.Size;
    }

    protected override void OnLayout() => Arrange();

    private void Measure()
    {
        measured.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child)
            {
                child.Get<Layout>()?.Arrange();
                var width = child.Size.X == 0 && child.Get<Label>() is { } label ? label.PreferredSize.X : child.Size.X;
                measured.Add((child, new Vector2(width, child.Size.Y)));
            }
        }
    }

    // Spans over the list rather than LINQ's chunks, whose code for these pairs the runtime compiles in the frame that
    // first lays out a row.
    private ReadOnlySpan<(Node Node, Vector2 Size)> Row(int row, int perRow) =>
        CollectionsMarshal.AsSpan(placed).Slice(row * perRow, Math.Min(perRow, placed.Count - row * perRow));

    private Vector2 SizeOf(ReadOnlySpan<(Node Node, Vector2 Size)> row)
    {
        var size = new Vector2(Spacing.X * (row.Length - 1), 0);
        foreach (var (_, cell) in row)
        {
            size = new Vector2(size.X + cell.X, Math.Max(size.Y, cell.Y));
        }

        return size;
    }

    private void Fit(Vector2 content)
    {
        Node.Size = new Vector2(
            Hugs.HasFlag(Axes.Horizontal) ? content.X : Node.Size.X,
            Hugs.HasFlag(Axes.Vertical) ? content.Y : Node.Size.Y);
        if (ShrinksToFit)
        {
            var room = Node.Size / Vector2.Max(content, Vector2.One);
            Node.Scaled(Math.Min(1, Math.Min(room.X, room.Y)));
        }
    }

    private void PlaceRow(ReadOnlySpan<(Node Node, Vector2 Size)> cells, float left, float middle)
    {
        foreach (var (child, size) in cells)
        {
            child.LocalPosition = new Vector2(left, middle - size.Y / 2) + size * child.Pivot;
            left += size.X + Spacing.X;
        }
    }
}
