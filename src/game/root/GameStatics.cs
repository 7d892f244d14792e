namespace Q.Framework.MatchGame;

/// <summary>The one place that forgets class-wide state, so that a process can start the game many times.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        EventManager.RemoveAllEvents();
        MatchGameConst.Reset();
        Tesselkit.DynamicAtlasMgr.Reset();
        CrashlyticsInit.Reset();
        SDK.Orvane.AndroidCallback.Reset();
        SDK.Orvane.IosCallback.Reset();
        VisionTimer.Reset();
        EliminateMask.Reset();
        EliminateLittleMonsterFlyItem.Reset();
        Eliminate.Reset();
        GameStart.Reset();
        FrameServices.Reset();
        GameDataSingleton.Reset();
        PlayerLifeService.Reset();
        StrategyService.Reset();
        LoadHeadUtil.Reset();
        MatchGameWindowBase.Reset();
        foreach (var feature in GameFeatures.All)
        {
            feature.Reset?.Invoke();
        }
    }
}
