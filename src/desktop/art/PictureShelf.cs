using SkiaSharp;

namespace Tallowmere.Desktop;

/// <summary>
/// Pictures read from their SVG, kept for a while: a picture that grows on screen is painted again at another scale soon
/// after, and reading it costs more than painting it. Painters on any thread share it.
/// </summary>
public sealed class PictureShelf(int capacity)
{
    private readonly Dictionary<VectorTexture, Entry> entries = [];
    private long uses;

    public int Count
    {
        get
        {
            lock (entries)
            {
                return entries.Count;
            }
        }
    }

    /// <summary>Paints the picture of a texture, reading it first unless it is on the shelf.</summary>
    public void Paint(VectorTexture texture, Func<VectorPicture> read, SKCanvas canvas, SKRect target)
    {
        var entry = Borrow(texture) ?? Put(texture, read());
        try
        {
            entry.Picture.Paint(canvas, target);
        }
        finally
        {
            GiveBack(entry);
        }
    }

    private Entry? Borrow(VectorTexture texture)
    {
        lock (entries)
        {
            if (!entries.TryGetValue(texture, out var entry))
            {
                return null;
            }

            entry.Users++;
            entry.LastUse = ++uses;
            return entry;
        }
    }

    private Entry Put(VectorTexture texture, VectorPicture picture)
    {
        var entry = new Entry(picture) { Users = 1 };
        lock (entries)
        {
            entry.LastUse = ++uses;

            // Two painters may have read the same picture at once; the later one stays.
            if (entries.Remove(texture, out var same))
            {
                Retire(same);
            }

            entries[texture] = entry;
            if (entries.Count > capacity)
            {
                var (oldest, retired) = entries.MinBy(pair => pair.Value.LastUse);
                entries.Remove(oldest);
                Retire(retired);
            }
        }

        return entry;
    }

    private void GiveBack(Entry entry)
    {
        lock (entries)
        {
            if (--entry.Users == 0 && entry.IsRetired)
            {
                entry.Picture.Dispose();
            }
        }
    }

    /// <summary>Off the shelf; a picture that is being painted goes once its painter is done.</summary>
    private static void Retire(Entry entry)
    {
        entry.IsRetired = true;
        if (entry.Users == 0)
        {
            entry.Picture.Dispose();
        }
    }

    private sealed class Entry(VectorPicture picture)
    {
        public VectorPicture Picture { get; } = picture;

        public int Users { get; set; }

        public long LastUse { get; set; }

        public bool IsRetired { get; set; }
    }
}
