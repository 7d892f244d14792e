namespace EliminateModule;

/// <summary>A mini-game on an ordinary, refilling board whose targets earn the hero a prize.</summary>
public abstract class EliminateCollectManager<TGaming> : EliminateMiniGameManager
    where TGaming : EliminateCollectGaming
{
    /// <summary>The point of the scene that the HUD's bar is level with.</summary>
    public required Node targetRoot;

    public required TGaming gamingUI;

    /// <summary>Where the prize is handed over, as the board's camera sees it.</summary>
    protected abstract Vector2 HeroPosition { get; }

    protected abstract Steps PlayOpening();

    /// <summary>What the hero does with the prize.</summary>
    protected abstract Steps PlayHappyEnding();

    protected override void InitialUI()
    {
        gamingUI.OnCloseGameEvent = OnCloseGameEvent;
        uiMask.InitialMask();
    }

    protected sealed override Steps PlayStartAnim()
    {
        SetFreezeInteraction(true);
        ReportStart();
        yield return Wait.For(PlayOpening());
        if (gameData.IsGameNotFinish())
        {
            PlayBackgroundMuslc();
        }

        SetFreezeInteraction(false);
        yield return Wait.Frame;
        BeginPlay();
    }

    protected sealed override Steps PlayWin()
    {
        PlaySound(EliminateSoundType.Win);
        yield return Wait.For(gamingUI.PlayWinAnim(uiCamera.ScreenToWorld(mainCamera.WorldToScreen(HeroPosition))));
        yield return Wait.For(PlayHappyEnding());
        MuteBackgroundMusic(fadeOut: true);
    }

    protected override void FreshTarget(EliminateItemType targetType, int count, bool isPreFrush)
    {
        base.FreshTarget(targetType, count, isPreFrush);
        if (!isPreFrush)
        {
            gamingUI.OnCollectionTargetListener(count);
        }
    }

    protected sealed override Vector2 GetTargetPosition(EliminateItemType targetType) => gamingUI.GetTargetPosition(targetType);

    protected sealed override Vector2 GetUITopPosition() => gamingUI.GetTopUIPosition();
}
