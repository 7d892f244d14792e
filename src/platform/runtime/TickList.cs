namespace Tallowmere.Platform;

/// <summary>The running components in the order they were enabled; safe to change while it runs.</summary>
internal sealed class TickList
{
    private readonly List<Component?> slots = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        component.TickSlot = slots.Count;
        slots.Add(component);
    }

    public void Remove(Component component)
    {
        slots[component.TickSlot] = null;
        hasGaps = true;
    }

    public void Clear() => slots.Clear();

    /// <summary>Components enabled on the way wait for the next phase, except that layout catches up at once.</summary>
    public void Run(FramePhase phase)
    {
        var count = slots.Count;
        for (var i = 0; i < (phase == FramePhase.Layout ? slots.Count : count); i++)
        {
            try
            {
                slots[i]?.Tick(phase);
            }
            catch (Exception cause)
            {
                Log.Fault(cause);
            }
        }
    }

    public void Compact()
    {
        if (!hasGaps)
        {
            return;
        }

        hasGaps = false;
        slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i]!.TickSlot = i;
        }
    }
}
