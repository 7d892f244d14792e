/*
 * Ties events from the app and the board to the controller's handlers. Subscriptions go through
 * Listen, which registers a handler and adds its removal to unsubscribe, so RemoveEventListener
 * can undo them without a list of its own. They come in three groups, for common events, falls and
 * settling, and a subclass may override AddEventListener to choose among them. Handlers pass the
 * news to gameData, the page and the reactions; the virtual ones let a subclass add its displays.
 */
using static EliminateModule.EliminateEventConst;

namespace EliminateModule;

public abstract partial class EliminateManagerBase
{
    private const float ShakeMagnitude = 0.1f;

    /// <summary>Undoes every subscription made through <see cref="Listen"/>.</summary>
    private Action? unsubscribe;

    /// <summary>
    /// Pair each call with RemoveEventListener: a second call without it would add further entries
    /// to unsubscribe.
    /// </summary>
    protected virtual void AddEventListener()
    {
        ListenForCommonEvents();
        ListenForFalls();
        ListenForSettling();
    }

    protected virtual void RemoveEventListener()
    {
        unsubscribe?.Invoke();
        // Cleared so that a repeated call does nothing and the next run starts with an empty
        // chain.
        unsubscribe = null;
    }

    /// <summary>Sound, input locks, effects, score and purchases: what every kind of level handles.</summary>
    protected void ListenForCommonEvents()
    {
        Listen<bool>(GameMusicChangeEvent, OnGameMusicChangeEvent);
        Listen<bool>(GameSoundChangeEvent, OnGameSoundChangeEvent);
        Listen<EliminateSoundType, Vector2>(GamePlaySoundEvent, PlaySound);
        Listen<EliminateItemType, Vector2, int>(GamePlayItemSoundEvent, PlaySound);
        Listen<EliminateSoundType>(GameStopSoundEvent, StopSound);
        // The locks are counted, so every lock event needs its own unlock event before the board
        // takes taps again.
        Listen(GameLockInteractEvent, interaction.LockInteraction);
        Listen(GameUnLockInteractEvent, interaction.UnLockInteraction);
        Listen<float>(GameCameraShakeEvent, CameraShake);
        Listen<EliminateItemType, string, Vector2>(GamePlayEffectBaseEvent, OnGamePlayEffectBaseEvent);
        Listen<EliminateItemType, string, Vector2, Node?, Action<Node?>?>(GameCreateEffectBaseEvent, OnGameCreateEffectBaseEvent);
        Listen<Node>(GameReleaseInstanceEvent, resourceManager.ReleaseInstance);
        // The handler is virtual, so the delegate runs the subclass's override, which also
        // refreshes the score on the HUD.
        Listen<EliminateItem>(GameOneItemDestroyEvent, OnOneItemDestroy);
        Listen<InPayOrderData>(MatchEventConst.GameInPayVerificationEvent, OnInAppPayEvent);
        Listen<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerAdStateChangeListener);
    }

    /// <summary>For levels with gravity.</summary>
    protected void ListenForFalls()
    {
        Listen(GameItemCanFallEvent, OnTouchOffItemFallEvent);
        Listen<EliminateItemType, Action<Node?>?>(
            GameGetInternalCollectItemInstanceEvent,
            (type, callback) => callback?.Invoke(resourceManager.GetInternalCollectItemInstance(type)));
    }

    /// <summary>For levels that settle after each move and collect targets.</summary>
    protected void ListenForSettling()
    {
        Listen<float>(GameLockCheckFallEvent, ShouldLockCheckFall);
        // Only a flag is raised here, so several events before it is next read amount to one
        // check. While it is up, the player cannot close the level.
        Listen(GameCheckGridReactionEvent, () => shouldCheckGridReaction = true);
        Listen(GameTargetFlyFinishEvent, OnTargetFlyFinishEvent);
        Listen<EliminateItemType, int, bool>(GameFreshTargetEvent, FreshTarget);
        Listen<IEliminateInternalCollectItem>(GameInCollectItemCompleteEvent, InternalCollectFinish);
        Listen<int>(GameActivityCollectItemEvent, count =>
        {
            gameData.ActivityCollectionStatisticsData(count);
            // Comes after the count is stored, so that a piece collected during the win bonus
            // shows up as a rise.
            ReportWinRise();
        });
    }

    protected void Listen(string eventName, Action handler)
    {
        EventManager.AddEvent(eventName, handler);
        // The closure keeps the very delegate that was registered. This is what lets inline
        // lambdas be removed, since writing the same lambda again would make a different delegate.
        unsubscribe += () => EventManager.RemoveEvent(eventName, handler);
    }

    /// <summary>
    /// Each number of arguments needs its own overload, as each has its own Action type. There is
    /// none for four; an event of that shape needs one added, with the same pairing of add and
    /// remove.
    /// </summary>
    protected void Listen<T1>(string eventName, Action<T1> handler)
    {
        EventManager.AddEvent(eventName, handler);
        unsubscribe += () => EventManager.RemoveEvent(eventName, handler);
    }

    protected void Listen<T1, T2>(string eventName, Action<T1, T2> handler)
    {
        EventManager.AddEvent(eventName, handler);
        unsubscribe += () => EventManager.RemoveEvent(eventName, handler);
    }

    protected void Listen<T1, T2, T3>(string eventName, Action<T1, T2, T3> handler)
    {
        EventManager.AddEvent(eventName, handler);
        unsubscribe += () => EventManager.RemoveEvent(eventName, handler);
    }

    protected void Listen<T1, T2, T3, T4, T5>(string eventName, Action<T1, T2, T3, T4, T5> handler)
    {
        EventManager.AddEvent(eventName, handler);
        unsubscribe += () => EventManager.RemoveEvent(eventName, handler);
    }

    /// <param name="isPreFrush">The piece starts or ends its flight; otherwise it is being counted.</param>
    protected virtual void FreshTarget(EliminateItemType targetType, int count, bool isPreFrush)
    {
        // Flight and counting are separate tallies, so a piece on its way does not yet lower the
        // target; CheckEnd waits for pieces in flight before it decides the run.
        if (isPreFrush)
        {
            gameData.FreshFlyTarget(targetType, count);
        }
        else
        {
            gameData.FreshTarget(targetType, count);
        }
    }

    protected virtual void OnOneItemDestroy(EliminateItem destroyedItem) => gameData.HandleItemScore(destroyedItem.ItemType);

    /// <summary>A level that has left no room for a banner sends it away again.</summary>
    protected virtual void OnBannerAdStateChangeListener(bool isShow, int height)
    {
        // Only an appearing banner is answered. The report that it has gone passes without effect,
        // so the hide request cannot set off another.
        if (isShow)
        {
            EventManager.TriggerEvent(MatchEventConst.GameTriggerBannerAdHideEvent);
        }
    }

    private void OnInAppPayEvent(InPayOrderData order)
    {
        // The amount is recorded only when the order both succeeded and is marked as a true
        // payment.
        if (order.isPaySuccess && order.is_true_pay)
        {
            gameData.InAppPayStatisticsData(order.pay_amount);
        }
    }

    private void InternalCollectFinish(IEliminateInternalCollectItem item)
    {
        eliminatePage.InternalCollectFinish(item);
        reactions.InternalCollectFinishReaction(item.GetCollectItem());
    }

    /// <summary>
    /// For callers with no use for the effect's node, which is dropped here;
    /// GameCreateEffectBaseEvent is the one that hands it back.
    /// </summary>
    private void OnGamePlayEffectBaseEvent(EliminateItemType type, string path, Vector2 position) =>
        reactions.ShowBaseParticle(type, path, position, null);

    private void OnGameCreateEffectBaseEvent(
        EliminateItemType type, string path, Vector2 position, Node? parent, Action<Node?>? callback)
    {
        var effect = reactions.ShowBaseParticle(type, path, position, parent);
        // The effect is created even without a callback, and it may be null, so a callback has to
        // accept that.
        callback?.Invoke(effect);
    }

    /// <summary>The shakes have no owner: one cut short by a retry or by closing would leave the camera askew.</summary>
    protected void CameraShake(float duration)
    {
        // The board and the UI cameras shake for the same time and at the same strength, so the
        // two layers move alike; the event sets only the duration.
        Routines.Start(mover.CameraShake(mainCamera, duration, ShakeMagnitude, null));
        Routines.Start(mover.CameraShake(uiCamera, duration, ShakeMagnitude, null));
    }
}
