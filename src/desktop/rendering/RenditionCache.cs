using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tallowmere.Desktop;

/// <summary>Keeps art and text painted for the window's real pixels, within a bound on memory.</summary>
internal sealed class RenditionCache : IDisposable
{
    // Art that has not been shown lately is dropped beyond these, in windowfuls of pixels.
    private const int LargeArtBudget = 8;
    private const int AllArtBudget = 20;
    private const int LargeArtShare = 8;

    private const int Second = GameTime.FramesPerSecond;
    private const int TextLifeFrames = 3 * Second;
    private const int UnusedAfterFrames = 120 * Second;

    // A scale that is only passed through, as a pop-up grows or the window is dragged larger, is not worth painting.
    private const int SettleFrames = 8;
    private const float TolerableStretch = 1.12f;

    // A picture this small, a label's digits or an icon, is painted on the spot sooner than a busy worker gets to it; but
    // a text in a font not yet loaded takes milliseconds however small it is, so painting stops once this much time is spent.
    // When more are missing, as in a window's first frame, the workers paint them all: texts painted side by side wait on
    // one another, and one painted on the spot would keep the frame waiting with them.
    private const float MostPixelsPaintedInFrame = 128 * 128;
    private const int MostMissingPaintedHere = 2;
    private static readonly TimeSpan MostTimePaintingInFrame = TimeSpan.FromMilliseconds(0.5);

    private static readonly float[] Magnifications = [0.25f, 0.5f, 0.75f, 1, 1.5f, 2, 3, 4];
    private static readonly int[] ArtLifeFrames = [3600 * Second, 60 * Second, 20 * Second, 5 * Second];

    private readonly Dictionary<Texture, RenditionSet> pictures = [];
    private readonly Dictionary<TextRun, RenditionSet> texts = [];
    private readonly List<(Rendition Rendition, Task Work, float Pixels)> awaited = [];
    private readonly List<Rendition> painting = [];
    private readonly ConcurrentQueue<Texture> announced = [];
    private readonly BlockingCollection<Rendition> warming = [];
    private int frame;
    private long gameFrame;
    private float pixelScale = 1;

    public RenditionCache() => new Thread(WarmInBackground) { IsBackground = true, Name = "Art warming" }.Start();

    /// <summary>No stand-ins: every picture is awaited at its proper scale.</summary>
    public bool Exact { get; init; }

    public void BeginFrame(float windowPixelsPerLogicalPixel)
    {
        pixelScale = windowPixelsPerLogicalPixel;
        awaited.Clear();
        while (announced.TryDequeue(out var texture))
        {
            PaintAhead(SetOf(texture), pixelScale);
        }

        // Art ages with the game, however few of its steps are drawn.
        var before = frame;
        frame += (int)Math.Max(1, GameTime.Frame - gameFrame);
        gameFrame = GameTime.Frame;
        if (frame / Second > before / Second)
        {
            Trim();
        }
    }

    /// <summary>Paints a picture at its natural size ahead of its first use. Any thread may ask.</summary>
    public void Warm(Texture texture) => announced.Enqueue(texture);

    /// <summary>
    /// Starts painting every picture announced so far, side by side, for a window with this many pixels per logical
    /// pixel: those of the first screen, while there is no window yet to draw them in.
    /// </summary>
    public void PaintAnnounced(float windowPixelsPerLogicalPixel)
    {
        pixelScale = windowPixelsPerLogicalPixel;
        while (announced.TryDequeue(out var texture))
        {
            PaintSoon(SetOf(texture).At(pixelScale));
        }
    }

    /// <summary>
    /// Lets go of art that has not been shown for a while. The caller gives the freed memory back to the system.
    /// </summary>
    public void ReleaseUnused() => Drop(pictures, frame - UnusedAfterFrames);

