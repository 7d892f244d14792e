/*
 * Builds the node tree of the knocking-ghost mini-game and the clips for its door, dog and ghost,
 * then hands them to an EliminateChristmasPlayer, which decides when each one runs. Clips reach
 * their nodes by bone name, so a name given in GhostBones has to match the one used in Hover,
 * Knocking, Raging and Dazzled. The door and the ghost stay in step because both take their key
 * times from Blows through AtBlows.
 */
using static EliminateModule.DogSkeleton;

namespace EliminateModule;

/// <summary>A cottage cut open on a winter's night: the dog by his tree inside, the ghost in the snow outside.</summary>
public static class ChristmasScene
{
    private const string Folder = "minigames/christmas/";

    /// <summary>How far the dog creeps towards the door, in his own pixels.</summary>
    private const float PeepX = 110;

    /// <summary>When the three blows of a knock land, for the ghost and for the door alike.</summary>
    private static readonly float[] Blows = [0.45f, 0.8f, 1.15f];

    public static EliminateChristmasPlayer Build(Node scene)
    {
        scene.Picture(Folder + "cottage");
        scene.Sparkles(110, 190, -290, -30);
        // Ordered from gentle to furious, like the idles and knocks below. The player picks from
        // all three arrays by index, so reordering one changes which temper is shown or heard.
        Clip[] rattles = [Rattle("tap", 2, "knock"), Rattle("rap", 5, "knock"), Rattle("pound", 9, "pound")];
        var door = scene.Picture(Folder + "door", 62, -82).Node.Add(new Skeleton(rattles));

        var dog = Bones(scene, scale: 0.66f, x: -130, y: -222);
        dog.Find("neck")!.Picture(Folder + "hat", 8, 164);
        // Stays hidden until a Leap clip shows it, 0.4 seconds in.
        dog.Picture("minigames/startle", 0, 420).Node.Hidden();
        var (calm, uneasy, panic, joy) = (Breathe(), Tremble(), Panic(), Dance().Cue("woof", 0.1f));
        // Creep leaves the dog at PeepX and "flee" starts from there, so playing one after the
        // other shows no jump. "start" is the same leap made on the spot.
        var (creep, flee, start) = (Creep(), Leap("flee", from: PeepX), Leap("start", from: 0));

        // The order matters: the player sets the ghost at index 0 and walks it to index 1. The
        // offset between them, 398 across and 212 up, is repeated with its sign turned in Dazzled,
        // so moving either point means changing that clip too.
        Node[] points = [scene.Child("doorstep", 222, -62), scene.Child("away", 620, 150)];
        Clip[] idles = [Hover("sly", 2.4f), Hover("cross", 1.8f), Hover("furious", 1.1f)];
        Clip[] knocks = [Knocking("sly", lunge: 14), Knocking("cross", lunge: 26), Knocking("furious", lunge: 42)];
        var (rage, dazzled) = (Raging(), Dazzled());
        var ghost = GhostBones(scene, points[0])
            .Add(new Skeleton([.. idles, .. knocks, rage, dazzled]) { Default = idles[0].Name });
        // At 9 flakes a second, each living 4.6 seconds, about 41 are in the air at once.
        scene.Child("snow", 260, 240).Add(new ParticleEmitter
        {
            Sprite = Art.Get("fx/glow"),
            Rate = 9,
            Area = new Vector2(220, 10),
            Direction = (267, 273),
            Speed = (60, 95),
            Life = 4.6f,
            Size = (10, 20),
        });

        return scene.Add(new EliminateChristmasPlayer
        {
            playerAnim = dog.Add(new Skeleton(calm, creep, flee, start, uneasy, panic, joy) { Default = uneasy.Name }),
            ghostTrans = ghost.Node,
            ghostAnim = ghost,
            ghostPoints = points,
            doorAnim = door,
            playerIdleAnimName = calm,
            playerPeepAnimNames = [creep, flee, uneasy],
            playerFearAnimNames = [start, panic],
            playerWinAnimName = joy,
            ghostIdleAnimNames = [.. idles],
            ghostKnockDoorAnimNames = [.. knocks],
            ghostAngryAnimName = rage,
            ghostBackAnimName = dazzled,
            doorAnimNames = [.. rattles],
        });
    }

