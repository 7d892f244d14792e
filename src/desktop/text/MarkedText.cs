/*
 * Copies the stretches between colour tags and gives each UTF-16 unit the innermost open colour,
 * or null, so an index into the text also serves the colours.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tallowmere.Desktop;

/// <summary>A text with its colour mark-up taken out: the characters, and the colour of those that were marked.</summary>
public sealed partial record MarkedText(string Text, IReadOnlyList<Color?> Colours)
{
    public static MarkedText Plain(string text) => new(text, new Color?[text.Length]);

    public static MarkedText Parse(string source)
    {
        var text = new StringBuilder();
        List<Color?> colours = [];
        Stack<Color> open = [];
        var position = 0;

        void TakeUpTo(int end)
        {
            text.Append(source, position, end - position);
            colours.AddRange(Enumerable.Repeat<Color?>(open.Count > 0 ? open.Peek() : null, end - position));
        }

        foreach (Match tag in Tag().Matches(source))
        {
            // Must precede the push or pop: in "a<color=#ff0000>b</color>c", b is taken while its
            // colour is still open.
            TakeUpTo(tag.Index);
            position = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
            {
                open.Push(Color.Hex(tag.Groups[1].Value));
            }
            else
            {
                // A stray closing tag finds the stack empty and just vanishes.
                open.TryPop(out _);
            }
        }

        // A colour left unclosed runs to the end.
        TakeUpTo(source.Length);
        return new MarkedText(text.ToString(), colours);
    }

    /// <summary>
    /// Seven digits match neither length, so such a tag stays as text.
    /// </summary>
    [GeneratedRegex("<color=#([0-9a-f]{6}|[0-9a-f]{8})>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
