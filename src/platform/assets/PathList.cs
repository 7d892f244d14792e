namespace Tallowmere.Platform;

/// <summary>A sorted list of asset paths, with the catalog, template count and mount count that it was made of.</summary>
internal sealed record PathList((TemplateCatalog Catalog, int Templates, int Mounts) Key, string[] Paths);
