namespace Q.Framework.MatchGame;

/// <summary>Spins its node about the upright axis, like a coin on a table.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public Vector3 angle;

    private float faceOnScale;

    protected override void OnStart()
    {
        angle = new Vector3(0, 0, Node.Rotation);
        faceOnScale = Node.Scale.X;
    }

    protected override void OnUpdate()
    {
        angle.Y += DegreesPerSecond * GameTime.Delta;
        Node.Rotation = angle.Z;
        Node.Scale = Node.Scale with { X = faceOnScale * Geometry.Direction(angle.Y).X };
    }
}
