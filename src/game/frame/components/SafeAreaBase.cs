/*
 * Keeps a node fitted to the screen's safe area: the parameterless UpdateRect reads the screen and
 * passes the values to the abstract overload, where a subclass does the actual fitting.
 */
namespace screen.AutoScreen;

/// <summary>Fits its node when it starts, and again whenever the screen's safe area changes.</summary>
public abstract class SafeAreaBase : Component, ISafeAreaUpdatable
{
    private Rect lastSafeArea;

    public virtual void UpdateRect()
    {
        // Stored on each fit, so the comparison in OnUpdate stays quiet until the area differs
        // again.
        lastSafeArea = Screen.SafeArea;
        UpdateRect(lastSafeArea, Screen.Width, Screen.Height);
    }

    public virtual void ResetRect()
    {
        Node.Stretch = Axes.None;
        Node.Size = Node.Position = Vector2.Zero;
        Node.Anchor = Node.Pivot = Anchors.Center;
        Node.Rotation = 0;
        Node.Scale = Vector2.One;
    }

    public abstract void UpdateRect(Rect safeArea, float width, float height);

    protected override void OnStart() => UpdateRect();

    protected override void OnUpdate()
    {
        if (Screen.SafeArea != lastSafeArea)
        {
            UpdateRect();
        }
    }
}
