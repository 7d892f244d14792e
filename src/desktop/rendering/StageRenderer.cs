using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tallowmere.Desktop;

/// <summary>Turns the stage's draw list into pixels. An exact one never shows art painted for another scale.</summary>
public sealed class StageRenderer : IDisposable
{
    private static readonly Xna.Color Bars = new(0x0a, 0x2a, 0x33);
    private static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    // Window pixels on each side. Smaller opaque parts hide too little to pay for marking them.
    private const float LeastHiding = 16;

    private readonly GraphicsDevice device;
    private readonly DrawList list = new();
    private readonly RenditionCache cache;
    private readonly TriangleBatch batch;
    private readonly SharedSheet sheet;
    private Letterbox letterbox;

    // What each item and mask shape of the captured list shows, chosen when it is prepared.
    private Rendition?[] shown = [];
    private Rendition?[] shownMasks = [];
    private int firstShown;
    private float depthStep;
    private bool hasDrawn;

    public StageRenderer(GraphicsDevice device, bool exact = false)
        : this(device, new RenditionCache { Exact = exact })
    {
    }

    /// <summary>With art that may have been painted before the device was there, which it owns from now on.</summary>
    internal StageRenderer(GraphicsDevice device, RenditionCache cache)
    {
        this.device = device;
        this.cache = cache;
        batch = new TriangleBatch(device);
        sheet = new SharedSheet(device);
    }

    /// <summary>What the last <see cref="Prepare"/> moved to the card.</summary>
    public long UploadedBytes { get; private set; }

    /// <summary>Paints a picture in the background, ahead of its first use.</summary>
    public void Warm(Sprite sprite) => cache.Warm(sprite.Texture);

    /// <summary>
    /// Between scenes: art not shown for a while goes, with the spare textures, and the heap gives back what is free.
    /// </summary>
    public void ReleaseUnused()
    {
        cache.ReleaseUnused();
        sheet.Spares.Clear();
        NativeHeap.Trim();
    }

    /// <summary>
    /// Captures the stage, has its art and text painted, and uploads what is painted within a budget of bytes. False if
    /// anything in sight is still missing after the wait, or is not yet on the card and has no stand-in there. What lies
    /// under a picture that hides the whole screen, as a screen being built behind the launch picture, is painted but not
    /// waited for. A frame with no time to spare paints nothing on the spot.
    /// </summary>
    public bool Prepare(Letterbox place, TimeSpan patience, long uploadBytes = long.MaxValue, bool paintsHere = true)
    {
        letterbox = place;
        list.Capture();
        cache.BeginFrame(place.Scale);
        var items = list.Items;
        var firstSeen = FirstSeen();
        var requestedMasks = (First: 0, Count: 0);
        for (var index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            var isSeen = index >= firstSeen;
            cache.Request(item, isSeen);
            if (item.Masking != Masking.None && item.MaskRange != requestedMasks)
            {
                requestedMasks = item.MaskRange;
                foreach (ref readonly var shape in list.MasksOf(item))
                {
                    cache.Request(shape, isSeen);
                }
            }
        }

        var isComplete = cache.Await(patience, paintsHere);
        sheet.BeginFrame();
        var budget = uploadBytes;
        ChooseAll(ref uploadBytes, ref isComplete);
        cache.UploadPainted(sheet, ref uploadBytes);
        UploadedBytes = budget - uploadBytes;
        return isComplete;
    }

    /// <summary>
    /// Waits up to a while, between frames, for the art that the last <see cref="Prepare"/> lacked. True once it is all
    /// painted.
    /// </summary>
    public bool AwaitPainted(TimeSpan patience) => cache.AwaitPainted(patience);

    /// <summary>
    /// Readies one more way of drawing for its first use, at the cost of a speck that the next <see cref="Draw"/>
    /// clears. False once none is left.
    /// </summary>
    public bool WarmNextState() => batch.WarmNext();

    /// <summary>Draws what was prepared onto the device's current target, which needs a depth and stencil buffer.</summary>
    public void Draw()
    {
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, Bars, 1, 0);
        var items = list.Items;
        depthStep = 1f / (items.Length + 1);

