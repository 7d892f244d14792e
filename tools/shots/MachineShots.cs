/*
 * Photographs collectors and machines on two boards written as text maps. Each method builds its
 * board, puts chosen items into part-used states with direct hits or piece counts, and then makes
 * a move and snaps at set moments. Cell coordinates are row, then column, with row 0 at the bottom
 * of the map, so redrawing a map means checking the coordinates used below it.
 */
namespace Tallowmere.Tools;

/// <summary>The collectors and machines in every state, and at work.</summary>
internal static class MachineShots
{
    public static void Take(Studio studio)
    {
        Dispensers(studio);
        Collectors(studio);
    }

    private static void Dispensers(Studio studio)
    {
        using var game = TestGame.OnBoard(
            "targets Bubble:20 BirdHouse:9 ToiletPaper:12 Bear:4", "colours r g b y", "props off",
            "c = GoldCoin", "X = Bear", "x = SmallBear", "Z = BigBear 2x2", "k = Oreo", "H = BirdHouse", "h = LittleBirdHouse",
            "W = ToiletPaper 2x2", "T = BreadMachine", "t = Bread", "v = Volleyball", "V = VolleyballBox", "u = ? + Bubble",
            "L = BubbleMachineLeft", "M = BubbleMachineRight",
            "cctvuuuuu",
            "ZZx?MHVTL",
            "ZZb?hhh?T",
            "rrXk?WWWW",
            "rrrr-WWWW",
            "rrrr?????",
            "rrrr?????");
        // Row, column and hit value. By the map, (4, 5) and (4, 6) are little bird houses, (4, 8)
        // is a bread machine and (2, 7) is part of a toilet paper.
        foreach (var (row, column, hits) in new[] { (4, 5, 1), (4, 6, 2), (4, 8, 1), (2, 7, 4) })
        {
            game.ItemAt(row, column)!.HitItem(new EliminateHitItemInfo { hitValue = hits });
        }

        game.ItemAt(4, 6)!.HitItem(new EliminateHitItemInfo());
        game.Run(1);
        studio.Snap();

        // The bottom left tile belongs to the block of fourteen marked r. The next two pictures
        // are about 1 and 1.75 seconds after this tap, with no settling between them.
        game.Tap(0, 0).Run(1);
        studio.Snap("falling");
        game.Run(0.75f);
        studio.Snap("receiving");

        game.Settle().UseProp(KnapsackItemType.InCross, 5, 8).Run(1.7f);
        studio.Snap("working");
    }

    private static void Collectors(Studio studio)
    {
        // The rows after "layer" form a second map of the same size, laid over the first; it
        // places the curtains over the tiles.
        using var game = TestGame.OnBoard(
            "targets LittleBirdHouse:3 Oreo:2 Bread:6 Volleyball:4", "colours r g b y", "props off",
            "K = Curtains 3x3 r:6", "J = Curtains 4x2 r:4 b:12 Bear:2", "I = Curtains 1x2 y:5",
            "A = RedCollectRocketUp 1x2", "C = GreenCollectRocketDown 1x2", "D = BlueCollectRocketLeft 2x1",
            "E = YellowCollectRocketRight 2x1", "F = PurpleCollectRocketUp 1x2", "H = OrangeCollectRocketDown 1x2",
            "?rrrrrrrr",
            "?rrrrrrrr",
            "?gyrrrrgb",
            "?????????",
            "?????????",
            "?????????",
            "ACFHDD???",
            "ACFHEE???",
            "layer",
            ".........",
            ".........",
            ".........",
            ".KKK.JJJJ",
            ".KKK.JJJJ",
            ".KKK.....",
            "........I",
            "........I");
        // Gives five rockets different piece counts. The red one at (0, 0) is left out, as the tap
        // below is what fills it.
        foreach (var (row, column, pieces) in new[] { (0, 1, 3), (0, 2, 5), (0, 3, 7), (1, 4, 9), (0, 4, 1) })
        {
            var rocket = (EliminateCollectRocketItem)game.ItemAt(row, column)!;
            rocket.FreshInternalCollectTarget(rocket.collectItemType, pieces, isPreFresh: false);
        }

        game.Run(1);
        studio.Snap("collectors");

        // Both items are fetched before the tap, so the waits follow these same objects. The
        // curtain is the one marked K, found through a cell it covers.
        var curtain = game.Cell(2, 1).SecondaryItems[0];
        var red = game.ItemAt(0, 0)!;
        game.Tap(7, 4).RunUntil(curtain.IsItemBusy);
        // Waiting for a state and then a short fixed time ties the picture to the animation,
        // however long the pieces take to arrive.
        game.Run(0.15f);
        studio.Snap("opening");
        game.RunUntil(red.IsDying);
        game.Run(0.68f);
        studio.Snap("launch");
    }
}
