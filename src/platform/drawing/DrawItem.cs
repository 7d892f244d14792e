namespace Tallowmere.Platform;

/// <summary>One thing to draw: textured triangles, or a text when <see cref="Texture"/> is null.</summary>
public struct DrawItem
{
    public Texture? Texture;

    /// <summary>Into <see cref="DrawList.Vertices"/>, three to a triangle, in either winding.</summary>
    public int FirstVertex;
    public int VertexCount;

    public TextRun Text;

    /// <summary>From the text's box, whose lower left corner is the origin, to the screen.</summary>
    public Matrix3x2 TextToScreen;

    /// <summary>Multiplies the whole text, outline included.</summary>
    public Color TextTint;

    /// <summary>Logical screen pixels per texture pixel or text unit: how finely to rasterise.</summary>
    public float Magnification;

    public bool Additive;

    /// <summary>Added to every texture coordinate; the texture then repeats.</summary>
    public Vector2 UvOffset;

    /// <summary>On the screen.</summary>
    public Rect Clip;

    public Masking Masking;

    /// <summary>For <see cref="DrawList.MasksOf"/>. Neighbours cut by the same masks have the same range.</summary>
    public (int First, int Count) MaskRange;

    internal Depth Depth;
    internal Camera Camera;
}
