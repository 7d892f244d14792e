namespace EliminateModule;

/// <summary>The effects of colour balls: alone, with another prop, and two together.</summary>
public static class ColourBallEffects
{
    public const int MarkOrder = EffectRig.BlastOrder - 20;
    public const int LineOrder = MarkOrder + 10;
    public const int SourceOrder = EffectRig.BlastOrder + 10;

    /// <summary>Adds a ball of each colour under the paths of the six kinds that begin with <paramref name="red"/>.</summary>
    /// <param name="partner">The art of the prop that the ball was merged with.</param>
    public static void AddBalls(TemplateCatalog catalog, EliminateItemType red, string? partner)
    {
        foreach (var colour in ItemColour.All)
        {
            catalog.Add(EffectTemplates.PathOf(red + colour.Index), () => Ball(colour.Tint, partner));
        }
    }

    /// <summary>A beam from the ball. It draws itself into its tile once it has arrived.</summary>
    public static Node Line()
    {
        var rig = new EffectRig(0);
        rig.Ribbon(rig.Root, "blast/rainbow", 0.42f, 1);
        EffectRig.Spin(rig.Picture("fx/spark", 0.5f), 0.8f);
        return rig.Held(LineOrder);
    }

    /// <summary>The frame of light round a tile that a beam has reached.</summary>
    public static Node LineEnd()
    {
        var rig = new EffectRig(0.3f);
        var mark = rig.Bone();
        EffectRig.Pulse(rig.Picture("blast/mark", 1.02f, mark), 0.3f, 1.07f);
        rig.Clip.Scale(mark.Name, (0, 1.5f), (0.15f, 1, Ease.OutQuad)).Fade(mark.Name, (0, 0), (0.1f, 1));
        rig.Stars(0, 4, 0.6f, EffectRig.Gold);
        return rig.Held(MarkOrder);
    }

    public static Node End()
    {
        var rig = new EffectRig(0.8f);
        rig.Ring(0, 3.6f, 0.45f, "blast/rainbow_ring");
        rig.Flash(0, 3);
        rig.Sparks(0, 14, 1.5f, EffectRig.Rainbow);
        rig.Stars(0, 14, 1.5f, EffectRig.Rainbow);
        return rig.Timed();
    }

    /// <summary>Two balls dance, turn rainbow, fuse, and burst in a wave that crosses the board with the blast.</summary>
    public static Node ColoredBalls()
    {
        const float fuse = EliminateReact.ColoredBallsFuseTime;
        const float turn = 1.1f;
        const float meet = 2.2f;
        const float waveTime = 0.6f;
        const float waveSize = 2 * EliminateConst.GRID_SIDE_SIZE / EliminateReact.ColoredBallsRingDelay * waveTime;

        var rig = new EffectRig(fuse + 1.1f);
        var windUp = PropEffects.WindUp(rig, fuse, 8, "yellow");
        var dance = PropEffects.Orbit(rig, windUp, ["board/rainbow_ball", "board/rainbow_ball"], meet, 1.15f, 1620, 1.25f);
        rig.Vanish(dance.Pivot, meet);
        rig.Clip.Event(turn, EliminateMessager.Middle);
        rig.Flash(turn - 0.05f, 4.5f, 0.3f);
        rig.Stars(turn, 16, 2, EffectRig.Rainbow);

        var sun = rig.Bone(windUp);
        EffectRig.Spin(rig.Picture("board/rainbow_ball", 1, sun), 0.35f);
        var heat = rig.Light("fx/glow", 1.7f, sun);
        rig.Clip
            .Scale(sun.Name, (meet - GameTime.Delta, 0), (meet, 1.3f), (2.45f, 2.6f, Ease.OutBack),
                (2.8f, 2.9f), (fuse, 0.8f, Ease.InBack))
            .Fade(heat.Name, (2.5f, 0), (fuse, 1));
        rig.Flash(meet, 4.5f);
        rig.Ring(meet, 5, 0.45f, "blast/rainbow_ring");

        rig.Bloom(rig.Picture("blast/rainbow_ring", waveSize), fuse, waveTime, 0.04f, Ease.Linear);
        rig.Flash(fuse, 11, 0.3f);
        rig.Sparks(fuse, 40, 4.5f, EffectRig.Rainbow);
        rig.Stars(fuse, 50, 4.5f, EffectRig.Rainbow);

        var root = rig.Timed();
        root.Add(new EliminateColoredballsEffects
        {
            ballSpriteRenderers = [.. dance.Riders.Select(ball => ball.Get<SpriteRenderer>()!)],
            coloredSprite = Art.Get("board/rainbow_ball"),
            messager = root.Add(new EliminateMessager()),
        });
        return root;
    }

    /// <summary>The ball lifts and spins in its own light while it sends its beams.</summary>
    private static Node Ball(string colour, string? partner)
    {
        var rig = new EffectRig(0.4f);
        rig.Shade(5).Order = MarkOrder - 1;
        var body = rig.Bone();
        EffectRig.Spin(rig.Picture($"blast/rays#{colour}", 2.8f, body), -2.5f);
        EffectRig.Pulse(rig.Light("fx/glow", 1.45f, body), 0.4f, 1.2f);
        if (partner is not null)
        {
            var wheel = EffectRig.Spin(rig.Bone(body), -1.1f);
            for (var third = 0; third < 3; third++)
            {
                rig.Picture(partner, 0.5f, rig.Bone(wheel).Turned(third * 120), x: 0.68f);
            }
        }

        EffectRig.Spin(rig.Picture($"board/ball#{colour}", 0.9f, body), 0.45f);
        rig.Glitter(body, 24, EffectRig.Rainbow).Speed = (1.5f, 3);
        rig.Clip.Scale(body.Name, (0, 0.9f), (0.3f, 1.35f, Ease.OutBack));
        rig.Ring(0, 2.6f);
        return rig.Held(SourceOrder);
    }
}
