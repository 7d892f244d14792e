namespace Q.Framework.MatchGame;

// What the root does when the saved data is replaced, and when the game closes.
public sealed partial class GameStart
{
    /// <summary>Makes every service read its state again.</summary>
    public void RefreshService()
    {
        PlayTimesOnThisLaunch = 0;
        ReStartGameTimesOnThisLaunch = 0;
        PlayingLevel = 0;
        PlayerLifeService.RefreshData();
        KnapsackItemMgr.RefreshData();
        MapService.ShowMap(PlayerManager.GetPlayerLevel(), PlayerManager.GetPlayerLevel());
        MapService.MoveToMapCurLevel();
        EventManager.TriggerEvent(MatchEventConst.GameMainMenuPushPanelFinish);
    }

    protected override void OnDestroy()
    {
        if (!IsInitialized)
        {
            return;
        }

        // The changes of the last half second may be paid goods.
        PlayerManager.IsDestroy = true;
        PlayerManager.TriggerSaveData();
    }
}
