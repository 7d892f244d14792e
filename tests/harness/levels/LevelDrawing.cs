/*
 * Turns a text drawing into level data. Parse reads the definitions of letters first and the other
 * lines after them, and Read stores settings in Level while it gathers rows and drops. LayOutBoard
 * then builds the cells and items from the gathered rows, with ItemsOf finding the blocks of large
 * items, and fills in the targets that gave no count. Rows and columns count from 0, with row 0 at
 * the bottom, though the text begins with the top row.
 */
using System.Globalization;

namespace Tallowmere.Harness;

/// <summary>
/// A level drawn as rows of letters, top row first, among lines of settings; compiles to a level file.
/// docs/content.md describes the notation.
/// </summary>
public sealed class LevelDrawing
{
    private const int UsualMoves = 30;
    /// <summary>
    /// The weight of a colour that gives none: "colours r g:50" weighs red 100 and green 50.
    /// </summary>
    private const int UsualWeight = 100;

    /// <summary>The count of a target that gives none, until the board is known.</summary>
    private const int AllPlaced = -1;
    private static readonly int[] UsualStars = [500, 1000, 1500];

    /// <summary>
    /// Starts with one empty layer, so the first rows need no "layer" line before them.
    /// </summary>
    private readonly List<List<string>> layers = [[]];
    private readonly List<EliminateHideData> drops = [];

    /// <summary>
    /// Private, so that a drawing is had through Parse, which lays out the board before it returns.
    /// </summary>
    private LevelDrawing()
    {
    }

    public EliminateLevelData Level { get; } = new() { countDown = UsualMoves, scores = UsualStars };

    public DrawingLegend Legend { get; } = new();

    /// <summary>Reads a drawing from its lines; an argument may hold many.</summary>
    /// <exception cref="FormatException">The message names the line or cell at fault.</exception>
    public static LevelDrawing Parse(params IEnumerable<string> text)
    {
        var drawing = new LevelDrawing();
        // Lines are trimmed, so indentation carries no meaning and a gap at a row's edge must be
        // drawn with a letter such as '.'.
        var lines = text
            .SelectMany(part => part.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            .Where(line => !line.StartsWith("//", StringComparison.Ordinal));

        // Definitions come first, so that any line may use any letter.
        foreach (var line in lines.OrderBy(line => line is not [_, ' ', '=', ..]))
        {
            try
            {
                // The sort is stable, so rows arrive in the order written, which their stacking
                // depends on. Definitions keep their order too, and one may use a letter that an
                // earlier one defined.
                drawing.Read(line);
            }
            catch (FormatException error)
            {
                throw new FormatException($"{line}: {error.Message}", error);
            }
        }

        // Must wait for the last line, since sizes and open target counts depend on the whole
        // drawing.
        drawing.LayOutBoard();
        return drawing;
    }

    public string ToLevelFile() => EliminateLevelData.ToLevelString(Level);

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private void Read(string line)
    {
        // A later line for moves, stars, props, targets or colours replaces an earlier one.
        // CampaignLevel.With relies on this when it appends a setting.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case [[var letter], "=", _, ..]:
                // The search starts at index 1 so that '=' can itself be a letter: in "= = Bomb"
                // it finds the second sign, at index 2.
                Legend.Define(letter, line[(line.IndexOf('=', 1) + 1)..]);
                break;
            case ["moves", var moves]:
                Level.countDown = Number(moves);
                break;
            case ["stars", var one, var two, var three]:
                Level.scores = [Number(one), Number(two), Number(three)];
                break;
            case ["props", "off"]:
                Level.isSynthetizeItem = false;
                break;
            case ["targets", .. var targets]:
                Level.targets = [.. targets.Select(ReadTarget)];
                break;
            case ["colours", .. var colours]:
                var table = colours.Select(word => Legend.Counted(word, UsualWeight)).ToArray();
                Level.pages.randomItem.randomTypes = [.. table.Select(entry => entry.Kind)];
                Level.pages.randomItem.randomRates = [.. table.Select(entry => entry.Count)];
                break;
            // The last word is a run of letters: "rg" lets red and green fall. A letter with
            // several items stands for its topmost one.
            case ["drop", var column, var letters]:
                var kinds = letters.Select(letter => Legend.Kind($"{letter}"));
                drops.Add(new EliminateHideData { gridW = Number(column), generateTypes = [.. kinds] });
                break;
            case ["layer"]:
                layers.Add([]);
                break;
            // A single word that is not a keyword counts as a row, so a row cannot contain spaces.
            case [var row]:
                // Rows are kept as the engine counts them, from the bottom.
                layers[^1].Insert(0, row);
                break;
            default:
                throw new FormatException("this is neither a row nor a setting.");
        }
    }

