namespace Tallowmere.Platform;

/// <summary>A builder of a node tree, found under an asset path.</summary>
public sealed class Template(string path, Func<Node> builder)
{
    /// <summary>The file name of the path; several templates may share one.</summary>
    public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(path);

    /// <summary>A new tree, named after the template and still inert.</summary>
    public Node Build()
    {
        var node = builder();
        node.Name = Name;
        return node;
    }

    /// <summary>Builds the tree and hangs it below a parent, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Stage.Root).Adopt(Build());
}
