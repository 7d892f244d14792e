using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tallowmere.Desktop;

/// <summary>
/// One texture that small pictures and texts share, so that a whole board is a few draw calls. It fills up in rows and is
/// then wiped; whatever is still on the screen moves back in.
/// </summary>
internal sealed class SharedSheet(GraphicsDevice device) : IDisposable
{
    private const int Side = 2048;
    private const int TallestGuest = 256;
    private const int WidestGuest = 768;

    // A screen that overflows the sheet by itself would otherwise wipe it in every frame.
    private const int FramesBetweenWipes = 120;

    private readonly byte[] rimmed = new byte[(WidestGuest + 2) * (TallestGuest + 2) * PixelTexture.BytesPerPixel];
    private int x;
    private int y;
    private int rowHeight;
    private int framesSinceWipe;
    private bool isFull;

    public Texture2D Texture { get; } = new(device, Side, Side);

    /// <summary>Where large pictures, which have textures of their own, leave them for the next of their size.</summary>
    public SpareTextures Spares { get; } = new();

    /// <summary>Rises with each wipe.</summary>
    public int Generation { get; private set; } = 1;

    public static bool Admits(Raster raster) => raster.Width <= WidestGuest && raster.Height <= TallestGuest;

    public void BeginFrame()
    {
        if (++framesSinceWipe >= FramesBetweenWipes && isFull)
        {
            (x, y, rowHeight, framesSinceWipe, isFull) = (0, 0, 0, 0, false);
            Generation++;
        }
    }

    /// <summary>Gives the raster's place in texture coordinates, or null when there is no room.</summary>
    public Rect? Add(Raster raster)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        if (x + width > Side)
        {
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        }

        if (y + height > Side)
        {
            isFull = true;
            return null;
        }

        CopyWithRim(raster);
        Texture.SetData(0, new Rectangle(x, y, width, height), rimmed, 0, width * height * PixelTexture.BytesPerPixel);
        var corner = new Vector2(x + 1, y + 1);
        x += width;
        rowHeight = Math.Max(rowHeight, height);
        return new Rect(corner / Side, (corner + new Vector2(raster.Width, raster.Height)) / Side);
    }

    public void Dispose()
    {
        Texture.Dispose();
        Spares.Dispose();
    }

    /// <summary>Repeats the edge pixels once all round, so that filtering never picks up a neighbour.</summary>
    private void CopyWithRim(Raster raster)
    {
        const int Pixel = PixelTexture.BytesPerPixel;
        var stride = raster.Width * Pixel;
        var rimmedStride = stride + 2 * Pixel;
        for (var row = 0; row < raster.Height + 2; row++)
        {
            var source = raster.Pixels.Slice(Math.Clamp(row - 1, 0, raster.Height - 1) * stride, stride);
            var target = rimmed.AsSpan(row * rimmedStride, rimmedStride);
            source[..Pixel].CopyTo(target);
            source.CopyTo(target[Pixel..]);
            source[^Pixel..].CopyTo(target[^Pixel..]);
        }
    }
}
