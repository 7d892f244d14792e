namespace Q.Framework.MatchGame;

// The road to the map and the main menu, taken at the start and after every level.
public sealed partial class GameStart
{
    private const float MapJumpDelay = 0.5f;

    private readonly FlowProcessService flowProcessService = new();

    /// <summary>The callback runs once the main menu is shown.</summary>
    public void OpenMainCity(Action? onCompleted) => OnMapLoadFinish(onCompleted);

    public void HideMainCity()
    {
        AudioService.Clear();
    }

    /// <summary>The callback is told whether a step ended the pass early.</summary>
    public void StartFlow(Action<bool>? action) => flowProcessService.StartFlow(action);

    private void OnMapLoadFinish(Action? onCompleted)
    {
        AudioService.PlayBackgroundMusic();
        OnMainMenuShown(onCompleted);
    }

    private void OnMainMenuShown(Action? onCompleted)
    {
        onCompleted?.Invoke();
        VisionTimer.In(MapJumpDelay, DoMapJump);
    }

    private void DoMapJump()
    {
        if (ShouldJump(PlayerManager.GetPlayerLevel()))
        {
            IsUpgraded = false;
        }

        PushLevelPanel();
    }

    private void PushLevelPanel() => StartFlow(isStopped =>
    {
        if (!isStopped)
        {
            EventManager.TriggerEvent(MatchEventConst.GameMainMenuPushPanelFinish);
        }
    });
}
