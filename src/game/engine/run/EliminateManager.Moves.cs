/*
 * Sorts a tap on a cell into an aimed prop, a prop on the board, a group to clear or a refusal,
 * and keeps the displays in step with what follows. The overrides let the base class change
 * gameData first, then read the new values and pass them to the HUD, the mascot and the app. The
 * Report methods send score and difficulty through EventManager, and ShowMoves joins the move
 * counter to the difficulty report.
 */
namespace EliminateModule;

// A move and its bookkeeping: the tap, the moves left, targets, score and the mascot's cues.
public sealed partial class EliminateManager
{
    private const int WarningMoves = 5;
    private const int WarningMovesAfterContinue = 3;

    /// <summary>
    /// The order of the tests decides what a tap means. While a prop is being aimed it claims the
    /// tap, even over a cell that holds a prop of its own; a group is tried only once both kinds of
    /// prop have been ruled out.
    /// </summary>
    protected override void TrySingleTap(EliminateGrid tapG)
    {
        if (!IsCanClickGridInTutoral(tapG))
        {
            // A tap outside the cells that the wave allows is dropped silently, without the
            // refusal given to a bad tap in play.
            return;
        }

        if (IsPropReact())
        {
            OnClickGridInPropReact(tapG);
        }
        else if (TryFireProp(tapG))
        {
            TutoralFinish();
        }
        else if (TryClearGroup(tapG) is { } group)
        {
            TutoralFinish();
            // Only a clear that has also made a prop offers the gift, and the offer is placed at
            // the tapped cell.
            if (group is { syntheticType: not EliminateItemType.None, syntheticGrid: not null })
            {
                TriggerGiftSyntheticEvent(tapG.Node.WorldPosition);
            }
        }
        else
        {
            RefuseTap(tapG);
        }
    }

    /// <summary>
    /// The test is for equality, so the cue belongs to the one move that lands on the number: at 5
    /// moves left, or at 3 once the player has continued, and not again at 4 or 2.
    /// </summary>
    protected override void InteractSucceed()
    {
        base.InteractSucceed();
        var hasContinued = gameData.AddStepCountAfterFailled > 0;
        if (gameData.InteractionLeftCount != (hasContinued ? WarningMovesAfterContinue : WarningMoves))
        {
            return;
        }

        if (!hasContinued)
        {
            gamingUI.PlayLastFiveAnim();
        }

        uiCover.PlayNervousAnim();
    }

    /// <summary>
    /// Also handed to the win bonus as its callback, so the move counter runs down on the HUD while
    /// the bonus spends the moves.
    /// </summary>
    protected override void UsedOneInteractionLeft()
    {
        base.UsedOneInteractionLeft();
        ShowMoves();
    }

    protected override void OnItemFallFinish() => IsConnectedTheSameElement(isCheckProp: true);

    protected override void OnSettled() => EliminateConnectReaction();

    protected override void FreshTarget(EliminateItemType targetType, int count, bool isPreFrush)
    {
        // Read before the base call so that the crossing can be seen: 2 to 0 plays the finishing
        // reaction, while a further piece on a target already at 0 does not.
        var before = gameData.TargetCount(targetType);
        base.FreshTarget(targetType, count, isPreFrush);
        if (!isPreFrush)
        {
            var remaining = gameData.TargetCount(targetType);
            gamingUI.OnTargetChangeListener(targetType, remaining);
            if (before > 0 && remaining <= 0)
            {
                reactions.TargetCollectFinishReact(targetType);
            }
        }

        // Reached by pieces in flight as well as counted ones. ReportWinRise returns at once
        // unless a win is on the screen.
        ReportDifficulty();
        ReportWinRise();
    }

    protected override void OnOneItemDestroy(EliminateItem destroyedItem)
    {
        base.OnOneItemDestroy(destroyedItem);
        gamingUI.OnScoreChangedListener(
            gameData.TotalScoreOnThisGame, gameData.OneStarScore, gameData.TwoStarScore, gameData.ThreeStarScore);
        ReportScore();
        ReportWinRise();
    }

    private void AddInteractionCount(int count)
    {
        gameData.AddInteractionLeftCount(count);
        ShowMoves();
    }

    private void ShowMoves()
    {
        gamingUI.OnStepNumChangeListener(gameData.InteractionLeftCount);
        ReportDifficulty();
    }

    private void ReportScore() =>
        EventManager.TriggerEvent(EliminateEventConst.GameScoreChangeEvent, gameData.TotalScoreOnThisGame);

    /// <summary>
    /// Sends the type, the degree and the value that the rules derive from that degree; a level
    /// with the difficulty hidden sends nothing.
    /// </summary>
    private void ReportDifficulty()
    {
        if (Setup.EliminateDifficultyVisible)
        {
            var degree = gameData.GetDifficultyDegree();
            EventManager.TriggerEvent(
                EliminateEventConst.GameDifficulityValueChangeEvent,
                (int)Setup.EliminateDifficultyType,
                degree,
                rules.GetDifficultyValue(degree));
        }
    }

    private void PlayDogAnim(EliminateDog.DogAnimState state)
    {
        Action? play = state switch
        {
            EliminateDog.DogAnimState.Idle => uiCover.PlayIdleAnim,
            EliminateDog.DogAnimState.Appear => uiCover.ShowDogAnim,
            EliminateDog.DogAnimState.Nervous => uiCover.PlayNervousAnim,
            EliminateDog.DogAnimState.Praise => uiCover.PlayPraiseAnim,
            EliminateDog.DogAnimState.Victory => uiCover.PlayVictoryAnim,
            EliminateDog.DogAnimState.Fail => uiCover.PlayFailAnim,
            _ => null,
        };
        play?.Invoke();
    }
}
