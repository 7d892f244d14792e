/*
 * Assembles the dragon from pictures and gives it four body clips, whose names and looping come
 * from the public SpineAnimInfo fields that MonsterScene passes to the player. The fire is not
 * part of any of those clips: it is a hidden node under the head with its own looping animator,
 * switched on and off by EliminateLittleMonsterPlayer. That lets it burn during either the fire
 * clip or the walk.
 */
using static EliminateModule.DogSkeleton;
using static EliminateModule.MonsterScene;

namespace EliminateModule;

/// <summary>The dragon, facing left and standing on its node: its bones, its fire and its clips.</summary>
public static class DragonRig
{
    /// <summary>
    /// MonsterScene looks the node up by this name to give the player its fire switch.
    /// </summary>
    public const string FireBone = "fire";

    public static readonly SpineAnimInfo Idle = new("idle", true);
    public static readonly SpineAnimInfo Fire = new("fire", false);
    public static readonly SpineAnimInfo Walk = new("walk", true);
    public static readonly SpineAnimInfo Back = new("back", true);

    /// <summary>
    /// The legs hang from the root and not from the trunk, so the trunk can bob, lean and swell
    /// while the feet stay on the ground.
    /// </summary>
    public static Skeleton Build(Node root)
    {
        root.Sliced("dog/shadow", 270, 44, x: 14, y: 2);
        root.Picture(Folder + "dragon_leg", -34, 60, "leg_far").Color = Color.Hex("#c4d4c0");
        var trunk = root.Child("trunk", 0, 20);
        trunk.Picture(Folder + "dragon_wing", 36, 132, "wing");
        trunk.Picture(Folder + "dragon_tail", 56, 44, "tail");
        trunk.Picture(Folder + "dragon_body", 0, 96);
        var head = trunk.Picture(Folder + "dragon_head#calm", -26, 176, "head").Node;
        AddFire(head);
        head.Child("steam", -104, 36).Hidden().Add(new ParticleEmitter
        {
            Sprite = Art.Get("fx/puff"),
            Rate = 7,
            Direction = (75, 110),
            Speed = (50, 80),
            Life = 1.1f,
            Size = (30, 50),
            SizeOverLife = Curve.Between(0.3f, 1),
        });
        root.Picture(Folder + "dragon_leg", 34, 56, "leg_near");
        return root.Add(new Skeleton(Idling(), Breathing(), Stomping(), Slinking()) { Default = Idle.animName });
    }

    /// <summary>The fire brings the open jaws with it, since it also burns while the dragon walks.</summary>
    private static void AddFire(Node head)
    {
        var fire = head.Child(FireBone).Hidden();
        fire.Picture(Folder + "dragon_head#roar", name: "jaws");
        // A flame travels between 132 (330 for 0.4 seconds) and about 224 (430 for 0.52), which
        // sets the reach of the fire. The direction, just past 180, sends it left and a little
        // down, and as a child of the head it swings with it.
        fire.Child("flames", -96, -16).Add(new ParticleEmitter
        {
            Sprite = Art.Get(Folder + "flame"),
            Rate = 46,
            Direction = (184, 204),
            Speed = (330, 430),
            Life = (0.4f, 0.52f),
            Size = (76, 104),
            SizeOverLife = new Curve((0, 0.25f), (0.7f, 1), (1, 0.7f)),
            FacesMotion = true,
        });
        // Repeats the fire sound every 1.1 seconds for as long as the fire burns, whatever the
        // body is doing.
        var roar = new Clip("roar", 1.1f) { Loops = true }.Cue("fire", 0);
        fire.Add(new Animator(roar) { Default = roar.Name });
    }

    private static Clip Idling() => Act(Idle, 2)
        .Squash("trunk", (0, 1), (1, 1.035f), (2, 1))
        .Rotate("head", Swings(2, times: 1, by: 3))
        .Rotate("wing", (0, 0), (1, -16), (2, 0))
        .Rotate("tail", Swings(2, times: 1, by: 9));

    /// <summary>
    /// The breath is drawn until 0.65 seconds, with head and trunk pulled back, and the lunge is
    /// complete at 0.85. The player lights the fire at 0.3 of the clip, 0.78 seconds in, so it
    /// bursts out during the lunge. Moving these keys or changing the length calls for a new
    /// BreathShare.
    /// </summary>
    private static Clip Breathing() => Act(Fire, 2.6f)
        .Rotate("trunk", (0, 0), (0.65f, -11), (0.85f, 9, Ease.OutQuad), (2.3f, 7), (2.6f, 3))
        .Scale("trunk", (0, 1), (0.65f, 1.09f), (1, 1))
        .Rotate("head", (0, 0), (0.65f, -20), (0.85f, 2), (1.4f, -5), (1.9f, 3), (2.6f, 0))
        .Rotate("wing", (0, 0), (0.65f, 22), (0.9f, -24), (1.4f, 10), (1.9f, -20), (2.6f, 0))
        .Rotate("tail", (0, 0), (0.65f, 6), (0.9f, 22), (2.6f, 0))
        .Cue("growl", 0);

    /// <summary>
    /// The stomps fall at a quarter and three quarters of the 1.2 second stride, one for each leg.
    /// </summary>
    private static Clip Stomping() => Striding(Act(Walk, 1.2f))
        .Rotate("head", Swings(1.2f, times: 2, by: 3))
        .Rotate("wing", Swings(1.2f, times: 2, by: 14))
        .Rotate("tail", Swings(1.2f, times: 1, by: 12))
        .Cue("stomp", 0.3f, 0.9f);

    /// <summary>
    /// Only this clip shows the steam and the soggy head.
    /// </summary>
    private static Clip Slinking() => Striding(Act(Back, 1))
        .Swap("head", (0, Folder + "dragon_head#soggy"))
        .Show("steam", (0, true))
        .Rotate("head", (0, 16), (0.5f, 20), (1, 16))
        .Rotate("wing", (0, -42))
        .Rotate("tail", (0, -20));

    /// <summary>
    /// Taking name and looping from the shared info keeps the clip in line with what the player
    /// asks for by that same info.
    /// </summary>
    private static Clip Act(SpineAnimInfo info, float seconds) => new(info.animName, seconds) { Loops = info.isLoop };

    /// <summary>
    /// Times everything from the clip's own length, so it suits a stride of any duration. The legs
    /// swing in opposition and the trunk rises twice a cycle, once per step. The caller adds the
    /// head, wing and tail.
    /// </summary>
    private static Clip Striding(Clip clip) => clip
        .Rotate("leg_near", Swings(clip.Length, times: 1, by: 22))
        .Rotate("leg_far", Swings(clip.Length, times: 1, by: -22))
        .MoveY("trunk", Swings(clip.Length, times: 2, by: 4))
        .Rotate("trunk", Swings(clip.Length, times: 1, by: 3));
}
