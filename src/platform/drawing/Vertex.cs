namespace Tallowmere.Platform;

/// <summary>A triangle's corner. In a draw list the position is on the screen and v runs down the texture.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
