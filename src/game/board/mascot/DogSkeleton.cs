/*
 * Builds the dog as a tree of named picture nodes, and makes the clips that move those nodes by
 * name. Build joins the two: it lays out the bones and adds a Skeleton with the seven clips, while
 * Bones gives the tree alone to callers with their own clips. Clips find their nodes through
 * strings such as "hop" or "ear_l", so a node and the tracks that use it must be renamed together.
 */
namespace EliminateModule;

/// <summary>The village's dog for any screen, with a clip for each mood. At scale 1 he is 340 high and 260 wide.</summary>
public static class DogSkeleton
{
    // These four loop.
    public const string Idle = "idle";
    public const string Nervous = "nervous";
    public const string Victory = "victory";
    public const string Fail = "fail";

    // These three play once and lead back to Idle.
    public const string Appear = "appear";
    public const string Praise = "praise";
    public const string Click = "click";

    /// <summary>Adds the dog to a canvas node, sitting at (x, y) and playing <paramref name="mood"/>.</summary>
    public static Skeleton Build(Node parent, float scale = 1, float x = 0, float y = 0, string mood = Idle, bool isHard = false)
    {
        // The mood becomes the skeleton's default clip, so it has to be the name of one of these
        // seven, which are the constants above.
        Clip[] clips = [Breathe(), Tremble(), Dance(), Weep(), JumpIn(), Cheer(), Giggle()];
        return Bones(parent, scale, x, y, isHard).Add(new Skeleton(clips) { Default = mood });
    }

    /// <summary>The dog with no skeleton, for a scene that brings clips of its own.</summary>
    public static Node Bones(Node parent, float scale = 1, float x = 0, float y = 0, bool isHard = false)
    {
        var root = parent.Child("dog", x, y).Scaled(scale);
        root.Picture("dog/shadow", 0, 4);
        // Everything but the shadow hangs below "hop", so a jump or a squash moves the whole dog
        // and leaves the shadow on the ground.
        var hop = root.Child("hop");
        hop.Picture("dog/tail", 68, 44);
        hop.Picture("dog/body", 0, 88);
        // Both legs use one picture, so each gets a name of its own; the endings _l and _r are
        // what Spread looks for.
        hop.Picture("dog/leg", -29, 114, "leg_l");
        hop.Picture("dog/leg", 29, 114, "leg_r");
        hop.Picture(isHard ? "dog/scarf#purple" : "dog/scarf#red", 0, 140, "scarf");

        // The parts of the head are placed relative to the neck, so turning this one node carries
        // face, ears, band and drops along.
        var neck = hop.Child("neck", 0, 165);
        neck.Picture("dog/head", 0, 66);
        neck.Picture("dog/eyes#open", 0, 82, "eyes");
        neck.Picture("dog/mouth#smile", 0, 36, "mouth");
        neck.Picture("dog/band#purple", 0, 126).Node.Active = isHard;
        neck.Picture("dog/ear", -74, 126, "ear_l");
        neck.Picture("dog/ear", 74, 126, "ear_r").Node.Scale = new Vector2(-1, 1);
        // Sweat and tear start out invisible; Tremble fades the one in, and Weep the other.
        neck.Picture("dog/drop", 72, 140, "sweat").Node.Alpha = 0;
        neck.Picture("dog/drop", -52, 56, "tear").Node.Scaled(0.7f).Alpha = 0;
        return root;
    }

    /// <summary>Breathes, blinks and wags, and towards the end of each round cocks his head to either side.</summary>
    public static Clip Breathe() => new Clip(Idle, 9.6f) { Loops = true }
        .Squash("hop", [.. Swings(9.6f, times: 4, by: 0.012f).Select(key => key with { Value = 1 + key.Value })])
        .Rotate("neck", [.. Swings(7.2f, times: 3, by: 2), (7.55f, -13), (8.2f, -13), (8.55f, 10), (9.2f, 10), (9.6f, 0)])
        .Rotate("ear_l", [.. Swings(7.2f, times: 3, by: -3), (7.55f, -28), (8.2f, -22), (8.55f, -8), (9.6f, 0)])
        .Rotate("ear_r", [.. Swings(7.2f, times: 3, by: 3), (8.2f, 10), (8.55f, 28), (9.2f, 22), (9.6f, 0)])
        .Rotate("tail", Swings(9.6f, times: 16, by: 10))
        .Swap("eyes", (1.9f, "dog/eyes#happy"), (2.02f, "dog/eyes#open"), (5.6f, "dog/eyes#happy"), (5.72f, "dog/eyes#open"));

