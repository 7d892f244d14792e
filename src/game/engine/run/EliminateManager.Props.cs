/*
 * Takes a prop from its button to its effect, with selectPropType as the state that links the
 * steps. SelectProp sets it, TrySingleTap then sends taps to OnClickGridInPropReact, and
 * InPropReactFinish settles the stock and clears it once the reaction calls back. Since nothing is
 * charged before that callback, putting a prop down or tapping a cell it cannot work on costs
 * nothing.
 */
namespace EliminateModule;

// The hammer, the cross and the windmill: selected on the HUD, aimed at a cell, and free of moves.
public sealed partial class EliminateManager
{
    /// <summary>Set from the button's tap until the prop's reaction is over.</summary>
    private KnapsackItemType selectPropType;

    private bool IsPropReact() => selectPropType != KnapsackItemType.None;

    /// <summary>
    /// Putting a prop down is refused in the tutorial, where the wave needs it to be used.
    /// </summary>
    private void OnClickPropListener(KnapsackItemType itemType, bool isSelect)
    {
        if (isSelect)
        {
            SelectProp(itemType);
        }
        else if (!gameData.IsTutoral())
        {
            // EndAiming reads selectPropType to find the button to release, so the field is
            // cleared after it.
            EndAiming();
            selectPropType = KnapsackItemType.None;
        }
    }

    private void SelectProp(KnapsackItemType itemType)
    {
        // In the tutorial the current wave decides which button works, whatever the unlock state.
        var isAllowed = gameData.IsTutoral() ? gameData.TutoralCanClickInPropBtn(itemType) : gameData.IsInPropUnlock(itemType);
        if (IsLockInteractInUI() || !isAllowed)
        {
            return;
        }

        // An empty stock opens the purchase instead and leaves nothing selected. Free props and
        // the tutorial skip the count.
        if (!gameData.IsTutoral() && !gameData.IsFreeProp(itemType) && gameData.InPropNum(itemType) <= 0)
        {
            EventManager.TriggerEvent(EliminateEventConst.GameBuyPropEvent, itemType, Setup.HardLevelType);
            return;
        }

        TutoralFinish();
        selectPropType = itemType;
        gamingUI.UsingProp();
        gamingUI.SetPropSelectState(itemType);
        uiCover.ShowPropMask(itemType, gameData.IsFreeProp(itemType));
    }

    /// <summary>A cell that the prop cannot work on leaves it selected.</summary>
    private void OnClickGridInPropReact(EliminateGrid grid)
    {
        // The cross takes any cell, while the windmill and the hammer first ask whether the cell
        // suits them; a refusal falls through to null and nothing fires.
        Action<EliminateGrid, int, Action?>? fire = selectPropType switch
        {
            KnapsackItemType.InWindmill when reactions.TryFilterReaction(grid) => reactions.FilterReaction,
            KnapsackItemType.InCross => reactions.CrossReaction,
            KnapsackItemType.InHammer when reactions.TryHammerDestroyOneGridItem(grid) => reactions.HammerDestroyOneGridItem,
            _ => null,
        };
        if (fire is not null)
        {
            tutoral.HideTutoral();
            EndAiming();
            // The selection outlives this call because InPropReactFinish needs it to know which
            // prop to charge.
            fire(grid, eliminatePage.ItemNO, InPropReactFinish);
        }
    }

    private void EndAiming()
    {
        uiCover.HidePropMask();
        gamingUI.ClearFunctionButtonState();
        gamingUI.SetPropUnSelectState(selectPropType);
    }

    private void InPropReactFinish()
    {
        var prop = selectPropType;
        if (gameData.IsTutoral())
        {
            // The lesson hands out one prop, which the charge below takes back: a stock of 0 goes
            // to 1 and returns to 0. A free prop is not charged, so there the extra one stays.
            gameData.UnlockInProp(prop);
            gameData.AddInPropNum(prop, 1);
            TutoralFinish();
        }

        var isPaid = !gameData.IsFreeProp(prop);
        if (isPaid)
        {
            gameData.AddInPropNum(prop, -1);
        }

        ReportPropUse(prop, isPaid);
        gamingUI.SetPropUserFinish(prop);
        selectPropType = KnapsackItemType.None;
    }

    /// <summary>
    /// Shared with the boosters placed at the start, so both kinds of use reach the app and the
    /// statistics alike.
    /// </summary>
    private void ReportPropUse(KnapsackItemType prop, bool isPaid)
    {
        EventManager.TriggerEvent(EliminateEventConst.GameUsedPropEvent, prop, isPaid);
        gameData.UserPropStatisticsData(prop);
    }

    /// <summary>
    /// The stock is overwritten with the total after the change, not adjusted by a difference, so
    /// hearing the same total twice leaves it correct.
    /// </summary>
    private void OnInPropNumChangeEvent(KnapsackItemType itemType, KnapsackItemChangeData data)
    {
        gameData.SetInPropNum(itemType, data.change_after);
        gamingUI.OnPropChangeMessage(itemType, data.change_after);
    }
}
