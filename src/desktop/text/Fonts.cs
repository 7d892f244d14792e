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

    private const int ZeroWidthJoiner = 0x200D;
    private const int Keycap = 0x20E3;
    private const int PictureStyle = 0xFE0F;

    // From here on nearly every character is a picture (emoji, playing cards, dominoes), and a plain font's outline of it
    // is not what the writer saw.
    private const int FirstPictograph = 0x1F000;

    // The language tag of emoji: the system's font configuration answers it with its colour emoji, where it has one.
    private const string EmojiLanguage = "und-Zsye";
    private const string EmojiFamily = "emoji";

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
            // A joiner, a variation selector or a skin tone belongs to the picture before it, drawn by one face.
            var next = JoinsPrevious(rune) && index > 0 ? face
                : IsPicture(rune, text, index) ? PictureFaceFor(rune) ?? FaceFor(rune, language)
                : FaceFor(rune, language);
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

    /// <summary>A pictograph, or any character that the writer asked to be shown as a picture.</summary>
    private static bool IsPicture(Rune rune, string text, int index)
    {
        var after = index + rune.Utf16SequenceLength;
        return rune.Value >= FirstPictograph || (after < text.Length && text[after] == PictureStyle);
    }

    private static bool JoinsPrevious(Rune rune) => rune.Value is ZeroWidthJoiner or Keycap
        or >= 0xFE00 and <= 0xFE0F or >= 0x1F3FB and <= 0x1F3FF or >= 0xE0020 and <= 0xE007F;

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

    /// <summary>A face that draws the character in colour; none when the system has no such face for it.</summary>
    private static FontFace? PictureFaceFor(Rune rune)
    {
        lock (Gate)
        {
            if (!Fallbacks.TryGetValue((rune.Value, EmojiLanguage), out var face))
            {
                face = Fallbacks.FirstOrDefault(known =>
                        known.Key.Language == EmojiLanguage && known.Value.IsColoured && known.Value.Has(rune.Value)).Value
                    ?? (SKFontManager.Default.MatchCharacter(
                            EmojiFamily, SKFontStyle.Normal, [EmojiLanguage], rune.Value) is { } typeface
                        ? FaceOf(typeface)
                        : Primary);

                // The primary face stands for "no colour face has it", so that the system is asked once.
                face = face.IsColoured ? face : Primary;
                Fallbacks[(rune.Value, EmojiLanguage)] = face;
            }

            return face.IsColoured ? face : null;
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
