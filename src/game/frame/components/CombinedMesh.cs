namespace Q.Framework.MatchGame;

/// <summary>Corners in the world, and the triangles between them as three indices each.</summary>
public sealed record CombinedMesh(List<Vertex> Vertices, List<int> Indices);
