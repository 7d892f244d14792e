namespace EliminateModule;

// What is put on the board from outside a move: boosters, extra moves and gifts.
public sealed partial class EliminateManager
{
    private const float RushGiftPause = 0.5f;

    /// <summary>In the order they are placed; the slot is the booster's place in the setup.</summary>
    private static readonly (int Slot, KnapsackItemType Booster, EliminateItemType Prop)[] Boosters =
    [
        (1, KnapsackItemType.PreHor, EliminateItemType.Rocket),
        (0, KnapsackItemType.PreBomb, EliminateItemType.Bomb),
        (2, KnapsackItemType.PreSame, EliminateItemType.MonochromeBall),
    ];

    private Steps SetPrePropCor(EliminateLevelSetupInfo setupInfo)
    {
        yield return Wait.Until(() => !IsFalling());

        // Boosters are not spent on a level that the tutorial's last tap has decided.
        if (!gameData.IsGameNotFinish())
        {
            yield break;
        }

        EliminateItemType[] chosen =
            [.. Boosters.Where(row => setupInfo.IsUsePreProps?.ElementAtOrDefault(row.Slot) == true).Select(row => row.Prop)];
        if (chosen.Length > 0)
        {
            yield return Wait.For(PlaceProps(chosen, OnTriggerUserPropEvent));
        }
        else if (setupInfo.FreeProps is { Length: > 0 } freeProps)
        {
            yield return Wait.For(PlaceProps(freeProps));
        }

        if (!gameData.IsInfiniteStep && setupInfo.GiveSteps > 0)
        {
            yield return Wait.For(reactions.PlayAddStepAnim(gamingUI.GetInteractionCountDownPosition()));
            AddInteractionCount(setupInfo.GiveSteps);
        }

        if (setupInfo.RushLevel > 0 && reactions.GetCanCreatePropGrids().Count > 0)
        {
            var isDelayed = chosen.Length > 0 || setupInfo.FreeProps is { Length: > 0 } || setupInfo.GiveSteps > 0;
            yield return Wait.For(OpenRushGiftBox(setupInfo, isDelayed));
        }
    }

    private Steps OpenRushGiftBox(EliminateLevelSetupInfo setupInfo, bool isDelayed)
    {
        if (isDelayed)
        {
            yield return Wait.Seconds(RushGiftPause);
        }

        var cells = reactions.GetCanCreatePropGrids();
        var (isOpen, isClosed) = (false, false);
        gamingUI.OpenRushGiftBox(setupInfo, cells.Count, () => isOpen = true);
        yield return Wait.Until(() => isOpen);
        yield return Wait.Seconds(RushGiftPause);
        gamingUI.CloseRushGiftBox(() => isClosed = true);
        yield return Wait.Until(() => isClosed);

        var positions = gamingUI.GetRushGiftPropItemsWorldPosition(setupInfo, cells.Count);
        gamingUI.HideRushGiftBox();
        yield return Wait.For(reactions.SetRushGiftBoxPrePropCor(positions, cells, eliminatePage.ItemNO));
    }

    private Steps PlaceProps(EliminateItemType[] props, Action<EliminateItemType>? onPlaced = null) =>
        reactions.SetPrePropCor(props, reactions.GetCanCreatePropGrids(), eliminatePage.ItemNO, onPlaced);

    private void OnTriggerUserPropEvent(EliminateItemType propType) =>
        ReportPropUse(Array.Find(Boosters, row => row.Prop == propType).Booster, isPaid: true);

    /// <summary>Lets the app offer a free gift where a prop was made.</summary>
    private void TriggerGiftSyntheticEvent(Vector2 position)
    {
        if (!Setup.IsWatchVideo)
        {
            EventManager.TriggerEvent(EliminateEventConst.GameSyntheticPropEvent, position);
        }
    }

    private void GameClickGiftEventListener()
    {
        if (IsLockInteractInUI())
        {
            return;
        }

        SetFreezeInteraction(true);
        var position = gamingUI.GetLevelBox();
        gamingUI.CloseLevelBoxAnim();
        EventManager.TriggerEvent(EliminateEventConst.GameClickGiftEvent, position);
    }

    /// <summary>The gift's video is over: the lock taken by the tap on the gift is given back either way.</summary>
    private void FreeToolsReaction(Vector2 position, bool isPlaySuccess)
    {
        SetFreezeInteraction(false);
        if (isPlaySuccess && gameData.IsGameNotFinish())
        {
            reactions.FreeToolsReaction(position, eliminatePage.ItemNO);
        }
    }
}
