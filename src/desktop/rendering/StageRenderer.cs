using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tallowmere.Desktop;

/// <summary>Turns the stage's draw list into pixels. An exact one never shows art painted for another scale.</summary>
public sealed class StageRenderer(GraphicsDevice device, bool exact = false) : IDisposable
{
    private static readonly Xna.Color Bars = new(0x0a, 0x2a, 0x33);
    private static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly DrawList list = new();
    private readonly RenditionCache cache = new() { Exact = exact };
    private readonly TriangleBatch batch = new(device);
    private readonly SharedSheet sheet = new(device);
    private Letterbox letterbox;

    /// <summary>Paints a picture in the background, ahead of its first use.</summary>
    public void Warm(Sprite sprite) => cache.Warm(sprite.Texture);

    public void ReleaseUnused() => cache.ReleaseUnused();

    /// <summary>Captures the stage and has its art and text painted. False if any is still missing after the wait.</summary>
    public bool Prepare(Letterbox place, TimeSpan patience)
    {
        letterbox = place;
        list.Capture();
        cache.BeginFrame(place.Scale);
        var requestedMasks = (First: 0, Count: 0);
        foreach (ref readonly var item in list.Items)
        {
            cache.Request(item);
            if (item.Masking != Masking.None && item.MaskRange != requestedMasks)
            {
                requestedMasks = item.MaskRange;
                foreach (ref readonly var shape in list.MasksOf(item))
                {
                    cache.Request(shape);
                }
            }
        }

        return cache.Await(patience);
    }

    /// <summary>Draws what was prepared onto the device's current target, which needs a stencil buffer.</summary>
    public void Draw()
    {
        device.Clear(ClearOptions.Target | ClearOptions.Stencil, Bars, 0, 0);
        sheet.BeginFrame();
        var markedMasks = (First: 0, Count: 0);
        foreach (ref readonly var item in list.Items[FirstVisible()..])
        {
            if (item.Masking != Masking.None && item.MaskRange != markedMasks)
            {
                markedMasks = item.MaskRange;
                AddMasks(list.MasksOf(item));
            }

            var repeats = item.UvOffset != Vector2.Zero;
            if (cache.Best(item) is { } rendition && rendition.Upload(sheet, needsOwnTexture: repeats) is var (texture, place))
            {
                // Shades and other plain fills are large, and cost a software renderer far less without a texture.
                var isPlain = item.Texture == Sprite.White.Texture;
                batch.Use(isPlain ? null : texture, letterbox.ToWindow(item.Clip), item.Masking, repeats);
                if (item.Texture is null)
                {
                    AddText(item, rendition, place);
                }
                else
                {
                    AddTriangles(item, place);
                }
            }
        }

        batch.Flush(letterbox.Window);
    }

    public void Dispose()
    {
        cache.Dispose();
        batch.Dispose();
        sheet.Dispose();
    }

    /// <summary>Whatever lies under a picture that hides the whole screen need not be drawn.</summary>
    private int FirstVisible()
    {
        var first = list.Items.Length - 1;
        while (first > 0 && !HidesScreen(list.Items[first]))
        {
            first--;
        }

        return Math.Max(0, first);
    }

    private bool HidesScreen(in DrawItem item)
    {
        if (item is not { VertexCount: 6, Additive: false, Masking: Masking.None } || !Holds(item.Clip.Min, item.Clip.Max))
        {
            return false;
        }

        // An upright, solid quad has every corner on or beyond a corner of the screen.
        var (least, most) = (Screen.Size, Vector2.Zero);
        foreach (ref readonly var vertex in list.Vertices.Slice(item.FirstVertex, item.VertexCount))
        {
            if (vertex.Color.A < 1 || vertex.Position.X is > 0 and < Screen.Width || vertex.Position.Y is > 0 and < Screen.Height)
            {
                return false;
            }

            (least, most) = (Vector2.Min(least, vertex.Position), Vector2.Max(most, vertex.Position));
        }

        return Holds(least, most) && cache.Best(item) is { IsOpaque: true };

        static bool Holds(Vector2 min, Vector2 max) =>
            min is { X: <= 0, Y: <= 0 } && max is { X: >= Screen.Width, Y: >= Screen.Height };
    }

    private void AddMasks(ReadOnlySpan<DrawItem> shapes)
    {
        batch.ClearMask();
        foreach (ref readonly var shape in shapes)
        {
            if (cache.Best(shape)?.Upload(sheet) is var (texture, place))
            {
                batch.UseAsMask(texture, letterbox.ToWindow(shape.Clip));
                AddTriangles(shape, place);
            }
        }
    }

    private void AddTriangles(in DrawItem item, Rect place)
    {
        foreach (ref readonly var vertex in list.Vertices.Slice(item.FirstVertex, item.VertexCount))
        {
            batch.Corner(letterbox.ToWindow(vertex.Position), place.At(vertex.Uv) + item.UvOffset, vertex.Color, item.Additive);
        }
    }

    private void AddText(in DrawItem item, Rendition rendition, Rect place)
    {
        // Text at the scale it was painted for is moved onto whole pixels, where filtering cannot blur it.
        var origin = letterbox.ToWindow(Vector2.Transform(rendition.Area.Min, item.TextToScreen));
        var isLifeSize = Math.Abs(item.TextToScreen.M11 * letterbox.Scale - rendition.Scale) < 1e-4f;
        var nudge = isLifeSize ? Vector2.Round(origin) - origin : Vector2.Zero;
        foreach (var share in QuadCorners)
        {
            var position = letterbox.ToWindow(Vector2.Transform(rendition.Area.At(share), item.TextToScreen)) + nudge;
            batch.Corner(position, place.At(new Vector2(share.X, 1 - share.Y)), item.TextTint, item.Additive);
        }
    }
}
