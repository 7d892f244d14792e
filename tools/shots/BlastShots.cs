/*
 * Films blasts on full boards, with a fresh game for each so that none starts from another's
 * remains. Take goes through the two tables and then sets up the cases that need their own targets
 * or board. OnBoard draws the pair under test into the middle row, and Film steps game time to the
 * listed moments and takes the pictures.
 */
namespace Tallowmere.Tools;

/// <summary>Each prop, combination and tool in mid-blast, on a full board.</summary>
internal static class BlastShots
{
    /// <summary>
    /// Counted from zero: the pair follows four letters in the fifth of nine rows, so its first
    /// cell is row 4, column 4.
    /// </summary>
    private const int Centre = 4;

    /// <summary>The tapped cell and the one to its right, and the seconds after the tap that are worth a picture.</summary>
    private static readonly (string Name, string Pair, float[] Moments)[] Blasts =
    [
        ("rocket", "-g", [0.13f]),
        ("bomb", "*g", [0.17f, 0.35f]),
        ("ball", "Rg", [0.9f, 1.5f]),
        ("two-rockets", "-|", [0.44f]),
        ("bomb-rocket", "*|", [0.6f, 1.2f, 1.66f]),
        ("two-bombs", "**", [1.3f, 1.74f, 1.95f]),
        ("ball-rocket", "R-", [1.3f, 3.3f]),
        ("ball-bomb", "R*", [1.3f, 3.3f]),
        ("two-balls", "RB", [1.1f, 2.9f, 3.52f]),
    ];

    private static readonly (string Name, KnapsackItemType Tool, float[] Moments)[] Tools =
    [
        ("hammer", KnapsackItemType.InHammer, [0.15f, 0.34f]),
        ("cross", KnapsackItemType.InCross, [0.8f, 1.22f]),
        ("windmill", KnapsackItemType.InWindmill, [0.95f]),
    ];

    public static void Take(Studio studio)
    {
        foreach (var (name, pair, moments) in Blasts)
        {
            using var game = OnBoard(pair);
            Film(studio, game.Tap(Centre, Centre), name, moments);
        }

        foreach (var (name, tool, moments) in Tools)
        {
            using var game = OnBoard("rg");
            Film(studio, game.UseProp(tool, Centre, Centre), name, moments);
        }

        using (var game = OnBoard("bb"))
        {
            Film(studio, game.Tap(Centre, Centre), "merge", [0.15f, 0.4f]);
        }

        using (var game = OnBoard("bb", "targets r:20"))
        {
            Film(studio, game.Tap(row: 0, column: 0), "flight", [0.5f]);
        }

        // The two r's are the one pair on this board. With p and y dropped in their place no equal
        // letters touch, which brings on the shuffle.
        using (var game = TestGame.OnBoard("drop 0 p", "drop 1 y", "rrgbyp", "gbyprg", "yprgby", "rgbypr", "byprgb"))
        {
            game.Tap(row: 4, column: 0).RunUntil(() => game.Controller.interaction.FreezeInteraction);
            Film(studio, game, "shuffle", [0.62f]);
        }

        // Row 0 is the last one drawn: its two r's and the one above them make the three that win
        // at once.
        using (var game = OnBoard("bb", "targets r:3"))
        {
            var moves = game.Tap(row: 0, column: 0).MovesLeft;
            game.RunUntil(() => game.MovesLeft < moves, 30);
            Film(studio, game, "win-bonus", [1.3f, 3.9f]);
        }
    }

    /// <summary>
    /// The default goal is o, which is neither drawn nor among the colours, so no blast wins the
    /// level.
    /// </summary>
    private static TestGame OnBoard(string pair, string targets = "targets o:20") => TestGame.OnBoard(
        "moves 14",
        targets,
        "colours r g b y p",
        "gyrpbygrp",
        "rbgyprbyg",
        "ypyrbgpry",
        "gbrpbbygp",
        $"rygb{pair}rpb",
        "pgyrbypgr",
        "ybpgrpyrg",
        "rpgbyrgby",
        "rrybpgrpb");

    private static void Film(Studio studio, TestGame game, string name, float[] moments)
    {
        var tapped = GameTime.Now;
        foreach (var (index, moment) in moments.Index())
        {
            // Moments count from the start of filming and must rise: 0.17 and 0.35 run 0.17 and
            // then 0.18 seconds.
            game.Run(tapped + moment - GameTime.Now);
            studio.Snap(moments.Length == 1 ? name : $"{name}-{index + 1}");
        }
    }
}
