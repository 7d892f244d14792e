namespace Tallowmere.Platform;

/// <summary>Triangles in the node's space, textured with a sprite or plainly coloured.</summary>
public sealed class MeshRenderer : PictureRenderer
{
    /// <summary>Three to a triangle; each Uv is a point of the sprite in shares from its lower left corner.</summary>
    public IReadOnlyList<Vertex> Triangles { get; set; } = [];

    /// <summary>How large a pixel of the sprite comes out: 1 on a canvas.</summary>
    public float UnitsPerPixel { get; init; } = 1 / Screen.PixelsPerUnit;

    protected internal override void Paint(Brush brush)
    {
        brush.Use(Sprite ?? Sprite.White, UnitsPerPixel);
        for (var i = 0; i < Triangles.Count; i++)
        {
            brush.Corner(Triangles[i].Position, Triangles[i].Uv, Triangles[i].Color);
        }
    }
}
