namespace Tallowmere.Platform;

/// <summary>A scroll area that builds only the rows in view, and reuses them as they leave.</summary>
public sealed class RecyclingList : ScrollArea
{
    private const float ScrollSeconds = 0.5f;

    private readonly Dictionary<int, Node> shown = [];
    private readonly Stack<Node> spare = [];

    /// <summary>Where each row begins, and after them where the last one ends.</summary>
    private readonly List<float> edges = [0];

    public required Func<Node> RowTemplate { get; init; }

    public Func<int> ItemCount { get; set; } = () => 0;

    /// <summary>The room a row takes, its gap to the next included.</summary>
    public Func<int, Vector2> ItemSize { get; set; } = _ => Vector2.One;

    /// <summary>Gives a row its data, before the row is enabled. To leave a row unseen, clear its alpha.</summary>
    public Action<int, Node>? FillItem { get; set; }

    public Action<int, ListEdge>? ItemShown { get; set; }

    /// <summary>For a row that scrolls out of view; a reload does not report the rows it drops.</summary>
    public Action<int, ListEdge>? ItemHidden { get; set; }

    /// <summary>The rows made so far, in view or waiting for reuse.</summary>
    public int RowObjectCount => shown.Count + spare.Count;

    private int Count => edges.Count - 1;

    /// <summary>Reads the count and the sizes anew and refills the rows in view, at once.</summary>
    public void Reload()
    {
        foreach (var index in shown.Keys.ToArray())
        {
            Recycle(index);
        }

        edges.RemoveRange(1, Count);
        for (int index = 0, count = ItemCount(); index < count; index++)
        {
            edges.Add(edges[^1] + Along(ItemSize(index)));
        }

        Content.Size = IsHorizontal ? Node.Size with { X = edges[^1] } : Node.Size with { Y = edges[^1] };
        Offset = Math.Min(Offset, Range);
    }

    /// <summary>The <see cref="ScrollArea.Progress"/> that brings a row to the front, or as near as the list goes.</summary>
    public float ProgressOf(int index) => Range > 0 ? Math.Min(edges[Math.Clamp(index, 0, Count)] / Range, 1) : 0;

    public void ScrollTo(int index) => Progress = ProgressOf(index);

    /// <summary>Jumps to one row and glides to another, ending when the glide does.</summary>
    public IEnumerable<Wait> Scroll(int fromIndex, int toIndex)
    {
        ScrollTo(fromIndex);
        yield return Wait.For(ProgressTo(ProgressOf(toIndex), ScrollSeconds));
    }

    protected override void OnScrolled()
    {
        var first = Math.Max(edges.FindLastIndex(edge => edge <= Offset), 0);
        var last = Math.Min(edges.FindLastIndex(edge => edge < Offset + Along(Node.Size)), Count - 1);
        // Loops rather than queries, whose code over these keys would be compiled as a list first scrolls.
        var formerFirst = shown.Count == 0 ? 0 : int.MaxValue;
        List<int>? leaving = null;
        foreach (var index in shown.Keys)
        {
            formerFirst = Math.Min(formerFirst, index);
            if (index < first || index > last)
            {
                (leaving ??= []).Add(index);
            }
        }

        foreach (var index in leaving ?? [])
        {
            Recycle(index);
            ItemHidden?.Invoke(index, index < first ? ListEdge.Start : ListEdge.End);
        }

        for (var index = first; index <= last; index++)
        {
            if (!shown.ContainsKey(index))
            {
                Show(index);
                ItemShown?.Invoke(index, index < formerFirst ? ListEdge.Start : ListEdge.End);
            }
        }
    }

    private void Show(int index)
    {
        var row = shown[index] = spare.TryPop(out var used) ? used : Content.Adopt(RowTemplate().Hidden());
        var middle = (edges[index] + edges[index + 1]) / 2;
        row.Size = ItemSize(index);
        row.Anchored(Content.Pivot).Pivoted(Anchors.Center);
        row.Position = IsHorizontal ? new Vector2(middle, 0) : new Vector2(0, -middle);
        FillItem?.Invoke(index, row);
        row.Active = true;
    }

    private void Recycle(int index)
    {
        shown.Remove(index, out var row);
        spare.Push(row!.Hidden());
    }
}
