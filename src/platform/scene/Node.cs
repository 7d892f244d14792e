namespace Tallowmere.Platform;

/// <summary>
/// A place in the scene tree that carries components. A new node is inert: a template builds and wires a whole
/// tree first, and its hooks fire when the tree is hung below <see cref="Stage.Root"/>.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Later children are drawn over earlier ones of the same order.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene, and active like all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal int Deactivations { get; private set; }

    /// <summary>Adds an empty child and returns it.</summary>
    public Node Child(string name = "", float x = 0, float y = 0) => Adopt(new Node(name) { Position = new Vector2(x, y) });

    /// <summary>Makes the node the last child, keeping its local transform, and returns it.</summary>
    public Node Adopt(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepWorld = false)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot hang below itself");
        }

        var world = keepWorld ? (WorldPosition, WorldRotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorld)
        {
            (WorldPosition, WorldRotation, WorldScale) = world;
        }

        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is Canvas canvas)
        {
            Canvas = canvas;
            Size = Screen.Size;
        }

        component.SyncCreated();
        component.SyncRunning();
        return component;
    }

    /// <summary>Takes effect at once: disables and destroys the whole tree.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        foreach (var component in components.ToArray())
        {
            component.Destroy();
        }

        DestroyChildren();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot() => new("Stage") { isRoot = true, IsLive = true };

    internal void Remove(Component component) => components.Remove(component);

    private bool ShouldBeLive => Active && !IsDestroyed && (isRoot || Parent is { IsLive: true });

    /// <summary>Settles the whole tree before any hook runs, and creates all of it before enabling any.</summary>
    private void Refresh()
    {
        if (ShouldBeLive == IsLive)
        {
            return;
        }

        List<Component> affected = [];
        Spread(affected);
        affected.ForEach(static component => component.SyncCreated());
        affected.ForEach(static component => component.SyncRunning());
    }

    private void Spread(List<Component> affected)
    {
        if (ShouldBeLive == IsLive)
        {
            return;
        }

        IsLive = !IsLive;
        Deactivations += IsLive ? 0 : 1;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.Spread(affected);
        }
    }
}
