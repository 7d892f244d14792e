/*
 * Turns nested records into text and back by giving each nesting depth its own separator. A record
 * at depth d splits its fields with symbol d and the entries of its lists with symbol d + 1, so a
 * record inside such a list has to start at d + 2. The readers and the Join methods follow the
 * same numbering, and a change to one side must be made to the other.
 */
using System.Globalization;

namespace EliminateModule;

/// <summary>Splits and joins the records of level and tutorial files; bad text is a <see cref="FormatException"/>.</summary>
internal static class LevelText
{
    public static string[] Fields(string text, int depth, int atLeast)
    {
        var fields = text.Split(EliminateConst.SplitSymbol[depth]);
        return fields.Length >= atLeast ? fields : throw new FormatException($"\"{text}\" needs {atLeast} fields.");
    }

    /// <summary>A field that may be left out, read as empty.</summary>
    public static string Optional(string[] fields, int index) => index < fields.Length ? fields[index] : "";

    /// <summary>A list field of a record at <paramref name="depth"/>, with at least one entry.</summary>
    public static T[] List<T>(string field, int depth, Func<string, T> read) =>
        [.. field.Split(EliminateConst.SplitSymbol[depth + 1]).Select(read)];

    /// <summary>
    /// Splitting empty text yields one empty entry, which a reader such as Number rejects, so an
    /// empty field is caught here first.
    /// </summary>
    public static T[] ListOrEmpty<T>(string field, int depth, Func<string, T> read) =>
        field.Length == 0 ? [] : List(field, depth, read);

    public static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");

    public static EliminateItemType ItemType(string text) => (EliminateItemType)Number(text);

    /// <summary>
    /// Reads only the first two characters, so "jk" gives 9 and 10; each number must be within 0 to
    /// 51 to survive the round trip.
    /// </summary>
    public static (int First, int Second) Letters(string text) =>
        text.Length >= 2
            ? (EliminateUtility.WordToNumber(text[0]), EliminateUtility.WordToNumber(text[1]))
            : throw new FormatException($"\"{text}\" needs two letters.");

    public static string ToLetters(params IEnumerable<int> numbers) =>
        string.Concat(numbers.Select(EliminateUtility.NumberToWord));

    public static string JoinFields(int depth, params object[] fields) => string.Join(EliminateConst.SplitSymbol[depth], fields);

    public static string JoinList<T>(int depth, IEnumerable<T> entries) =>
        string.Join(EliminateConst.SplitSymbol[depth + 1], entries);

    public static string JoinTypes(int depth, IEnumerable<EliminateItemType> types) =>
        JoinList(depth, types.Select(type => (int)type));
}
