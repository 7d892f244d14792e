/*
 * Lays out a bare board by hand, without playing a level: Take sets the looks of groups, then hits
 * some cells and lets the board fall for 0.15 seconds. Rows and columns count from zero, and row 0
 * is the last of Rows.
 */
namespace Tallowmere.Tools;

/// <summary>The plain items in a frame with every sort of corner: at rest, and while they break and fall across holes.</summary>
internal static class ItemShots
{
    private static readonly string[] Rows =
    [
        "..rgbyp..",
        ".orgbypo.",
        "oorgbypo|",
        "RG.BY.PO-",
        "rg..y.po*",
        "rgbbypo.r",
        "123gy321.",
    ];

    public static void Take(Studio studio)
    {
        using var board = new BareBoard(Rows);
        Camera.Main.Size = EliminateConst.CAMERA_SIZE;
        // Its order is one below the frame's, so that it shows through the holes.
        var sky = Stage.Root.Child("sky").Sized(9, 15);
        sky.Order = GridBackgroundTemplate.FrameOrder - 1;
        sky.Add(new SpriteRenderer { Sprite = Sprite.White, Color = Color.Hex("#8fd0ff") });
        // Sets group sizes by hand, whatever really touches: rows 4, 5 and 6 show the looks for
        // groups of 5, 7 and 9.
        foreach (var (row, groupSize) in new[] { (4, 5), (5, 7), (6, 9) })
        {
            for (var column = 2; column <= 6; column++)
            {
                board.ItemAt(row, column).ConnectedTheSameElement(groupSize);
            }
        }

        board.ItemAt(2, 8).ConnectedTheSameElement(2);
        board.ItemAt(3, 8).ConnectedTheSameElement(2);
        board.Game.Run(0.5f);
        studio.Snap();

        foreach (var (row, column) in new[] { (0, 0), (0, 1), (0, 2), (1, 2), (1, 3), (1, 4), (1, 5) })
        {
            board.Hit(row, column);
            // Read after the hit, so the effect is chosen by the life value that the hit left.
            var item = board.ItemAt(row, column);
            board.Resources.ShowBaseParticle(item.GetCrushEffectName(item.GetLifeValue()), item.GetItemPosition());
        }

        board.Fall(0.15f);
        studio.Snap("breaking");
    }
}
