/*
 * Lays out captioned pictures from left to right in rows and writes them as one PNG. Add only
 * measures a picture, fixes its place and grows the extent; Save makes a bitmap of that extent and
 * only then calls the paint actions. A picture added after Save is therefore missing from that
 * file.
 */
using SkiaSharp;

namespace Tallowmere.Tools;

/// <summary>Labelled pictures in rows, on a ground that shows both light and dark edges.</summary>
internal sealed class ContactSheet(int maxWidth)
{
    private const int Gap = 12;
    private const int CaptionHeight = 18;
    private static readonly SKColor Ground = new(0x6b, 0x7f, 0x99);
    private static readonly SKColor Cell = new(0x74, 0x88, 0xa2);
    private static readonly SKFont CaptionFont = new(SKTypeface.FromFamilyName("sans-serif"), 12);

    private readonly List<(string Caption, SKRect Place, Action<SKCanvas, SKRect> Paint)> entries = [];
    private SKPoint cursor = new(Gap, Gap);
    private SKSize extent;

    public void Add(string caption, SKSize size, Action<SKCanvas, SKRect> paint)
    {
        var width = MathF.Ceiling(Math.Max(size.Width, CaptionFont.MeasureText(caption)));
        // The first test keeps a picture wider than the sheet from leaving an empty row; it then
        // widens the sheet beyond maxWidth.
        if (cursor.X > Gap && cursor.X + width + Gap > maxWidth)
        {
            // The extent already includes the gap: a first row 100 high ends at 12 + 18 + 100 + 12
            // = 142, where the next begins.
            cursor = new SKPoint(Gap, extent.Height);
        }

        entries.Add((caption, SKRect.Create(new SKPoint(cursor.X, cursor.Y + CaptionHeight), size), paint));
        cursor.X += width + Gap;
        var bottom = MathF.Ceiling(cursor.Y + CaptionHeight + size.Height + Gap);
        extent = new SKSize(Math.Max(extent.Width, cursor.X), Math.Max(extent.Height, bottom));
    }

    public void Save(string path)
    {
        // An empty sheet still gives a bitmap of one pixel.
        using var bitmap = new SKBitmap(Math.Max(1, (int)extent.Width), Math.Max(1, (int)extent.Height));
        using var canvas = new SKCanvas(bitmap);
        using var cell = new SKPaint { Color = Cell };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Ground);
        foreach (var (caption, place, paint) in entries)
        {
            canvas.DrawText(caption, place.Left, place.Top - 5, SKTextAlign.Left, CaptionFont, ink);
            canvas.DrawRect(place, cell);
            paint(canvas, place);
        }

        Png.Save(bitmap, path);
    }
}
