/*
 * Assembles the little monster and his eight clips, which EliminateLittleMonsterPlayer plays
 * through the public SpineAnimInfo fields. Apart from the shadow, his parts hang from "hop", which
 * sits at his feet, so a squash or lean there takes the whole figure with it. Act gives each clip
 * its name, looping and opening face, and Stepping adds footwork to the two walking clips. The
 * dodge clips are written to join end to end, so their poses must be changed together.
 */
using static EliminateModule.DogSkeleton;
using static EliminateModule.MonsterScene;

namespace EliminateModule;

/// <summary>The little monster, facing right and standing 70 below his node: his bones and clips.</summary>
public static class MonsterRig
{
    public static readonly SpineAnimInfo Idle = new("idle", true);
    public static readonly SpineAnimInfo Nervous = new("nervous", true);
    public static readonly SpineAnimInfo Duck = new("duck", false);
    public static readonly SpineAnimInfo Cower = new("cower", false);
    public static readonly SpineAnimInfo Rise = new("rise", false);
    public static readonly SpineAnimInfo Back = new("back", true);
    public static readonly SpineAnimInfo Attack = new("attack", false);
    public static readonly SpineAnimInfo Strut = new("strut", true);

    /// <summary>
    /// The crouched height shared by Duck, Cower and Rise: the first ends at it, the second holds
    /// it and the third starts from it.
    /// </summary>
    private const float Flat = 0.62f;

    public static Skeleton Build(Node root)
    {
        root.Sliced("dog/shadow", 160, 34, y: -68);
        var hop = root.Child("hop", 0, -70);
        hop.Picture(Folder + "foot", -28, 10, "foot_l");
        hop.Picture(Folder + "foot", 26, 10, "foot_r");
        hop.Picture(Folder + "arm", -54, 70, "arm_l");
        hop.Picture(Folder + "arm", 54, 70, "arm_r");
        hop.Picture(Folder + "body", 0, 90);
        hop.Picture(Folder + "face#calm", 10, 82, "face");
        // Starts fully transparent, and only Shivering fades it in.
        hop.Picture("dog/drop", -42, 124, "sweat").Node.Scaled(0.7f).Alpha = 0;
        hop.Icon(Folder + "bucket", 96, 70, 96).Node.Hidden();
        // Emits for 0.45 seconds at 150 a second, roughly 67 drops in one burst. Dousing reveals
        // it at the moment the bucket tips.
        hop.Child("splash", 100, 120).Hidden().Add(new ParticleEmitter
        {
            Sprite = Art.Get("fx/drop#blue"),
            Rate = 150,
            Duration = 0.45f,
            Direction = (22, 50),
            Speed = (420, 660),
            Gravity = 1100,
            Life = (0.55f, 0.75f),
            Size = (16, 36),
            Rotation = (60, 130),
        });

        Clip[] clips = [Idling(), Shivering(), Ducking(), Cowering(), Rising(), BackingAway(), Dousing(), Strutting()];
        return root.Add(new Skeleton(clips) { Default = Nervous.animName });
    }

    private static Clip Idling() => Act(Idle, 1.6f, "calm")
        .Squash("hop", (0, 1), (0.8f, 1.05f), (1.6f, 1))
        .Spread("arm", (0, 22), (0.8f, 34), (1.6f, 22))
        .Swap("face", (1.3f, Folder + "face#happy"), (1.42f, Folder + "face#calm"));

    /// <summary>
    /// The drop of sweat is fully faded by 1.1 seconds, so its jump back to the top when the loop
    /// restarts at 1.2 is not seen. The arms begin at 128, where Rising leaves them.
    /// </summary>
    private static Clip Shivering() => Act(Nervous, 1.2f, "scared")
        .MoveX("hop", Swings(1.2f, times: 9, by: 2.5f))
        .Rotate("hop", (0, 5))
        .Spread("arm", (0, 128), (0.6f, 140), (1.2f, 128))
        .MoveY("sweat", (0, 0), (1.1f, -44, Ease.InQuad))
        .Fade("sweat", (0, 0), (0.15f, 1), (0.9f, 1), (1.1f, 0));

