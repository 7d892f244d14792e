using System.Globalization;
using System.Text.RegularExpressions;
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Harness;

/// <summary>What the letters of a <see cref="LevelDrawing"/> stand for: the standing ones, and those it defines itself.</summary>
public sealed partial class DrawingLegend
{
    public const char Hole = '.';
    public const char EmptyCell = '_';

    private static readonly Dictionary<char, EliminateItemType> Standing = new()
    {
        ['r'] = Match1,
        ['g'] = Match2,
        ['b'] = Match3,
        ['y'] = Match4,
        ['p'] = Match5,
        ['o'] = Match6,
        ['?'] = RandomMatch,
        ['|'] = RocketVertical,
        ['-'] = RocketHorizon,
        ['*'] = Bomb,
        ['R'] = MonochromeBall1,
        ['G'] = MonochromeBall2,
        ['B'] = MonochromeBall3,
        ['Y'] = MonochromeBall4,
        ['P'] = MonochromeBall5,
        ['O'] = MonochromeBall6,
        ['1'] = WoodenBoxLevel1,
        ['2'] = WoodenBoxLevel2,
        ['3'] = WoodenBoxLevel3,
    };

    private readonly Dictionary<char, Piece[]> letters =
        Standing.ToDictionary(entry => entry.Key, entry => new[] { new Piece(entry.Value, 1, 1, []) });

    /// <summary>The items that a letter puts in its cell, lowest first.</summary>
    public Piece[] this[char letter] =>
        letter is Hole or EmptyCell
            ? []
            : letters.GetValueOrDefault(letter) ?? throw new FormatException($"'{letter}' has no meaning.");

    /// <summary>Gives a letter its meaning, such as "r + CageLevel1" or "Curtains 3x2 r:10".</summary>
    public void Define(char letter, string meaning) =>
        letters[letter] = [.. meaning.Split(" + ", StringSplitOptions.TrimEntries).Select(ReadPiece)];

    /// <summary>A kind by its name, or by a letter whose topmost item it is.</summary>
    public EliminateItemType Kind(string word) =>
        word.Length == 1 && this[word[0]] is [.., var top] ? top.Kind
        : Enum.GetNames<EliminateItemType>().Contains(word) ? Enum.Parse<EliminateItemType>(word)
        : throw new FormatException($"\"{word}\" is no item kind.");

    /// <summary>Reads "kind:count"; the count may be left out where there is a usual one.</summary>
    public (EliminateItemType Kind, int Count) Counted(string word, int? usual = null) => word.Split(':') switch
    {
        [var kind, var count] => (Kind(kind), int.Parse(count, CultureInfo.InvariantCulture)),
        [var kind] when usual is { } count => (Kind(kind), count),
        _ => throw new FormatException($"\"{word}\" should read kind:count."),
    };

    /// <summary>The letter that draws a kind, or '#' when there is none.</summary>
    public char LetterOf(EliminateItemType kind) =>
        letters.Where(entry => entry.Value is [var only] && only.Kind == kind).Select(entry => entry.Key).FirstOrDefault('#');

    [GeneratedRegex(@"^(\d+)x(\d+)$")]
    private static partial Regex SizePattern();

    private Piece ReadPiece(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var size = SizePattern().Match(words.ElementAtOrDefault(1) ?? "");
        int Side(int group) => size.Success ? int.Parse(size.Groups[group].Value, CultureInfo.InvariantCulture) : 1;
        return new Piece(Kind(words[0]), Side(1), Side(2), [.. words.Skip(size.Success ? 2 : 1).Select(word => Counted(word))]);
    }

    /// <summary>One item of a letter: its kind, the block it covers and, for curtains, what it collects.</summary>
    public sealed record Piece(EliminateItemType Kind, int Width, int Height, (EliminateItemType Kind, int Count)[] Collects);
}
