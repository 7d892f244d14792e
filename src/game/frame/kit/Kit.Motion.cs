/*
 * Gives nodes endless motions and builds the decorative rays, sparkles and spinner from them. A
 * motion is a looping clip made by Loop, and Idling adds an Animator that plays it by default. The
 * motion methods return the node, so calls can be chained on a newly built picture.
 */
namespace Q.Framework.MatchGame;

// Idle motion and light. A node takes one motion; nest nodes for more, and to move a button or a child of a layout.
public static partial class Kit
{
    /// <summary>
    /// Names the clip in Loop and the default in Idling; the two have to match for the Animator to
    /// find its clip.
    /// </summary>
    private const string IdleClip = "idle";

    private static readonly Color Sunlight = Color.Hex("#ffd75e");

    extension(Node node)
    {
        /// <summary>Turns clockwise for ever.</summary>
        public Node Spinning(float secondsPerTurn) =>
            Idling(node, Loop(secondsPerTurn).Rotate("", (0, 0), (secondsPerTurn, -360, Ease.Linear)));

        // The last key repeats the first, so the loop restarts without a jump: by default the
        // height is 0 at the start, 8 after one second and 0 again after two.
        public Node Bobbing(float height = 8, float seconds = 2) =>
            Idling(node, Loop(seconds).MoveY("", (0, 0), (seconds / 2, height), (seconds, 0)));

        public Node Pulsing(float scale = 1.05f, float seconds = 1.2f) =>
            Idling(node, Loop(seconds).Scale("", (0, 1), (seconds / 2, scale), (seconds, 1)));

        public Node Swaying(float degrees = 5, float seconds = 2.4f) =>
            Idling(node, Loop(seconds).Rotate("", (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

        /// <summary>Slowly turning golden rays, to go behind a reward.</summary>
        public Image Rays(float size, float x = 0, float y = 0)
        {
            var rays = node.Icon("ui/rays", size, x, y);
            rays.Color = Sunlight;
            rays.Node.Spinning(secondsPerTurn: 18);
            return rays;
        }

        // Each sparkle grows from nothing to full size at 40% of its life, then shrinks back to
        // nothing, so none pops in or out.
        public ParticleEmitter Sparkles(float width, float height, float x = 0, float y = 0) =>
            node.Child("sparkles", x, y).Add(new ParticleEmitter
            {
                Sprite = Art.Get("ui/sparkle"),
                Rate = 4,
                Area = new Vector2(width, height),
                Life = (0.7f, 1.1f),
                Size = (24, 46),
                Spin = (-60, 60),
                SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
            });

        /// <summary>An illustration that floats before rays, among sparkles. Returns the picture.</summary>
        public Image Showcase(string? art, float size, float x = 0, float y = 0)
        {
            var stage = node.Child("showcase", x, y).Sized(size, size);
            // Rays, picture and sparkles are added in this order, back to front. Rays and picture
            // each have their own node under the stage, so one can turn while the other bobs. At
            // size 200 the rays are 380 across.
            stage.Rays(size * 1.9f);
            var picture = stage.Icon(art, size);
            picture.Node.Bobbing();
            stage.Sparkles(size * 1.3f, size);
            return picture;
        }

        public Node Spinner(float size = 128, float x = 0, float y = 0) =>
            node.Icon("ui/spinner", size, x, y).Node.Spinning(secondsPerTurn: 1.1f);
    }

    private static Clip Loop(float seconds) => new(IdleClip, seconds) { Loops = true };

    private static Node Idling(Node node, Clip clip) => node.Add(new Animator(clip) { Default = IdleClip }).Node;
}
