namespace EliminateModule;

/// <summary>
/// A piece that flies to a counter, a collector or a cell. It only moves and reports its arrival, exactly once; a flight
/// that its kind does not have arrives at once.
/// </summary>
public abstract class IEliminateFlyItem : Component
{
    protected FlyInfo? fly;

    public Action<EliminateSoundType>? OnFlyItemSoundEvent { get; set; }

    /// <summary>Asks for a pooled effect at a world position.</summary>
    public Action<string, Vector2>? OnFlyEffectEvent { get; set; }

    public FlyInfo? FlyInfo
    {
        get => fly;
        set => fly = value;
    }

    protected static EliminateMoveConfig Config => EliminateMoveConfig.Instance;

    protected virtual EliminateSoundType ArrivalSound => EliminateSoundType.HeartBeat;

    protected override bool Ticks => false;

    public virtual void Initial(FlyInfo fly) => this.fly = fly;

    public virtual void SetItemLayer(int layer) => Node.Order = layer;

    /// <summary>The throw into a cell.</summary>
    public virtual void MoveToTarget(Vector2 start, Vector2 end, Action<IEliminateFlyItem>? done) => done?.Invoke(this);

    /// <summary>The flight to a target's counter.</summary>
    public virtual void MoveToTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        done?.Invoke(this);

    /// <summary>The flight to a collector on the board.</summary>
    public virtual void MoveToCollectTarget(Vector2 start, Vector2 end, float delay, Action<IEliminateFlyItem>? done) =>
        done?.Invoke(this);

    /// <summary>A control point that far towards the end and that far below the start, so that the piece dips first.</summary>
    protected static Vector2 Dip(Vector2 start, Vector2 end, float along, float itemHeights) =>
        new(float.Lerp(start.X, end.X, along), start.Y - itemHeights * EliminateConst.ITEM_HIGH_SIZE);

    /// <summary>Back in the pool, nothing of the last flight may still move the piece.</summary>
    protected override void OnDisable() => Node.KillTweens();

    /// <summary>Waits at the start, at that scale, until the delay is used up.</summary>
    protected Steps Linger(Vector2 start, float delay, float scale = 0)
    {
        Node.WorldPosition = start;
        Node.Scale = new Vector2(scale);
        for (; delay > 0; delay -= GameTime.Delta)
        {
            yield return Wait.Frame;
        }

        Node.Scale = Vector2.One;
    }

    /// <returns>The seconds that the move takes.</returns>
    protected float MoveAlongCurve(Vector2 start, Vector2 corner, Vector2 end, float speed, Ease ease)
    {
        var path = Bezier.BezierPath(start, corner, end, out var length);
        Node.MoveAlong(path, length / speed).Eased(ease);
        return length / speed;
    }

    /// <summary>Moves frame by frame, at least once; the last rate may lie a little past 1.</summary>
    protected Steps Follow(float seconds, Func<float, Vector2> positionAt, float degreesPerSecond = 0)
    {
        for (var rate = 0f; rate < 1;)
        {
            rate += GameTime.Delta / seconds;
            Node.WorldPosition = positionAt(rate);
            Node.Rotation += degreesPerSecond * GameTime.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>Runs a flight, sounds its arrival and reports it.</summary>
    protected void Fly(Steps flight, Action<IEliminateFlyItem>? done) => Play(flight, () =>
    {
        OnFlyItemSoundEvent?.Invoke(ArrivalSound);
        done?.Invoke(this);
    });

    protected void Play(Steps flight, Action? done)
    {
        StartRoutine(Whole());

        Steps Whole()
        {
            yield return Wait.For(flight);
            done?.Invoke();
        }
    }
}
