namespace EliminateModule;

/// <summary>Gravity. This file plans where every item will come to rest; the falls themselves are routines.</summary>
public partial class EliminateMove : Component
{
    /// <summary>Raised when a wave has ended and nothing is falling or waiting.</summary>
    public Action? OnItemFallFinish;

    /// <summary>Raised for an item that is collected at the bottom and stands there.</summary>
    public Action<EliminateItem>? OnOneItemFallBottom;

    private readonly List<EliminateGrid> path = [];
    private readonly List<EliminateItem> newFallers = [];
    private readonly List<EliminateGrid[]> spawnPaths = [];
    private bool isCanCreateFallItem;

    /// <summary>Per column: the items that are falling or waiting to.</summary>
    private List<EliminateItem>[] fallingItems = [];

    /// <summary>The plan: which item stands, or will come to rest, at each position.</summary>
    private EliminateItem?[,] tempFallArray = new EliminateItem[0, 0];

    public bool LockFallCheck { get; set; }

    private static EliminateMoveConfig Config => EliminateMoveConfig.Instance;

    public EliminateMove InitialMove(bool isCanCreateFallItem)
    {
        this.isCanCreateFallItem = isCanCreateFallItem;
        return this;
    }

    /// <summary>Starts every item that has room below it, and orders new items for the gaps that reach a spawner.</summary>
    public void CheckFalling(EliminateGrid?[,]? grids, EliminateSpawn?[]? spawns, EliminateGameData? gameData)
    {
        if (grids == null || gameData == null || IsCreateFallItem || LockFallCheck)
        {
            return;
        }

        ResetPlan(grids);
        PlanStandingItems(grids);
        PlanReservations();
        for (var column = 0; column < grids.GetLength(1); column++)
        {
            PlanColumn(grids, column);
        }

        foreach (var item in newFallers)
        {
            AddFallingItem(item.WIndex, item);
        }

        if (newFallers.Count > 0)
        {
            StartRoutine(Fall(grids, [.. newFallers]));
        }

        if (spawnPaths.Count > 0 && spawns != null)
        {
            StartRoutine(CreateFallItems(grids, spawns, gameData.GetDifficultyDegree()));
        }
    }

    /// <summary>False once the board has settled.</summary>
    public bool ExistFallingItem() =>
        IsCreateFallItem || Array.Exists(fallingItems, static items => items.Count > 0)
        || Array.Exists(createFallItems, static queue => queue.Count > 0);

    /// <summary>
    /// Whether an item on its way down will end in this cell or below it. While new items are being made, those still to
    /// come count, by the paths that the plan gave them.
    /// </summary>
    public bool IsPassingByThisGrid(EliminateGrid grid) =>
        grid.WIndex < fallingItems.Length
        && (fallingItems[grid.WIndex].Concat(createFallItems[grid.WIndex])
                .Any(item => item.GetPathLastGrid().HIndex <= grid.HIndex)
            || (IsCreateFallItem && spawnPaths.Exists(path => path[^1] is var end
                && end.WIndex == grid.WIndex && end.HIndex <= grid.HIndex)));

    public void AddFallingItem(int wIndex, EliminateItem item)
    {
        if (wIndex >= 0 && wIndex < fallingItems.Length && !fallingItems[wIndex].Contains(item))
        {
            fallingItems[wIndex].Add(item);
        }
    }

    public void RemoveItemInFallingItems(EliminateItem item)
    {
        // Every column is searched: a pooled item may already be in use in another one.
        foreach (var items in fallingItems)
        {
            if (items.Remove(item))
            {
                item.ClearFallPath();
            }
        }
    }

    /// <summary>Forgets the board and ends every fall, so that nothing touches a board that has been cleared.</summary>
    public void ClearFallingData()
    {
        StopRoutines();
        LockFallCheck = false;
        IsCreateFallItem = false;
        isReleasing = false;
        fallingItems = [];
        createFallItems = [];
        lastCreateItemFallTimes = [];
        tempFallArray = new EliminateItem[0, 0];
    }

    private static bool IsOpen(EliminateGrid grid) => !grid.IsFallFreezed() && !grid.IsFallLocked();

