/*
 * Keeps a running total as elements are added, then draws a spot within it and returns the first
 * element whose cumulative weight reaches that spot.
 */
namespace Q.Framework.MatchGame;

/// <summary>Draws one of its elements in proportion to their weights, by a linear walk.</summary>
public sealed class WeightedRandomSelector<T>
{
    private readonly List<(T Element, float Weight)> candidates = [];
    private float totalWeight;

    public void AddElement(T element, float weight)
    {
        candidates.Add((element, weight));
        totalWeight += weight;
    }

    /// <summary>
    /// Appends to what is there; weights must cover every element, and surplus ones are ignored.
    /// </summary>
    public void AddElement(IReadOnlyList<T>? elements, IReadOnlyList<float>? weights)
    {
        if (elements is null || weights is null or [])
        {
            return;
        }

        for (var index = 0; index < elements.Count; index++)
        {
            AddElement(elements[index], weights[index]);
        }
    }

    public void ClearData()
    {
        candidates.Clear();
        totalWeight = 0;
    }

    /// <summary>The default value when nothing has any weight.</summary>
    public T? GetRandomElement()
    {
        // The remainder turns a spot equal to the total into 0. With a total of 0 it is NaN, which
        // fails every comparison below.
        var spot = Chance.Value * totalWeight % totalWeight;
        var reached = 0f;
        foreach (var (element, weight) in candidates)
        {
            reached += weight;
            if (spot <= reached)
            {
                return element;
            }
        }

        return default;
    }
}
