using System.Collections;

namespace Q.Framework.MatchGame;

/// <summary>The binding for a <see cref="ListView"/>.</summary>
public static class ListBindings
{
    public static void Items<T>(this Bindings<T> bind, ListView list, Func<T, IList?> read)
        where T : class => bind.Value(read, items => list.Items = items);
}
