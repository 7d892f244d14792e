namespace EliminateModule;

public partial class EliminateMove
{
    private const int MaxCreatedPerFrame = 5;

    /// <summary>The distance between new items stacked above a spawner.</summary>
    private const float SpawnSpacing = 1.1800001f;

    /// <summary>Per column: new items waiting to be let in.</summary>
    private Queue<EliminateItem>[] createFallItems = [];

    /// <summary>Per column: the time until which the last batch still fills the space above it.</summary>
    private float[] lastCreateItemFallTimes = [];

    private bool isReleasing;

    public bool IsCreateFallItem { get; private set; }

    /// <summary>The seconds needed to cover distance d from speed v with acceleration a.</summary>
    public static float CalculateTime(float d, float v, float a)
    {
        var root = MathF.Sqrt(v * v + 2 * a * d);
        return MathF.Max((root - v) / a, (-v - root) / a);
    }

    private static bool IsGone(EliminateItem item) => item.IsDying() || !item.IsInPlay;

    /// <summary>Sends an item towards the next cell of its path; across a hole it shows only over cells.</summary>
    private static void AimAtNextGrid(EliminateItem item)
    {
        var next = item.CurFallGrid = item.GetPathNextGrid()!;
        item.FallEndDistance = Vector2.Distance(item.FallStartPosition, next.Node.WorldPosition);
        if (item.GetContainGrid().HIndex - next.HIndex > 1)
        {
            item.ShowSpriteOnlyInsideGrid();
        }
        else
        {
            item.ShowSpriteOutsideGrid();
        }
    }

    /// <summary>Drops a batch of items on one clock.</summary>
    private Steps Fall(EliminateGrid?[,] grids, List<EliminateItem> batch)
    {
        batch.RemoveAll(item => !TryStartFall(item));
        var time = 0f;
        Predicate<EliminateItem> isDone = item => !Advance(grids, item, time);
        while (batch.Count > 0)
        {
            time += GameTime.Delta;
            batch.RemoveAll(isDone);
            yield return Wait.Frame;
        }

        if (!ExistFallingItem())
        {
            OnItemFallFinish?.Invoke();
        }
    }

    private bool TryStartFall(EliminateItem item)
    {
        if (IsGone(item) || !item.IsExistNextGrid())
        {
            RemoveItemInFallingItems(item);
            return false;
        }

        item.StartFall(isSpawnFall: false);
        item.FallStartPosition = item.Node.WorldPosition;
        AimAtNextGrid(item);
        return true;
    }

    /// <summary>Moves an item to where it is at the given time, at most one cell further. False once its fall is over.</summary>
    private bool Advance(EliminateGrid?[,] grids, EliminateItem item, float time)
    {
        if (IsGone(item) || item.CurFallGrid is not { } target)
        {
            RemoveItemInFallingItems(item);
            return false;
        }

        var distance = time * Config.fallStartSpeed + 0.5f * Config.fallSpeedAcceleration * time * time;
        if (distance >= item.FallEndDistance)
        {
            item.GetContainGrid().LeaveFrom(item);
            target.FallTo(item);
            item.SetShowSpriteLayer(target);
            if (!item.IsExistNextGrid())
            {
                Land(grids, item, Config.fallStartSpeed + time * Config.fallSpeedAcceleration);
                return false;
            }

            AimAtNextGrid(item);
        }

        item.Node.WorldPosition = item.FallStartPosition - Vector2.UnitY * distance;
        return true;
    }

    private void Land(EliminateGrid?[,] grids, EliminateItem item, float speed)
    {
        item.ShowSpriteOutsideGrid();
        item.Node.WorldPosition = item.FallStartPosition - Vector2.UnitY * item.FallEndDistance;
        RemoveItemInFallingItems(item);
        item.FinishFall(speed);
        if (item.IsCanFallBottomDestroy() && EliminateUtility.IsBottomGrid(grids, item.GetContainGrid()))
        {
            OnOneItemFallBottom?.Invoke(item);
        }
    }

    /// <summary>Makes one item per cell of every spawn path, deepest first. Checks wait, so the plan stands.</summary>
    private Steps CreateFallItems(EliminateGrid?[,] grids, EliminateSpawn?[] spawns, float remainTarget)
    {
        IsCreateFallItem = true;
        var created = 0;
        foreach (var spawnPath in spawnPaths)
        {
            var column = spawnPath[0].WIndex;
            for (var length = spawnPath.Length; length > 0; length--)
            {
                if (spawns[column]?.Spawn(grids, tempFallArray, remainTarget, spawnPath, length) is not { } item)
                {
                    continue;
                }

                AddFallingItem(column, item);
                createFallItems[column].Enqueue(item);
                if (++created % MaxCreatedPerFrame == 0)
                {
                    yield return Wait.Frame;
                }
            }
        }

        IsCreateFallItem = false;
        if (!isReleasing)
        {
            StartRoutine(ReleaseFallItems(grids));
        }
    }

    /// <summary>Lets each column's new items in as soon as its previous batch is out of the way.</summary>
    private Steps ReleaseFallItems(EliminateGrid?[,] grids)
    {
        var clock = GameTime.Now;
        while (true)
        {
            clock += GameTime.Delta;
            isReleasing = false;
            List<EliminateItem> batch = [];
            for (var column = 0; column < createFallItems.Length; column++)
            {
                if (createFallItems[column].Count == 0)
                {
                    continue;
                }

                if (clock > lastCreateItemFallTimes[column])
                {
                    StackAboveSpawner(column, batch);
                }
                else
                {
                    isReleasing = true;
                }
            }

            if (batch.Count > 0)
            {
                StartRoutine(Fall(grids, batch));
            }

            if (!isReleasing)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private void StackAboveSpawner(int column, List<EliminateItem> batch)
    {
        var count = 0;
        while (createFallItems[column].TryDequeue(out var item))
        {
            item.Node.WorldPosition += Vector2.UnitY * (count++ * SpawnSpacing);
            batch.Add(item);
        }

        var clearTime = CalculateTime(count * SpawnSpacing, Config.fallStartSpeed, Config.fallSpeedAcceleration);
        lastCreateItemFallTimes[column] = Math.Max(lastCreateItemFallTimes[column], GameTime.Now) + clearTime;
    }
}
