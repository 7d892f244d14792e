namespace EliminateModule;

/// <summary>The timed mini-games: the targets are to be collected before the clock runs out, while a story plays above.</summary>
public sealed class EliminateLittleMonsterManager : EliminateCollectManager<EliminateLittleMonsterGaming>
{
    /// <summary>In seconds.</summary>
    public float failedCountdown = 60;

    public required EliminateMiniGamePlayer playerAnim;

    protected override bool MakesProps => true;

    protected override Vector2 HeroPosition => playerAnim.GetPlayerPosition();

    private EliminateLittleMonsterGameData Run => (EliminateLittleMonsterGameData)gameData;

    protected override EliminateGameData CreateGameData(EliminateLevelSetupInfo setupInfo, EliminateLevelData level)
    {
        var run = new EliminateLittleMonsterGameData(setupInfo, level);
        run.SetTotalCountDown(failedCountdown);
        return run;
    }

    protected override void InitializeReaction()
    {
        base.InitializeReaction();
        reactions.ChangeTargetFlyInfoFunc = ChangeTargetFlyInfo;
    }

    protected override void InitialUI()
    {
        gamingUI.InitialGaming(Run, targetRoot, uiCamera);
        base.InitialUI();
    }

    protected override void ReStartUI() => gamingUI.ReStart();

    protected override Steps PlayOpening()
    {
        yield return Wait.For(playerAnim.PlayStartAnim());
        Run.OpenCountDown();
    }

    /// <summary>A loss does not wait for the board to settle, only for pieces in flight, which may still win.</summary>
    protected override void UpdateMode()
    {
        if (!Run.IsOpenCountDown || !Run.IsGameNotFinish())
        {
            return;
        }

        Run.AddCountDown(GameTime.Delta);
        gamingUI.SetCountdown(Run.CurrentCountDown, Run.TotalCountDown);
        if (!reactions.IsExistFlyTarget() && Run.CheckIsLose())
        {
            ShowWinOrLoseWindow();
        }
    }

    protected override void OnItemFallFinish() => IsConnectedTheSameElement(isCheckProp: true);

    protected override void OnSettled() => EliminateConnectReaction();

    protected override void FreshTarget(EliminateItemType targetType, int count, bool isPreFrush)
    {
        base.FreshTarget(targetType, count, isPreFrush);
        if (isPreFrush)
        {
            gamingUI.OnTargetFlyListener(count);
        }
    }

    protected override Steps PlayHappyEnding() => playerAnim.PlayWinAnim();

    protected override Steps PlayLose()
    {
        yield return Wait.For(playerAnim.PlayLoseAnim());
        yield return Wait.For(gamingUI.PlayLoseAnim());
    }

    protected override void StopMode()
    {
        Run.CloseCountDown();
        playerAnim.CloseCurAnim();
    }

    /// <summary>Every target flies as the same spark. Other pieces never fly, so they would not give one back.</summary>
    private FlyInfo ChangeTargetFlyInfo(FlyInfo flight)
    {
        flight.isFlyAnim = true;
        if (gameData.IsTarget(flight.targetType))
        {
            flight.flyItem = resourceManager.GetFlyItemInstance(EliminateConst.MINIGAME_FLYITEM, false)?.Get<IEliminateFlyItem>();
        }

        return flight;
    }
}
