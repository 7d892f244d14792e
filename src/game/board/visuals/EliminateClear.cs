namespace EliminateModule;

/// <summary>Makes a pooled trail start clean, and if asked from where it first stood.</summary>
public class EliminateClear : Component
{
    public bool isShouldResetPosition;

    private Vector2 startLocalPosition;
    private Trail? trail;

    protected override bool Ticks => false;

    protected override void OnCreate()
    {
        startLocalPosition = Node.Position;
        trail = Node.Get<Trail>();
    }

    protected override void OnEnable() => trail?.Clear();

    protected override void OnDisable()
    {
        trail?.Clear();
        if (isShouldResetPosition)
        {
            Node.Position = startLocalPosition;
        }
    }
}
