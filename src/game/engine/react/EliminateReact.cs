/*
 * Holds what the reactions share: the links to page, rules, movement, pool and game data, the
 * input and sound events, the delays, and the helpers for effects and new items. InitialReact must
 * run before anything else, because it sets those links. Reactions run as routines or as delayed
 * callbacks, and they register the nodes they borrow and the cells they reserve. ClearReact relies
 * on these lists to stop everything and hand the nodes back when a level ends early.
 */
using static EliminateModule.EliminateEventConst;

namespace EliminateModule;

/// <summary>The reaction engine: turns what the rules found into hits, effects and new items on the board.</summary>
public sealed partial class EliminateReact : Component
{
    public const float ShuffleLeadTime = 0.5f;

    private const int FirstEffectLayer = 500;
    private const float ShuffleTime = 1f;

    /// <summary>A fall lock that lasts until it is set again.</summary>
    private const float UntilReleased = float.MaxValue;

    /// <summary>
    /// Cells between Reserve and Unreserve, kept so that ClearReact can lift their create lock.
    /// </summary>
    private readonly List<EliminateGrid> createItemGridList = [];
    /// <summary>
    /// The first sorting order given to each effect kind, reused for its later effects until the
    /// level is cleared.
    /// </summary>
    private readonly Dictionary<EliminateItemType, int> effectItemLayerMap = [];
    /// <summary>
    /// Delays that have not run out yet, kept so that ClearReact can cancel them.
    /// </summary>
    private readonly List<VisionTimer.Handle> delayHandles = [];

    /// <summary>Pooled objects that a running reaction will give back; a level that ends first gives them back instead.</summary>
    private readonly List<Node> borrowed = [];

    private EliminatePage eliminatePage = null!;
    private EliminateRule eliminateRule = null!;
    private EliminateMove eliminateMove = null!;
    private EliminateResourceManager resource = null!;
    private EliminateGameData gameData = null!;
    private int delayReactCount;
    private int effectLayer = FirstEffectLayer;

    private static EliminateMoveConfig Timing => EliminateMoveConfig.Instance;

    /// <summary>
    /// Asked of the page at each use, and may be null.
    /// </summary>
    private EliminateGrid?[,]? Grids => eliminatePage.GetGrids();

    public EliminateReact InitialReact(
        EliminatePage page, EliminateRule rule, EliminateMove move, EliminateResourceManager resources, EliminateGameData data)
    {
        // A retry reuses the component, and nothing of the run before may reach the new board.
        ClearReact();
        eliminatePage = page;
        eliminateRule = rule;
        eliminateMove = move;
        // Replaced only after ClearReact, so borrowed nodes go back to the manager that lent them.
        resource = resources;
        gameData = data;
        targetFlyNum = 0;
        collectFlyNum = 0;
        delayReactCount = 0;
        effectLayer = FirstEffectLayer;
        return this;
    }

    public void ClearReact()
    {
        // Routines stop first, so none goes on working with cells and nodes that are given back
        // below.
        StopRoutines();
        effectItemLayerMap.Clear();
        createItemGridList.ForEach(cell => cell.SetCreateLockState(false));
        createItemGridList.Clear();
        delayHandles.ForEach(handle => handle.Cancel());
        delayHandles.Clear();
        // Works on a copy, because Release removes each node from the borrowed list during the
        // loop.
        Array.ForEach([.. borrowed], Release);
    }

    public bool IsReactBusy() => delayReactCount > 0;

    public void LockDelayReactCount() => delayReactCount++;

    /// <summary>
    /// Stops at zero, so one unlock too many can't cancel out a later lock.
    /// </summary>
    public void UnLockDelayReactCount() => delayReactCount = Math.Max(0, delayReactCount - 1);

