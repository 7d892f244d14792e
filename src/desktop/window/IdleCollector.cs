namespace Tallowmere.Desktop;

/// <summary>
/// Collects the young generation while the window waits for its next step, once enough garbage has gathered that the
/// collector would soon stop a frame for it. A collection takes milliseconds however little survives, and in the wait it
/// costs no frame its time.
/// </summary>
internal sealed class IdleCollector
{
    // A quarter of the young generation's budget, which Runtime.props sets: a window's first steps allocate a megabyte or
    // more, and a wait too short for the whole collection still takes part of it out of the next frame.
    private const long WorthCollecting = 1 << 20;
    private static readonly TimeSpan LeastWait = TimeSpan.FromMilliseconds(3);

    private int collections = -1;
    private long allocatedAfter;

    public void CollectIfDue(TimeSpan wait)
    {
        var (count, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        if (count != collections)
        {
            (collections, allocatedAfter) = (count, allocated);
        }
        else if (wait >= LeastWait && allocated - allocatedAfter >= WorthCollecting)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
    }
}