    /// <summary>Says that an item is in this frame, and starts painting it if need be. An unseen one is not awaited.</summary>
    public void Request(in DrawItem item, bool isSeen = true)
    {
        var set = SetOf(item);
        var wanted = set.At(ScaleOf(item));
        wanted.FramesWanted += wanted.LastFrame == frame ? 0 : 1;
        wanted.LastFrame = frame;
        if (wanted.IsPainted)
        {
            return;
        }

        if (Exact)
        {
            Await(wanted, item, isSeen);
        }
        else if (set.Nearest(wanted.Scale) is null)
        {
            // What first appears small is usually growing, so it starts out at its natural size.
            var first = set.At(Math.Max(wanted.Scale, pixelScale));
            first.LastFrame = frame;
            if (item.Texture is { } and not PixelTexture && PixelsOf(item, first.Scale) > LargePixels)
            {
                // A large picture takes a worker many frames, and a frame is held for art only once: a small copy, with a
                // sixteenth of the pixels, stands in for it meanwhile, as it does once a large picture has been shrunk.
                PaintSoon(first);
                first = set.At(SmallCopyScale);
                first.LastFrame = frame;
            }

            Await(first, item, isSeen);
        }
        else if (wanted.FramesWanted >= SettleFrames || wanted.Scale == pixelScale)
        {
            PaintSoon(wanted);
        }
    }

