namespace EliminateModule;

/// <summary>Bounds-safe look-ups in the board's [row, column] array of cells.</summary>
public static class GridArrayExtensions
{
    public static bool IsInside(this EliminateGrid?[,] grids, int row, int column) =>
        row >= 0 && row < grids.GetLength(0) && column >= 0 && column < grids.GetLength(1);

    /// <summary>The cell at a position; null for a hole or a position off the board.</summary>
    public static EliminateGrid? At(this EliminateGrid?[,] grids, int row, int column) =>
        grids.IsInside(row, column) ? grids[row, column] : null;

    /// <summary>The cells row by row, from the bottom.</summary>
    public static IEnumerable<EliminateGrid> Cells(this EliminateGrid?[,]? grids) => grids?.OfType<EliminateGrid>() ?? [];

    public static EliminateGrid? TopOf(this EliminateGrid?[,] grids, int column) => grids.Below(grids.GetLength(0), column);

    public static EliminateGrid? BottomOf(this EliminateGrid?[,] grids, int column)
    {
        for (var row = 0; row < grids.GetLength(0); row++)
        {
            if (grids.At(row, column) is { } grid)
            {
                return grid;
            }
        }

        return null;
    }

    /// <summary>The nearest cell under a position, passing over holes.</summary>
    public static EliminateGrid? Below(this EliminateGrid?[,] grids, int row, int column)
    {
        while (--row >= 0)
        {
            if (grids.At(row, column) is { } grid)
            {
                return grid;
            }
        }

        return null;
    }
}
