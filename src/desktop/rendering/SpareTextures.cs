using Microsoft.Xna.Framework.Graphics;

namespace Tallowmere.Desktop;

/// <summary>
/// Textures of large pictures that were let go, kept a few seconds for the next picture of the same size. A software
/// renderer fills the memory of a new texture page by page, some two milliseconds for a windowful, in the frame that
/// makes it; a texture that is used again costs nothing. All that is kept goes when the game lets go of art between
/// scenes.
/// </summary>
internal sealed class SpareTextures : IDisposable
{
    private const long MostBytes = 8 << 20;
    private const int KeptFrames = 5 * GameTime.FramesPerSecond;

    private readonly List<(Texture2D Texture, int Given)> spares = [];
    private long bytes;
    private int frame;
    private bool isDisposed;

    /// <summary>Spares not taken for a while go.</summary>
    public void BeginFrame()
    {
        frame++;
        while (spares.Count > 0 && frame - spares[0].Given > KeptFrames)
        {
            DisposeOldest();
        }
    }

    /// <summary>A spare of that size, or else a new texture.</summary>
    public Texture2D Take(GraphicsDevice device, int width, int height)
    {
        for (var i = spares.Count - 1; i >= 0; i--)
        {
            var spare = spares[i].Texture;
            if (spare.Width == width && spare.Height == height)
            {
                spares.RemoveAt(i);
                bytes -= BytesOf(spare);
                return spare;
            }
        }

        return new Texture2D(device, width, height);
    }

    /// <summary>Keeps a texture that is no longer drawn; the oldest kept go when there are too many.</summary>
    public void Give(Texture2D texture)
    {
        if (isDisposed || BytesOf(texture) > MostBytes)
        {
            texture.Dispose();
            return;
        }

        spares.Add((texture, frame));
        bytes += BytesOf(texture);
        while (bytes > MostBytes)
        {
            DisposeOldest();
        }
    }

    public void Clear()
    {
        while (spares.Count > 0)
        {
            DisposeOldest();
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        Clear();
    }

    private static long BytesOf(Texture2D texture) => (long)texture.Width * texture.Height * PixelTexture.BytesPerPixel;

    private void DisposeOldest()
    {
        var oldest = spares[0].Texture;
        bytes -= BytesOf(oldest);
        oldest.Dispose();
        spares.RemoveAt(0);
    }
}
