/*
 * Builds the launch screen's node tree and its three clips. Build puts the moving scenery under
 * one node, with the logo and the bar beside it, and Instantiate moves the finished tree to the
 * stage and returns its window as the listener that receives progress. The clips reach pictures by
 * name, so the names given here and those in the clips must agree.
 */
namespace Q.Framework.MatchGame;

/// <summary>The launch screen: the logo over the lakeside village, and the dog waiting by the progress bar.</summary>
public static class LaunchLoadingWindowTemplate
{
    private const string Idle = "Idle";

    /// <summary>Puts the launch screen on the stage.</summary>
    public static IGameLaunchListener Instantiate() => Stage.Root.Adopt(Build().Node).Get<LaunchLoadingWindow>()!;

    public static LaunchLoadingWindow Build()
    {
        var root = new Node(nameof(LaunchLoadingWindow)) { Order = WindowOrder.Launch };
        root.Add(new Canvas());
        root.Add(new HitArea());

        var scenery = root.Child("scenery");
        AddVillage(scenery);
        AddTiles(scenery);
        AddDog(scenery.Child("dog", 0, -452));
        // The idle loop has an animator of its own, so it can keep running while the root's
        // animator plays the open or close clip.
        scenery.Add(new Animator(IdleClip()) { Default = Idle });

        root.Picture("launch/logo", 0, 390);
        // The fill hangs on the track, so both slide in together when the open clip moves the bar.
        var bar = root.Picture("launch/bar_track", 0, -540, "bar").Node;
        return root.Add(new LaunchLoadingWindow
        {
            fillImage1 = bar.Picture("launch/bar_fill", 0, 3),
            _animator = root.Add(new Animator(OpenClip(), CloseClip())),
        });
    }

    private static void AddVillage(Node scenery)
    {
        scenery.Picture("launch/village");
        scenery.Picture("launch/cloud", -250, 570, "near cloud");
        scenery.Picture("launch/cloud", 270, 560, "far cloud").Node.Scaled(0.7f);
        scenery.Picture("launch/cloud", 290, 235, "low cloud").Node.Scaled(0.5f);
        scenery.Picture("launch/sails", -226, 122);
        scenery.Picture("launch/boat", 236, -180);
    }

    private static void AddTiles(Node scenery)
    {
        scenery.Picture("launch/tile#blue", -250, -424).Node.Turned(5);
        scenery.Picture("launch/tile#yellow", -174, -430).Node.Turned(-3);
        scenery.Picture("launch/tile#red", -214, -356, "left tile").Node.Turned(8);
        scenery.Picture("launch/tile#purple", 262, -424).Node.Turned(-6);
        scenery.Picture("launch/tile#orange", 186, -432).Node.Turned(4);
        scenery.Picture("launch/tile#green", 228, -357, "right tile").Node.Turned(-9);
    }

    private static void AddDog(Node dog)
    {
        dog.Picture("launch/dog_tail", 74, 46, "tail").Node.Pivoted(new Vector2(0.1f, 0.1f));
        // The pivot at the bottom keeps the dog's base in place while the idle clip squashes the
        // body.
        dog.Picture("launch/dog_body", name: "body").Node.Pivoted(Anchors.Bottom);
        dog.Picture("launch/dog_head#open", 0, 180, "head").Node.Pivoted(new Vector2(0.5f, 0.2f));
    }

    /// <summary>
    /// Tracks end on the value they start with, so the loop does not jump. The sails are the
    /// exception: they end half a turn away, which is seamless only if they look the same after 180
    /// degrees. The tail has 21 keys 0.2 s apart, so the last falls at 4 s, and beat 20 is even,
    /// giving -14 as at beat 0; an even number of keys would break that.
    /// </summary>
    private static Clip IdleClip() => new Clip(Idle, 4) { Loops = true }
        .Rotate("sails", (0, 0), (4, -180, Ease.Linear))
        .Rotate("boat", (0, -3), (2, 3), (4, -3))
        .MoveX("near cloud", (0, 0), (2, 14), (4, 0))
        .MoveX("far cloud", (0, 0), (2, -9), (4, 0))
        .Rotate("tail", [.. Enumerable.Range(0, 21).Select(beat => new Key(beat * 0.2f, beat % 2 == 0 ? -14 : 12))])
        .Squash("body", (0, 1), (1, 1.02f), (2, 1), (3, 1.02f), (4, 1))
        .Rotate("head", (0, 0), (1, 5), (3, -5), (4, 0))
        .MoveY("head", (0, 0), (1, 4), (2, 0), (3, 4), (4, 0))
        .Swap("head", (0.9f, "launch/dog_head#blink"), (1.05f, "launch/dog_head#open"))
        .MoveY("left tile", (0.3f, 0), (0.55f, 26, Ease.OutQuad), (0.8f, 0, Ease.InQuad))
        .MoveY("right tile", (2.3f, 0), (2.55f, 26, Ease.OutQuad), (2.8f, 0, Ease.InQuad));

    // The logo is there from the first picture, however long the start keeps the stage from stepping.
    private static Clip OpenClip() => new Clip(LaunchLoadingWindow.OpenState, 0.5f)
        .Scale("logo", (0, 0.8f), (0.5f, 1, Ease.OutBack))
        .MoveY("bar", (0, -40), (0.3f, 0, Ease.OutBack));

    // The full bar stays a moment before the screen gives way.
    private static Clip CloseClip() => new Clip(LaunchLoadingWindow.CloseState, 0.3f)
        .Fade("", (0.1f, 1), (0.3f, 0));
}
