namespace EliminateModule;

/// <summary>The board of one level: its cells, starting items and spawners, and the factory of every item.</summary>
public partial class EliminatePage : Component
{
    /// <summary>How far above the board's centre the spawners hang when no HUD says otherwise.</summary>
    private const float DefaultSpawnHeight = 5.6f;

    /// <summary>A world position near the top of the screen; new items drop in from its height.</summary>
    public Func<Vector2>? GetUITopPositionFunc;

    /// <summary>Every instance the factory has handed out, since some are between cells when the board is cleared.</summary>
    private readonly HashSet<EliminateItem> madeItems = [];

    private EliminateResourceManager resource = null!;
    private EliminateRule rule = null!;
    private EliminateGrid?[,] grids = new EliminateGrid[0, 0];
    private EliminateSpawn?[] spawns = [];
    private Node gridsRoot = null!;
    private Node backgroundRoot = null!;
    private int eliminateItemNO;
    private bool isInit;

    public int GridWidth => grids.GetLength(1);

    public int GridHeight => grids.GetLength(0);

    /// <summary>A fresh number on every read. Items and reactions draw from the same sequence.</summary>
    public int ItemNO => eliminateItemNO++;

    /// <summary>The existing cells, rows bottom up and columns left to right.</summary>
    public IEnumerable<EliminateGrid> Cells => grids.Cells();

    public void Initial(EliminateRule rule, EliminateResourceManager resource)
    {
        this.rule = rule;
        this.resource = resource;
        if (!isInit)
        {
            isInit = true;
            gridsRoot = EliminateUtility.CreateNode("grids", Node);
            backgroundRoot = EliminateUtility.CreateNode("background", Node);
        }
    }

    public void InitialPage(EliminatePageData pageData)
    {
        InitialGrids(pageData);
        gridsRoot.Position = -CentreOfCells();
        backgroundRoot.Position = gridsRoot.Position;
        ReStart(pageData);
    }

    /// <summary>Fills the existing, emptied cells with the level's starting items.</summary>
    public void ReStart(EliminatePageData pageData)
    {
        InitialItemControllers(pageData.itemControllers);
        InitialInternalCollect();
        InitialGridSpawns(pageData.hideDatas);
    }

    /// <summary>Takes every item off the board; cells and spawners stay.</summary>
    public void ClearAllItems()
    {
        eliminateItemNO = 0;
        ClearRegistries();
        foreach (var grid in Cells)
        {
            grid.ClearAllItems();
            grid.CloseFallLockCountDown();
            grid.SetCreateLockState(false);
        }

        foreach (var stray in madeItems.Where(item => item.IsInPlay))
        {
            stray.Clear();
            resource.ReleaseInstance(stray.Node);
        }

        madeItems.Clear();
    }

    public void ClearPage()
    {
        ClearAllItems();
        foreach (var grid in Cells)
        {
            grid.ClearGrid();
            grid.Node.Destroy();
        }

        grids = new EliminateGrid[0, 0];
        spawns = [];
        ClearBackground();
    }

    /// <summary>Makes an item, resolving a generic type first; null when the type has no template.</summary>
    public EliminateItem? GetItemInstance(EliminateItemType itemType)
    {
        if (resource.GetItemInstance(rule.JudgeCreateItemChangeType(itemType))?.Get<EliminateItem>() is not { } item)
        {
            return null;
        }

        item.SetItemNo(ItemNO);
        item.SetGridsSize(GridHeight, GridWidth);
        if (item is EliminateMatchItem tile)
        {
            tile.IsExistSeafaringActivity = rule.GetRandomSeafaringFestival();
        }

        madeItems.Add(item);
        Register(item);
        return item;
    }

    public EliminateGrid?[,] GetGrids() => grids;

    public EliminateSpawn?[] GetSpawns() => spawns;

    public List<EliminateItem> GetAllMatchItems() => [.. Cells.Select(grid => grid.GetMatchItem()).OfType<EliminateItem>()];