    /// <summary>
    /// He shoots up from 420 below his place to 90 above it, and lands at 0.62 seconds. The shadow
    /// fades in from 0.3 to 0.6, just ahead of the landing, and the deepest squash follows at 0.7.
    /// </summary>
    private static Clip JumpIn() => new Clip(Appear, 1.3f) { Next = Idle }
        .Face("happy", "laugh")
        .MoveY("hop", (0, -420), (0.4f, 90, Ease.OutQuad), (0.62f, 0, Ease.InQuad))
        .Fade("shadow", (0.3f, 0), (0.6f, 1))
        .Squash("hop", (0, 1.15f), (0.6f, 1.05f), (0.7f, 0.84f), (0.9f, 1.04f), (1.05f, 1))
        .Spread("ear", (0, -6), (0.4f, 20), (0.62f, 75), (0.8f, -6), (1.1f, 0))
        .Rotate("leg_r", (0.6f, 0), (0.8f, 118), (0.95f, 92), (1.1f, 118), (1.3f, 0))
        .Rotate("tail", Swings(1.3f, times: 4, by: 14));

    /// <summary>
    /// The drop slides down 56 and has faded out by 1.1 seconds, so its jump back to the top at the
    /// loop's end is not seen. The other moving tracks end on the value they start with, and tracks
    /// with one key hold a pose.
    /// </summary>
    public static Clip Tremble(string name = Nervous) => new Clip(name, 1.2f) { Loops = true }
        .Face("worried", "worried")
        .MoveX("hop", Swings(1.2f, times: 8, by: 2.5f))
        .MoveY("neck", (0, -8), (0.6f, -11), (1.2f, -8))
        .Spread("ear", (0, -7), (0.6f, -3), (1.2f, -7))
        .Spread("leg", (0, -8))
        .Rotate("tail", (0, -38))
        .MoveY("sweat", (0, 0), (1.1f, -56, Ease.InQuad))
        .Fade("sweat", (0, 0), (0.15f, 1), (0.9f, 1), (1.1f, 0));

