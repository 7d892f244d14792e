/*
 * Pairs each obstacle with the number of taps that must clear it, then mixes many of them in
 * random play. The theories differ in what strikes the obstacle, groups or rockets, and in how
 * many of its cells are struck; each builds a drawing and hands it to WinTwice. WinTwice plays the
 * taps, retries and plays them again, so damage left over from the first win would show in the
 * second.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

/// <summary>A small level for each family, won by taps before and after a retry.</summary>
public class ObstacleLevelTests
{
    /// <summary>Only red drops, so the tiles left of the obstacle are one group at every tap.</summary>
    [Theory]
    [InlineData(Balloon, Balloon, 1, 1)]
    [InlineData(MlticolorBalloon, MlticolorBalloon, 1, 1)]
    [InlineData(LightBulb, LightBulb, 1, 2)]
    [InlineData(IceCream, IceCream, 1, 3)]
    [InlineData(Snacks, Snacks, 1, 4)]
    [InlineData(LeafJelly, LeafJelly, 1, 3)]
    [InlineData(CakeBox, CakeBox, 1, 3)]
    [InlineData(Doughnut, Doughnut, 1, 2)]
    [InlineData(MlticolorWoodenBoxLevel3, MlticolorWoodenBox, 3, 3)]
    [InlineData(GemstoneOpen, Gemstone, 1, 1)]
    [InlineData(GemstoneClose, Gemstone, 1, 2)]
    [InlineData(Gophers, Gophers, 1, 2)]
    [InlineData(PearlShell, PearlShell, 1, 2)]
    [InlineData(DiscolorationPotion3, DiscolorationPotion, 1, 2)]
    [InlineData(HotAirBalloon, HotAirBalloon, 1, 1)]
    [InlineData(BirdEggs, BirdEggs, 1, 2)]
    [InlineData(Mushroom, Mushroom, 1, 2)]
    [InlineData(Virus, Virus, 1, 1)]
    [InlineData(Tortoise, Tortoise, 1, 2)]
    [InlineData(GingerbreadMan1, GingerbreadMan1, 1, 2)]
    [InlineData(GingerbreadHead2, GingerbreadHead1, 1, 2)]
    public void Groups_beside_it_win_the_level(EliminateItemType kind, EliminateItemType target, int count, int taps) =>
        WinTwice([$"X = {kind}", $"targets {target}:{count}", "rrX"], [.. Enumerable.Repeat((0, 0), taps)]);

    /// <summary>
    /// The two reds touch two cells of the item. Nine of Pudding in five taps means that one group
    /// can count more than once.
    /// </summary>
    [Theory]
    [InlineData(Pudding, Pudding, 9, 5)]
    [InlineData(Elephant, Elephant, 1, 5)]
    [InlineData(GingerbreadMan6, GingerbreadMan1, 1, 2)]
    public void Groups_along_its_side_win_the_level(EliminateItemType kind, EliminateItemType target, int count, int taps) =>
        WinTwice([$"X = {kind} 2x2", $"targets {target}:{count}", "rXX", "rXX"], [.. Enumerable.Repeat((0, 0), taps)]);

    /// <summary>Rockets drop into the first column, each replacing the last.</summary>
    [Theory]
    [InlineData("AlienLevel2", "Alien:1", 3)]
    [InlineData("MetalBox", "MetalBox:1", 2)]
    [InlineData("Duck", "Duck:1", 2)]
    [InlineData("OilPenBox", "OilPenBox:3", 3)]
    [InlineData("MlticolorWoodenBox", "MlticolorWoodenBox:4", 4)]
    [InlineData("r + CageLevel2", "Cage:1", 2)]
    public void Rockets_win_the_level(string kind, string target, int taps) =>
        WinTwice([$"X = {kind}", $"targets {target}", "drop 0 ----", "-X"], [.. Enumerable.Repeat((0, 0), taps)]);

    /// <summary>
    /// The rocket stands in the bottom row and passes through both lower cells of the 2x2 item; the
    /// gap above it keeps the upper row out of its line.
    /// </summary>
    [Theory]
    [InlineData(BookShelf, 4, 4)]
    [InlineData(HamburgerBox, 4, 4)]
    [InlineData(Pyramiding, 4, 4)]
    [InlineData(BigDog, 1, 2)]
    public void Rockets_through_two_of_its_cells_win_the_level(EliminateItemType kind, int count, int taps) =>
        WinTwice(
            [$"X = {kind} 2x2", $"targets {kind}:{count}", "drop 0 ----", ".XX", "-XX"],
            [.. Enumerable.Repeat((0, 0), taps)]);

    [Fact]
    public void A_snail_is_home_when_it_reaches_the_bottom() =>
        WinTwice(["X = Snail", "targets Snail:1", "X", "r", "r"], [(0, 0)]);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_among_them_all_leaves_no_item_astray(int seed)
    {
        // The targets are set at 99, far beyond what forty moves are meant to reach, so that play
        // goes on through many kinds of item.
        using var game = TestGame.WithEngine(seed).Play(
            TestGame.LevelSetup(),
            "moves 99", "targets Virus:99 Snail:99 BirdEggs:99 Pudding:99", "C = ? + CageLevel2", "V = Virus", "X = PropBox",
            "U = Pudding 2x2", "H = HamburgerBox 2x2", "E = Elephant 2x2", "D = Duck", "K = CakeBox", "M = Mushroom",
            "colours r g b Rocket:15 Bomb:10 MonochromeBall:3 LeafJelly:6 HotAirBalloon:6 BirdEggs:6 Snail:6 Gemstone:4 "
            + "PearlShell:4 DiscolorationPotion:4 OilPenBox:4 AlienLevel2:3",
            "?????????", "?????????", "?????????", "?C?????C?", "???D?K???", "V??????MX", "UU?HH??EE", "UU?HH??EE");

        for (var move = 1; move <= 40; move++)
        {
            // Picks among the cells that hold a prop or a plain tile, since taps on obstacles
            // would waste most of the moves.
            var cells = game.Page.Cells.Where(cell => cell.IsExistPropItem() || cell.IsExistBaseItem()).ToList();
            var cell = cells[Chance.Range(0, cells.Count)];
            game.Tap(cell.HIndex, cell.WIndex).Settle().Run(0.2f);

            var inCells = game.Page.Cells.SelectMany(cell => cell.Items).ToHashSet();
            // Compares the stage with the cells after each move: a running item that no cell lists
            // has gone astray.
            Assert.All(Stage.Root.FindAll<EliminateItem>().Where(item => item.IsRunning), item => Assert.Contains(item, inCells));
            // Retries once in mid-game, and whenever a level ends, so the remaining moves still
            // have a live board.
            if (move == 25 || game.Outcome != LevelOutcome.None)
            {
                game.Retry();
            }
        }

        Assert.Empty(game.Log.Errors);
    }

    private static void WinTwice(string[] drawing, (int Row, int Column)[] taps)
    {
        // One move more than the taps need, so running out of moves cannot end the level on the
        // last tap. Only red drops and groups make no props, which keeps the board the same for
        // each tap.
        using var game = TestGame.OnBoard(["colours r", "props off", $"moves {taps.Length + 1}", .. drawing]);
        Win();
        game.Retry();
        Win();

        void Win()
        {
            foreach (var (row, column) in taps)
            {
                // A level won before its last tap fails here, so the listed number of taps is
                // exact and not just enough.
                Assert.Equal(LevelOutcome.None, game.Outcome);
                game.Tap(row, column).Settle();
            }

            game.RunUntil(() => game.Outcome == LevelOutcome.Won);
        }
    }
}
