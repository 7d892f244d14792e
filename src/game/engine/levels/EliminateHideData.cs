/*
 * Converts one column's drop list to and from level text, as three fields: row, column and item
 * types.
 */
namespace EliminateModule;

/// <summary>What one column's spawner drops, in order, before it turns to the spawn table.</summary>
public sealed class EliminateHideData
{
    public int gridH;
    public int gridW;
    public EliminateItemType[] generateTypes = [];

    public static EliminateHideData ToHideData(string hideString, int symbolIndex)
    {
        // Empty text is valid and gives cell 0, 0 with no drops; any other text needs all three
        // fields.
        if (hideString.Length == 0)
        {
            return new EliminateHideData();
        }

        var fields = LevelText.Fields(hideString, symbolIndex, atLeast: 3);
        return new EliminateHideData
        {
            gridH = LevelText.Number(fields[0]),
            gridW = LevelText.Number(fields[1]),
            generateTypes = LevelText.List(fields[2], symbolIndex, LevelText.ItemType),
        };
    }

    /// <summary>
    /// Row comes before column, the order in which ToHideData reads them back.
    /// </summary>
    public static string ToHideString(EliminateHideData hideData, int symbolIndex) =>
        LevelText.JoinFields(
            symbolIndex, hideData.gridH, hideData.gridW, LevelText.JoinTypes(symbolIndex, hideData.generateTypes));
}
