namespace EliminateModule;

/// <summary>The board of a level: its cells (any other position is a hole), starting items and what the spawners drop.</summary>
public sealed class EliminatePageData
{
    public int width;
    public int height;
    public EliminateGridData[] grids = [];

    /// <summary>The starting items. With no array at all, the board fills every cell with a random colour.</summary>
    public EliminateItemData[]? itemControllers;

    public EliminateRandomItemData randomItem = new();
    public EliminateHideData[] hideDatas = [];

    public static EliminatePageData ToPageData(string pageString, int symbolIndex)
    {
        var nested = symbolIndex + 2;
        var fields = LevelText.Fields(pageString, symbolIndex, atLeast: 4);
        var (width, height) = LevelText.Letters(fields[0]);
        return new EliminatePageData
        {
            width = width,
            height = height,
            grids = LevelText.ListOrEmpty(fields[1], symbolIndex, grid => EliminateGridData.ToGridData(grid, nested)),
            itemControllers = LevelText.ListOrEmpty(fields[2], symbolIndex, item => EliminateItemData.ToItemData(item, nested)),
            randomItem = EliminateRandomItemData.ToRandomItemData(fields[3], nested),
            hideDatas = LevelText.ListOrEmpty(
                LevelText.Optional(fields, 4), symbolIndex, hide => EliminateHideData.ToHideData(hide, nested)),
        };
    }

    public static string ToPageString(EliminatePageData pageData, int symbolIndex)
    {
        var nested = symbolIndex + 2;
        var grids = pageData.grids.Select(grid => EliminateGridData.ToGridString(grid, nested));
        var items = (pageData.itemControllers ?? [])
            .Where(item => item is { itemType: not EliminateItemType.None })
            .Select(item => EliminateItemData.ToItemString(item, nested));

        // The reader rejects a generate list without types, so none is written.
        var generateLists = pageData.hideDatas
            .Where(hide => hide is { generateTypes.Length: > 0 })
            .Select(hide => EliminateHideData.ToHideString(hide, nested));

        var spawnTable = pageData.randomItem.randomTypes.Length > 0
            ? EliminateRandomItemData.ToRandomItemString(pageData.randomItem, nested)
            : "";

        return LevelText.JoinFields(
            symbolIndex,
            LevelText.ToLetters(pageData.width, pageData.height),
            LevelText.JoinList(symbolIndex, grids),
            LevelText.JoinList(symbolIndex, items),
            spawnTable,
            LevelText.JoinList(symbolIndex, generateLists));
    }
}