    /// <summary>Calls back after the delay, or at once without one. Never once the level is cleared.</summary>
    public void DelayBackOnComplete(float delay, Action? callback)
    {
        // Without a delay the callback runs inside this call, so a caller must be ready for it
        // before the next statement.
        if (callback is null || delay <= 0)
        {
            callback?.Invoke();
            return;
        }

        var handle = new VisionTimer.Handle();
        delayHandles.Add(handle);
        VisionTimer.In(delay, Fire, handle);

        void Fire()
        {
            callback();
            // If the callback itself cleared the level, the handle is already gone and Remove does
            // nothing.
            delayHandles.Remove(handle);
        }
    }

    public void DelayTriggerItemFallEvent(float delay) => DelayBackOnComplete(delay, TriggerItemFallEvent);

    /// <summary>What the board does by itself once a move has played out.</summary>
    public void OnReactionsLoopFinishEvent()
    {
        // The viruses are in their cells when this returns, so the rising items meet the board as
        // it stands after the spread.
        VirusReact();
        RiseItemReact();
    }

    /// <summary>Shows a shuffle.</summary>
    public Steps UpdateAllEliminateReaction(List<EliminateIntermingleData> react, Action? onComplete)
    {
        // A single item has nothing to change places with, so the caller is told at once and input
        // is never locked.
        if (react.Count < 2)
        {
            onComplete?.Invoke();
            yield break;
        }

        TriggerLockInteractionEvent();
        PlaySound(EliminateSoundType.FilterProp);
        ShowEffect(EliminateConst.EFFECT_SHUFFLE, eliminatePage.Node.WorldPosition);
        yield return Wait.Seconds(ShuffleLeadTime);
        foreach (var move in react)
        {
            Grids?.At(move.hIndex, move.wIndex)?.ReplaceItem(move.item, false, false, true);
            move.item.PlayIntermingleAnim();
        }

        yield return Wait.Seconds(ShuffleTime);
        // Told before input is unlocked, so the caller can settle the new board first.
        onComplete?.Invoke();
        TriggerUnLockInteractionEvent();
    }

    public EliminateItem? TryInstantiateItemGo(EliminateItemType itemType) =>
        itemType == EliminateItemType.None ? null : eliminatePage.GetItemInstance(itemType);

    /// <summary>Shows a pooled effect. The effects of one item kind share a band of sorting orders.</summary>
    public Node? ShowBaseParticle(EliminateItemType itemType, string effectResName, Vector2 position, Node? parent = null)
    {
        var effect = resource.ShowBaseParticle(effectResName, position, parent, null);
        if (effect?.Get<EliminateParticle>() is not { } particle)
        {
            return effect;
        }

        particle.OnReleaseEffectEvent = resource.ReleaseInstance;
        // The six tile colours use one key and so one band, whichever of them comes first.
        var key = itemType is >= EliminateItemType.Match1 and <= EliminateItemType.Match6
            ? EliminateItemType.RandomMatch
            : itemType;
        if (effectItemLayerMap.TryGetValue(key, out var layer))
        {
            particle.SetParticleLayer(layer, null);
        }
        else
        {
            // The first effect of a kind opens a band above the last one. From 500 the first kind
            // gets 501; if its particle then reports 3 layers, effectLayer becomes 504 and the
            // next kind starts at 505.
            effectItemLayerMap[key] = GetEffectLayer();
            particle.SetParticleLayer(effectLayer, OnSetEffectLayerFinish);
        }

        return effect;
    }

    public int GetEffectLayer() => ++effectLayer;

    public void OnSetEffectLayerFinish(int layer) => effectLayer += layer;

    private static void TriggerItemFallEvent() => EventManager.TriggerEvent(GameItemCanFallEvent);

    private static void TriggerTargetFlyFinishEvent() => EventManager.TriggerEvent(GameTargetFlyFinishEvent);

    private static void TriggerFreshTargetEvent(EliminateItemType targetType, int num, bool isFly) =>
        EventManager.TriggerEvent(GameFreshTargetEvent, targetType, num, isFly);

    private static void TriggerCollectItemCompleteEvent(IEliminateInternalCollectItem item) =>
        EventManager.TriggerEvent(GameInCollectItemCompleteEvent, item);

