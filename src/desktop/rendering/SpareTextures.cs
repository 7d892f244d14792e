using Microsoft.Xna.Framework.Graphics;

namespace Tallowmere.Desktop;

/// <summary>
/// Textures of large pictures that were let go, kept for the next picture of the same size. A software renderer fills
/// the memory of a new texture page by page, some two milliseconds for a windowful, in the frame that makes it; a texture
/// that is used again costs nothing. The oldest go when more would be kept than the bound, and all of them when the game
/// lets go of art between scenes. None goes by age alone: freeing a texture allocates, and a frame at rest allocates
/// nothing.
/// </summary>
internal sealed class SpareTextures : IDisposable
{
    private const long MostBytes = 8 << 20;

    // Room for the large pictures of several screens, so that keeping one seldom allocates.
    private readonly List<Texture2D> spares = new(capacity: 16);
    private long bytes;
    private bool isDisposed;

    /// <summary>A spare of that size, or else a new texture.</summary>
    public Texture2D Take(GraphicsDevice device, int width, int height)
    {
        for (var i = spares.Count - 1; i >= 0; i--)
        {
            var spare = spares[i];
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

        spares.Add(texture);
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
        var oldest = spares[0];
        bytes -= BytesOf(oldest);
        oldest.Dispose();
        spares.RemoveAt(0);
    }
}
