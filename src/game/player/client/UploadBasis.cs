namespace Q.Framework.MatchGame;

/// <summary>The version that an upload builds on, and the upload's own id, the same on every send of it.</summary>
public sealed record UploadBasis(string Lineage, long Number, string Upload);