    /// <summary>The world position of a board position, whether or not it has a cell.</summary>
    public Vector2 GetGridPosition(int h, int w) =>
        grids.At(h, w)?.Node.WorldPosition ?? gridsRoot.WorldPosition + EliminateUtility.GetGridPosition(h, w);

    public EliminateGrid? GetBottomGrid(int wIndex) => grids.BottomOf(wIndex);

    /// <summary>Whether items can fall across a hole, where they must be hidden.</summary>
    public bool IsCanCreateMaskSprite() => Cells.Any(grid => grids.Below(grid.HIndex, grid.WIndex)?.HIndex < grid.HIndex - 1);

    public void SetItemsInitialPicture()
    {
        foreach (var grid in grids)
        {
            grid?.GetMatchItem()?.ConnectedTheSameElement(1);
        }
    }

    private void InitialGrids(EliminatePageData pageData)
    {
        grids = new EliminateGrid[pageData.height, pageData.width];
        foreach (var data in pageData.grids)
        {
            var (row, column) = (data.hIndex, data.wIndex);
            if (!grids.IsInside(row, column) || grids[row, column] != null)
            {
                continue;
            }

            var node = EliminateUtility.CreateNode($"grid_{row}_{column}", gridsRoot);
            node.Position = EliminateUtility.GetGridPosition(row, column);
            node.Size = new Vector2(EliminateConst.GRID_COLLIDER_SIZE);
            node.Add(new Collider());
            var grid = node.Add(new EliminateGrid
            {
                GetItemInstanceFunc = GetItemInstance,
                OnReleaseEffectEvent = resource.ReleaseInstance,
            });
            grid.InitialGrid(column, row, this);
            grids[row, column] = grid;
        }
    }

    private Vector2 CentreOfCells()
    {
        var min = EliminateUtility.GetGridPosition(GridHeight, GridWidth);
        var max = Vector2.Zero;
        foreach (var grid in Cells)
        {
            min = Vector2.Min(min, grid.Node.Position);
            max = Vector2.Max(max, grid.Node.Position);
        }

        return (min + max) / 2;
    }

    private void InitialItemControllers(EliminateItemData[]? records)
    {
        if (records == null)
        {
            foreach (var grid in Cells)
            {
                grid.CreateItem(EliminateItemType.Match1 + Chance.Range(0, ItemColour.All.Count));
            }

            return;
        }

        foreach (var record in records.Where(record => record.itemType != EliminateItemType.None))
        {
            if (grids.At(record.gridH, record.gridW)?.CreateItem(record.itemType) is { } anchor)
            {
                CoverCells(anchor, record);
            }
        }
    }

    /// <summary>Gives a large item an unseen part in every other cell it covers.</summary>
    private void CoverCells(EliminateItem anchor, EliminateItemData record)
    {
        var (height, width) = (anchor.ItemGridSizeH, anchor.ItemGridSizeW);
        if (anchor is IEliminateCurtains curtains)
        {
            (height, width) = (record.sizeH, record.sizeW);
            curtains.SetCurtainsData(height, width, record.collectTargetTypes, record.collectTargetNums);
        }

        if (height <= 1 && width <= 1)
        {
            return;
        }

        List<EliminateItem> listeners = [];
        for (var i = 1; i < height * width; i++)
        {
            if (grids.At(anchor.HIndex + i / width, anchor.WIndex + i % width)?.CreateItem(record.itemType) is { } listener)
            {
                listener.SetItemController(anchor);
                listeners.Add(listener);
            }
        }

        anchor.SetItemListeners([.. listeners]);
    }

    private void InitialGridSpawns(EliminateHideData[]? hideDatas)
    {
        var top = GetUITopPositionFunc?.Invoke() ?? Node.WorldPosition + Vector2.UnitY * DefaultSpawnHeight;
        spawns = new EliminateSpawn[GridWidth];
        for (var column = 0; column < GridWidth; column++)
        {
            var hideData = hideDatas?.LastOrDefault(data => data.gridW == column);
            spawns[column] = grids.TopOf(column)?.InitialSpawner(rule, hideData, top);
        }
    }
}
