namespace EliminateModule;

public abstract partial class EliminateManagerBase
{
    /// <summary>Shuffles in a row before a board is given up as hopeless, so that the player can still leave it.</summary>
    private const int MostShuffles = 8;

    protected virtual void TrySingleTap(EliminateGrid tapG)
    {
        if (!TryFireProp(tapG) && TryClearGroup(tapG) is null)
        {
            RefuseTap(tapG);
        }
    }

    /// <summary>Fires the prop in a cell, combined with those it touches.</summary>
    protected bool TryFireProp(EliminateGrid grid)
    {
        if (rules.PropSynthetic(grid, true, eliminatePage.GetGrids()) is not { } react)
        {
            return false;
        }

        reactions.OpenVirusReact(true);
        InteractSucceed();
        reactions.OnePropReaction(react, null);
        return true;
    }

    /// <summary>Clears the group at a cell and returns it, or null when the cell is in none.</summary>
    protected EliminateReactInfo? TryClearGroup(EliminateGrid grid, Action? onComplete = null)
    {
        if (rules.MatchSynthetic(grid, eliminatePage.GetGrids()) is not { } react)
        {
            return null;
        }

        reactions.OpenVirusReact(false);
        InteractSucceed();
        reactions.SyntheticReaction(react, onComplete);
        return react;
    }

    protected void RefuseTap(EliminateGrid grid)
    {
        PlaySound(EliminateSoundType.ItemClick, grid.Node.WorldPosition);
        grid.OnClickGridEvent();
    }

    /// <summary>A move is spent as soon as its tap is accepted.</summary>
    protected virtual void InteractSucceed()
    {
        UsedOneInteractionLeft();
        eliminatePage.OnStepChangeListener(gameData.InteractionLeftCount, gameData.InteractionUsedCount);
    }

    protected virtual void UsedOneInteractionLeft() => gameData.PlayerUseOneLeft();

    /// <summary>Tells every item the size of its group, so that it can hint at its prop. True when there is a group.</summary>
    protected bool IsConnectedTheSameElement(bool isCheckProp)
    {
        var groups = rules.GlobalMatchCalculate(eliminatePage.GetGrids());
        if (groups.Count == 0 || !gameData.IsSynthetizeItem())
        {
            return groups.Count > 0;
        }

        var loners = eliminatePage.GetAllMatchItems();
        var hintsProps = isCheckProp && gameData.IsGameNotFinish() && !reactions.IsReactBusy();
        foreach (var items in groups.Select(group => group.matchItems!))
        {
            var isHinted = hintsProps || !EliminateUtility.IsTargetProp(items[0].ItemType);
            foreach (var item in items)
            {
                loners.Remove(item);
                if (isHinted)
                {
                    item.ConnectedTheSameElement(items.Length);
                }
            }
        }

        loners.ForEach(item => item.ConnectedTheSameElement(1));
        return true;
    }

    /// <summary>Shuffles a settled board that offers no move.</summary>
    protected void EliminateConnectReaction() => ShuffleUntilPlayable(shuffles: 0);

    private void ShuffleUntilPlayable(int shuffles)
    {
        var grids = eliminatePage.GetGrids();
        if (IsConnectedTheSameElement(isCheckProp: shuffles == 0)
            || !gameData.IsGameNotFinish()
            || rules.IsExistPropItem(grids)
            || shuffles == MostShuffles)
        {
            return;
        }

        Log.Info("打乱格子元素");
        if (rules.IntermingleGridsItem(grids) is { Count: > 0 } moves)
        {
            StartRoutine(reactions.UpdateAllEliminateReaction(moves, () => ShuffleUntilPlayable(shuffles + 1)));
        }
    }
}
