/*
 * Advances two offsets once per frame and hands them to the renderer found at start; without a
 * renderer the offsets still advance, but nothing scrolls.
 */
namespace Q.Framework.MatchGame;

/// <summary>Scrolls the picture of its node's renderer. Speeds are shares of the picture per frame.</summary>
public sealed class UVMove : Component
{
    public Renderer? render;
    public Vector4 offect = new(1, 1, 0, 0);
    public bool Run = true;
    public bool horizontal = true;
    public float horizontalSpeed = 0.001f;
    public bool vertical = true;
    public float verticalSpeed = 0.001f;

    protected override void OnStart() => render = Node.Get<Renderer>();

    protected override void OnUpdate()
    {
        if (!Run)
        {
            return;
        }

        offect.X = horizontal ? Advance(offect.X, horizontalSpeed) : offect.X;
        offect.Y = vertical ? Advance(offect.Y, verticalSpeed) : offect.Y;
        render?.Scroll = new Vector2(offect.X, offect.Y);
    }

    /// <summary>
    /// A step past 1 is returned as it is and the next call wraps it: at speed 0.25 the offsets run
    /// 0.75, 1, 1.25, 0.
    /// </summary>
    private static float Advance(float offset, float speed) => offset is > 1 or < 0 ? 0 : offset + speed;
}
