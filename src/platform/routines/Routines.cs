namespace Tallowmere.Platform;

/// <summary>Runs every routine, in the order they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>Runs the steps up to their first wait. With no owner they last as long as the stage.</summary>
    public static Routine Start(IEnumerable<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        routine.Resume();
        if (!routine.IsDone)
        {
            Running.Add(routine);
        }

        return routine;
    }

    internal static void Reset() => Running.Clear();

    internal static void Update()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }
}
