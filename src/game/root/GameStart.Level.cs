/*
 * Answers the engine's events during a level: AddEngineListeners ties each event to a handler,
 * which may open a window, deduct a used prop or pass a setting on. Windows opened during play
 * first lock the engine's interaction, and their callbacks end either in OnPauseReturn, which
 * unlocks it, or in a loss. A lock therefore needs its matching unlock when play goes on. The
 * pause and buy handlers lock only in GameState.Game, and OnPauseReturn unlocks only there.
 */
using static EliminateModule.EliminateEventConst;

namespace Q.Framework.MatchGame;

// What the engine tells the app while a level is being played.
public sealed partial class GameStart
{
    private const string UsePropReason = "使用道具";

    private void AddEngineListeners()
    {
        EventManager.AddEvent(GameStartEvent, OnGameStartListener);
        EventManager.AddEvent<EliminateStatisticsData>(GameWinSeenEvent, OnGameWinSeen);
        EventManager.AddEvent<EliminateStatisticsData>(GameSuccessEvent, OnGameWinned);
        EventManager.AddEvent<EliminateStatisticsData>(GameFaileEvent, OnGameFail);
        EventManager.AddEvent<EliminatePauseData>(GameStepClearEvent, OnStepClearEvent);
        EventManager.AddEvent<EliminatePauseData>(GamePauseEvent, OnPauseEvent);
        EventManager.AddEvent<KnapsackItemType, int>(GameBuyPropEvent, OnOpenBuyPropWindowEvent);
        EventManager.AddEvent<KnapsackItemType, bool>(GameUsedPropEvent, OnUserPropEvent);
        EventManager.AddEvent<bool>(GameMusicChangeEvent, ChangedMusic);
        EventManager.AddEvent<bool>(GameSoundChangeEvent, ChangedSound);
        EventManager.AddEvent<int>(MiniGameStartEvent, OnMiniGameStartEvent);
        EventManager.AddEvent<TutoralType>(GameTutoralShowEvent, OnGameTutoralShowEvent);
    }

    private void OnGameStartListener()
    {
        GameState = GameState.Game;
        // Drops a win still booked from an earlier level, so that it isn't taken for one of this
        // level.
        bookedWin = null;
        StrategyService.OnEnterGame(PlayingLevel);
    }

    private void OnMiniGameStartEvent(int level)
    {
        // Mini games share this state, so pausing and its lock work as in other levels. The
        // strategy service isn't told, so no cooldown starts here.
        GameState = GameState.Game;
        bookedWin = null;
        ZULTrackEventService.TrackEventMiniGameStartLevel(level);
    }

    private void OnStepClearEvent(EliminatePauseData pauseData)
    {
        // A continue ends with an unlock. Without this lock it would take away the one that guards the props being placed.
        Eliminate.instance.LockInteraction();
        // All four conditions must hold. Once addStepNumAfterFailled is 1 or more, the coin window
        // opens instead.
        var offersVideo = PlayerManager.GetIsOpenAddStepAd()
            && pauseData.addStepNumAfterFailled <= 0
            && PlayerManager.GetPlayerLevel() >= PlayerManager.GetAdAddStepLevel()
            && AdsService.HasNotStepAd();
        if (offersVideo)
        {
            UIManager.OpenVideoAddStepWindow(pauseData, OnHideAddStepWindowListener);
        }
        else
        {
            UIManager.OpenGoldCoinAddStepWindow(pauseData, OnHideAddStepWindowListener);
        }
    }

    private void OnHideAddStepWindowListener(bool isContinue, int watchVideoCount, int addStep, List<EliminateItemType>? addProps)
    {
        if (!isContinue)
        {
            // Giving up fails the level without releasing the lock here.
            Eliminate.instance.TriggerFaileAfterNotSteps();
            return;
        }

        // The steps and props are handed over before OnPauseReturn unlocks, so interaction comes
        // back only after they have been passed on.
        Eliminate.instance.ContinueAfterFailled(watchVideoCount, addStep, addProps);
        OnPauseReturn();
    }

    private void OnPauseEvent(EliminatePauseData pauseData)
    {
        if (GameState == GameState.Game)
        {
            Eliminate.instance.LockInteraction();
            UIManager.OpenPauseWindow(pauseData, OnPauseAnswered);
        }
    }

    private void OnPauseAnswered(PauseViewModel pause)
    {
        if (pause.IsContinueGame)
        {
            OnPauseReturn();
        }
        else
        {
            OnPauseLosedReturn();
        }
    }

    private void OnOpenBuyPropWindowEvent(KnapsackItemType itemType, int hardLevelType)
    {
        if (itemType == KnapsackItemType.None)
        {
            return;
        }

        if (GameState == GameState.Game)
        {
            Eliminate.instance.LockInteraction();
        }

        // The window opens outside play too, just without a lock. Its callback ignores the
        // argument, so play resumes whatever the answer was.
        UIManager.OpenBuyPropWindow(itemType, hardLevelType, _ => OnPauseReturn());
    }

    private void OnPauseReturn()
    {
        // Checked again on return, as the state may have changed while the window was open.
        if (GameState == GameState.Game)
        {
            Eliminate.instance.UnLockInteraction();
        }
    }

    private void OnPauseLosedReturn()
    {
        if (GameState == GameState.Game)
        {
            Eliminate.instance.PauseTriggerLosed();
        }
    }

    private void OnUserPropEvent(KnapsackItemType itemType, bool isDeduction)
    {
        // Kinds without an event ID give null and leave at the check below, neither tracked nor
        // deducted.
        var trackId = itemType switch
        {
            KnapsackItemType.PreBomb => TrackEventID._1_enter_level_usebomb_lv,
            KnapsackItemType.PreHor => TrackEventID._1_enter_level_userocket_lv,
            KnapsackItemType.PreSame => TrackEventID._1_enter_level_usedisco_lv,
            KnapsackItemType.InHammer => TrackEventID._2_hammer_item_use_act,
            KnapsackItemType.InCross => TrackEventID._2_cross_item_use_act,
            KnapsackItemType.InWindmill => TrackEventID._2_same_item_use_act,
            _ => null,
        };
        if (trackId is null)
        {
            return;
        }

        TrackEventService.TrackEvent(trackId);
        // The use has been tracked in any case, but one item is taken only if the event asks for
        // it and no infinite buff covers the kind.
        if (isDeduction && !KnapsackItemMgr.IsHasInfiniteBuf(itemType))
        {
            KnapsackItemMgr.ComputePlayerPropNum(itemType, -1, PlayingLevel, UsePropReason);
        }
    }

    /// <summary>
    /// The event says muted while the service wants enabled, so true sets MusicAble to false.
    /// </summary>
    private void ChangedMusic(bool isMute) => AudioService.MusicAble = !isMute;

    private void ChangedSound(bool isMute) => AudioService.AudioAble = !isMute;

    private void OnGameTutoralShowEvent(TutoralType type)
    {
        // Other tutorials, and new-item ones outside ordinary levels, leave the highest tutorial
        // level as it is.
        if (type == TutoralType.NewItem && MatchGameUtil.GetLevelTypeByLevelId(PlayingLevel) == EliminateLevelType.OrdinaryLevel)
        {
            RaiseMaxTutoralLevel(PlayingLevel);
        }
    }

    private void RaiseMaxTutoralLevel(int level)
    {
        // The mark only rises: a tutorial on level 8 after one on level 20 leaves it at 20.
        if (PlayerManager.GetMaxTutoralLevel() < level)
        {
            PlayerManager.SetMaxTutoralLevel(level);
        }
    }
}