    private static void TriggerLockInteractionEvent() => EventManager.TriggerEvent(GameLockInteractEvent);

    private static void TriggerUnLockInteractionEvent() => EventManager.TriggerEvent(GameUnLockInteractEvent);

    private static void TriggerLockCheckFallEvent(float timer) => EventManager.TriggerEvent(GameLockCheckFallEvent, timer);

    private static void TriggerCheckGridReactionEvent() => EventManager.TriggerEvent(GameCheckGridReactionEvent);

    private static void TriggerCameraShake(float timer) => EventManager.TriggerEvent(GameCameraShakeEvent, timer);

    private static void TriggerPlayHeadAnimationEvent(EliminateDog.DogAnimState state) =>
        EventManager.TriggerEvent(GamePlayHeadAnimationEvent, state);

    private static void StopSound(EliminateSoundType soundType) => EventManager.TriggerEvent(GameStopSoundEvent, soundType);

    private static void Hold(IEnumerable<EliminateGrid>? cells, float seconds)
    {
        foreach (var cell in cells ?? [])
        {
            cell.FallLockCountDown(seconds);
        }
    }

    /// <summary>
    /// The list must not be empty. The pick is removed from the caller's list, so repeated calls
    /// give different entries and the list shrinks.
    /// </summary>
    private static T TakeRandom<T>(List<T> list)
    {
        var index = Chance.Range(0, list.Count);
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }

    private void PlaySound(EliminateSoundType soundType) =>
        EventManager.TriggerEvent(GamePlaySoundEvent, soundType, Node.WorldPosition);

    /// <summary>
    /// Effects shown this way share the band of None.
    /// </summary>
    private Node? ShowEffect(string path, Vector2 position) => ShowBaseParticle(EliminateItemType.None, path, position);

    private Node? ShowCrushEffect(EliminateItem item) =>
        ShowBaseParticle(item.MatchType, item.GetCrushEffectName(0), item.GetItemPosition());

    private void ShowCrushEffect(EliminateHitItemBackInfo back) =>
        ShowBaseParticle(back.matchType, back.destroyEffectName, back.itemPosition);

    /// <summary>Shows an effect that the caller moves and releases. Placed before it wakes, its trail starts there.</summary>
    private Node? Launch(string path, Vector2 position)
    {
        var effect = Borrow(resource.GetEffect(path, false));
        effect?.WorldPosition = position;
        effect?.Active = true;
        return effect;
    }

    /// <summary>
    /// Passes null through, so a request to the pool can be wrapped directly. Whoever borrows a
    /// node must hand it to Release when done.
    /// </summary>
    private Node? Borrow(Node? node)
    {
        if (node is not null)
        {
            borrowed.Add(node);
        }

        return node;
    }

    private void Release(Node? node)
    {
        if (node is not null)
        {
            borrowed.Remove(node);
            // Tweens are ended before the node returns to the pool, or they would go on moving it
            // for its next user.
            node.KillTweens();
            resource.ReleaseInstance(node);
        }
    }

    /// <summary>Makes an item and puts it into the cell.</summary>
    private EliminateItem? BornIn(EliminateGrid cell, EliminateItemType itemType)
    {
        // If no item can be made, the cell stays untouched and the caller gets null.
        var item = TryInstantiateItemGo(itemType);
        if (item is not null)
        {
            cell.Born(item);
        }

        return item;
    }

    /// <summary>Keeps a cell as it is for an item on its way there.</summary>
    private void Reserve(EliminateGrid cell)
    {
        // Needs a matching Unreserve, since the fall lock set here doesn't run out by itself.
        createItemGridList.Add(cell);
        cell.SetCreateLockState(true);
        cell.FallLockCountDown(UntilReleased);
    }

    private void Unreserve(EliminateGrid cell)
    {
        createItemGridList.Remove(cell);
        cell.SetCreateLockState(false);
        cell.CloseFallLockCountDown();
    }
}
