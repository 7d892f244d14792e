namespace Tallowmere.Platform;

/// <summary>An upright orthographic view that fills the screen. One that is off draws nothing and takes no clicks.</summary>
public sealed class Camera : Component
{
    /// <summary>The size at which a picture's pixel is a logical pixel of the screen.</summary>
    public const float NaturalSize = Screen.Height / 2 / Screen.PixelsPerUnit;

    private const float OverlayDepth = 1000;

    /// <summary>Sees layer 0, at depth 0.</summary>
    public static Camera Main { get; private set; } = null!;

    /// <summary>Above all others; it never moves and shows only canvases.</summary>
    public static Camera Overlay { get; private set; } = null!;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = NaturalSize;

    /// <summary>A camera of greater depth draws over one of less.</summary>
    public float Depth { get; set; }

    /// <summary>A bit for each render layer that it sees.</summary>
    public uint Layers { get; set; } = 1;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Node.WorldPosition, Screen.Size * UnitsPerPixel);

    public float UnitsPerPixel => 2 * Size / Screen.Height;

    internal static List<Camera> Running { get; } = [];

    internal Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var zoom = 1 / UnitsPerPixel;
            var origin = Screen.Size / 2 - Node.WorldPosition * zoom;
            return new Matrix3x2(zoom, 0, 0, zoom, origin.X, origin.Y);
        }
    }

    protected override bool Ticks => false;

    /// <summary>The camera that shows a node: its canvas's, or the topmost running one that sees its layer.</summary>
    public static Camera Showing(Node node) =>
        node.FindAbove<Canvas>()?.Camera
            ?? Running.Where(camera => camera.Sees(node.EffectiveLayer)).MaxBy(camera => camera.Depth) ?? Main;

    public bool Sees(int layer) => (Layers >> layer & 1) != 0;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => ViewportToWorld(screen / Screen.Size);

    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Size;

    public Vector2 ViewportToWorld(Vector2 viewport) => View.At(viewport);

    internal static void CreateDefaults()
    {
        Running.Clear();
        Main = Stage.Root.Child("Main Camera").Add(new Camera());
        Overlay = Stage.Root.Child("Overlay Camera").Add(new Camera { Depth = OverlayDepth, Layers = 0 });
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
