namespace EliminateModule;

/// <summary>The first mini-game: the dog has run out of paper. It has no clock and no shuffle, and cannot be lost.</summary>
public sealed class EliminatePaperManager : EliminateCollectManager<EliminatePaperGaming>
{
    private const float FirstFallSeconds = 0.2f;
    private const float CloseUpPause = 0.5f;

    // The cut from the close-up to the board dives into the picture and out again.
    private const float DiveSize = 0.5f;
    private const float DiveInSeconds = 0.15f;
    private const float DiveOutSeconds = 0.2f;

    private const float VictorySeconds = 1.5f;

    public required EliminatePaperAnimation paperAnim;

    /// <summary>Where the camera looks during the opening.</summary>
    public required Node animCameraTrans;

    public required float animCameraSize;

    protected override Vector2 HeroPosition => paperAnim.Node.WorldPosition;

    /// <summary>There is never a lost run to retry.</summary>
    public override void ReStartGame(EliminateLevelSetupInfo setupInfo, Action? onLoadFinish)
    {
    }

    protected override void ReStartUI()
    {
    }

    protected override void InitialUI()
    {
        gamingUI.InitialGaming(gameData, targetRoot, uiCamera);
        base.InitialUI();
    }

    protected override Steps CreateMask()
    {
        uiMask.SetSpriteWithScreenMask(eliminatePage, isCreate: false);
        yield return Wait.Frame;
        eliminatePage.MeshCombineBackground();
    }

    protected override Steps Open(Action? onLoadFinish)
    {
        gameData.StartAnimationState();
        OnTouchOffItemFallEvent();
        yield return Wait.Frame;
        SetFreezeInteraction(true);
        yield return Wait.Seconds(FirstFallSeconds);
        SetFreezeInteraction(false);
        onLoadFinish?.Invoke();
        yield return Wait.For(PlayStartAnim());
    }

    protected override Steps PlayOpening()
    {
        var (size, position) = (mainCamera.Size, mainCamera.Node.WorldPosition);
        uiCamera.Node.Active = false;
        mainCamera.Node.WorldPosition = animCameraTrans.WorldPosition;
        mainCamera.Size = animCameraSize * backgroundGO.Scale.X;
        yield return Wait.Seconds(CloseUpPause);
        yield return Wait.For(paperAnim.PlayNervousAnim());

        yield return Zoom(DiveSize, DiveInSeconds);
        mainCamera.Node.WorldPosition = position;
        yield return Zoom(size, DiveOutSeconds);
        uiCamera.Node.Active = true;
    }

    protected override Steps PlayHappyEnding()
    {
        paperAnim.PlayVictoryAnim();
        yield return Wait.Seconds(VictorySeconds);
    }

    private Wait Zoom(float size, float seconds) =>
        Wait.For(Tweens.Float(mainCamera.Size, size, seconds, value => mainCamera.Size = value, mainCamera).Eased(Ease.InCubic));
}
