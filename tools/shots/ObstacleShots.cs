/*
 * Photographs obstacles on plain sheets and then on a playable board. Take expands each kind into
 * its states through StatesOf, groups them by item width and cuts each group into pages. Sheet
 * then creates the items on a bare board and hits them until they reach their state. InPlay
 * finishes with a normal board and one tap, snapped as its effects unfold.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Tools;

/// <summary>Every obstacle at every life and in every colour, and a board of them in play.</summary>
internal static class ObstacleShots
{
    private const int Columns = 9;
    private const int RowsPerPage = 15;

    /// <summary>
    /// The order here is the order on the sheets within one width. The wooden boxes rely on the
    /// enum placing each colour's level 3 box three values after the last: index 0 gives the red
    /// one, index 2 the value six higher.
    /// </summary>
    private static readonly EliminateItemType[] Kinds =
    [
        Balloon, .. Range(MonochromeBalloon1, MonochromeBalloon6), LightBulb, IceCream, MetalBox, AlienLevel2,
        Snacks, LeafJelly, CakeBox, Doughnut, Duck, PropBox, CageLevel2, MlticolorWoodenBox, OilPenBox,
        .. ItemColour.All.Select(colour => RedWoodenBoxLevel3 + 3 * colour.Index),
        GemstoneOpen, GemstoneClose, Gophers, PearlShell, .. Range(DiscolorationPotion1, DiscolorationPotion6),
        HotAirBalloon, BirdEggs, Mushroom, Virus, Tortoise, TortoiseVideo, Snail, SnailVideo,
        .. Range(GingerbreadMan1, GingerbreadMan5), GingerbreadManVideo, GingerbreadHead2,
        BookShelf, Pyramiding, HamburgerBox, Elephant, Pudding, BigDog, .. Range(GingerbreadMan6, GingerbreadMan10),
    ];

    public static void Take(Studio studio)
    {
        var page = 0;
        foreach (var states in Kinds.SelectMany(StatesOf).GroupBy(state => state.Kind.Width))
        {
            // A page holds 9 by 15 cells, so 135 items of width 1 but only 4 * 7 = 28 of width 2.
            // Page numbers carry on from one width to the next.
            foreach (var sheet in states.Chunk(Columns / states.Key * (RowsPerPage / states.Key)))
            {
                Sheet(studio, $"sheet{++page}", sheet);
            }
        }

        InPlay(studio);
    }

    /// <summary>
    /// Both ends are included, and the enum values between them must be consecutive.
    /// </summary>
    private static IEnumerable<EliminateItemType> Range(EliminateItemType first, EliminateItemType last) =>
        Enumerable.Range(0, last - first + 1).Select(i => first + i);

    /// <summary>A kind once for each run of hits that leaves it looking different.</summary>
    private static IEnumerable<(ItemKind Kind, EliminateItemType[] Hits)> StatesOf(EliminateItemType type)
    {
        var kind = ItemTable.Find(type)!;
        // By default a kind with 3 lives gives runs of 0, 1 and 2 bombs, stopping short of the
        // last life; a kind with 0 lives would give no picture. Mushrooms are shown untouched and
        // once hit by each colour, gophers and pearl shells untouched and once hit.
        IEnumerable<EliminateItemType[]> runs = type switch
        {
            Mushroom => [[], .. ItemColour.All.Select(colour => new[] { colour.Tile })],
            Gophers or PearlShell => [[], [Bomb]],
            _ => Enumerable.Range(0, kind.Life).Select(count => Enumerable.Repeat(Bomb, count).ToArray()),
        };
        return runs.Select(hits => (kind, hits));
    }

    /// <summary>
    /// Needs at least one state, and states of a single width, since the first one sets the grid;
    /// grouping and chunking ensure both.
    /// </summary>
    private static void Sheet(Studio studio, string name, (ItemKind Kind, EliminateItemType[] Hits)[] states)
    {
        var size = states[0].Kind.Width;
        var perRow = Columns / size;
        // Rounds up to whole rows of items: 10 states of width 2 go 4 to a row, which makes 3 rows
        // of items and 6 rows of cells.
        var rows = (states.Length + perRow - 1) / perRow * size;
        using var board = new BareBoard([.. Enumerable.Repeat(new string('_', perRow * size), rows)]);
        Camera.Main.Size = EliminateConst.CAMERA_SIZE;
        foreach (var (i, (kind, hits)) in states.Index())
        {
            // Fills from the highest row index down. With 6 rows and width 2, state 5 goes to row
            // 6 - 2 - 2 = 2, column 2.
            var item = board[rows - size - i / perRow * size, i % perRow * size].CreateItem(kind.Type)!;
            foreach (var (source, hit) in hits.Index())
            {
                item.HitItem(new() { hitItemType = hit, itemNo = source });
            }
        }

        board.Game.Run(1);
        studio.Snap(name);
    }

    private static void InPlay(Studio studio)
    {
        using var game = TestGame.OnBoard(
            "targets Pudding:9 BookShelf:4 Cage:4 MlticolorWoodenBox:6", "colours r g b y Balloon:20", "props off",
            "C = ? + CageLevel1", "D = ? + CageLevel2", "U = Pudding 2x2", "S = BookShelf 2x2", "E = Elephant 2x2",
            "J = LeafJelly", "N = Snacks", "W = RedWoodenBoxLevel3", "H = Gophers", "V = Virus", "A = AlienLevel2",
            "Q = DiscolorationPotion", "T = Gemstone", "L = Snail", "M = Mushroom", "I = IceCream", "F = HotAirBalloon",
            "???L?Q???",
            "?F?????T?",
            "???IJA???",
            "CD?rrr?DC",
            "??MrrrN??",
            "?VHrrrW??",
            "UUrrrrrSS",
            "UUrEErrSS",
            "?-rEErW??");
        game.Run(0.5f);
        studio.Snap("board");
        game.Tap(3, 4).Run(0.2f);
        studio.Snap("hit");
        game.Run(0.4f);
        studio.Snap("flying");
        game.Settle().Run(1);
        studio.Snap("after");
    }
}
