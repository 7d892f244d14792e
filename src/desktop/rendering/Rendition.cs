using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tallowmere.Desktop;

/// <summary>A picture or a text at one scale, on its way from a worker thread to the graphics card.</summary>
internal sealed class Rendition(float scale, Func<float, Raster?> paint) : IDisposable
{
    private static readonly byte[] Band = new byte[256 << 10];

    // Small pixels are kept after their upload, to move back into the shared sheet when it has been wiped.
    private Lazy<Raster?>? job = new(() => paint(scale));
    private Task? work;
    private Texture2D? ownTexture;
    private SpareTextures? spares;
    private int rowsUploaded;
    private Rect? placeOnSheet;
    private int sheetGeneration;
    private bool isDisposed;

    // Drawn repeating, which only a texture of its own can do.
    private bool isRepeated;
    private int isClaimed;

    /// <summary>Window pixels per unit.</summary>
    public float Scale { get; } = scale;

    public Rect Area { get; private set; }

    /// <summary>Known from the first upload on.</summary>
    public bool IsOpaque => Opacity?.IsAll == true;

    /// <summary>Known from the first upload on.</summary>
    public OpaqueBlocks? Opacity { get; private set; }

    public int LastFrame { get; set; }

    public int FramesWanted { get; set; }

    public bool IsPainted => job is not { IsValueCreated: false };

    /// <summary>A worker has been asked to paint it.</summary>
    public bool IsAskedFor => work is not null;

    public long Bytes => (job is { IsValueCreated: true, Value: { } raster } ? raster.Pixels.Length : 0)
        + (long)(ownTexture?.Width * ownTexture?.Height ?? 0) * PixelTexture.BytesPerPixel;

    /// <summary>Painted pixels too large for the shared sheet, which go to the card in bands.</summary>
    public bool NeedsOwnTexture => IsPainted && job?.Value is { } raster && !SharedSheet.Admits(raster);

    private bool HasWholeTexture => ownTexture is not null && rowsUploaded == ownTexture.Height;

    /// <summary>Paints on the calling thread, unless another has done so or is doing so, which it then waits for.</summary>
    public void Paint()
    {
        Interlocked.Exchange(ref isClaimed, 1);
        _ = job?.Value;
    }

    /// <summary>
    /// Paints on the calling thread unless another has begun to, and never waits for that one. True once painted.
    /// </summary>
    public bool TryPaintHere()
    {
        if (Interlocked.Exchange(ref isClaimed, 1) == 0)
        {
            _ = job?.Value;
        }

        return IsPainted;
    }

    public Task PaintSoon() => work ??= Task.Run(Paint);

    /// <summary>
    /// Moves painted pixels to the card, a band at a time while the budget lasts, and spends it. True once all of them are
    /// there, or once there is nothing to move (a picture that could not be painted, or one that was let go).
    /// </summary>
    public bool Upload(SharedSheet sheet, ref long budget, bool needsOwnTexture = false)
    {
        if (isDisposed || !IsPainted)
        {
            return isDisposed;
        }

        if (job?.Value is not { } raster)
        {
            return true;
        }

        (Area, Opacity) = (raster.Area, raster.Opacity);
        isRepeated |= needsOwnTexture;
        if (!needsOwnTexture && SharedSheet.Admits(raster))
        {
            if (sheetGeneration != sheet.Generation && budget > 0)
            {
                (sheetGeneration, placeOnSheet) = (sheet.Generation, sheet.Add(raster));
                budget -= raster.Pixels.Length;
            }

            if (sheetGeneration == sheet.Generation && placeOnSheet is not null)
            {
                DropStandInTexture();
                return true;
            }

            // After a wipe, a texture of its own still serves until there is budget to move back into the sheet.
            if (sheetGeneration != sheet.Generation && !HasWholeTexture)
            {
                return false;
            }
        }

        if (ownTexture is null)
        {
            if (budget <= 0)
            {
                return false;
            }

            spares = sheet.Spares;
            ownTexture = spares.Take(sheet.Texture.GraphicsDevice, raster.Width, raster.Height);
        }

        for (; rowsUploaded < raster.Height && budget > 0; budget -= UploadBand(raster))
        {
        }

        if (rowsUploaded < raster.Height)
        {
            return false;
        }

        if (!SharedSheet.Admits(raster))
        {
            FreePixels(onWorker: true);
        }

        return true;
    }

    /// <summary>The texture that holds the pixels, and where in it, once all are uploaded. Null before, or for nothing.</summary>
    public (Texture2D Texture, Rect Place)? Placed(SharedSheet sheet, bool needsOwnTexture = false)
    {
        if (!needsOwnTexture && placeOnSheet is { } place && sheetGeneration == sheet.Generation)
        {
            return (sheet.Texture, place);
        }

        return HasWholeTexture ? (ownTexture!, Rect.Unit) : null;
    }

    /// <summary>Drawable as it is, with no more uploading.</summary>
    public bool IsUploaded(SharedSheet sheet, bool needsOwnTexture = false)
    {
        var budget = 0L;
        return Upload(sheet, ref budget, needsOwnTexture);
    }

    public void Dispose()
    {
        isDisposed = true;
        FreePixels();
        if (ownTexture is not null)
        {
            spares!.Give(ownTexture);
            ownTexture = null;
        }
    }

    /// <summary>
    /// Small pixels that are back in the sheet need no texture of their own that stood in while the sheet was full: kept,
    /// such second copies of everything once shown in those moments would pile up as a game goes on.
    /// </summary>
    private void DropStandInTexture()
    {
        if (ownTexture is not null && !isRepeated)
        {
            ownTexture.Dispose();
            (ownTexture, rowsUploaded) = (null, 0);
        }
    }

    /// <summary>MonoGame takes only arrays, so the pixels pass through a small one a few rows at a time. Gives bytes.</summary>
    private int UploadBand(Raster raster)
    {
        var stride = raster.Width * PixelTexture.BytesPerPixel;
        var rows = Math.Min(Math.Max(1, Band.Length / stride), raster.Height - rowsUploaded);
        raster.Pixels.Slice(rowsUploaded * stride, rows * stride).CopyTo(Band);
        ownTexture!.SetData(0, new Rectangle(0, rowsUploaded, raster.Width, rows), Band, 0, rows * stride);
        rowsUploaded += rows;
        return rows * stride;
    }

    /// <summary>
    /// Pixels that a worker is still painting are left to the garbage collector. Those of a large picture that has just
    /// gone to the card go back to the system on a worker, which takes a fraction of a millisecond.
    /// </summary>
    private void FreePixels(bool onWorker = false)
    {
        if (job is { IsValueCreated: true, Value: { } raster })
        {
            if (onWorker)
            {
                ThreadPool.UnsafeQueueUserWorkItem(static raster => raster.Dispose(), raster, preferLocal: false);
            }
            else
            {
                raster.Dispose();
            }
        }

        job = null;
    }
}
