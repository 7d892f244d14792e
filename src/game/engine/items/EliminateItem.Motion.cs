namespace EliminateModule;

// Falling, landing, merging and changing cells.
public partial class EliminateItem
{
    /// <summary>How far, per cell of distance, a merging tile first backs away.</summary>
    private const float SpreadPerCell = 0.65f;

    private readonly Queue<EliminateGrid> fallPathQueue = [];
    private EliminateGrid? lastPathGrid;
    private Routine? bounceAnim;

    public Vector2 FallStartPosition { get; set; }

    /// <summary>From <see cref="FallStartPosition"/> to the centre of <see cref="CurFallGrid"/>.</summary>
    public float FallEndDistance { get; set; }

    /// <summary>The cell that the item is falling into.</summary>
    public EliminateGrid? CurFallGrid { get; set; }

    private static EliminateMoveConfig Config => EliminateMoveConfig.Instance;

    public void AddFallPath(IReadOnlyList<EliminateGrid>? grids) => AddFallPath(grids, int.MaxValue);

    public void AddFallPath(IReadOnlyList<EliminateGrid>? grids, int length)
    {
        for (var i = 0; i < length && i < grids?.Count; i++)
        {
            lastPathGrid = grids[i];
            fallPathQueue.Enqueue(lastPathGrid);
        }
    }

    public EliminateGrid? GetPathNextGrid() => fallPathQueue.TryDequeue(out var grid) ? grid : null;

    public bool IsExistNextGrid() => fallPathQueue.Count > 0;

    /// <summary>Also forgets the cell last fallen into, which a shuffle or a climb would make stale.</summary>
    public void ClearFallPath()
    {
        fallPathQueue.Clear();
        lastPathGrid = null;
        CurFallGrid = null;
    }

    /// <summary>The cell in which the item will come to rest.</summary>
    public EliminateGrid GetPathLastGrid() => lastPathGrid ?? CurFallGrid ?? parentGrid;

    public virtual bool IsFalling() => falling;

    public virtual void StartFall(bool isSpawnFall)
    {
        falling = true;
        StopBounce();
    }

    public virtual void FinishFall(float fallSpeed)
    {
        falling = false;
        StopBounce();
        bounceAnim = StartRoutine(PlayBounceAnim(fallSpeed));
    }

    public void PlaySyntheticAnim(EliminateGrid syntheticGrid)
    {
        StopBounce();
        StartRoutine(SyntheticMove(syntheticGrid));
    }

    /// <summary>Swings into the cell that a shuffle has hung the item under.</summary>
    public void PlayIntermingleAnim() => SlideHome(Config.intermingleItemMoveSpeed).Eased(Ease.OutBack);

    public virtual void PlayItemChangeGridAnim() => SlideHome(Config.changeItemGridSpeed);

    protected void StopBounce()
    {
        bounceAnim?.Stop();
        bounceAnim = null;
    }

    private Tween SlideHome(float seconds)
    {
        // A prop that was still growing in would otherwise stay small, and an item from a shaking cell askew.
        StopBounce();
        Node.KillTweens();
        SetSpriteMaskInteraction(curSpriteMaskType);
        Node.Rotation = 0;
        return Node.MoveTo(Vector2.Zero, seconds);
    }

    private Steps PlayBounceAnim(float landingSpeed)
    {
        var excess = landingSpeed - Config.fallStartSpeed;
        var pressTime = excess / Config.bouncePressReduceSpeed;
        var riseTime = excess / Config.bounceUpReduceSpeed;
        yield return Wait.For(Drift(pressTime, -Config.bouncePressSpeed, -Config.bouncePressNarrowSizeSpeed));
        yield return Wait.For(Drift(riseTime, Config.bounceUpSpeed, Config.bounceUpEnlargeSizeSpeed));

        var (position, scale) = (Node.Position, Node.Scale);
        for (var rate = Config.bounceFallSpeed * GameTime.Delta; rate < 1; rate += Config.bounceFallSpeed * GameTime.Delta)
        {
            Node.Position = Vector2.Lerp(position, Vector2.Zero, rate);
            Node.Scale = Vector2.Lerp(scale, Vector2.One, rate);
            yield return Wait.Frame;
        }

        Node.Position = Vector2.Zero;
        Node.Scale = Vector2.One;
        bounceAnim = null;
    }

    /// <summary>Moves up and grows tall and thin at the given speeds; negative ones press the item down.</summary>
    private Steps Drift(float seconds, float speed, float stretchSpeed)
    {
        for (var time = 0f; time < seconds; time += GameTime.Delta)
        {
            Node.Y += speed * GameTime.Delta;
            Node.Scale += new Vector2(-1, 1) * stretchSpeed * GameTime.Delta;
            yield return Wait.Frame;
        }
    }

    private Steps SyntheticMove(EliminateGrid syntheticGrid)
    {
        SetSyntheticItemShow();
        yield return Wait.Frame;

        var away = new Vector2(wIndex - syntheticGrid.WIndex, hIndex - syntheticGrid.HIndex) * SpreadPerCell;
        var start = Node.WorldPosition;
        for (var t = 0f; t <= Config.syntheticSpreadTime;)
        {
            t += GameTime.Delta;
            var distance = t * Config.syntheticSpreadStartSpeed - 0.5f * t * t * Config.syntheticSpreadReduceSpeed;
            Node.WorldPosition = start + away * distance;
            yield return Wait.Frame;
        }

        start = Node.WorldPosition;
        for (var rate = 0f; rate < 1;)
        {
            rate = MathF.Min(1, rate + GameTime.Delta * Config.syntheticShrinkSpeed);
            Node.WorldPosition = Vector2.Lerp(start, syntheticGrid.Node.WorldPosition, rate);
            yield return Wait.Frame;
        }

        StartSyntheticAnim();
    }
}