        // A software renderer would compile two more ways of drawing for the first picture, which the player waits for.
        var lastHiding = hasDrawn ? AddHiding() : -1;
        hasDrawn = true;
        var markedMasks = (First: 0, Count: 0);
        for (var index = firstShown; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            if (item.Masking != Masking.None && item.MaskRange != markedMasks)
            {
                markedMasks = item.MaskRange;
                AddMasks(item);
            }

            var repeats = item.UvOffset != Vector2.Zero;
            if (shown[index] is { } rendition && rendition.Placed(sheet, needsOwnTexture: repeats) is var (texture, place))
            {
                // Shades and other plain fills are large, and cost a software renderer far less without a texture.
                var isPlain = item.Texture == Sprite.White.Texture;
                batch.Use(isPlain ? null : texture, letterbox.ToWindow(item.Clip), item.Masking, repeats, index < lastHiding);
                if (item.Texture is null)
                {
                    AddText(item, rendition, place, DepthOf(index));
                }
                else
                {
                    AddTriangles(item, place, DepthOf(index));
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

    /// <summary>
    /// Picks what each item and mask shape shows, uploading the best from the top down while the budget lasts. What lies
    /// under a picture that hides the whole screen gets nothing.
    /// </summary>
    private void ChooseAll(ref long budget, ref bool isComplete)
    {
        var items = list.Items;
        if (shown.Length < items.Length)
        {
            shown = new Rendition?[Math.Max(items.Length, 2 * shown.Length)];
        }

        firstShown = 0;
        var chosenMasks = (First: 0, Count: 0);
        for (var index = items.Length - 1; index >= 0; index--)
        {
            ref readonly var item = ref items[index];
            shown[index] = Choose(item, needsOwnTexture: item.UvOffset != Vector2.Zero, ref budget, ref isComplete);
            if (HidesScreen(item, shown[index]))
            {
                firstShown = index;
                Array.Clear(shown, 0, index);
                return;
            }

            if (item.Masking != Masking.None && item.MaskRange != chosenMasks)
            {
                chosenMasks = item.MaskRange;
                var shapes = list.MasksOf(item);
                if (shownMasks.Length < chosenMasks.First + shapes.Length)
                {
                    Array.Resize(ref shownMasks, Math.Max(chosenMasks.First + shapes.Length, 2 * shownMasks.Length));
                }

                for (var shape = 0; shape < shapes.Length; shape++)
                {
                    ref var chosen = ref shownMasks[chosenMasks.First + shape];
                    chosen = Choose(shapes[shape], needsOwnTexture: false, ref budget, ref isComplete);
                }
            }
        }
    }

    /// <summary>The best rendition once it is all on the card; until then one that is there already stands in.</summary>
    private Rendition? Choose(in DrawItem item, bool needsOwnTexture, ref long budget, ref bool isComplete)
    {
        // Nothing painted at all is what the wait for painting has already reported.
        var best = cache.Best(item);
        if (best is null || best.Upload(sheet, ref budget, needsOwnTexture))
        {
            return best;
        }

        var standIn = cache.StandIn(item, sheet, needsOwnTexture);
        isComplete &= standIn is not null;
        return standIn;
    }

    /// <summary>The lowest item that is not under a picture that hides the whole screen, by what is painted already.</summary>
    private int FirstSeen()
    {
        var items = list.Items;
        for (var index = items.Length - 1; index > 0; index--)
        {
            if (CoversScreen(items[index]) && cache.Best(items[index]) is { IsOpaque: true })
            {
                return index;
            }
        }

        return 0;
    }

    /// <summary>Whatever lies under a picture that hides the whole screen need not be drawn.</summary>
    private bool HidesScreen(in DrawItem item, Rendition? rendition) => CoversScreen(item) && rendition is { IsOpaque: true };

    private bool CoversScreen(in DrawItem item)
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

        return Holds(least, most);

        static bool Holds(Vector2 min, Vector2 max) =>
            min is { X: <= 0, Y: <= 0 } && max is { X: >= Screen.Width, Y: >= Screen.Height };
    }

    /// <summary>Later items are nearer, so that what is drawn over a pixel hides what was drawn there before.</summary>
    private float DepthOf(int index) => 1 - (index + 1) * depthStep;

    /// <summary>
    /// Marks the depth of every large upright part of a picture that shows only opaque pixels, and gives the index of
    /// the last item with one. Nothing under such a part needs to be drawn where it lies, as the part paints over it all.
    /// </summary>
    private int AddHiding()
    {
        var items = list.Items;
        var last = -1;
        var window = letterbox.Window;
        var wholeWindow = new Xna.Rectangle(0, 0, (int)window.X, (int)window.Y);

        // On the screen, around all that is drawn before the item: a part outside it would hide nothing.
        var below = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var index = firstShown; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            var under = below;
            if (shown[index] is { } drawn)
            {
                var extent = Extent(item, drawn);
                below = new Rect(Vector2.Min(below.Min, extent.Min), Vector2.Max(below.Max, extent.Max));
            }

            if (item is not { Texture: not null, Additive: false, Masking: Masking.None } || item.UvOffset != Vector2.Zero
                || item.VertexCount % QuadCorners.Length != 0 || shown[index]?.Opacity is not { } opacity || under.IsEmpty)
            {
                continue;
            }

            var (underFrom, underTo) = (letterbox.ToWindow(under.Min), letterbox.ToWindow(under.Max));
            var (underLeast, underMost) = (Vector2.Min(underFrom, underTo), Vector2.Max(underFrom, underTo));

            // A pixel in from each edge, so that no rounding can mark a pixel that the part itself does not draw.
            var clip = letterbox.ToWindow(item.Clip);
            var (least, most) = (new Vector2(clip.Left, clip.Top), new Vector2(clip.Right, clip.Bottom));
            var corners = list.Vertices.Slice(item.FirstVertex, item.VertexCount);
            for (var first = 0; first < corners.Length; first += QuadCorners.Length)
            {
                var quad = corners.Slice(first, QuadCorners.Length);
                if (!IsOpaqueUpright(quad))
                {
                    continue;
                }

                var (from, to) = (letterbox.ToWindow(quad[0].Position), letterbox.ToWindow(quad[2].Position));
                var min = Vector2.Max(Vector2.Min(from, to) + Vector2.One, least);
                var max = Vector2.Min(Vector2.Max(from, to) - Vector2.One, most);
                var uv = new Rect(Vector2.Min(quad[0].Uv, quad[2].Uv), Vector2.Max(quad[0].Uv, quad[2].Uv));
                if (max - min is not { X: >= LeastHiding, Y: >= LeastHiding } || !opacity.Hides(uv)
                    || min.X >= underMost.X || min.Y >= underMost.Y || max.X <= underLeast.X || max.Y <= underLeast.Y)
                {
                    continue;
                }

                // Hardly nearer than the part itself, so that its own pixels are not left out.
                var depth = DepthOf(index) + depthStep / 2;
                batch.UseAsHiding(wholeWindow);
                foreach (var share in QuadCorners)
                {
                    batch.Corner(min + (max - min) * share, Vector2.Zero, Color.White, additive: false, depth);
                }

                last = index;
            }
        }

        return last;
    }

    /// <summary>On the screen, around what the item draws.</summary>
    private Rect Extent(in DrawItem item, Rendition rendition)
    {
        if (item.Texture is null)
        {
            return rendition.Area.Transformed(item.TextToScreen).Intersect(item.Clip);
        }

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in list.Vertices.Slice(item.FirstVertex, item.VertexCount))
        {
            (least, most) = (Vector2.Min(least, vertex.Position), Vector2.Max(most, vertex.Position));
        }

        return new Rect(least, most).Intersect(item.Clip);
    }