    /// <summary>
    /// He is off the ground from 0.12 to 0.6 seconds, waving one leg between 116 and 96 degrees,
    /// and dips to 0.9 on landing. Neck, leg and ears are back at 0 by the end, ready for Idle.
    /// </summary>
    private static Clip Cheer() => new Clip(Praise, 1.1f) { Next = Idle }
        .Face("happy", "laugh")
        .MoveY("hop", (0.12f, 0), (0.36f, 54, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
        .Squash("hop", (0, 1), (0.12f, 0.88f), (0.3f, 1.08f), (0.6f, 1), (0.7f, 0.9f), (0.9f, 1))
        .Rotate("neck", (0, 0), (0.35f, 9), (0.8f, 9), (1.1f, 0))
        .Rotate("leg_r", (0, 0), (0.3f, 116), (0.55f, 96), (0.8f, 116), (1.1f, 0))
        .Spread("ear", (0, 0), (0.3f, 12), (0.58f, 55), (0.8f, 0))
        .Rotate("tail", Swings(1.1f, times: 4, by: 16));

    /// <summary>
    /// Two hops make one round. The single swing of "hop" peaks at 0.3 and 0.9 seconds, the tops of
    /// the hops, so he leans 7 degrees one way and then the other; the shadow is smallest at the
    /// same moments. A change of tempo must move all these tracks.
    /// </summary>
    public static Clip Dance(string name = Victory) => new Clip(name, 1.2f) { Loops = true }
        .Face("happy", "laugh")
        .MoveY("hop", (0, 0), (0.3f, 64, Ease.OutQuad), (0.6f, 0, Ease.InQuad), (0.9f, 64, Ease.OutQuad), (1.2f, 0, Ease.InQuad))
        .Squash("hop", (0, 0.9f), (0.2f, 1.06f), (0.5f, 1.02f), (0.6f, 0.9f), (0.8f, 1.06f), (1.1f, 1.02f), (1.2f, 0.9f))
        .Rotate("hop", Swings(1.2f, times: 1, by: 7))
        .Scale("shadow", (0, 1), (0.3f, 0.75f), (0.6f, 1), (0.9f, 0.75f), (1.2f, 1))
        .Spread("leg", (0, 84), (0.3f, 118), (0.6f, 84), (0.9f, 118), (1.2f, 84))
        .Spread("ear", (0, 40), (0.2f, 24), (0.5f, 72), (0.8f, 24), (1.1f, 72), (1.2f, 40))
        .Rotate("tail", Swings(1.2f, times: 4, by: 18));

    /// <summary>
    /// Two short sobs come in the first half second, then a long sink to 0.94. The tear falls from
    /// 0.2 to 1.4 seconds and is invisible by then, which hides its return to the eye when the clip
    /// loops.
    /// </summary>
    private static Clip Weep() => new Clip(Fail, 2) { Loops = true }
        .Face("sad", "sad")
        .Squash("hop", (0, 0.96f), (0.2f, 0.99f), (0.35f, 0.96f), (0.5f, 0.99f), (1.4f, 0.94f), (2, 0.96f))
        .MoveY("neck", (0, -16), (0.5f, -11), (1.4f, -19), (2, -16))
        .Rotate("neck", (0, 6), (1, 9), (2, 6))
        .Spread("ear", (0, -11))
        .Rotate("tail", (0, -58))
        .MoveY("tear", (0.2f, 0), (1.4f, -64, Ease.InQuad))
        .Fade("tear", (0, 0), (0.3f, 1), (1.1f, 1), (1.4f, 0));

    /// <summary>
    /// Head and tail swing through Swings, so they end at rest like the ears and the squash, and
    /// Idle takes over without a jolt.
    /// </summary>
    private static Clip Giggle() => new Clip(Click, 0.9f) { Next = Idle }
        .Face("happy", "laugh")
        .Squash("hop", (0, 1), (0.1f, 0.86f), (0.3f, 1.06f), (0.5f, 0.97f), (0.7f, 1))
        .Rotate("neck", Swings(0.9f, times: 3, by: 10))
        .Spread("ear", (0, 0), (0.2f, 42), (0.4f, 14), (0.6f, 36), (0.9f, 0))
        .Rotate("tail", Swings(0.9f, times: 4, by: 20));

    /// <summary>
    /// One key at time 0 sets each picture for the clip. The arguments are the parts after the "#"
    /// of the eyes' and mouth's picture names.
    /// </summary>
    public static Clip Face(this Clip clip, string eyes, string mouth) =>
        clip.Swap("eyes", (0, $"dog/eyes#{eyes}")).Swap("mouth", (0, $"dog/mouth#{mouth}"));

    /// <summary>Swings both of a hanging pair outwards by the keys' degrees.</summary>
    public static Clip Spread(this Clip clip, string pair, params Key[] keys) =>
        clip.Rotate($"{pair}_r", keys).Rotate($"{pair}_l", [.. keys.Select(key => key with { Value = -key.Value })]);

    /// <summary>Whole swings to either side, starting and ending at rest.</summary>
    public static Key[] Swings(float seconds, int times, float by)
    {
        // A swing goes to both sides, so it has two peaks.
        var peaks = times * 2;
        // Each peak sits in the middle of its equal share of the time, the first towards +by.
        // Swings(7.2f, 3, 2) has six shares of 1.2 seconds: 2 at 0.6, -2 at 1.8, and so on to -2
        // at 6.6.
        Key Peak(int index) => new((index + 0.5f) * seconds / peaks, index % 2 == 0 ? by : -by);
        // The zero keys at both ends let a loop close smoothly, and let Breathe append later keys
        // to a shorter run of swings.
        return [(0, 0), .. Enumerable.Range(0, peaks).Select(Peak), (seconds, 0)];
    }
}
