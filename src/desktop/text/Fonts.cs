using System.Text;
using SkiaSharp;

namespace Tallowmere.Desktop;

/// <summary>The game's font, and the system's fonts for the characters it lacks.</summary>
public static class Fonts
{
    private const string Family = "Comfortaa";

    // The boldest Comfortaa is still too light for a toy-like look.
    private const float Thickening = 0.045f;
    private const float FallbackThickening = 0.008f;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, FontFace> FacesByFamily = [];
    private static readonly Dictionary<(int CodePoint, string Language), FontFace> Fallbacks = [];
    private static readonly Lazy<FontFace> LazyPrimary = new(() => FaceOf(SKTypeface.FromFamilyName(Family, SKFontStyle.Bold)));

    /// <summary>Chooses between the regional forms of Han characters.</summary>
    public static SystemLanguage Language { get; set; }

    private static FontFace Primary => LazyPrimary.Value;

    public static List<Glyph> Shape(string text)
    {
        var language = Language switch
        {
            SystemLanguage.Japanese => "ja",
            SystemLanguage.Korean => "ko",
            SystemLanguage.ChineseTraditional => "zh-TW",
            _ => "zh-CN",
        };
        List<Glyph> glyphs = [];
        var face = Primary;
        var (start, index) = (0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            var next = FaceFor(rune, language);
            if (next != face)
            {
                face.Shape(text, start, index - start, glyphs);
                (face, start) = (next, index);
            }

            index += rune.Utf16SequenceLength;
        }

        face.Shape(text, start, index - start, glyphs);
        return glyphs;
    }

    private static FontFace FaceFor(Rune rune, string language)
    {
        if (Rune.IsControl(rune) || Primary.Has(rune.Value))
        {
            return Primary;
        }

        lock (Gate)
        {
            if (!Fallbacks.TryGetValue((rune.Value, language), out var face))
            {
                // Asking the system takes milliseconds, so a face that already serves this language is tried first.
                face = Fallbacks.FirstOrDefault(known => known.Key.Language == language && known.Value.Has(rune.Value)).Value
                    ?? Match(rune, language);
                Fallbacks[(rune.Value, language)] = face;
            }

            return face;
        }
    }

    private static FontFace Match(Rune rune, string language) =>
        SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [language], rune.Value) is { } typeface
            ? FaceOf(typeface)
            : Primary;

    private static FontFace FaceOf(SKTypeface typeface)
    {
        if (!FacesByFamily.TryGetValue(typeface.FamilyName, out var face))
        {
            face = new FontFace(typeface, typeface.FamilyName == Family ? Thickening : FallbackThickening);
            FacesByFamily[typeface.FamilyName] = face;
        }

        return face;
    }
}
