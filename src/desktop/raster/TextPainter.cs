using SkiaSharp;

namespace Tallowmere.Desktop;

/// <summary>Paints a label: a lower lip and an outline in the dark colour, and the letters over them.</summary>
public static class TextPainter
{
    private const float LipPerOutline = 0.64f;

    // Accents and tails reach beyond their line, by up to this many ems.
    private const float Overhang = 0.25f;

    public static Raster Paint(TextRun run, float scale)
    {
        var layout = TextLayout.Fit(run);
        var lip = layout.OutlineWidth * LipPerOutline;
        var margin = new Vector2(layout.OutlineWidth + lip + Overhang * layout.FontSize);
        var corner = (run.Box - layout.Size) * run.Align;

        // Whole pixels, so that the renderer can lay them on the window's own.
        var pixelSize = Vector2.Round((layout.Size + 2 * margin) * scale);
        var area = new Rect(corner - margin, corner - margin + pixelSize / scale);
        return Raster.Paint(pixelSize, area, (canvas, target) =>
        {
            canvas.Scale(target.Width / area.Width, target.Height / area.Height);
            canvas.Translate(-area.Min.X, area.Max.Y);
            if (layout.OutlineWidth > 0)
            {
                PaintGlyphs(canvas, layout, lip, layout.OutlineWidth,
                    marked => run.OutlineColor.Faded(marked?.A ?? 1), outline: true);
                PaintGlyphs(canvas, layout, 0, layout.OutlineWidth,
                    marked => run.OutlineColor.Faded(marked?.A ?? 1), outline: true);
            }

            PaintGlyphs(canvas, layout, 0, 0, marked => marked ?? run.Color, outline: false);
        });
    }

    /// <summary>Coloured glyphs are left out of the outline, which would show them again behind themselves.</summary>
    private static void PaintGlyphs(SKCanvas canvas, TextLayout layout, float drop, float spread, Func<Color?, Color> colourOf,
        bool outline)
    {
        using var font = new SKFont { Size = layout.FontSize, Subpixel = true, Hinting = SKFontHinting.None };
        using var ink = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        using var builder = new SKTextBlobBuilder();
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var pen = layout.OriginOf(line) * new Vector2(1, -1) + new Vector2(0, drop);
            foreach (var glyph in layout.Glyphs[layout.Lines[line].Start..layout.Lines[line].End])
            {
                var colour = colourOf(layout.Text.Colours[glyph.Index]);
                var place = pen + glyph.Offset * layout.FontSize;
                if (outline && glyph.Face.IsColoured)
                {
                    pen.X += glyph.Advance * layout.FontSize;
                    continue;
                }

                font.Typeface = glyph.Face.Typeface;
                ink.ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A);
                ink.StrokeWidth = 2 * spread + glyph.Face.Thickening * layout.FontSize;
                builder.AddRun([glyph.Id], font);
                using var blob = builder.Build();
                canvas.DrawText(blob, place.X, place.Y, ink);
                pen.X += glyph.Advance * layout.FontSize;
            }
        }
    }
}
