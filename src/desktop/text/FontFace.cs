using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tallowmere.Desktop;

/// <summary>One system font, ready for shaping. Faces live as long as the process.</summary>
public sealed class FontFace
{
    private const int UnitsPerEm = 1024;

    private static readonly uint[] ColourTables = [.. new[] { "CBDT", "COLR", "sbix" }.Select(Tag)];

    private readonly SKStreamAsset file;
    private readonly Font shaper;

    public FontFace(SKTypeface typeface, float thickening)
    {
        Typeface = typeface;
        IsColoured = typeface.GetTableTags().Any(tag => ColourTables.Contains(tag));
        Thickening = IsColoured ? 0 : thickening;
        file = typeface.OpenStream(out var index);

        // A mapped file is shared with the shaper, not copied: the East Asian fonts are 20 MB each.
        var mapped = file.GetMemoryBase();
        using var blob = mapped != 0 ? new Blob(mapped, file.Length, MemoryMode.ReadOnly) : Copy(file);
        using var face = new Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    /// <summary>Its glyphs are pictures in their own colours, as emoji are: they take no outline and no tint.</summary>
    public bool IsColoured { get; }

    /// <summary>A stroke added around each glyph, in ems.</summary>
    public float Thickening { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a stretch of the text.</summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm;
            var advance = (float)places[i].XAdvance / UnitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }

    private static uint Tag(string name) => name.Aggregate(0u, (tag, letter) => (tag << 8) | letter);

    private static Blob Copy(SKStreamAsset file)
    {
        var data = SKData.Create(file);
        return new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
    }
}
