namespace Q.Framework.MatchGame;

// The road to the map and the main menu, taken at the start and after every level.
public sealed partial class GameStart
{
    private const float MapJumpDelay = 0.5f;

    private readonly FlowProcessService flowProcessService = new();

    /// <summary>The callback runs once the main menu is shown.</summary>
    public void OpenMainCity(Action? onCompleted) => MapService.Initialize(() => OnMapLoadFinish(onCompleted));

    public void HideMainCity()
    {
        MapService.HideMap();
        AudioService.Clear();
    }

    /// <summary>The callback is told whether a step ended the pass early.</summary>
    public void StartFlow(Action<bool>? action) => flowProcessService.StartFlow(action);

    /// <summary>The home screen's pop-ups, each at the place its feature takes. The next level is always offered last.</summary>
    private void InitFlowProcessors()
    {
        foreach (var step in GameFeatures.FlowSteps)
        {
            flowProcessService.AddFlowProcessor(step.Create());
        }
    }

    private void OnMapLoadFinish(Action? onCompleted)
    {
        AudioService.PlayBackgroundMusic();
        SetMapState(PlayerManager.GetPlayerLevel());
        UIManager.OpenMainMenuWindow(_ => OnMainMenuShown(onCompleted));
    }

    /// <summary>After a win the player's icon first stands on the level that was won, and jumps from there.</summary>
    private void SetMapState(int playerLevel) =>
        MapService.ShowMap(PlayingLevel > 0 && IsUpgraded ? PlayingLevel : playerLevel, playerLevel);

    private void OnMainMenuShown(Action? onCompleted)
    {
        onCompleted?.Invoke();
        VisionTimer.In(MapJumpDelay, DoMapJump);
    }

    private void DoMapJump()
    {
        var level = PlayerManager.GetPlayerLevel();
        if (ShouldJump(level))
        {
            IsUpgraded = false;
            MapService.Jump(level, PushLevelPanel);
        }
        else
        {
            PushLevelPanel();
        }
    }

    private void PushLevelPanel() => StartFlow(isStopped =>
    {
        if (!isStopped)
        {
            EventManager.TriggerEvent(MatchEventConst.GameMainMenuPushPanelFinish);
        }
    });
}
