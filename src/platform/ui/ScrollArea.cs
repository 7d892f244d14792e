namespace Tallowmere.Platform;

/// <summary>Slides its content along one axis by drag, inertia and wheel. The start is the top, or the left.</summary>
public class ScrollArea : HitArea, IPressHandler, IDragHandler, IWheelHandler
{
    private const float WheelSpeed = 420;
    private const float SpeedKeptPerFrame = 0.945f;
    private const float RestSpeed = 8;
    private const float SpringPerFrame = 0.2f;
    private const float OverdragShare = 0.35f;

    private float speed;
    private float? grip;

    /// <summary>A child of the node, anchored and pivoted on the start edge. Its size is how far there is to scroll.</summary>
    public required Node Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>How far the content has moved from the start. Setting it stops any motion.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.X : Content.Y;
        set
        {
            speed = 0;
            Slide(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>The offset as a share: 0 at the start, 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    public float Range
    {
        get
        {
            Content.Get<Layout>()?.Arrange();
            return Math.Max(0, Along(Content.Size) - Along(Node.Size));
        }
    }

    protected override bool Ticks => true;

    private float PointerOffset => Pointer.PositionIn(Node) is var point && IsHorizontal ? -point.X : point.Y;

    public Tween ProgressTo(float progress, float seconds) =>
        Tweens.Float(Progress, progress, seconds, now => Progress = now, this);

    public void OnPress() => speed = 0;

    public void OnDragBegin()
    {
        Tweens.Kill(this);
        grip = Offset - PointerOffset;
    }

    public void OnDrag()
    {
        var wanted = PointerOffset + grip ?? Offset;
        var next = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, OverdragShare);
        speed = float.Lerp(speed, (next - Offset) / GameTime.Delta, 0.5f);
        Slide(next);
    }

    public void OnDragEnd() => grip = null;

    public void OnWheel(float notches) => speed -= notches * WheelSpeed;

    protected float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    protected virtual void OnScrolled()
    {
    }

    protected override void OnUpdate()
    {
        if (grip is not null)
        {
            return;
        }

        var beyond = Offset - Math.Clamp(Offset, 0, Range);
        if (beyond != 0)
        {
            speed = 0;
            Slide(Math.Abs(beyond) < 1 ? Math.Clamp(Offset, 0, Range) : Offset - beyond * SpringPerFrame);
        }
        else if (Math.Abs(speed) > RestSpeed)
        {
            Slide(Offset + speed * GameTime.Delta);
            speed *= SpeedKeptPerFrame;
        }
    }

    protected override void OnDisable() => (grip, speed) = (null, 0);

    private void Slide(float offset)
    {
        Content.Position = IsHorizontal ? Content.Position with { X = -offset } : Content.Position with { Y = offset };
        OnScrolled();
    }
}
