namespace EliminateModule;

/// <summary>A loaded asset with the path it came from.</summary>
public sealed record AssetRequest(string path, object asset);