    /// <summary>
    /// The root is what the player walks across the scene, while the clips move only "drift" and
    /// its parts. Keeping the two apart lets the ghost hover, lunge or spin without disturbing the
    /// position that the walk sets, and keeps the lantern, a child of the root, out of that spin.
    /// </summary>
    private static Node GhostBones(Node scene, Node place)
    {
        var root = scene.Child("ghost", place.X, place.Y);
        var drift = root.Child("drift");
        drift.Icon("fx/glow", 300).Color = Color.Hex("#9fe8ff50");
        drift.Picture(Folder + "ghost_arm", -50, -4, "fist");
        drift.Picture(Folder + "ghost_arm", 48, -8, "hand").Node.Scale = new Vector2(-0.85f, 0.85f);
        drift.Picture(Folder + "ghost");
        drift.Picture(Folder + "ghost_face#sly", -14, 26, "face");

        // The lantern is a bone of the ghost's, and its clip holds it in place while the ghost is carried off.
        var lantern = root.Child("light", -70, -10).Hidden();
        lantern.Rays(300);
        lantern.Icon(Folder + "lantern", 96);
        return root;
    }

    /// <summary>Keys that swing out to <paramref name="value"/> at every blow.</summary>
    private static Key[] AtBlows(float value, float rest = 0) =>
    [
        (0, 0),
        .. Blows.SelectMany(time => new Key[] { (time - 0.12f, rest), (time, value, Ease.InQuad) }),
        (Blows[^1] + 0.3f, 0),
    ];

    /// <summary>
    /// AtBlows gives each blow two keys: rest 0.12 seconds before it, then the full swing on it.
    /// With blows at 0.45, 0.8 and 1.15 the door is at rest at 0.33, 0.68 and 1.03, and settles at
    /// 1.45, inside the 1.6 second clip. A force of 9 moves it by -9 and turns it 2.25 degrees. The
    /// sound hangs on this clip and not on the ghost's, so the door has to play for a knock to be
    /// heard.
    /// </summary>
    private static Clip Rattle(string name, float force, string sound) => new Clip(name, 1.6f)
        .MoveX("", AtBlows(-force))
        .Rotate("", AtBlows(force / 4))
        .Cue(sound, Blows);

    /// <summary>
    /// The squash starts and ends at 1, so the loop closes without a jump. Build passes shorter
    /// lengths for worse tempers, which makes the same movement look more agitated.
    /// </summary>
    private static Clip Hover(string mood, float seconds) => Mood(new Clip($"hover {mood}", seconds) { Loops = true }, mood)
        .MoveY("drift", Swings(seconds, times: 1, by: 11))
        .Squash("drift", (0, 1), (seconds / 2, 1.04f), (seconds, 1))
        .Rotate("fist", Swings(seconds, times: 1, by: 12))
        .Rotate("hand", Swings(seconds, times: 1, by: -12));

    /// <summary>
    /// The ghost draws back by a third of the lunge before each blow: a lunge of 42 goes to 14,
    /// then to -42. The fist is cocked at -62 degrees and lands at 4. Its length matches Rattle's,
    /// so door and ghost finish together.
    /// </summary>
    private static Clip Knocking(string mood, float lunge) => Mood(new Clip($"knock {mood}", 1.6f), mood)
        .MoveX("drift", AtBlows(-lunge, rest: lunge / 3))
        .Rotate("drift", AtBlows(lunge / 4))
        .Rotate("fist", AtBlows(4, rest: -62));

    /// <summary>
    /// Shrinks to 0.85 as the wail begins, bursts to 1.4 by 0.7 seconds, and is back at its own
    /// size at the end, ready for an idle clip to follow.
    /// </summary>
    private static Clip Raging() => Mood(new Clip("rage", 2.4f), "furious")
        .Scale("drift", (0, 1), (0.3f, 0.85f), (0.7f, 1.4f, Ease.OutBack), (2, 1.4f), (2.4f, 1))
        .MoveX("drift", Swings(2.4f, times: 16, by: 5))
        .Rotate("fist", (0.3f, 0), (0.7f, -70), (2, -60), (2.4f, 0))
        .Rotate("hand", (0.3f, 0), (0.7f, 70), (2, 60), (2.4f, 0))
        .Cue("wail", 0.3f);

