namespace Tallowmere.Platform;

/// <summary>The templates by asset path.</summary>
public sealed class TemplateCatalog
{
    private readonly Dictionary<string, Template> templates = [];

    public IEnumerable<string> Paths => templates.Keys;

    /// <summary>Templates are only added, so the count tells whether the paths have changed.</summary>
    public int Count => templates.Count;

    public void Add(string path, Func<Node> builder) => templates.Add(path, new Template(path, builder));

    /// <summary>For a builder that returns the component on the root of its tree.</summary>
    public void Add(string path, Func<Component> builder) => Add(path, () => builder().Node);

    public Template? Find(string path) => templates.GetValueOrDefault(path);
}
