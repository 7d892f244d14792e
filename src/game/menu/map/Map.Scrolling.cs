namespace Q.Framework.MatchGame.Map;

// Dragging, and coasting after a fling.
public sealed partial class Map
{
    /// <summary>Seconds of stillness after which a scroll is over.</summary>
    private const float TriggerDragingTotalCountDown = 0.5f;

    /// <summary>World units in one frame from which a drag is a scroll.</summary>
    private const float ScrollThreshold = 0.05f;

    /// <summary>World units per second below which the map stops.</summary>
    private const float LeastSpeed = 1;
    private const float VelocitySmoothing = 10;

    /// <summary>The share of its speed that the map keeps after a second.</summary>
    public float decelerationRate = 0.135f;

    public Action? OnStartDrawEvent;
    public Action? OnEndDrawEvent;

    private bool isDraging;
    private bool isTriggerDraging;
    private float triggerDragingCountDown;

    // The map only ever moves up and down, so these are about y.
    private float velocity;
    private float prePosition;

    /// <summary>How far the camera was last moved, after clamping.</summary>
    public float MapPositionDelta { get; private set; }

    public void SetMapCameraPosition(Vector2 position)
    {
        var y = Math.Max(Math.Min(position.Y, theTopY), theBottomY);
        MapPositionDelta = y - CameraY;
        mapCamera.Node.Position = position with { Y = y };
    }

    public void ChangeMapCameraPosition(Vector2 position) => SetMapCameraPosition(position);

    public void StopMovement() => velocity = 0;

    public void OnBeginDrag(Vector2 point)
    {
        if (Interactable)
        {
            (isDraging, triggerDragingCountDown, velocity) = (true, 0, 0);
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (!Interactable)
        {
            return;
        }

        ScrollBy(-delta.Y);
        if (!isTriggerDraging && Math.Abs(delta.Y) > ScrollThreshold)
        {
            isTriggerDraging = true;
            OnStartDrawEvent?.Invoke();
        }
    }

    public void OnEndDrag(Vector2 delta) => isDraging = false;

    protected override void OnLateUpdate()
    {
        if (!IsActive)
        {
            return;
        }

        MapPositionDelta = 0;
        if (isDraging)
        {
            velocity = float.Lerp(velocity, (CameraY - prePosition) / GameTime.Delta, GameTime.Delta * VelocitySmoothing);
        }
        else if (velocity != 0)
        {
            Coast();
        }
        else if (isTriggerDraging && (triggerDragingCountDown += GameTime.Delta) > TriggerDragingTotalCountDown)
        {
            (triggerDragingCountDown, isTriggerDraging) = (0, false);
            OnEndDrawEvent?.Invoke();
        }

        prePosition = CameraY;
    }

    private void Coast()
    {
        velocity *= MathF.Pow(decelerationRate, GameTime.Delta);
        velocity = Math.Abs(velocity) < LeastSpeed ? 0 : velocity;
        ScrollBy(velocity * GameTime.Delta);
    }

    private void ScrollBy(float distance)
    {
        SetMapCameraPosition(mapCamera.Node.Position + new Vector2(0, distance));
        Recycle();
        CheckUserIconVisibility();
    }
}
