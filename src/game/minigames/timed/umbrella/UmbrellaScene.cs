/*
 * Builds the rainy lane and the dog, and the four gaits that EliminateUmbrellaPlayer switches
 * between. The lane and the rain each have a looping animator of their own, while the gaits belong
 * to a skeleton on the scene itself. Each gait also sets the speed of the lane's animator, so
 * changing clip changes both how the dog runs and how fast the ground goes by. Gait supplies the
 * shared leg and body movement, and the callers add face, neck and ears.
 */
using static EliminateModule.DogSkeleton;

namespace EliminateModule;

/// <summary>A village lane in a downpour. The dog runs on the spot, and the lane slides by at his pace.</summary>
public static class UmbrellaScene
{
    private const string Folder = "minigames/umbrella/";

    public static EliminateUmbrellaPlayer Build(Node scene)
    {
        scene.Picture(Folder + "sky#storm", name: "sky");
        var lane = scene.Child("lane");
        lane.Picture(Folder + "village", 0, -20);
        lane.Picture(Folder + "road", 0, -130);
        // The road slides four times as far as the village in the same 12 seconds, which makes the
        // village look distant. The gaits scale this time: at a pace of 1.3 a round takes about
        // 9.2 seconds, and at 0.25 it takes 48.
        var passing = new Clip("pass", 12) { Loops = true }
            .Slide("village", new Vector2(1, 0))
            .Slide("road", new Vector2(4, 0));
        lane.Add(new Animator(passing) { Default = passing.Name });

        var runner = Runner(scene);
        var weather = scene.Child("weather");
        weather.Picture(Folder + "rain");
        // Sounds at 0, 1 and 2 in a 3 second loop, so the beat stays one second apart across the
        // restart.
        var pouring = new Clip("pour", 3) { Loops = true }.Cue("rain", 0, 1, 2)
            .Slide("rain", new Vector2(1, -4));
        weather.Add(new Animator(pouring) { Default = pouring.Name });

        // The middle ear key, 0.21, is half the clip's length and has to follow it if the gait is
        // retimed.
        var dash = Gait("dash", 0.42f, stride: 48, pace: 1.3f)
            .Face("worried", "laugh")
            .Spread("ear", (0, 30), (0.21f, 62), (0.42f, 30));
        var trot = Gait("trot", 0.62f, stride: 34, pace: 0.75f).Face("worried", "smile").Rotate("neck", (0, -7));
        var plod = Gait("plod", 1.2f, stride: 18, pace: 0.25f).Face("sad", "sad").MoveY("neck", (0, -26)).Spread("ear", (0, -10));
        var skip = Sheltered();
        return scene.Add(new EliminateUmbrellaPlayer
        {
            playerTrans = runner,
            playerAnim = scene.Add(new Skeleton(dash, trot, plod, skip) { Default = dash.Name }),
            playerRunAnimName = [dash, trot],
            playerWalkAnimName = plod,
            playerWinAnimName = skip,
        });
    }

    /// <summary>The dog from the side, with his face to the player.</summary>
    private static Node Runner(Node scene)
    {
        // Tints the two legs on the far side darker, so they stand apart from the near pair of the
        // same picture.
        var farSide = Color.Hex("#d8c4b0");
        var root = scene.Child("runner", -20, -105).Scaled(0.74f);
        root.Sliced("dog/shadow", 300, 50, y: -140);
        root.Child("spray", -50, -135).Add(new ParticleEmitter
        {
            Sprite = Art.Get("dog/drop"),
            Rate = 16,
            Area = new Vector2(130, 6),
            Direction = (105, 160),
            Speed = (160, 300),
            Gravity = 900,
            Life = 0.42f,
            Size = (12, 22),
        });
        var hop = root.Child("hop");
        hop.Picture(Folder + "umbrella", 22, 215).Node.Scaled(1.65f).Hidden();
        hop.Picture("dog/leg", -44, -26, "hind_far").Color = farSide;
        hop.Picture("dog/leg", 70, -26, "fore_far").Color = farSide;
        hop.Picture("dog/tail", -92, 10).Node.Scale = new Vector2(-1, 1);
        hop.Picture(Folder + "flank", 0, -8);
        hop.Picture("dog/leg", -68, -32, "hind");
        hop.Picture("dog/leg", 44, -32, "fore");
        hop.Picture("dog/scarf#red", 78, 12, "scarf").Node.Scaled(0.85f);
        var neck = hop.Child("neck", 82, 26).Scaled(0.92f);
        neck.Picture("dog/head", 0, 66);
        neck.Picture("dog/eyes#open", 0, 82, "eyes");
        neck.Picture("dog/mouth#smile", 0, 36, "mouth");
        neck.Picture("dog/ear", -74, 126, "ear_l");
        neck.Picture("dog/ear", 74, 126, "ear_r").Node.Scale = new Vector2(-1, 1);
        return root;
    }

    /// <param name="stride">How far the legs swing, in degrees.</param>
    /// <param name="pace">How fast the lane goes by.</param>
    private static Clip Gait(string name, float seconds, float stride, float pace) => new Clip(name, seconds) { Loops = true }
        .Rotate("fore", Stride(seconds, stride))
        .Rotate("fore_far", Stride(seconds, -stride * 0.8f))
        .Rotate("hind", Stride(seconds, -stride))
        .Rotate("hind_far", Stride(seconds, stride * 0.8f))
        .MoveY("hop", Swings(seconds, times: 2, by: stride / 4.5f))
        .Rotate("hop", Stride(seconds, stride / 14))
        .Rotate("tail", Stride(seconds, 14))
        .Drive("lane", lane => lane.Get<Animator>()!.Speed, (lane, speed) => lane.Get<Animator>()!.Speed = speed, (_, _) => pace)
        .Cue("puddle", 0);

    /// <summary>
    /// Besides the dog, this clip changes the world around him: it clears the sky and thins the
    /// rain to 0.35 rather than removing it. Its key times are written for a length of 0.7 and must
    /// change with it.
    /// </summary>
    private static Clip Sheltered() => Gait("skip", 0.7f, stride: 30, pace: 0.5f)
        .Face("happy", "laugh")
        .Show("umbrella", (0, true))
        .Rotate("umbrella", (0, 16), (0.35f, 9), (0.7f, 16))
        .Rotate("neck", Stride(0.7f, 7))
        .Spread("ear", (0, 14), (0.35f, 44), (0.7f, 14))
        .Swap("sky", (0, Folder + "sky#clear"))
        .Fade("weather", (0, 0.35f))
        .Cue("woof", 0.05f);

    /// <summary>
    /// Starts and ends at the same angle, so a looping clip closes smoothly. A negative angle gives
    /// the same swing half a cycle out of step, which is how Gait opposes the legs.
    /// </summary>
    private static Key[] Stride(float seconds, float degrees) => [(0, degrees), (seconds / 2, -degrees), (seconds, degrees)];
}
