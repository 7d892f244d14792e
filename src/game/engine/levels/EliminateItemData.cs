/*
 * Converts a placed item to and from level text. The fields are type, cell, size, target types and
 * target counts; the first two are required, and ToItemData fills in the rest when they are
 * missing.
 */
namespace EliminateModule;

/// <summary>An item placed at the start, by its bottom-left cell. Only curtains take their size and targets from here.</summary>
public sealed class EliminateItemData
{
    public EliminateItemType itemType = EliminateItemType.Match1;
    public int gridH;
    public int gridW;
    public int sizeH = 1;
    public int sizeW = 1;
    public EliminateItemType[] collectTargetTypes = [];
    public int[] collectTargetNums = [];

    public static EliminateItemData ToItemData(string itemString, int symbolIndex)
    {
        // Text of zero or one character means no item, so the type becomes None instead of the
        // field's default, Match1.
        if (itemString.Length <= 1)
        {
            return new EliminateItemData { itemType = EliminateItemType.None };
        }

        var fields = LevelText.Fields(itemString, symbolIndex, atLeast: 2);
        // Row letter first, unlike EliminateGridData, which puts the column first.
        var (row, column) = LevelText.Letters(fields[1]);
        var size = LevelText.Optional(fields, 2);
        // A size of fewer than two characters falls back to one cell by one.
        var (sizeH, sizeW) = size.Length >= 2 ? LevelText.Letters(size) : (1, 1);
        return new EliminateItemData
        {
            itemType = LevelText.ItemType(fields[0]),
            gridH = row,
            gridW = column,
            sizeH = sizeH,
            sizeW = sizeW,
            collectTargetTypes = LevelText.ListOrEmpty(LevelText.Optional(fields, 3), symbolIndex, LevelText.ItemType),
            collectTargetNums = LevelText.ListOrEmpty(LevelText.Optional(fields, 4), symbolIndex, LevelText.Number),
        };
    }

    /// <summary>
    /// Writes the optional fields too, then an empty sixth one that ToItemData does not read.
    /// </summary>
    public static string ToItemString(EliminateItemData itemData, int symbolIndex) =>
        LevelText.JoinFields(
            symbolIndex,
            (int)itemData.itemType,
            LevelText.ToLetters(itemData.gridH, itemData.gridW),
            LevelText.ToLetters(itemData.sizeH, itemData.sizeW),
            LevelText.JoinTypes(symbolIndex, itemData.collectTargetTypes),
            LevelText.JoinList(symbolIndex, itemData.collectTargetNums),
            "");
}
