namespace Tallowmere.Desktop;

/// <summary>One picture or text at the scales it has lately been shown in.</summary>
internal sealed class RenditionSet(string name, Func<float, Raster> paint)
{
    private readonly List<Rendition> renditions = [];

    public int Version { get; init; }

    public bool IsEmpty => renditions.Count == 0;

    public Rendition At(float scale)
    {
        foreach (var rendition in renditions)
        {
            if (rendition.Scale == scale)
            {
                return rendition;
            }
        }

        renditions.Add(new Rendition(scale, TryPaint));
        return renditions[^1];
    }

    /// <summary>The painted rendition closest to a scale.</summary>
    public Rendition? Nearest(float scale)
    {
        Rendition? best = null;
        foreach (var rendition in renditions)
        {
            if (rendition.IsPainted && (best is null || Distance(rendition, scale) < Distance(best, scale)))
            {
                best = rendition;
            }
        }

        return best;
    }

    /// <summary>The rendition closest to a scale that can be drawn with no more uploading.</summary>
    public Rendition? NearestUploaded(float scale, SharedSheet sheet, bool needsOwnTexture)
    {
        Rendition? best = null;
        foreach (var rendition in renditions)
        {
            var isNearer = best is null || Distance(rendition, scale) < Distance(best, scale);
            if (isNearer && rendition.IsUploaded(sheet, needsOwnTexture))
            {
                best = rendition;
            }
        }

        return best;
    }

    /// <summary>The bytes of the renditions of at least that size.</summary>
    public long BytesOf(long leastBytes) => DropOlderThan(int.MinValue, leastBytes);

    /// <summary>Drops what was last used before a frame, and gives the bytes that remain; smaller ones are passed over.</summary>
    public long DropOlderThan(int frame, long leastBytes = 0)
    {
        var bytes = 0L;
        for (var i = renditions.Count - 1; i >= 0; i--)
        {
            if (renditions[i].Bytes < leastBytes)
            {
                continue;
            }

            if (renditions[i].LastFrame < frame)
            {
                renditions[i].Dispose();
                renditions.RemoveAt(i);
            }
            else
            {
                bytes += renditions[i].Bytes;
            }
        }

        return bytes;
    }

    private static float Distance(Rendition rendition, float scale) => Math.Abs(MathF.Log(rendition.Scale / scale));

    private Raster? TryPaint(float scale)
    {
        try
        {
            return paint(scale);
        }
        catch (Exception cause)
        {
            Log.Error($"Cannot paint {name}: {cause.Message}");
            return null;
        }
    }
}
