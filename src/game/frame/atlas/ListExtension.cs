namespace Tesselkit;

/// <summary>List operations that move no more than one element.</summary>
public static class ListExtension
{
    public static T? Pop<T>(this List<T> list)
    {
        if (list.Count == 0)
        {
            return default;
        }

        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Removes an element by moving the last one into its slot.</summary>
    public static void SwapOut<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}
