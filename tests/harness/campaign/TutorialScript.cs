/*
 * Turns the tutorial lines of a level into one JSON text that holds the waves and their translated
 * hints. Compile has ReadWave parse each line into a wave and perhaps the name of a hint, and then
 * Texts looks that name up in the files loaded at construction. A wave and its texts are joined by
 * infoID, the line's place in the input counted from 1. A line or hint that does not fit ends the
 * compilation with an exception.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tallowmere.Harness;

/// <summary>Compiles a level's "card" and "wave" lines, with the hints they name, into its tutorial file.</summary>
public sealed class TutorialScript(string hintFolder)
{
    private static readonly JsonSerializerOptions Readable =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A hint's columns are those of the text table.</summary>
    private static readonly (string Column, SystemLanguage Language)[] Languages =
    [
        ("en", SystemLanguage.English), ("chSi", SystemLanguage.ChineseSimplified), ("chTr", SystemLanguage.ChineseTraditional),
        ("jp", SystemLanguage.Japanese), ("de", SystemLanguage.German), ("ru", SystemLanguage.Russian),
        ("fr", SystemLanguage.French),
        ("kr", SystemLanguage.Korean), ("ita", SystemLanguage.Italian), ("es", SystemLanguage.Spanish),
    ];

    /// <summary>
    /// Maps a hint's name to its texts by column. The files are merged, so a name that occurs in
    /// two of them throws here.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> hints = Directory.GetFiles(hintFolder, "*.json")
        .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(File.ReadAllText(file))!)
        .ToDictionary();

    /// <summary>
    /// Needs a second word after the keyword, so a bare "wave" is not a wave.
    /// </summary>
    public static bool IsWave(string line) => line.Split(' ') is ["card" or "wave", _, ..];

    /// <exception cref="FormatException">A line cannot be read, or its hint lacks a language.</exception>
    public string Compile(string[] lines)
    {
        var waves = lines.Select((line, index) => ReadWave(line, infoId: index + 1)).ToList();
        return JsonSerializer.Serialize(
            new EliminateTutoralJsonData
            {
                tutoralWaveJson = EliminateTutoralData.ToTutoralString(new() { waves = [.. waves.Select(entry => entry.Wave)] }),
                languageJson = Table(
                    waves.Where(entry => entry.Hint is not null).Select(entry => ($"{entry.Wave.infoID}", Texts(entry.Hint!)))),
            },
            Readable);
    }

    private static (EliminateTutoralData.TutoralWave Wave, string? Hint) ReadWave(string line, int infoId)
    {
        // For example, "wave Rocket; say swipe at 3,4" gives two clauses. A trailing semicolon
        // leaves an empty clause, which the default case rejects.
        var clauses = line.Split(';').Select(clause => clause.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var wave = new EliminateTutoralData.TutoralWave { infoID = infoId };
        string? hint = null;
        foreach (var clause in clauses)
        {
            // Clauses apply from left to right, so a later one overrides what an earlier one set.
            switch (clause)
            {
                // TryParse writes straight into the wave's field. An unknown kind fails the guard
                // and ends in the default case. The kind's name doubles as the name of its hint.
                case ["card", var kind] when Enum.TryParse(kind, out wave.newItemType):
                    (wave.uiProp, wave.infoH, wave.infoW, hint) = (TutoralType.NewItem, 1, 1, kind);
                    break;
                case ["wave", var type] when Enum.TryParse(type, out wave.uiProp):
                    break;
                case ["say", var name]:
                    hint = name;
                    break;
                // Places for hints and hands are stored counted from 1, so "at 3,4" becomes infoH
                // 4 and infoW 5.
                case ["say", var name, "at", var cell]:
                    (hint, wave.infoH, wave.infoW) = (name, Row(cell) + 1, Column(cell) + 1);
                    break;
                case ["hand", var cell]:
                    (wave.handGridH, wave.handGridW) = (Row(cell) + 1, Column(cell) + 1);
                    break;
                // These cells stay counted from 0, in parallel arrays: "show 2,3 2,4" gives rows
                // 2, 2 and columns 3, 4.
                case ["show", .. var cells]:
                    (wave.showGridsH, wave.showGridsW) = (Array.ConvertAll(cells, Row), Array.ConvertAll(cells, Column));
                    break;
                case ["arrows", .. var cells]:
                    (wave.arrowGridsH, wave.arrowGridsW) = (Array.ConvertAll(cells, Row), Array.ConvertAll(cells, Column));
                    break;
                default:
                    throw new FormatException($"{line}: \"{string.Join(' ', clause)}\" is no part of a wave.");
            }
        }

        return (wave, hint);
    }

    private static int Row(string cell) => int.Parse(cell.Split(',')[0]);

    private static int Column(string cell) => int.Parse(cell.Split(',')[^1]);

    /// <summary>
    /// Serves twice: inside, for one hint's texts by language, and outside, for those results by
    /// infoID. The inner table is thus a JSON string within the outer one.
    /// </summary>
    private static string Table(IEnumerable<(string Key, string Value)> entries) =>
        JsonSerializer.Serialize(new { datas = entries.Select(entry => new { key = entry.Key, value = entry.Value }) }, Readable);

    /// <summary>
    /// An unknown hint, a missing column and an empty text all end in the same exception.
    /// </summary>
    private string Texts(string hint) => Table(Languages.Select(entry =>
        hints.GetValueOrDefault(hint)?.GetValueOrDefault(entry.Column) is { Length: > 0 } text
            ? ($"{entry.Language}", text)
            : throw new FormatException($"The hint \"{hint}\" has no \"{entry.Column}\" text.")));
}