    /// <summary>
    /// Drawn as a quad of the brush's, with its edges along the screen's, no corner of which lets anything through.
    /// </summary>
    private static bool IsOpaqueUpright(ReadOnlySpan<Vertex> quad)
    {
        foreach (ref readonly var corner in quad)
        {
            if (corner.Color.A < 1)
            {
                return false;
            }
        }

        var (origin, across, opposite, up) = (quad[0], quad[1], quad[2], quad[5]);
        return quad[3] == origin && quad[4] == opposite
            && across.Position.Y == origin.Position.Y && up.Position.X == origin.Position.X
            && across.Position.X == opposite.Position.X && up.Position.Y == opposite.Position.Y
            && across.Uv == new Vector2(opposite.Uv.X, origin.Uv.Y) && up.Uv == new Vector2(origin.Uv.X, opposite.Uv.Y);
    }

    private void AddMasks(in DrawItem item)
    {
        batch.ClearMask();
        var shapes = list.MasksOf(item);
        for (var shape = 0; shape < shapes.Length; shape++)
        {
            if (shownMasks[item.MaskRange.First + shape]?.Placed(sheet) is var (texture, place))
            {
                batch.UseAsMask(texture, letterbox.ToWindow(shapes[shape].Clip));
                AddTriangles(shapes[shape], place, depth: 0);
            }
        }
    }

    private void AddTriangles(in DrawItem item, Rect place, float depth)
    {
        foreach (ref readonly var vertex in list.Vertices.Slice(item.FirstVertex, item.VertexCount))
        {
            batch.Corner(
                letterbox.ToWindow(vertex.Position), place.At(vertex.Uv) + item.UvOffset, vertex.Color, item.Additive, depth);
        }
    }

    private void AddText(in DrawItem item, Rendition rendition, Rect place, float depth)
    {
        // Text at the scale it was painted for is moved onto whole pixels, where filtering cannot blur it.
        var origin = letterbox.ToWindow(Vector2.Transform(rendition.Area.Min, item.TextToScreen));
        var isLifeSize = Math.Abs(item.TextToScreen.M11 * letterbox.Scale - rendition.Scale) < 1e-4f;
        var nudge = isLifeSize ? Vector2.Round(origin) - origin : Vector2.Zero;
        foreach (var share in QuadCorners)
        {
            var position = letterbox.ToWindow(Vector2.Transform(rendition.Area.At(share), item.TextToScreen)) + nudge;
            batch.Corner(position, place.At(new Vector2(share.X, 1 - share.Y)), item.TextTint, item.Additive, depth);
        }
    }
}
