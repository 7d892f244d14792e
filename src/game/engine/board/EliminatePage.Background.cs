/*
 * Builds the frame around the board's cells from pooled pieces. InitialBackground visits each
 * position in the board's rectangle, turns its 3 by 3 surroundings into a bit mask, and lets that
 * mask choose the parts to show. The pieces wait in backgroundList until MeshCombineBackground
 * merges them or ClearBackground drops them. The grid array must be filled first, because the mask
 * is read from it.
 */
using static EliminateModule.EliminateGridPeripheralType;

namespace EliminateModule;

// The frame around the cells.
public partial class EliminatePage
{
    private readonly List<EliminateGridBackground> backgroundList = [];
    private MeshCombine? backgroundMeshCombine;

    public void InitialBackground()
    {
        for (var row = 0; row < GridHeight; row++)
        {
            for (var column = 0; column < GridWidth; column++)
            {
                var around = GetPeripheralType(row, column);
                if (around.HasFlag(Center_Exist))
                {
                    FrameCell(row, column, around);
                }
                else
                {
                    FrameHole(row, column, around);
                }
            }
        }
    }

    /// <summary>Merges the frame's pieces, which never move, and gives them back to the pool.</summary>
    public void MeshCombineBackground()
    {
        // A second call finds the list already emptied and must not replace the merged frame with
        // nothing.
        if (backgroundList.Count == 0)
        {
            return;
        }

        backgroundMeshCombine ??= backgroundRoot.Add(new MeshCombine());
        backgroundMeshCombine.CombineMeshes();
        ReleaseBackgroundPieces();
    }

    /// <summary>
    /// Also returns pieces that were laid out but not yet merged.
    /// </summary>
    private void ClearBackground()
    {
        backgroundMeshCombine?.Clear();
        ReleaseBackgroundPieces();
    }

    private void ReleaseBackgroundPieces()
    {
        backgroundList.ForEach(piece => resource.ReleaseInstance(piece.Node));
        backgroundList.Clear();
    }

    /// <summary>The bits run left to right, from the row below to the row above.</summary>
    private EliminateGridPeripheralType GetPeripheralType(int row, int column)
    {
        var bits = 0;
        for (var bit = 0; bit < 9; bit++)
        {
            // Bit 0 is below left, bit 4 the position itself and bit 8 above right, so the enum's
            // values must keep this order. At the corner cell (0, 0), bits 0, 1, 2, 3 and 6 ask
            // for positions off the board, which have to count as empty. With only its upper,
            // right and upper right neighbours present, that cell gets 16 + 32 + 128 + 256 = 432.
            bits |= grids.At(row - 1 + bit / 3, column - 1 + bit % 3) == null ? 0 : 1 << bit;
        }

        return (EliminateGridPeripheralType)bits;
    }

    private void FrameCell(int row, int column, EliminateGridPeripheralType around)
    {
        if (NewOneGridBackground(row, column) is not { } piece)
        {
            return;
        }

        piece.SetBackground(isTopNull: !around.HasFlag(Top_Exist));
        piece.SetOutTopLeft(around);
        piece.SetOutTopRight(around);
        piece.SetOutBottomLeft(around);
        piece.SetOutBottomRight(around);
        piece.SetTopLeft(around);
        piece.SetTopRight(around);
        piece.SetBottomLeft(around);
        piece.SetBottomRight(around);
        piece.SetLeftUp(around);
        piece.SetLeftDown(around);
        piece.SetRightUp(around);
        piece.SetRightDown(around);
    }

    private void FrameHole(int row, int column, EliminateGridPeripheralType around)
    {
        // A hole needs a piece just where a vertical and a horizontal neighbour meet. With cells
        // only to its left and right it takes nothing from the pool.
        var hasCorner = (around & (Top_Exist | Bottom_Exist)) != 0 && (around & (Left_Exist | Right_Exist)) != 0;
        if (!hasCorner || NewOneGridBackground(row, column) is not { } piece)
        {
            return;
        }

        // HasFlag with two flags demands both, so neighbours above and to the left switch on this
        // corner alone.
        piece.SetInTopLeft(around.HasFlag(Top_Exist | Left_Exist));
        piece.SetInTopRight(around.HasFlag(Top_Exist | Right_Exist));
        piece.SetInBottomLeft(around.HasFlag(Bottom_Exist | Left_Exist));
        piece.SetInBottomRight(around.HasFlag(Bottom_Exist | Right_Exist));
    }

    private EliminateGridBackground? NewOneGridBackground(int row, int column)
    {
        var node = resource.GetInstance(EliminateConst.GRID_BACKGROUND, shouldActive: true);
        if (node?.Get<EliminateGridBackground>() is not { } piece)
        {
            return null;
        }

        piece.Node.Name = $"grid_{row}_{column}";
        piece.Node.SetParent(backgroundRoot);
        piece.Node.ResetTransform();
        // Set after the parent and the reset, so that it counts from backgroundRoot, which is
        // shifted together with the cells.
        piece.Node.Position = EliminateUtility.GetGridPosition(row, column);
        // A pooled piece may still show parts from its last use, so it starts blank and the
        // callers then set the parts for this position.
        piece.HideGridBackground();
        // Takes the column first, unlike the row-first calls around it.
        piece.SetGridSeat(column, row);
        backgroundList.Add(piece);
        return piece;
    }
}