    /// <summary>
    /// True once everything requested in this frame has something to show. Small pictures still missing are painted here
    /// once nothing large is, as the frame would otherwise be held for them, unless the frame has no time for it.
    /// </summary>
    public bool Await(TimeSpan patience, bool paintsHere = true)
    {
        var start = Stopwatch.GetTimestamp();
        bool Waits(Task work) => WaitsFor(work, start, patience);

        foreach (var (_, work, pixels) in awaited)
        {
            if (pixels > MostPixelsPaintedInFrame && !Waits(work))
            {
                return false;
            }
        }

        var missing = 0;
        foreach (var entry in awaited)
        {
            missing += entry.Work.IsCompleted ? 0 : 1;
        }

        var paintable = paintsHere && missing <= MostMissingPaintedHere ? MostPixelsPaintedInFrame : 0;
        foreach (var (rendition, work, pixels) in awaited)
        {
            if (work.IsCompleted || pixels > MostPixelsPaintedInFrame)
            {
                continue;
            }

            // A worker that has begun on it is not waited for: a first text in a new font can take it many milliseconds.
            var isPaintedHere = pixels <= paintable && Stopwatch.GetElapsedTime(start) < MostTimePaintingInFrame
                && rendition.TryPaintHere();
            if (isPaintedHere)
            {
                paintable -= pixels;
            }
            else if (!Waits(work))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Waits up to a while for the workers to paint what the last frame awaited. True once all of it is painted.
    /// </summary>
    public bool AwaitPainted(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var (_, work, _) in awaited)
        {
            if (!WaitsFor(work, start, patience))
            {
                return false;
            }
        }

        return true;
    }

    public Rendition? Best(in DrawItem item)
    {
        var best = SetOf(item).Nearest(ScaleOf(item));
        best?.LastFrame = frame;
        return best;
    }

    /// <summary>What can be drawn for an item while its best rendition is still on its way to the card.</summary>
    public Rendition? StandIn(in DrawItem item, SharedSheet sheet, bool needsOwnTexture)
    {
        var standIn = SetOf(item).NearestUploaded(ScaleOf(item), sheet, needsOwnTexture);
        standIn?.LastFrame = frame;
        return standIn;
    }

    /// <summary>Uploads large pictures as soon as they are painted, ahead of the frame that first shows them.</summary>
    public void UploadPainted(SharedSheet sheet, ref long budget)
    {
        var kept = 0;
        for (var index = 0; index < painting.Count; index++)
        {
            var rendition = painting[index];
            var isDone = rendition.IsPainted
                && (!rendition.NeedsOwnTexture || (budget > 0 && rendition.Upload(sheet, ref budget, needsOwnTexture: true)));
            if (!isDone)
            {
                painting[kept++] = rendition;
            }
        }

        painting.RemoveRange(kept, painting.Count - kept);
    }

    public void Dispose()
    {
        warming.CompleteAdding();
        Drop(pictures, int.MaxValue);
        Drop(texts, int.MaxValue);
    }

    private static long Drop<TKey>(Dictionary<TKey, RenditionSet> sets, int olderThanFrame)
        where TKey : notnull
    {
        var bytes = 0L;
        foreach (var (key, set) in sets)
        {
            bytes += set.DropOlderThan(olderThanFrame);
            if (set.IsEmpty)
            {
                sets.Remove(key);
            }
        }

        return bytes;
    }

    private static RenditionSet NewSet(TextRun run) => new("a text", scale => TextPainter.Paint(run, scale));

    private static RenditionSet NewSet(Texture texture) => new(
        texture.Name,
        scale => TexturePainter.Paint(texture, texture is PixelTexture ? 1 : scale))
    {
        Version = texture.Version,
    };

    private static bool WaitsFor(Task work, long start, TimeSpan patience)
    {
        var left = patience - Stopwatch.GetElapsedTime(start);
        return work.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    /// <summary>About how many pixels an item's rendition at a scale has, before it is painted.</summary>
    private static float PixelsOf(in DrawItem item, float scale)
    {
        // A line of text is about as wide as its letters are tall.
        var size = item.Texture?.Size ?? new Vector2(item.Text.Text.Length, 1) * item.Text.FontSize;
        return size.X * size.Y * scale * scale;
    }

    private float WindowfulOfPixels => Screen.Width * Screen.Height * pixelScale * pixelScale;

    /// <summary>A picture larger than this share of the window is large art, of which a small copy is kept to stand in.</summary>
    private float LargePixels => WindowfulOfPixels / LargeArtShare;

    private float SmallCopyScale => Magnifications[0] * pixelScale;

    private float ScaleOf(in DrawItem item)
    {
        if (item.Texture is PixelTexture)
        {
            return pixelScale;
        }

        foreach (var magnification in Magnifications)
        {
            if (item.Magnification <= magnification * TolerableStretch)
            {
                return magnification * pixelScale;
            }
        }

        return Magnifications[^1] * pixelScale;
    }

    private RenditionSet SetOf(in DrawItem item)
    {
        if (item.Texture is { } texture)
        {
            return SetOf(texture);
        }

        return texts.TryGetValue(item.Text, out var set) ? set : texts[item.Text] = NewSet(item.Text);
    }

    private RenditionSet SetOf(Texture texture)
    {
        if (pictures.TryGetValue(texture, out var set) && set.Version == texture.Version)
        {
            return set;
        }

        set?.DropOlderThan(int.MaxValue);
        return pictures[texture] = NewSet(texture);
    }

    private void Trim()
    {
        Drop(texts, frame - TextLifeFrames);
        var windowful = (long)(WindowfulOfPixels * PixelTexture.BytesPerPixel);

        // The longest unused go first, until the rest is within its budget.
        foreach (var life in ArtLifeFrames)
        {
            if (ShrinkLargeArt(frame - life, leastBytes: windowful / LargeArtShare) <= LargeArtBudget * windowful)
            {
                break;
            }
        }

        foreach (var life in ArtLifeFrames)
        {
            if (Drop(pictures, frame - life) <= AllArtBudget * windowful)
            {
                break;
            }
        }
    }

    /// <summary>A large picture takes too long to paint to be waited for, so a small copy stays to stand in for it.</summary>
    private long ShrinkLargeArt(int olderThanFrame, long leastBytes)
    {
        var bytes = 0L;
        foreach (var set in pictures.Values)
        {
            var before = set.BytesOf(leastBytes);
            var after = set.DropOlderThan(olderThanFrame, leastBytes);
            if (before > 0 && after == 0)
            {
                PaintAhead(set, SmallCopyScale);
            }

            bytes += after;
        }

        return bytes;
    }

    private void PaintAhead(RenditionSet set, float scale)
    {
        var rendition = set.At(scale);
        rendition.LastFrame = frame;
        painting.Add(rendition);
        warming.Add(rendition);
    }

    private void Await(Rendition rendition, in DrawItem item, bool isSeen)
    {
        var work = PaintSoon(rendition);
        if (isSeen)
        {
            awaited.Add((rendition, work, PixelsOf(item, rendition.Scale)));
        }
    }

    private Task PaintSoon(Rendition rendition)
    {
        if (!rendition.IsPainted && !rendition.IsAskedFor)
        {
            painting.Add(rendition);
        }

        return rendition.PaintSoon();
    }

    private void WarmInBackground()
    {
        foreach (var rendition in warming.GetConsumingEnumerable())
        {
            rendition.Paint();
        }
    }
}