    /// <summary>
    /// Stretches for 0.1 seconds before dropping to Flat. The arms reach 155, the value that
    /// Cowering keeps.
    /// </summary>
    private static Clip Ducking() => Act(Duck, 0.35f, "scared")
        .Squash("hop", (0, 1), (0.1f, 1.15f), (0.35f, Flat, Ease.OutBack))
        .Spread("arm", (0, 60), (0.3f, 155))
        .Cue("eek", 0);

    private static Clip Cowering() => Act(Cower, 1.3f, "wince")
        .Squash("hop", (0, Flat))
        .MoveX("hop", Swings(1.3f, times: 12, by: 3))
        .Spread("arm", (0, 155));

    /// <summary>
    /// Stays down for the first 0.2 seconds, then springs up to full height while the arms come
    /// down to 128, ready for Shivering.
    /// </summary>
    private static Clip Rising() => Act(Rise, 0.45f, "scared")
        .Squash("hop", (0, Flat), (0.2f, Flat), (0.45f, 1, Ease.OutBack))
        .Spread("arm", (0, 155), (0.45f, 128));

    /// <summary>
    /// He faces right while the player walks him left to the edge, so the steps read as backing
    /// off.
    /// </summary>
    private static Clip BackingAway() => Stepping(Act(Back, 0.7f, "scared"), lift: 12)
        .Rotate("hop", (0, 10), (0.35f, 5), (0.7f, 10))
        .Spread("arm", (0, 80), (0.35f, 115), (0.7f, 80));

    /// <summary>
    /// The bucket swings back until 0.45 seconds and is thrown forward by 0.6. The water appears at
    /// 0.55, in the middle of that throw, and the sound leads it slightly at 0.5. These times have
    /// to move together.
    /// </summary>
    private static Clip Dousing() => Act(Attack, 1.5f, "fierce")
        .Show("bucket", (0, true))
        .Rotate("hop", (0, 0), (0.45f, 18), (0.6f, -14, Ease.OutQuad), (1.2f, -10), (1.5f, 0))
        .Squash("hop", (0, 1), (0.45f, 0.86f), (0.6f, 1.12f), (0.9f, 1))
        .MoveY("bucket", (0, -16), (0.45f, -26), (0.6f, 18))
        .Rotate("bucket", (0, 0), (0.45f, 14), (0.6f, -62), (1.2f, -72), (1.5f, -30))
        .Rotate("arm_r", (0, 80), (0.6f, 125))
        .Rotate("arm_l", (0, -40), (0.45f, -100), (0.6f, -50))
        .Show("splash", (0.55f, true))
        .Cue("splash", 0.5f);

    private static Clip Strutting() => Stepping(Act(Strut, 0.6f, "happy"), lift: 16)
        .MoveY("hop", (0, 0), (0.3f, 30, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
        .Squash("hop", (0, 0.9f), (0.2f, 1.06f), (0.5f, 1), (0.6f, 0.9f))
        .Spread("arm", (0, 105), (0.3f, 150), (0.6f, 105));

    /// <summary>
    /// The face is set at time 0, so no expression carries over from the clip before. Idling adds
    /// later face keys of its own on top of this one.
    /// </summary>
    private static Clip Act(SpineAnimInfo info, float seconds, string face) =>
        new Clip(info.animName, seconds) { Loops = info.isLoop }.Swap("face", (0, $"{Folder}face#{face}"));

    /// <summary>
    /// The left foot lifts in the first half and the right in the second, so one is on the ground
    /// at any time. For a 0.7 second clip the left peaks at 0.175 and lands at 0.35, and the right
    /// peaks at 0.525 and lands at 0.7.
    /// </summary>
    private static Clip Stepping(Clip clip, float lift)
    {
        var quarter = clip.Length / 4;
        return clip
            .MoveY("foot_l", (0, 0), (quarter, lift), (2 * quarter, 0))
            .MoveY("foot_r", (2 * quarter, 0), (3 * quarter, lift), (4 * quarter, 0));
    }
}
