namespace EliminateModule;

/// <summary>Moves its node straight up or down until it has covered the distance to a point, and ends on that point.</summary>
public abstract class VerticalMover : Component
{
    private Vector2 startPosition;
    private Vector2 endPosition;
    private float curMoveTimer;

    /// <summary>Told in every frame of a move.</summary>
    public Action<Vector2>? OnPlayerPositionChangeEvent { get; set; }

    public Action? OnPlayerMoveFinishEvent { get; set; }

    public bool IsMove { get; private set; }

    /// <summary>How far up a move has come after that time; negative for a fall.</summary>
    protected abstract float HeightAfter(float seconds);

    /// <summary>Ends any move.</summary>
    protected void PlaceAt(Vector2 position) => (Node.WorldPosition, IsMove) = (position, false);

    /// <summary>A move under way keeps its start and its time, and so its speed.</summary>
    protected void MoveTo(Vector2 position)
    {
        endPosition = position;
        if (!IsMove)
        {
            (IsMove, startPosition, curMoveTimer) = (true, Node.WorldPosition, 0);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsMove)
        {
            return;
        }

        curMoveTimer += GameTime.Delta;
        var height = HeightAfter(curMoveTimer);
        IsMove = MathF.Abs(height) < Vector2.Distance(startPosition, endPosition);
        Node.WorldPosition = IsMove ? startPosition + Vector2.UnitY * height : endPosition;
        OnPlayerPositionChangeEvent?.Invoke(Node.WorldPosition);
        if (!IsMove)
        {
            OnPlayerMoveFinishEvent?.Invoke();
        }
    }
}
