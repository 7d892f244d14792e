using System.Runtime.InteropServices;

namespace Tallowmere.Desktop;

/// <summary>
/// Which square blocks of a raster are wholly opaque, so that the renderer can tell the parts of a picture that hide what
/// lies under them: the middle of a panel, say, though its corners are round.
/// </summary>
public sealed class OpaqueBlocks
{
    public const int Side = 8;

    // Alpha is the last byte of each pixel, and so the highest of a little-endian word.
    private const uint AlphaBits = 0xff000000;

    private readonly bool[] opaque;
    private readonly int columns;
    private readonly int rows;
    private readonly int width;
    private readonly int height;

    /// <summary>From premultiplied RGBA pixels, top row first.</summary>
    public OpaqueBlocks(ReadOnlySpan<byte> pixels, int width, int height)
    {
        (this.width, this.height) = (width, height);
        (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        opaque = new bool[columns * rows];
        Array.Fill(opaque, true);
        var words = MemoryMarshal.Cast<byte, uint>(pixels);
        for (var y = 0; y < height; y++)
        {
            var line = words.Slice(y * width, width);
            var row = y / Side * columns;
            for (var x = 0; x < width; x++)
            {
                if ((line[x] & AlphaBits) != AlphaBits)
                {
                    opaque[row + x / Side] = false;
                }
            }
        }

        IsAll = Array.TrueForAll(opaque, block => block);
    }

    public bool IsAll { get; }

    /// <summary>
    /// Whether every texel that filtering could read for a part of the raster is opaque. The part is in texture
    /// coordinates, whose v runs down; the texels just outside it count, since filtering blends them in at its edges.
    /// </summary>
    public bool Hides(Rect part)
    {
        if (IsAll)
        {
            return true;
        }

        var first = Block(part.Min, -1);
        var last = Block(part.Max, 1);
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (!opaque[row * columns + column])
                {
                    return false;
                }
            }
        }

        return true;
    }

    private (int Column, int Row) Block(Vector2 uv, int outwards)
    {
        var x = Math.Clamp((int)MathF.Floor(uv.X * width) + outwards, 0, width - 1);
        var y = Math.Clamp((int)MathF.Floor(uv.Y * height) + outwards, 0, height - 1);
        return (x / Side, y / Side);
    }
}
