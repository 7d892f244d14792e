namespace Q.Framework.MatchGame;

/// <summary>A transition that ends in a level: it completes the setup, reports the entry and has the engine build it.</summary>
public abstract partial class LevelEntryProcessor(EliminateLevelSetupInfo setupInfo, string enterWay) : TransitionProcessor
{
    private const int CannotOpenId = 9000;

    // A level is built in a few frames; one that is still not there after this long never will be.
    private const float BuildLimitSeconds = 10;

    protected virtual bool IsRetry => false;

    protected void EnterLevel()
    {
        Root.GameState = GameState.Game;
        if (IsRetry)
        {
            Root.ReStartGameTimesOnThisLaunch++;
        }
        else
        {
            Root.PlayTimesOnThisLaunch++;
            Root.ReStartGameTimesOnThisLaunch = 0;
        }

        Root.FreeToolService.OnGamestart();
        SetSetupInfo();
        Root.MarkLevelUnderWay();
        ReportEntry();
    }

    protected Steps Build()
    {
        var isBuilt = false;
        var deadline = GameTime.Now + BuildLimitSeconds;
        if (TryStartBuilding(OnGameLoadFinish))
        {
            yield return Wait.Until(() => isBuilt || GameTime.Now > deadline);
        }

        if (!isBuilt)
        {
            yield return Wait.For(GiveUp());
        }

        void OnGameLoadFinish()
        {
            isBuilt = true;
            Finish();
        }
    }

    private bool TryStartBuilding(Action onLoadFinish)
    {
        try
        {
            if (!IsRetry)
            {
                return Eliminate.instance.ShowGame(setupInfo, onLoadFinish);
            }

            Eliminate.instance.ReStartGame(setupInfo, onLoadFinish);
            return true;
        }
        catch (Exception cause)
        {
            Log.Fault(cause);
            return false;
        }
    }

    /// <summary>No result is booked, so the attempt costs nothing.</summary>
    private Steps GiveUp()
    {
        var kind = setupInfo.LevelType == EliminateLevelType.MiniGameLevel ? "Mini-game" : "Level";
        Log.Error($"{kind} {setupInfo.Level} cannot be built");
        Root.GameState = GameState.Loading;
        Root.ClearLevelUnderWay();
        Log.Guard(CloseLevel);
        Root.UIManager.HideAllWindow();

        // The main menu may still be hiding, and would ignore a request to open.
        yield return Wait.Until(() => Root.WindowService.WindowContainer.IsIdle);
        OpenHome();
        yield return Wait.Until(IsDone);
        Root.ShowTips(Root.LanguageService.GetLocalText(CannotOpenId));
    }

    private void ReportEntry()
    {
        if (setupInfo.LevelType == EliminateLevelType.MiniGameLevel)
        {
            Root.ZULTrackEventService.TrackEventMiniGameEnterLevel(setupInfo.Level, enterWay);
            return;
        }

        Root.ZULTrackEventService.TrackEventLevelEnter(setupInfo);
        if (!IsRetry)
        {
            Root.TrackEventService.TrackPlayerEnterLevelWhenFirstLogin(setupInfo.Level);
        }

        Root.TrackEventService.TrackEvent(TrackEventID._1_enter_level_lv);
    }
}
