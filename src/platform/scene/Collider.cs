namespace Tallowmere.Platform;

/// <summary>Makes its node's rectangle findable by a point of the world.</summary>
public sealed class Collider : Component
{
    /// <summary>Uses the ellipse within the rectangle.</summary>
    public bool Round { get; init; }

    protected override bool Ticks => false;

    /// <summary>The running colliders under a point, in tree order.</summary>
    public static IEnumerable<Collider> At(Vector2 world) =>
        Stage.Root.FindAll<Collider>().Where(collider => collider.IsRunning && collider.Contains(world));

    public bool Contains(Vector2 world)
    {
        var (point, bounds) = (Node.ToLocal(world), Node.Bounds);
        return Round ? ((point - bounds.Center) / bounds.Size).Length() <= 0.5f : bounds.Contains(point);
    }
}
