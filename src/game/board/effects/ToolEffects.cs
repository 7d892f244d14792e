/*
 * Builds the node trees for the tools' animations, one EffectRig per method: pictures, lights and
 * particles hang on bones, and rig.Clip holds keyed tracks that find their node by name. A track
 * on a parent bone carries its children along. Where a moment must match the game, the key times
 * come from EliminateReact, so a change there shifts the animation too. Cross borrows its wind-up
 * and flying heads from PropEffects. A method ends with Timed, or with Held and an order.
 */
namespace EliminateModule;

/// <summary>The effects of the hammer, the cross, the windmill and the shuffle, and of props that arrive as gifts.</summary>
public static class ToolEffects
{
    /// <summary>The hammer rears back and strikes the cell with its left face.</summary>
    public static Node HammerSwing()
    {
        const float strike = EliminateReact.HammerSwingTime;
        const float iconTilt = 35;
        var rig = new EffectRig(0.62f);
        var grip = rig.Bone(x: 1.05f, y: 0.6f);
        // The picture sits 0.68 above the grip, so turning the grip swings the head round an arc
        // instead of spinning it in place.
        rig.Picture("items/hammer", 1.75f, grip, y: 0.68f).Turned(iconTilt);
        // The grip turns from 20 back to -25 degrees, then to 90 at the strike, and rests there
        // until 0.36; HammerSwingTime has to lie between 0.19 and 0.36 to keep the keys in order.
        rig.Clip
            .Scale(grip.Name, (0, 0.4f), (0.12f, 1, Ease.OutBack))
            .Rotate(grip.Name, (0, 20), (0.19f, -25, Ease.OutQuad), (strike, 90, Ease.InCubic),
                (0.36f, 90), (0.6f, 45, Ease.OutQuad))
            .Fade(grip.Name, (0.45f, 1), (0.6f, 0));
        return rig.Timed();
    }

    public static Node HammerImpact()
    {
        var rig = new EffectRig(0.85f);
        rig.Smoke(0, 6, 0.7f);
        rig.Ring(0, 2.4f, 0.3f);
        rig.Bloom(rig.Picture("blast/burst", 1.6f), 0, 0.2f, 0.4f);
        rig.Sparks(0, 10, 1.1f, EffectRig.Gold);
        rig.Stars(0, 6, 1.3f, [Color.White], "ui/star#yellow");
        return rig.Timed();
    }

    /// <summary>The cross spins in, lights its row and column, and flies apart as four arrows.</summary>
    public static Node Cross()
    {
        const float fuse = EliminateReact.CrossFuseTime;
        const float aim = 0.7f;
        var rig = new EffectRig(fuse + 1);
        var lanes = rig.Bone();
        foreach (var degrees in new[] { 0, 90 })
        {
            rig.Picture("blast/ribbon#yellow", 1, lanes).Turned(degrees).Scaled(1).Sized(16, 0.7f);
        }

        // The lanes glow, dim and flare at the fuse as one group. This track and the cross's scale
        // have keys at 0.92 and 1 before the fuse, so CrossFuseTime must stay above 1.
        rig.Clip.Fade(lanes.Name, (aim - 0.1f, 0), (aim + 0.1f, 0.5f), (0.92f, 0.25f), (fuse, 0.7f), (fuse + 0.15f, 0));

        // The cross hangs on the wind-up bone, which vanishes at the fuse and takes the cross with
        // it as the arrows set off.
        var cross = rig.Picture("items/cross", 1.7f, PropEffects.WindUp(rig, fuse, 4, "orange"));
        rig.Clip
            .Rotate(cross.Name, (0, 540), (aim, 0, Ease.OutCubic))
            .Scale(cross.Name, (0, 0), (0.35f, 1.15f, Ease.OutBack), (aim, 1), (1, 0.7f), (fuse, 1.25f, Ease.InQuad));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var head = PropEffects.Beam(rig, fuse, quarter * 90, "blast/ribbon#yellow");
            rig.Picture("blast/arrow", 1, head);
            // The zero key one GameTime.Delta before the fuse turns the arrow on in a single tick.
            // It then stays lit 0.1 seconds past the beam's 0.7 of travel before it fades.
            rig.Clip.Fade(head.Name, (fuse - GameTime.Delta, 0), (fuse, 1), (fuse + 0.8f, 1), (fuse + 1, 0));
        }

