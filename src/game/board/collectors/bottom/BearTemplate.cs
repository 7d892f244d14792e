/*
 * Builds the jointed figure of a bear and the four clips that move it. Build hangs the limbs on a
 * chain of nodes and gives the clips to a Skeleton on the feet node, and the returned item plays
 * them by the Anim names that it declares. Clips find their limbs by node name, so a limb and its
 * tracks have to use the same constant.
 */
using static EliminateModule.EliminateBearItem;

namespace EliminateModule;

/// <summary>The skeleton and clips that bears of every size share.</summary>
public static class BearTemplate
{
    private const string Head = "head";
    private const string Eyelids = "eyelids";
    private const string LeftArm = "left";
    private const string RightArm = "right";

    /// <param name="art">The picture's name, up to where the name of a part is appended.</param>
    public static EliminateBearItem Build(ItemRig rig, string art)
    {
        var size = rig.Kind.Width;
        rig.Main.Enabled = false;

        // The bear squashes and leans from its feet.
        var feet = rig.Show.Child("skeleton", 0, -0.38f * size);
        // Undoes the offset of the feet, so the limbs are placed from the middle of the item while
        // the pivot stays low. At width 2 the offsets are -0.76 and 0.76.
        var figure = feet.Child("figure", 0, 0.38f * size);
        figure.Limb("body", art + "body");
        figure.Limb(LeftArm, art + LeftArm, -15 * size, 8 * size);
        figure.Limb(RightArm, art + RightArm, 15 * size, 8 * size);
        var head = figure.Limb(Head, art + Head, 0, 4 * size);
        head.Children[0].Limb(Eyelids, art + Eyelids).Hidden();
        return new EliminateBearItem
        {
            skeletonAnimation = feet.Add(new Skeleton(Stand(), Wave(), Jump(), Giggle())),
            fallSprite = rig.Sprite("fall", art + "fall"),
        };
    }

    /// <summary>
    /// Each track ends on the value it starts with, so the loop joins without a jump. The blink
    /// lasts from 2.2 to 2.33.
    /// </summary>
    private static Clip Stand() => new Clip(AnimStand, 2.6f)
        .Squash("", (0, 1), (1.3f, 1.025f), (2.6f, 1))
        .Rotate(Head, (0, 0), (0.65f, 3), (1.95f, -3), (2.6f, 0))
        .Show(Eyelids, (2.2f, true), (2.33f, false));

    private static Clip Wave() => new Clip(AnimWave, 1.4f)
        .Rotate(RightArm, (0, 0), (0.25f, 85), (0.45f, 50), (0.65f, 85), (0.85f, 50), (1.05f, 85), (1.4f, 0))
        .Rotate(Head, (0, 0), (0.3f, 9), (1.1f, 9), (1.4f, 0));

    /// <summary>
    /// Crouches until 0.15, peaks at 0.36 and lands at 0.55; the squash at 0.62 takes up the
    /// landing.
    /// </summary>
    private static Clip Jump() => new Clip(AnimJump, 0.8f)
        .Squash("", (0, 1), (0.15f, 0.88f), (0.3f, 1.08f), (0.5f, 1), (0.62f, 0.9f), (0.8f, 1))
        .MoveY("", (0.15f, 0), (0.36f, 0.15f, Ease.OutQuad), (0.55f, 0, Ease.InQuad))
        .Rotate(LeftArm, (0.1f, 0), (0.36f, -70), (0.7f, 0))
        .Rotate(RightArm, (0.1f, 0), (0.36f, 70), (0.7f, 0));

    private static Clip Giggle() => new Clip(AnimClick, 0.7f)
        .Rotate("", (0, 0), (0.1f, 6), (0.25f, -6), (0.4f, 5), (0.55f, -3), (0.7f, 0))
        .Rotate(LeftArm, (0, 0), (0.15f, -45), (0.5f, -45), (0.7f, 0))
        .Rotate(RightArm, (0, 0), (0.15f, 45), (0.5f, 45), (0.7f, 0))
        .Show(Eyelids, (0, true), (0.6f, false));
}