    private EliminateTargetData ReadTarget(string word)
    {
        var (kind, count) = Legend.Counted(word, AllPlaced);
        return new EliminateTargetData { targetType = kind, Count = count };
    }

    private void LayOutBoard()
    {
        var page = Level.pages;
        // The first layer alone sets the board's size and its holes.
        var floor = layers[0];
        page.height = floor.Count;
        page.width = floor.FirstOrDefault()?.Length ?? throw new FormatException("The drawing has no rows.");
        // Checked before the cells are read, because the code below indexes rows by this width and
        // height.
        if (layers.Any(rows => rows.Count != page.height || rows.Any(row => row.Length != page.width)))
        {
            throw new FormatException($"Every layer must be {page.width} letters wide and {page.height} rows high.");
        }

        // A '.' in the first layer leaves out the cell, while '_' keeps it without an item: "r._"
        // gives cells at columns 0 and 2 and an item at column 0.
        page.grids =
        [
            .. Block(0, 0, page.width, page.height)
                .Where(cell => floor[cell.Row][cell.Column] != DrawingLegend.Hole)
                .Select(cell => new EliminateGridData { hIndex = cell.Row, wIndex = cell.Column }),
        ];
        // Items of lower layers come first in the list.
        page.itemControllers = [.. layers.SelectMany(ItemsOf)];
        page.hideDatas = [.. drops];
        foreach (var target in Level.targets.Where(target => target.Count == AllPlaced))
        {
            // An item counts for the target that the table names for its kind, or else for its own
            // kind. With no match the count is 0, which LevelChecker accepts for GoldCoin alone.
            target.Count = page.itemControllers.Count(
                item => (ItemTable.Find(item.itemType)?.Target ?? item.itemType) == target.targetType);
        }
    }

    /// <summary>A large item is drawn as a block of its letter and placed once, at the block's bottom-left cell.</summary>
    private IEnumerable<EliminateItemData> ItemsOf(List<string> rows)
    {
        // Depth is an item's place within its letter. Keeping it in the key lets the items of one
        // letter cover blocks of different sizes.
        var covered = new HashSet<(int Row, int Column, int Depth)>();
        var placed = new List<(int Depth, EliminateItemData Item)>();
        // Block goes from the bottom up and from left to right, so the first cell met of a block
        // is its bottom-left one. Another order would place large items wrongly.
        foreach (var (row, column) in Block(0, 0, Level.pages.width, Level.pages.height))
        {
            var letter = rows[row][column];
            foreach (var (depth, piece) in Legend[letter].Index().Where(entry => !covered.Contains((row, column, entry.Index))))
            {
                // Claims the whole block: a 2x2 piece at row 0, column 1 takes columns 1 and 2 of
                // rows 0 and 1, and its other three cells are skipped later. A strip of its letter
                // 4 wide and 2 high gives two items.
                foreach (var cell in Block(row, column, piece.Width, piece.Height))
                {
                    var drawn = rows.ElementAtOrDefault(cell.Row)?.ElementAtOrDefault(cell.Column);
                    // Beyond the board there is no matching letter, so a block that sticks out
                    // fails here, as does one that overlaps a block already claimed at this depth.
                    if (drawn != letter || !covered.Add((cell.Row, cell.Column, depth)))
                    {
                        throw new FormatException(
                            $"'{letter}' at row {row}, column {column} is not a {piece.Width}x{piece.Height} block.");
                    }
                }

                placed.Add((depth, Place(piece, row, column)));
            }
        }

        // The sort is stable: two cells of "r + CageLevel1" give both tiles first and then both
        // cages.
        return placed.OrderBy(entry => entry.Depth).Select(entry => entry.Item);
    }

    /// <summary>
    /// The two collect arrays run in parallel: "r:10 g:5" gives the kinds Match1, Match2 and the
    /// counts 10, 5.
    /// </summary>
    private static EliminateItemData Place(DrawingLegend.Piece piece, int row, int column) => new()
    {
        itemType = piece.Kind,
        gridH = row,
        gridW = column,
        sizeH = piece.Height,
        sizeW = piece.Width,
        collectTargetTypes = [.. piece.Collects.Select(collect => collect.Kind)],
        collectTargetNums = [.. piece.Collects.Select(collect => collect.Count)],
    };

    private static IEnumerable<(int Row, int Column)> Block(int bottom, int left, int width, int height) =>
        from row in Enumerable.Range(bottom, height)
        from column in Enumerable.Range(left, width)
        select (row, column);
}
