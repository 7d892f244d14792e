/*
 * Makes the new items for one column. Spawn picks a type, from the fixed list while it lasts and
 * then from the rule's random draw, which may be redrawn to suit the difficulty. It then places
 * the item at the spawner's cell, gives it its fall path and enters it in the plan at its landing
 * cell. Because later spawns read the same plan, each one sees the items already on their way as
 * neighbours. InitialSpawner must run first, as it supplies the rule and the cell.
 */
namespace EliminateModule;

/// <summary>The source of new items for one column: the level's fixed list first, then the weighted table.</summary>
public class EliminateSpawn : Component
{
    /// <summary>Where the difficulty bias looks for neighbouring colours: left, right and down.</summary>
    private static readonly (int Row, int Column)[] DifficulityCheckGridIndex = [(0, -1), (0, 1), (-1, 0)];

    public Func<EliminateItemType, EliminateItem?>? GetItemInstanceFunc;

    private readonly List<EliminateItemType> difficulityRandomList = [];
    private EliminateGrid belongGrid = null!;
    private EliminateRule rule = null!;
    private EliminateItemType[] certainTypes = [];
    private int certainIndex;

    protected override bool Ticks => false;

    public void InitialSpawner(EliminateRule rule, EliminateGrid belongGrid, EliminateHideData? hideData)
    {
        this.rule = rule;
        this.belongGrid = belongGrid;
        // Without hide data the list already held stays, and the index below starts it again from
        // its first entry.
        certainTypes = hideData?.generateTypes ?? certainTypes;
        certainIndex = 0;
    }

    public EliminateGrid GetParentGrid() => belongGrid;

    /// <summary>Makes an item that will fall along the first <paramref name="length"/> cells, and reserves the last.</summary>
    public EliminateItem? Spawn(
        EliminateGrid?[,] grids, EliminateItem?[,]? items, float remainTarget, EliminateGrid[]? gridPath, int length)
    {
        if (gridPath == null || length <= 0 || length > gridPath.Length)
        {
            return null;
        }

        // With a length of 3 on a path of five cells, the landing row is that of gridPath[2].
        var row = gridPath[length - 1].HIndex;
        // The random draw and its bias run only when the fixed list gives nothing, so listed types
        // are never altered.
        var type = NextCertainType() ?? DifficultyRandomItemType(grids, items, remainTarget, rule.SpawnRandomItemType(), row);
        if (GetItemInstanceFunc?.Invoke(type) is not { } item)
        {
            return null;
        }

        // The item starts at the spawner's cell, while the plan below records it at its landing
        // row.
        item.SetItemIndex(belongGrid.HIndex, belongGrid.WIndex);
        item.InitialItem(this);
        item.AddFallPath(gridPath, length);
        item.SetShowSpriteLayer(EliminateConst.FALL_ITEM_LAYER);
        items?[row, belongGrid.WIndex] = item;
        return item;
    }

    /// <summary>Redraws a random colour so that it matches its future neighbours more or less often.</summary>
    public EliminateItemType DifficultyRandomItemType(
        EliminateGrid?[,] grids, EliminateItem?[,]? items, float remainTarget, EliminateItemType spawnType, int hIndex)
    {
        // This relies on the enum's numeric order: types above RandomMatch keep their drawn value.
        // Without a plan there are no neighbours to compare with.
        if (spawnType > EliminateItemType.RandomMatch || items == null)
        {
            return spawnType;
        }

        var difficulty = rule.GetDifficultyValue(remainTarget);
        if (!rule.IsChangeRandomMatchItem(difficulty))
        {
            return spawnType;
        }

        FindNeighbourColours(grids, items, hIndex);
        if (difficulityRandomList.Count == 0)
        {
            return spawnType;
        }

        var biased = rule.DifficultyRandomItem(difficulityRandomList, difficulty);
        // None means that the rule made no choice, so the first draw stands.
        return biased == EliminateItemType.None ? spawnType : biased;
    }

    /// <summary>
    /// Skips None entries and uses them up. For a list of None and Match1, the first call returns
    /// Match1 and the second returns null, as the index has reached 2.
    /// </summary>
    private EliminateItemType? NextCertainType()
    {
        while (certainIndex < certainTypes.Length)
        {
            var type = certainTypes[certainIndex++];
            if (type != EliminateItemType.None)
            {
                return type;
            }
        }

        return null;
    }

    private void FindNeighbourColours(EliminateGrid?[,] grids, EliminateItem?[,] items, int hIndex)
    {
        difficulityRandomList.Clear();
        foreach (var step in DifficulityCheckGridIndex)
        {
            var (row, column) = (hIndex + step.Row, belongGrid.WIndex + step.Column);
            // Walks on past holes, empty positions and items that are not of a basic type until it
            // meets a basic one or leaves the board. At column 0 the walk to the left ends at
            // once.
            for (; grids.IsInside(row, column); row += step.Row, column += step.Column)
            {
                if (grids[row, column] != null && items[row, column] is { } item
                    && EliminateUtility.IsBasEelementType(item.ItemType))
                {
                    // Repeats are kept, so a colour found both left and right is listed twice. The
                    // break ends this direction only, which leaves at most three entries.
                    difficulityRandomList.Add(item.ItemType);
                    break;
                }
            }
        }
    }
}
