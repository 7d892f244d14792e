/*
 * Puts many kinds of item on one board and taps at random without waiting, to bring out faults
 * that arise when moves overlap. After each round of taps the game settles and the whole board is
 * checked for held locks, floating items, leftover items and large items whose parts have drifted.
 * IsFloating and IsInOnePiece state those rules for one cell and one item.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class MixedBoardTests
{
    /// <summary>
    /// The second drawing, after the layer line, lies over the first and must have the same seven
    /// rows of nine. 200 moves are more than the 96 taps of a run, so the moves do not run out.
    /// </summary>
    private static readonly string[] Level =
    [
        "moves 200", "targets Bubble:300 LittleBirdHouse:2 BigBear:2 Bread:300",
        "colours r g b Bear:6 Oreo:6 GoldCoin:6 Bomb:6 Rocket:6",
        "Z = BigBear 2x2", "H = BirdHouse", "h = LittleBirdHouse", "W = ToiletPaper 2x2", "T = BreadMachine", "V = VolleyballBox",
        "M = BubbleMachineRight", "U = RedCollectRocketUp 1x2", "L = GreenCollectRocketLeft 2x1", "K = Curtains 2x2 b:8 Bear:1",
        "?ZZ???ZZ?",
        "?ZZ???ZZ?",
        "????.????",
        "???????LL",
        "?????????",
        "U???V??WW",
        "UM?ThH?WW",
        "layer",
        ".........",
        ".........",
        ".........",
        ".........",
        "...KK....",
        "...KK....",
        ".........",
    ];

    [Fact]
    public void Hasty_taps_leave_no_gap_no_ghost_no_lock_and_no_torn_bear()
    {
        for (var seed = 1; seed <= 5; seed++)
        {
            using var game = TestGame.WithEngine(seed).Play(TestGame.LevelSetup(), Level);
            var locks = new LockLedger();
            for (var round = 0; round < 12; round++)
            {
                for (var tap = 0; tap < 8; tap++)
                {
                    // Up to half a second passes between taps, so many land while earlier moves
                    // are still running. The upper bounds match the board's rows and columns.
                    game.Tap(Chance.Range(0, 7), Chance.Range(0, 9)).Run(Chance.Range(0f, 0.5f));
                }

                if (round == 8)
                {
                    game.Retry();
                    // Starts a new count, so locks noted before the retry do not weigh on the new
                    // board.
                    locks = new LockLedger();
                }

                game.Settle().Run(0.15f);
                // Names the seed and the round, so that a failure can be played again.
                var board = $"seed {seed}, round {round}:\n{string.Join('\n', game.Rows)}";
                Assert.True(locks.Held == 0, "A lock is held, " + board);
                Assert.True(game.Page.Cells.All(cell => !IsFloating(game, cell)), "An item floats, " + board);
                Assert.True(game.Page.GetAllMatchItems().All(IsInOnePiece), "A large item is torn, " + board);
                // Each running item must belong to a cell; a surplus on the stage is an item that
                // was removed from the board but still shows.
                var shown = Stage.Root.FindAll<EliminateItem>().Count(item => item.IsRunning);
                Assert.True(shown == game.Page.Cells.Sum(cell => cell.Items.Count()), "A ghost is left, " + board);
            }
        }
    }

    /// <summary>
    /// An item floats if it could fall into a free, unfrozen cell below, or if it stands on the
    /// lowest cell and is of the sort that leaves there. Big bears are left out because they may
    /// rightly wait above a gap under one of their columns.
    /// </summary>
    private static bool IsFloating(TestGame game, EliminateGrid cell) =>
        cell.GetMatchItem() is { CanFall: true, ItemType: not BigBear } item && !cell.IsFallFreezed()
        && (game.Page.GetGrids().Below(cell.HIndex, cell.WIndex) is { } below
            ? below.GetMatchItem() == null && !below.IsFallFreezed()
            : item.CanFallBottomDestroy);

    /// <summary>
    /// Parts are numbered row by row after the main cell. In a 2x2 item, parts 0, 1 and 2 give 1, 2
    /// and 3 divided by 2, so their offsets are (0, 1), (1, 0) and (1, 1). An item without parts
    /// passes.
    /// </summary>
    private static bool IsInOnePiece(EliminateItem item) => (item.GetItemListeners() ?? []).Index().All(part =>
        (part.Item.HIndex - item.HIndex, part.Item.WIndex - item.WIndex) == Math.DivRem(part.Index + 1, item.ItemGridSizeW));
}
