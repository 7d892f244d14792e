/*
 * Main chooses by argument between the endless saver, the two graphics checks and the game itself,
 * for which the first argument is the data folder. In the game, OnCreate lays coloured patches at
 * fixed points whose pixels the tests read, and input is answered by lines on standard output that
 * the tests wait for. The click count stays in memory until OnDestroy stores it.
 */
using Q.Framework.MatchGame;

namespace Tallowmere.Desktop.Tests;

/// <summary>The real game in its real window, with a test card for a first screen. It prints what reaches it.</summary>
internal sealed class Probe : Component
{
    public const string ClicksKey = "probe.clicks";

    /// <summary>
    /// Canvas units from the centre, with y upwards; RealWindowTests turns them into desktop
    /// pixels.
    /// </summary>
    public static readonly Vector2 ButtonAt = new(0, 400);
    public static readonly Vector2 FieldAt = new(0, 200);
    public static readonly Vector2 HoleAt = new(-200, -100);
    public static readonly Vector2 ClipAt = new(200, -100);
    public static readonly Vector2 GlowAt = new(0, -400);

    private int clicks;

    public static void Main(string[] args)
    {
        if (args is [RestlessSaver.Argument, var folder])
        {
            RestlessSaver.Run(folder);
            return;
        }

        if (args is [UploadCheck.Argument])
        {
            UploadCheck.Run();
            return;
        }

        if (args is [SpareCheck.Argument])
        {
            SpareCheck.Run();
            return;
        }

        DesktopGame.Play(new PlayOptions(DataFolder: args[0])
        {
            Settings = new GameSettings { OpensFirstScreen = false, Prepare = _ => Stage.Root.Child("probe").Add(new Probe()) },
        });
    }

    protected override void OnCreate()
    {
        Node.Add(new Canvas());
        // The blue ground goes in first, so the later patches lie over it and blue shows wherever
        // one of them is cut away.
        Patch(Node, Vector2.Zero, 2000, "#0000ff");
        Patch(Node, ButtonAt, 200, "#ffffff").Node.Add(new Button()).Clicked += Count;
        Node.Field(width: 400, y: FieldAt.Y).EditEnded += text => Console.WriteLine($"typed {text}");

        // Drawn only outside the mask added next. The hole reaches 50 from its centre and the
        // patch 120, so the centre stays blue and a point 90 above it is red.
        Patch(Node, HoleAt, 240, "#ff0000").Node.Masking = Masking.Outside;
        Node.Child("hole", HoleAt.X, HoleAt.Y).Sized(100, 100).Add(new SpriteMask { UnitsPerPixel = 1 });

        // The reverse of the hole: green shows at the centre, while 90 above it the patch is cut
        // off and blue remains.
        var clip = Node.Child("clip", ClipAt.X, ClipAt.Y).Sized(100, 100).Add(new ClipArea());
        Patch(clip.Node, Vector2.Zero, 240, "#00ff00");

        // Red added to the blue ground gives ff00ff, where plain drawing would leave ff0000.
        Patch(Node, GlowAt, 100, "#ff0000").Additive = true;
    }

    protected override void OnUpdate()
    {
        if (Pointer.Wheel != 0)
        {
            Console.WriteLine($"wheel {Pointer.Wheel}");
        }
    }

    // Saving only here shows that a signal lets the scene finish before the stores close.
    protected override void OnDestroy() => Preferences.Plain.SetInt(ClicksKey, clicks);

    private static Image Patch(Node parent, Vector2 at, float side, string colour) =>
        parent.Child("patch", at.X, at.Y).Sized(side, side).Add(new Image { Sprite = Sprite.White, Color = Color.Hex(colour) });

    private void Count()
    {
        this.PlayButtonClick();
        // Counts before printing, so the twentieth click writes "click 20" and a lost click leaves
        // that line missing.
        Console.WriteLine($"click {++clicks}");
    }
}
