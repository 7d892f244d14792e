namespace Tallowmere.Platform;

// Searches go depth first, begin with the node itself and include inactive nodes.
public sealed partial class Node
{
    /// <summary>The node at a path of child names such as "wave/show"; the empty path is the node itself.</summary>
    public Node? At(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.At(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first node of that name at any depth.</summary>
    public Node? Find(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Find(name);
        }

        return found;
    }

    /// <summary>This node's own component of a type or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T? Find<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Find<T>();
        }

        return found;
    }

    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>A snapshot, so the tree may change while it is walked.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        CollectComponents(found);
        return found;
    }

    /// <summary>A snapshot of this node and everything below it.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            child.Collect(nodes);
        }
    }

    private void CollectComponents<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.CollectComponents(found);
        }
    }
}
