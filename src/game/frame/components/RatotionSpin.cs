namespace Q.Framework.MatchGame;

/// <summary>Turns its node like a wheel.</summary>
public sealed class RatotionSpin : Component
{
    /// <summary>Degrees per frame.</summary>
    public float speed = 1;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + speed) % 360;
}
