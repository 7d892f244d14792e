namespace EliminateModule;

/// <summary>A cell that exists: column 0 is at the left, row 0 at the bottom.</summary>
public sealed class EliminateGridData
{
    public int wIndex;
    public int hIndex;

    public static EliminateGridData ToGridData(string gridString, int symbolIndex)
    {
        var (column, row) = LevelText.Letters(LevelText.Fields(gridString, symbolIndex, atLeast: 1)[0]);
        return new EliminateGridData { wIndex = column, hIndex = row };
    }

    public static string ToGridString(EliminateGridData gridData, int symbolIndex) =>
        LevelText.JoinFields(symbolIndex, LevelText.ToLetters(gridData.wIndex, gridData.hIndex), "");
}
