using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tallowmere.Desktop;

/// <summary>
/// Collects a frame's triangles in window pixels, then draws each run that shares its state in one call. Each corner has a
/// depth, which is less for what is drawn later; the parts of pictures that are known to be opaque mark theirs first, and
/// what lies under them is then left out pixel by pixel, which spares a software renderer most of the cost of a window
/// over a screen.
/// </summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    private const int MaskAlphaThreshold = 128;

    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private static readonly BlendState Unseen = new() { ColorWriteChannels = ColorWriteChannels.None };
    private static readonly DepthStencilState Marking = Stencil(CompareFunction.Always, StencilOperation.Replace);
    private static readonly DepthStencilState WhereMarked = Stencil(CompareFunction.Equal, StencilOperation.Keep);
    private static readonly DepthStencilState WhereUnmarked = Stencil(CompareFunction.NotEqual, StencilOperation.Keep);
    private static readonly DepthStencilState WhereNotHidden = Depth(write: false);
    private static readonly DepthStencilState Hiding = Depth(write: true);

    private readonly SpriteEffect painter = new(device);
    private readonly BasicEffect filler = new(device) { VertexColorEnabled = true };
    private readonly AlphaTestEffect marker = new(device)
    {
        AlphaFunction = CompareFunction.GreaterEqual,
        ReferenceAlpha = MaskAlphaThreshold,
    };

    // Every way that the batch draws, in the order a screen is likely to need them. A texture whose sides are powers of two,
    // like the shared sheet, is drawn by other code than one of any size.
    private static readonly WarmUp[] WarmUps =
    [
        new(Masking.None, Speck.Plain), new(Masking.None, Speck.Sized), new(Masking.None, Speck.PowerOfTwo),
        new(Masking.None, Speck.Plain, Occlusion: Occlusion.Hides),
        new(Masking.None, Speck.PowerOfTwo, Occlusion: Occlusion.Tested),
        new(Masking.None, Speck.Plain, Occlusion: Occlusion.Tested), new(Masking.None, Speck.Sized, Occlusion: Occlusion.Tested),
        new(Masking.None, Speck.PowerOfTwo, Marks: true), new(Masking.None, Speck.Sized, Marks: true),
        new(Masking.Inside, Speck.PowerOfTwo), new(Masking.Inside, Speck.Sized), new(Masking.Inside, Speck.Plain),
        new(Masking.Outside, Speck.PowerOfTwo), new(Masking.Outside, Speck.Sized), new(Masking.Outside, Speck.Plain),
        new(Masking.None, Speck.Sized, Repeats: true), new(Masking.None, Speck.PowerOfTwo, Repeats: true),
        new(Masking.Inside, Speck.Sized, Repeats: true), new(Masking.Inside, Speck.PowerOfTwo, Repeats: true),
        new(Masking.Outside, Speck.Sized, Repeats: true), new(Masking.Outside, Speck.PowerOfTwo, Repeats: true),
        new(Masking.None, Speck.Sized, Repeats: true, Occlusion: Occlusion.Tested),
        new(Masking.None, Speck.PowerOfTwo, Repeats: true, Occlusion: Occlusion.Tested),
    ];

    private static readonly Xna.Rectangle SpeckClip = new(0, 0, 1, 1);

    private readonly List<Run> runs = [];
    private Texture2D? powerOfTwo;
    private Texture2D? sized;
    private int warmed;
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private DynamicVertexBuffer? buffer;
    private int count;

    /// <summary>
    /// The corners that follow are drawn with this texture; with none, in their plain colours. Unless they are masked, they
    /// can be left out where something opaque over them has marked a lesser depth.
    /// </summary>
    public void Use(Texture2D? texture, Xna.Rectangle clip, Masking masking, bool repeats, bool mayBeHidden) =>
        Begin(new State(texture, clip, masking, repeats, Marks: false,
            mayBeHidden && masking == Masking.None ? Occlusion.Tested : Occlusion.None));

    /// <summary>The corners that follow are added to the mask.</summary>
    public void UseAsMask(Texture2D texture, Xna.Rectangle clip) =>
        Begin(new State(texture, clip, Masking.None, Repeats: false, Marks: true, Occlusion.None));

    /// <summary>
    /// The corners that follow show nothing, but mark their depth: they lie within opaque pixels that are drawn later.
    /// </summary>
    public void UseAsHiding(Xna.Rectangle clip) =>
        Begin(new State(null, clip, Masking.None, Repeats: false, Marks: false, Occlusion.Hides));

    /// <summary>
    /// Draws a speck in the next way of drawing that has not been used yet, if any is left. A software
    /// renderer compiles code for each the first time, which takes it tens of milliseconds; this keeps that cost out of
    /// the frame that first needs it. What comes after on the same target must clear it.
    /// </summary>
    public bool WarmNext()
    {
        if (warmed == WarmUps.Length)
        {
            return false;
        }

        powerOfTwo ??= new Texture2D(device, 4, 4);
        sized ??= new Texture2D(device, 3, 5);
        var (masking, speck, repeats, marks, occlusion) = WarmUps[warmed++];
        var texture = speck switch
        {
            Speck.PowerOfTwo => powerOfTwo,
            Speck.Sized => sized,
            _ => null,
        };

        Begin(new State(texture, SpeckClip, masking, repeats, marks, occlusion));
        for (var corner = 0; corner < 3; corner++)
        {
            Corner(new Vector2(corner & 1, corner >> 1), Vector2.Zero, Color.White, additive: false, depth: 0);
        }

        Flush(new Vector2(SpeckClip.Width, SpeckClip.Height));
        if (warmed == WarmUps.Length)
        {
            powerOfTwo.Dispose();
            sized.Dispose();
            (powerOfTwo, sized) = (null, null);
        }

        return true;
    }

    public void ClearMask() => runs.Add(new Run(null, count));

    /// <summary>A depth from 0, nearest, to 1.</summary>
    public void Corner(Vector2 position, Vector2 uv, Color color, bool additive, float depth)
    {
        if (count == vertices.Length)
        {
            Array.Resize(ref vertices, count * 2);
        }

        // With premultiplied alpha, a colour that covers nothing adds its light: glows need no blend state of their own.
        var premultiplied = new Xna.Color(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A);
        vertices[count++] = new VertexPositionColorTexture(new Xna.Vector3(position.X, position.Y, depth), premultiplied, uv);
    }

    public void Flush(Vector2 window)
    {
        if (count > 0)
        {
            Upload();
            // The sprite effect's own projection, which takes a corner's z for its depth.
            filler.Projection = marker.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, window.X, window.Y, 0, 0, -1);
            device.RasterizerState = Clipped;
            for (var i = 0; i < runs.Count; i++)
            {
                Draw(runs[i], end: i + 1 < runs.Count ? runs[i + 1].First : count);
            }
        }

        runs.Clear();
        count = 0;
    }

    public void Dispose()
    {
        painter.Dispose();
        filler.Dispose();
        marker.Dispose();
        buffer?.Dispose();
        powerOfTwo?.Dispose();
        sized?.Dispose();
    }

    private static DepthStencilState Depth(bool write) => new()
    {
        DepthBufferEnable = true,
        DepthBufferWriteEnable = write,
        DepthBufferFunction = CompareFunction.LessEqual,
        StencilEnable = false,
    };

    private static DepthStencilState Stencil(CompareFunction test, StencilOperation change) => new()
    {
        DepthBufferEnable = false,
        StencilEnable = true,
        ReferenceStencil = 1,
        StencilFunction = test,
        StencilPass = change,
    };

    private void Begin(State state)
    {
        if (runs.Count == 0 || runs[^1].State != state)
        {
            runs.Add(new Run(state, count));
        }
    }

    private void Upload()
    {
        if (buffer?.VertexCount != vertices.Length)
        {
            buffer?.Dispose();
            buffer = new DynamicVertexBuffer(device, typeof(VertexPositionColorTexture), vertices.Length, BufferUsage.WriteOnly);
        }

        buffer.SetData(vertices, 0, count, SetDataOptions.Discard);
        device.SetVertexBuffer(buffer);
    }

    private void Draw(Run run, int end)
    {
        if (run.State is not var (texture, clip, masking, repeats, marks, occlusion))
        {
            device.Clear(ClearOptions.Stencil, Xna.Color.Transparent, 0, 0);
            return;
        }

        device.ScissorRectangle = clip;
        device.SamplerStates[0] = repeats ? SamplerState.LinearWrap : SamplerState.LinearClamp;
        device.BlendState = marks || occlusion == Occlusion.Hides ? Unseen : BlendState.AlphaBlend;
        device.DepthStencilState = (masking, occlusion) switch
        {
            (Masking.Inside, _) => WhereMarked,
            (Masking.Outside, _) => WhereUnmarked,
            (_, Occlusion.Hides) => Hiding,
            (_, Occlusion.Tested) => WhereNotHidden,
            _ => marks ? Marking : DepthStencilState.None,
        };
        marker.Texture = texture;
        Effect effect = marks ? marker : texture is null ? filler : painter;
        effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = texture;
        device.DrawPrimitives(PrimitiveType.TriangleList, run.First, (end - run.First) / 3);
    }

    private enum Speck
    {
        Plain,
        PowerOfTwo,
        Sized,
    }

    private enum Occlusion
    {
        None,

        /// <summary>Left out where a lesser depth is marked.</summary>
        Tested,

        /// <summary>Marks the depth and shows nothing.</summary>
        Hides,
    }

    private readonly record struct WarmUp(
        Masking Masking,
        Speck Speck,
        bool Repeats = false,
        bool Marks = false,
        Occlusion Occlusion = Occlusion.None);

    private readonly record struct State(
        Texture2D? Texture,
        Xna.Rectangle Clip,
        Masking Masking,
        bool Repeats,
        bool Marks,
        Occlusion Occlusion)
    {
        // Field by field: compiled ahead with the runtime, the generated comparison boxes both sides of each enum, every call.
        public bool Equals(State other) =>
            Texture == other.Texture && Clip == other.Clip && Masking == other.Masking && Repeats == other.Repeats
            && Marks == other.Marks && Occlusion == other.Occlusion;

        public override int GetHashCode() => HashCode.Combine(Texture, Clip, Masking, Repeats, Marks, Occlusion);
    }

    /// <summary>Lasts until the next one begins. A run with no state clears the mask.</summary>
    private readonly record struct Run(State? State, int First);
}
