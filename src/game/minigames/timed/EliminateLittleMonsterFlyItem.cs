namespace EliminateModule;

/// <summary>The spark that a timed game's target piece flies to the bar as.</summary>
public sealed class EliminateLittleMonsterFlyItem : IEliminateFlyItem
{
    private const float FlightSeconds = 0.5f;

    /// <summary>A whole group lands together, and one sparkle does for all of it.</summary>
    private const float EffectInterval = 0.3f;

    private static float LastPlayEffectTime;

    /// <summary>The trail.</summary>
    public required Node effectGo;

    public static void Reset() => LastPlayEffectTime = 0;

    /// <summary>The template has its own order.</summary>
    public override void SetItemLayer(int layer)
    {
    }

    public override void MoveToTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done)
    {
        Node.WorldPosition = start;
        effectGo.Active = false;
        Node.Active = true;
        Play(Flight(start, end, delay), () => done?.Invoke(this));
    }

    private Steps Flight(Vector2 start, Vector2 end, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        Node.WorldPosition = start;
        effectGo.Active = true;
        Node.MoveWorldTo(end, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);

        OnFlyItemSoundEvent?.Invoke(EliminateSoundType.HeartBeat);
        if (GameTime.Now - LastPlayEffectTime > EffectInterval)
        {
            LastPlayEffectTime = GameTime.Now;
            OnFlyEffectEvent?.Invoke(EliminateConst.MINIGAME_FLYITEM_EFFECT, end);
        }
    }
}