        rig.Flash(fuse, 3);
        rig.Ring(fuse, 3);
        return rig.Timed();
    }

    /// <summary>The windmill springs up out of the tapped cell and whirls.</summary>
    public static Node Windmill()
    {
        var rig = new EffectRig(0.4f);
        rig.Shade(5).Order = ColourBallEffects.MarkOrder - 1;
        var mill = rig.Bone();
        var hub = new Vector2(0, 0.4f);
        EffectRig.Spin(rig.Picture("blast/rays#ice", 3.2f, mill, hub.X, hub.Y), -3);
        rig.Picture("blast/windmill_stick", 0.22f, mill, y: -0.15f);
        EffectRig.Spin(rig.Picture("blast/windmill_wheel", 1.6f, mill, hub.X, hub.Y), 0.4f);
        rig.Glitter(rig.Bone(mill, hub.X, hub.Y), 30, EffectRig.Rainbow).Speed = (2, 3.5f);
        rig.Clip.Scale(mill.Name, (0, 0), (0.35f, 1, Ease.OutBack));
        return rig.Held(ColourBallEffects.SourceOrder);
    }

    public static Node WindmillLine()
    {
        // The rig has no keyed tracks: ribbon, pulse and spin give it life, and the ribbon hangs
        // on the root so that moving the root draws the line.
        var rig = new EffectRig(0);
        rig.Ribbon(rig.Root, "blast/ribbon#blue", 0.3f, 0.45f);
        EffectRig.Pulse(rig.Light("fx/glow", 0.95f), 0.3f, 1.2f);
        EffectRig.Spin(rig.Picture("blast/windmill_wheel", 0.5f), 0.35f);
        return rig.Held(ColourBallEffects.LineOrder);
    }

    /// <summary>Two arrows whirl over the board as its tiles change places.</summary>
    public static Node Shuffle()
    {
        const float lead = EliminateReact.ShuffleLeadTime;
        const float end = lead + 0.7f;
        var rig = new EffectRig(end + 0.1f);
        var sign = rig.Bone();
        rig.Shade(4.2f, sign);
        var arrows = rig.Picture("blast/shuffle", 2.8f, sign);
        // The arrows wind up to 25 degrees, then sweep 565 degrees the other way to -540. The fade
        // sits on the sign, so shade and arrows leave together over the last 0.35 seconds.
        rig.Clip
            .Scale(arrows.Name, (0, 0), (0.3f, 1, Ease.OutBack))
            .Rotate(arrows.Name, (0, 0), (0.35f, 25), (end, -540, Ease.InOutCubic))
            .Fade(sign.Name, (lead + 0.35f, 1), (end, 0));
        rig.Stars(lead, 26, 3.2f, EffectRig.Rainbow);
        return rig.Timed();
    }

    /// <summary>The shooting star that carries a left-over move, or a gift, to its tile.</summary>
    public static Node ShootingStar()
    {
        var rig = new EffectRig(0.25f);
        rig.Ribbon(rig.Root, "blast/ribbon#yellow", 0.45f, 0.3f);
        rig.Glitter(rig.Root, 30, EffectRig.Gold);
        var star = rig.Bone();
        rig.Light("fx/glow", 1.1f, star, EffectRig.Gold[1]);
        EffectRig.Spin(rig.Picture("ui/star#yellow", 0.6f, star), 0.7f);
        rig.Clip.Scale(star.Name, (0, 0.3f), (0.25f, 1, Ease.OutBack));
        return rig.Held(EliminateConst.FLY_ITEM_LAYER);
    }

    /// <summary>Where a gift has landed.</summary>
    public static Node StarBurst()
    {
        var rig = new EffectRig(0.75f);
        rig.Flash(0, 1.7f, 0.3f);
        rig.Ring(0, 1.7f);
        rig.Stars(0, 6, 0.9f, [Color.White], "ui/star#yellow");
        rig.Stars(0, 5, 0.8f, EffectRig.Gold);
        return rig.Timed();
    }

    /// <summary>The extra-moves badge pops up in the middle and shrinks on its way to the counter.</summary>
    public static Node AddStep()
    {
        var rig = new EffectRig(0.9f);
        rig.Ribbon(rig.Root, "blast/ribbon#blue", 0.8f, 0.2f);
        var badge = rig.Bone();
        EffectRig.Spin(rig.Picture("blast/rays#blue", 4.4f, badge), 3);
        rig.Picture("items/moves", 2, badge);
        // No track here moves the badge; it grows, holds until 0.45 and shrinks, and the root with
        // its ribbon is left for the caller to move.
        rig.Clip.Scale(badge.Name, (0, 0), (0.3f, 1, Ease.OutBack), (0.45f, 1), (0.9f, 0.4f));
        rig.Stars(0, 12, 1.8f, EffectRig.Gold);
        return rig.Held(EliminateConst.FLY_ITEM_LAYER);
    }
}