    private void ResetPlan(EliminateGrid?[,] grids)
    {
        var (height, width) = (grids.GetLength(0), grids.GetLength(1));
        if (tempFallArray.GetLength(0) != height || tempFallArray.GetLength(1) != width)
        {
            AllocateColumns(height, width);
        }

        Array.Clear(tempFallArray);
        newFallers.Clear();
        spawnPaths.Clear();
    }

    private void AllocateColumns(int height, int width)
    {
        tempFallArray = new EliminateItem[height, width];
        fallingItems = [.. Enumerable.Range(0, width).Select(_ => new List<EliminateItem>())];
        createFallItems = [.. Enumerable.Range(0, width).Select(_ => new Queue<EliminateItem>())];
        lastCreateItemFallTimes = new float[width];
    }

    private void PlanStandingItems(EliminateGrid?[,] grids)
    {
        foreach (var grid in grids)
        {
            if (grid?.GetGridFallItems() is { } item && !grid.IsFallLocked() && !item.IsDying()
                && !fallingItems[grid.WIndex].Contains(item))
            {
                tempFallArray[grid.HIndex, grid.WIndex] = item;
            }
        }
    }

    private void PlanReservations()
    {
        foreach (var items in fallingItems)
        {
            foreach (var item in items)
            {
                if (!item.IsDying())
                {
                    var end = item.GetPathLastGrid();
                    tempFallArray[end.HIndex, end.WIndex] = item;
                }
            }
        }
    }

    private void PlanColumn(EliminateGrid?[,] grids, int column)
    {
        var bottom = grids.BottomOf(column);
        for (var row = 0; row < grids.GetLength(0); row++)
        {
            if (grids[row, column] is not { } grid || !IsOpen(grid))
            {
                continue;
            }

            if (tempFallArray[row, column] is { } item)
            {
                if (grid == bottom && !item.IsFalling() && item.IsCanFallBottomDestroy())
                {
                    OnOneItemFallBottom?.Invoke(item);
                }

                if (!PlanItem(grids, grid, item))
                {
                    continue;
                }
            }

            if (isCanCreateFallItem && grid.ExistSpawner())
            {
                TracePath(grids, grid, null);
                spawnPaths.Add([.. path]);
            }
        }
    }

    /// <summary>Moves an item down in the plan as far as it can go, even in mid-fall. False when it stays.</summary>
    private bool PlanItem(EliminateGrid?[,] grids, EliminateGrid grid, EliminateItem item)
    {
        if (!item.IsCanFall() && !item.IsFalling())
        {
            return false;
        }

        TracePath(grids, grid, item);
        if (path.Count == 0)
        {
            return false;
        }

        tempFallArray[grid.HIndex, grid.WIndex] = null;
        tempFallArray[path[^1].HIndex, grid.WIndex] = item;
        item.AddFallPath(path);
        if (!fallingItems[grid.WIndex].Contains(item))
        {
            newFallers.Add(item);
        }

        return true;
    }

    /// <summary>Fills <see cref="path"/> with the cells that an item, or a new one entering here, can fall through.</summary>
    private void TracePath(EliminateGrid?[,] grids, EliminateGrid start, EliminateItem? item)
    {
        path.Clear();
        if (item == null)
        {
            path.Add(start);
        }

        var below = grids.Below(start.HIndex, start.WIndex);
        while (below != null && HasRoom(grids, below, item))
        {
            path.Add(below);
            below = grids.Below(below.HIndex, below.WIndex);
        }
    }

    private bool HasRoom(EliminateGrid?[,] grids, EliminateGrid below, EliminateItem? item)
    {
        // The anchor of a large item needs room for its whole width, and its other parts never overtake it.
        var controller = item?.GetItemController();
        var width = controller == null && item?.GetItemListeners() != null ? item.ItemGridSizeW : 1;
        for (var column = below.WIndex; column < below.WIndex + width; column++)
        {
            if (grids.At(below.HIndex, column) is not { } grid || !IsOpen(grid) || tempFallArray[below.HIndex, column] != null)
            {
                return false;
            }
        }

        return controller == null || below.HIndex >= controller.GetPathLastGrid().HIndex;
    }
}
