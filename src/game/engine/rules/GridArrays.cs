namespace EliminateModule;

/// <summary>Reading a board's cell array, which is indexed [row, column] from the bottom left and may have holes.</summary>
public static class GridArrays
{
    public static bool Covers(this EliminateGrid?[,] grids, int h, int w) =>
        h >= 0 && w >= 0 && h < grids.GetLength(0) && w < grids.GetLength(1);

    /// <summary>Null for a hole or a position off the board.</summary>
    public static EliminateGrid? At(this EliminateGrid?[,] grids, int h, int w) => grids.Covers(h, w) ? grids[h, w] : null;

    /// <summary>The cells row by row, from the bottom.</summary>
    public static IEnumerable<EliminateGrid> Cells(this EliminateGrid?[,]? grids) => grids?.OfType<EliminateGrid>() ?? [];
}
