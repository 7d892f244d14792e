namespace Tallowmere.Desktop;

/// <summary>Splits shaped text into lines: at spaces and hyphens, and between Chinese and Japanese characters.</summary>
public static class LineBreaker
{
    private const string NeverFirst = "、。，．：；！？）」』】〉》”’…ー〜～・々"
        + "ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)%";
    private const string NeverLast = "（「『【〈《“‘(";

    /// <summary>Breaks at <paramref name="maxWidth"/> ems. A longer word sticks out, unless words may be split.</summary>
    public static List<TextLine> Break(string text, List<Glyph> glyphs, float maxWidth, bool splitWords)
    {
        List<TextLine> lines = [];
        var (start, lastChance, width) = (0, 0, 0f);

        void EndLine(int end, int next)
        {
            while (end > start && text[glyphs[end - 1].Index] is ' ' or '\r')
            {
                end--;
            }

            lines.Add(new TextLine(start, end, Width(glyphs, start, end)));
            start = next;
        }

        for (var i = 0; i < glyphs.Count; i++)
        {
            var index = glyphs[i].Index;
            if (text[index] == '\n')
            {
                EndLine(i, i + 1);
                width = 0;
                continue;
            }

            if (index > 0 && MayBreak(text[index - 1], text[index]))
            {
                lastChance = i;
            }

            width += glyphs[i].Advance;
            var cut = lastChance > start || !splitWords ? lastChance : i;
            if (width > maxWidth && text[index] != ' ' && cut > start)
            {
                EndLine(cut, cut);
                width = Width(glyphs, start, i + 1);
            }
        }

        EndLine(glyphs.Count, glyphs.Count);
        return lines;
    }

    /// <summary>Whether the text holds characters that break without a space between them.</summary>
    public static bool BreaksAnywhere(string text) => text.Any(IsIdeographic);

    private static float Width(List<Glyph> glyphs, int start, int end) => glyphs[start..end].Sum(glyph => glyph.Advance);

    private static bool MayBreak(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after));

    // Korean is left out: it has spaces.
    private static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
