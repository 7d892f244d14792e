/*
 * Builds the node tree of the loading window and the eight-second clip that moves it. Build nests
 * the nodes, AddVoyage and AddBoat fill them with named pictures, and VoyageClip and SkinOf reach
 * those pictures by name, so a name changed in one place must change in the others.
 * GameLoadingAnimator then plays the clip in one of the six skins.
 */
namespace Q.Framework.MatchGame;

/// <summary>The dog sails across the lake, under a sail of another colour each time.</summary>
public static class GameLoadingWindowTemplate
{
    private const string Sail = "sail";
    private const string Curtain = "curtain";
    private const float FadeSeconds = 0.25f;

    // Well beyond the longest transition, so that the picture never stands still.
    private const float VoyageSeconds = 8;
    private const float WaveLength = 160;

    private static readonly string[] Colours = ["red", "green", "blue", "yellow", "purple", "orange"];

    public static GameLoadingWindow Build()
    {
        var root = new Node { Size = Screen.Size, Order = WindowOrder.GameLoading };
        // Sits on the root, outside the faded nodes, so it does not depend on the picture's alpha,
        // which is 0 in a transparent transition.
        root.Add(new HitArea());
        // The nested nodes keep effects apart: the open and close clips fade the curtain, the
        // window binds the picture's alpha, GameLoadingAnimator scales the animation node to cover
        // the screen, and PlayAnim scales the voyage between 0 and 1. On a shared node they would
        // overwrite each other.
        var picture = root.Child(Curtain).Child("picture");
        picture.Picture("loading/lake");

        var animation = picture.Child("animation");
        var voyage = animation.Child("voyage");
        AddVoyage(voyage);
        var skeleton = voyage.Add(new Skeleton(VoyageClip()) { Skins = Colours.ToDictionary(colour => colour, SkinOf) });
        UIAnimator.AddTo(
            root,
            new Clip(UIAnimator.Open, FadeSeconds).Fade(Curtain, (0, 0), (FadeSeconds, 1)),
            new Clip(UIAnimator.Close, FadeSeconds).Fade(Curtain, (0, 1), (FadeSeconds, 0)));

        return root.Add(new GameLoadingWindow
        {
            UIWindowType = UIWindowType.LoadingGameWindow,
            IsChangeCanvasLayer = false,
            rootCanvasGroup = picture,
            loadingText = voyage.OutlinedText(52, 560, y: -526, tint: Tint.Blue),
            gameLoadingAnimator = animation.Add(new GameLoadingAnimator
            {
                skinNames = Colours,
                animName = Sail,
                skeletonAnimation = skeleton,
            }),
        });
    }

    private static (string Bone, string? Art)[] SkinOf(string colour) =>
        [("sail", $"loading/sail#{colour}"), ("cap", $"loading/cap#{colour}")];

    private static void AddVoyage(Node voyage)
    {
        voyage.Picture("launch/cloud", -190, 500, "high cloud");
        voyage.Picture("launch/cloud", 300, 290, "low cloud").Node.Scaled(0.7f);
        // Later siblings draw over earlier ones, so the far wave covers the boat and the fish
        // leaps between the two waves.
        AddBoat(voyage.Child("boat", 0, -240));
        voyage.Picture("loading/wave#far", 80, -455, "far wave");
        voyage.Picture("loading/fish", -250, -420);
        voyage.Picture("loading/wave#near", 80, -540, "near wave");
        foreach (var (index, colour) in Colours.Index())
        {
            voyage.Picture($"launch/tile#{colour}", -190 + 76 * index, -448, colour).Node.Scaled(0.8f);
        }
    }

    private static void AddBoat(Node boat)
    {
        boat.Picture("loading/sail#red", 130, 320, "sail");
        var dog = boat.Child("dog", -108, 36).Scaled(0.8f);
        dog.Picture("launch/dog_tail", -74, 76, "tail").Node.Pivoted(new Vector2(0.1f, 0.1f)).Scale = new Vector2(-1, 1);
        dog.Picture("launch/dog_body", name: "body").Node.Pivoted(Anchors.Bottom);
        var neck = dog.Child("neck", 0, 180);
        // Head and cap both hang on the neck, so one rotation rocks them together.
        neck.Picture("launch/dog_head#open", 0, 66, "head");
        neck.Picture("loading/cap#red", -8, 172, "cap").Node.Turned(7);
        boat.Picture("loading/hull", 0, 25);
    }

    private static Clip VoyageClip()
    {
        // Position keys are offsets from where a picture was placed: the fish moves from x -250 to
        // -60 and peaks 150 above y -420.
        var clip = new Clip(Sail, VoyageSeconds)
            .Fade("", (0.1f, 0), (FadeSeconds, 1))
            .MoveX("boat", (0, -260), (1.1f, 0, Ease.OutCubic), (VoyageSeconds, 60, Ease.Linear))
            .MoveY("boat", Swing(-8, 8, 0.55f))
            .Rotate("boat", Swing(3.5f, -2.5f, 0.7f))
            .Rotate("neck", Swing(-5, 5, 0.7f))
            .Rotate("tail", Swing(-14, 12, 0.18f))
            .Swap("head", (1.2f, "launch/dog_head#blink"), (1.35f, "launch/dog_head#open"))
            .MoveX("high cloud", (0, 0), (VoyageSeconds, -160, Ease.Linear))
            .MoveX("low cloud", (0, 0), (VoyageSeconds, -90, Ease.Linear))
            .MoveX("fish", (0.6f, 0), (1.6f, 190, Ease.Linear))
            .MoveY("fish", (0.6f, 0), (1.1f, 150, Ease.OutQuad), (1.6f, 0, Ease.InQuad))
            .Rotate("fish", (0.6f, 65), (1.6f, -65, Ease.Linear));
        Roll(clip, "far wave", speed: 90);
        Roll(clip, "near wave", speed: 150);
        foreach (var (index, colour) in Colours.Index())
        {
            clip.Drive(colour, tile => tile.Y, (tile, y) => tile.Y = y, (rest, time) => rest + Hop(time - 0.1f * index));
        }

        return clip;
    }

    /// <summary>
    /// The product is taken before the remainder. At speed 90 and 2 s, 180 % 160 leaves the wave 20
    /// left of its rest; it jumps back each 160 units, which is seamless only if the art repeats at
    /// that length.
    /// </summary>
    private static void Roll(Clip clip, string wave, float speed) =>
        clip.Drive(wave, node => node.X, (node, x) => node.X = x, (rest, time) => rest - time * speed % WaveLength);

    /// <summary>
    /// A hop fills the first half of each second, peaking at 30 after 0.25 s; the negative half of
    /// the sine is cut to 0, which also keeps a tile down before its delayed start.
    /// </summary>
    private static float Hop(float time) => 30 * Math.Max(0, MathF.Sin(time * MathF.Tau));

    /// <summary>
    /// The time given is half a full swing. For 0.55 s, 8 / 0.55 truncates to 14, so 15 keys
    /// alternate between the two values and the last falls at 7.7 s, inside the clip.
    /// </summary>
    private static Key[] Swing(float from, float to, float seconds) => Enumerable
        .Range(0, (int)(VoyageSeconds / seconds) + 1)
        .Select(beat => new Key(beat * seconds, beat % 2 == 0 ? from : to))
        .ToArray();
}
