/*
 * Builds the bathroom from pictures, bubbles and a dog rig, and gives one skeleton the clips that
 * move them. Clips reach their nodes by name, so a name set in Build, such as "wish" or "holder",
 * must match the tracks that use it. Reaching, Shocked and Pleading are played in that order, and
 * each is posed to lead into the next.
 */
using static EliminateModule.DogSkeleton;
using static EliminateModule.EliminatePaperAnimation;

namespace EliminateModule;

/// <summary>The bathroom: the dog reaches for the paper, pulls off the last sheet, and can think of nothing else.</summary>
public static class PaperScene
{
    private const string Folder = "minigames/paper/";

    public static EliminatePaperAnimation Build(Node scene)
    {
        scene.Picture(Folder + "bathroom");
        scene.Picture(Folder + "duck", -252, -52).Node.Swaying(7);
        scene.Child("suds", -290, -70).Add(new ParticleEmitter
        {
            Sprite = Art.Get(Folder + "bubble"),
            Rate = 1.6f,
            Area = new Vector2(110, 10),
            Direction = (80, 100),
            Speed = (30, 55),
            Life = (2.5f, 4),
            Size = (14, 32),
        });
        scene.Picture(Folder + "holder#empty", 132, -8, "holder");
        // Starts invisible; Reaching fades it in from 1.3 seconds and out by 2.2, so no sheet
        // hangs there before or after.
        scene.Picture(Folder + "sheet", 126, -20).Node.Alpha = 0;

        var dog = Bones(scene, scale: 0.78f, x: -10, y: -112);
        dog.Find("hop")!.Icon(Folder + "roll", 150, 0, 72).Node.Hidden();
        var wish = scene.Picture(Folder + "thought", 150, 128, "wish").Node.Hidden();
        // Shows the same art as the dog's own roll, so it gets another name: Pleading rocks
        // "dream", while Rejoicing reveals "roll".
        wish.Icon(Folder + "roll", 84, 12, 12).Node.Name = "dream";
        scene.Picture("minigames/startle", -10, 190).Node.Hidden();

        Clip[] clips = [Breathe(), Tremble(Fear).Show("wish", (0, true)), Reaching(), Shocked(), Pleading(), Rejoicing()];
        // The skeleton goes on the scene, since its clips also move the holder, the sheet and the
        // wish. The director goes on the dog, because the manager takes that node's position as
        // the place to hand over the prize.
        return dog.Add(new EliminatePaperAnimation { skeletonAnimation = scene.Add(new Skeleton(clips) { Default = Fear }) });
    }

    /// <summary>
    /// The holder's squash shares its times with the paw, so the strokes at 1.2 and 1.5 seconds
    /// each press it to 0.9. The sheet is opaque at 1.35, just before its fall starts at 1.4;
    /// retime these tracks together.
    /// </summary>
    private static Clip Reaching() => new Clip(Reach, 2.2f)
        .Swap("eyes", (0, "dog/eyes#happy"), (1.55f, "dog/eyes#open"))
        .Rotate("neck", (0, 0), (0.25f, 8), (0.55f, -7), (0.85f, 8), (1.3f, 4), (1.7f, -12))
        .Rotate("hop", (0.7f, 0), (1.05f, -9))
        .Rotate("leg_r", (0.7f, 0), (1.05f, 108), (1.2f, 88), (1.35f, 108), (1.5f, 84))
        .Rotate("tail", Swings(1.5f, times: 4, by: 14))
        .Squash("holder", (1.05f, 1), (1.2f, 0.9f), (1.35f, 1.06f), (1.5f, 0.9f), (1.7f, 1))
        .Fade("sheet", (1.3f, 0), (1.35f, 1), (2, 1), (2.2f, 0))
        .MoveY("sheet", (1.4f, 0), (2.2f, -170, Ease.Linear))
        .MoveX("sheet", (1.4f, 0), (1.7f, 26), (2, -8), (2.2f, 14))
        .Rotate("sheet", (1.4f, 0), (1.7f, 40), (2, -30), (2.2f, 20))
        .Cue("hum", 0)
        .Cue("empty_roll", 1.15f);

    /// <summary>
    /// The hop peaks at 0.18 seconds and lands at 0.42, and the squash to 0.88 follows at 0.5 as
    /// the impact. The neck ends at 0 and the ears at -6, close to where Pleading picks them up.
    /// </summary>
    private static Clip Shocked() => new Clip(Shock, 1.3f)
        .Face("worried", "sad")
        .MoveY("hop", (0, 0), (0.18f, 40, Ease.OutQuad), (0.42f, 0, Ease.InQuad))
        .Squash("hop", (0, 1), (0.12f, 1.14f), (0.42f, 1), (0.5f, 0.88f), (0.7f, 1))
        .Scale("eyes", (0, 1), (0.12f, 1.28f), (1, 1.2f), (1.3f, 1))
        .Spread("ear", (0, 0), (0.15f, 125), (0.7f, 105), (1.2f, -6))
        .Spread("leg", (0, 40), (0.15f, 120), (0.7f, 100), (1.2f, -8))
        .Rotate("neck", (0.5f, 0), (0.65f, -12), (0.85f, 12), (1.05f, -12), (1.3f, 0))
        .Show("startle", (0, true), (0.9f, false))
        .Scale("startle", (0, 0.4f), (0.2f, 1, Ease.OutBack))
        .Cue("yelp", 0);

    /// <summary>
    /// Neck, legs and ears end on their first values, so the loop has no jump at 4.8 seconds. Sweat
    /// and tear do not return, so each fades to 0 as its fall ends, at 1.6 and 4 seconds, which
    /// hides the reset.
    /// </summary>
    private static Clip Pleading() => new Clip(Plead, 4.8f) { Loops = true }
        .Swap("eyes", (0, "dog/eyes#worried"), (2.4f, "dog/eyes#sad"))
        .Swap("mouth", (0, "dog/mouth#worried"), (2.4f, "dog/mouth#sad"))
        .MoveX("hop", Swings(4.8f, times: 28, by: 2))
        .Rotate("neck", (0, 0), (0.4f, -12), (1.9f, -10), (2.5f, 7), (4.3f, 9), (4.8f, 0))
        .Rotate("leg_r", (0, -8), (0.5f, 100), (0.8f, 86), (1.1f, 100), (1.4f, 86), (2.1f, -14), (4.8f, -8))
        .Rotate("leg_l", (0, 8), (2.1f, 14), (4.8f, 8))
        .Spread("ear", (0, -7), (1, 6), (2.6f, -11), (4.8f, -7))
        .Rotate("tail", (0, -38))
        .MoveY("sweat", (0.4f, 0), (1.6f, -56, Ease.InQuad))
        .Fade("sweat", (0.4f, 0), (0.55f, 1), (1.4f, 1), (1.6f, 0))
        .MoveY("tear", (2.8f, 0), (4, -64, Ease.InQuad))
        .Fade("tear", (2.6f, 0), (2.9f, 1), (3.7f, 1), (4, 0))
        .Show("wish", (0, true))
        .MoveY("wish", Swings(4.8f, times: 2, by: 5))
        .Rotate("dream", Swings(4.8f, times: 3, by: 9));

    private static Clip Rejoicing() => Dance(EliminatePaperAnimation.Victory)
        .Show("roll", (0, true))
        .Swap("holder", (0, Folder + "holder#full"))
        .Cue("woof", 0.1f);
}