    /// <summary>
    /// Runs while the player walks the root from the doorstep to "away" in 5 seconds. The lantern
    /// moves by -398 and -212 over the same time, which cancels that walk, so the clip's length,
    /// its linear easing and the distance between the points must all keep matching the walk. The
    /// ghost has faded out by 4 seconds, before it arrives.
    /// </summary>
    private static Clip Dazzled() => Mood(new Clip("dazzled", 5), "dazzled")
        .Show("light", (0, true))
        .MoveX("light", (0, 0), (5, -398, Ease.Linear))
        .MoveY("light", (0, 0), (5, -212, Ease.Linear))
        .Rotate("drift", (0, 0), (0.25f, -24), (0.7f, -10), (1.2f, -30), (5, -200))
        .Scale("drift", (0, 1.15f), (5, 0.3f, Ease.OutQuad))
        .Fade("drift", (1, 1), (4, 0))
        .Rotate("fist", (0, -70))
        .Rotate("hand", (0, 70))
        .Cue("wail", 0);

    /// <summary>
    /// Sets the face at time 0, so a clip does not depend on the face an earlier one left behind.
    /// The mood must be the name of a variant in the ghost_face art.
    /// </summary>
    private static Clip Mood(Clip clip, string mood) => clip.Swap("face", (0, $"{Folder}ghost_face#{mood}"));

    /// <summary>
    /// Three hops of 0.4 seconds carry the dog to PeepX by 1.2 seconds, then he leans in and lifts
    /// an ear, and the pose holds until 2.2. The shadow is a bone of its own, so it needs the same
    /// sideways keys as "hop" but none of the height.
    /// </summary>
    private static Clip Creep() => new Clip("creep", 2.2f)
        .Face("open", "worried")
        .MoveX("hop", (0, 0), (1.2f, PeepX))
        .MoveX("shadow", (0, 0), (1.2f, PeepX))
        .MoveY("hop", (0, 0), (0.2f, 22), (0.4f, 0), (0.6f, 22), (0.8f, 0), (1, 22), (1.2f, 0))
        .Rotate("hop", (1.1f, 0), (1.5f, -10))
        .Rotate("neck", (1.1f, 0), (1.5f, -16))
        .Rotate("ear_r", (1.2f, 0), (1.6f, 95))
        .Rotate("leg_r", (1.1f, 0), (1.5f, 85));

    /// <summary>
    /// He rises for 0.25 seconds, lands at 0.55 and is squashed at 0.65. The sideways keys end with
    /// the landing, so he does not slide afterwards. With a start of 0 they leave him in place.
    /// </summary>
    private static Clip Leap(string name, float from) => new Clip(name, 1)
        .Face("worried", "sad")
        .MoveX("hop", (0, from), (0.55f, 0, Ease.OutQuad))
        .MoveX("shadow", (0, from), (0.55f, 0, Ease.OutQuad))
        .MoveY("hop", (0, 0), (0.25f, 110, Ease.OutQuad), (0.55f, 0, Ease.InQuad))
        .Squash("hop", (0, 1.15f), (0.55f, 1), (0.65f, 0.85f), (0.9f, 1))
        .Spread("ear", (0, 120), (0.55f, 100), (0.9f, -6))
        .Spread("leg", (0, 110), (0.55f, 90), (0.9f, -8))
        .Show("startle", (0.4f, true))
        .Cue("yelp", 0);

    private static Clip Panic() => new Clip("panic", 0.8f) { Loops = true }
        .Face("sad", "worried")
        .Squash("hop", (0, 0.9f))
        .MoveX("hop", Swings(0.8f, times: 8, by: 5))
        .MoveY("neck", (0, -22))
        .Spread("leg", (0, -24), (0.4f, -32), (0.8f, -24))
        .Spread("ear", (0, -12))
        .Rotate("tail", (0, -58));
}
