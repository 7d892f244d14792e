namespace EliminateModule;

/// <summary>The effects of rockets, bombs and their combinations, timed by the reactions' own numbers.</summary>
public static class PropEffects
{
    /// <summary>Long enough to leave the screen from any cell.</summary>
    private const float BeamTime = 0.7f;

    /// <summary>Keeps a beam's head on the cell that is being hit.</summary>
    private const float BeamLength = EliminateConst.GRID_SIDE_SIZE / EliminateReact.BeamCellDelay * BeamTime;

    public static Node RocketVertical() => Rocket(0);

    public static Node RocketHorizon() => Rocket(90);

    public static Node Bomb()
    {
        const float fuse = EliminateReact.BombFuseTime;
        var rig = new EffectRig(1);
        var bomb = rig.Picture("board/bomb", 0.84f);
        rig.Clip.Scale(bomb.Name, (0, 1), (fuse, 1.6f));
        rig.Vanish(bomb, fuse);
        rig.Explosion(fuse - GameTime.Delta, 3 * EliminateConst.GRID_SIDE_SIZE);
        return rig.Timed();
    }

    /// <summary>Two bombs collide into one that swells and trembles until it bursts.</summary>
    public static Node SevenBomb()
    {
        const float fuse = EliminateReact.SevenBombFuseTime;
        const float meet = 0.3f;
        var rig = new EffectRig(fuse + 1);
        var windUp = WindUp(rig, fuse, 5.5f, "orange");
        foreach (var side in new[] { -1, 1 })
        {
            var half = rig.Picture("board/bomb", 0.95f, windUp);
            rig.Clip.MoveX(half.Name, (0, 0), (0.17f, side * 0.85f, Ease.OutCubic), (meet, 0, Ease.InCubic));
            rig.Vanish(half, meet);
        }

        var giant = rig.Bone(windUp);
        rig.Picture("board/bomb", 1, giant);
        var heat = rig.Light("fx/glow", 1.2f, giant, Color.Hex("#ff5a28"));
        rig.Glitter(rig.Bone(giant, 0.36f, 0.42f).Scaled(0.6f), 60, EffectRig.Gold).Duration = fuse;
        rig.Clip
            .Scale(giant.Name, (meet - GameTime.Delta, 0), (meet, 1.2f), (0.45f, 1.9f, Ease.OutBack), (0.6f, 1.7f), (0.72f, 2.2f),
                (0.85f, 1.95f), (0.97f, 2.5f), (1.08f, 2.25f), (1.18f, 2.1f), (fuse, 3.1f, Ease.InQuad))
            .Rotate(giant.Name, Tremble(meet, fuse, 9))
            .Fade(heat.Name, (0.6f, 0), (0.72f, 0.5f), (0.85f, 0), (0.97f, 0.8f), (1.08f, 0.2f), (fuse, 1));
        rig.Flash(meet, 2.6f);
        rig.Ring(meet, 2.8f);
        rig.Explosion(fuse, 7 * EliminateConst.GRID_SIDE_SIZE);
        return rig.Timed();
    }

    /// <summary>A bomb and a rocket circle each other, and fuse into a battery that aims all four ways.</summary>
    public static Node ThreeCrossRocket()
    {
        const float fuse = EliminateReact.ThreeCrossFuseTime;
        const float meet = 0.6f;
        var rig = new EffectRig(fuse + 1);
        var windUp = WindUp(rig, fuse, 4.5f, "yellow");
        rig.Vanish(Orbit(rig, windUp, ["board/bomb", "board/rocket"], meet, 0.9f, 540, 1.2f).Pivot, meet);

        var battery = rig.Bone(windUp);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var arm = rig.Bone(battery).Turned(quarter * 90);
            rig.Picture("board/rocket", 0.95f, arm, y: 0.85f);
        }

        rig.Picture("board/bomb", 1.35f, battery);
        rig.Clip
            .Scale(battery.Name, (meet - GameTime.Delta, 0), (meet, 0.4f), (0.8f, 1.15f, Ease.OutBack),
                (0.96f, 0.9f), (fuse, 1.3f))
            .Rotate(battery.Name, (meet, 120), (0.85f, 0, Ease.OutCubic));
        rig.Flash(meet, 2.8f);
        rig.Explosion(fuse, 3 * EliminateConst.GRID_SIDE_SIZE);
        return rig.Timed();
    }

    /// <summary>Where a prop is born.</summary>
    public static Node Combine()
    {
        var rig = new EffectRig(0.75f);
        var rays = rig.Picture("blast/rays#yellow", 2.3f);
        rig.Bloom(rays, 0, 0.55f);
        rig.Clip.Rotate(rays.Name, (0, 0), (0.55f, -50, Ease.Linear));
        rig.Flash(0, 1.5f, 0.3f);
        rig.Stars(0, 7, 0.8f, EffectRig.Gold);
        return rig.Timed();
    }

    /// <summary>Sends a picture that points up flying out from the centre, with a beam's speed.</summary>
    /// <returns>The moving bone.</returns>
    public static Node Beam(EffectRig rig, float at, float degrees, string ribbon)
    {
        var head = rig.Bone(rig.Bone().Turned(degrees));
        rig.Clip.MoveY(head.Name, (at, 0), (at + BeamTime, BeamLength, Ease.Linear));
        rig.Ribbon(head, ribbon, 0.95f, 0.32f);
        var glitter = rig.Glitter(head, 70, EffectRig.Gold);
        (glitter.Delay, glitter.Duration, glitter.Area) = (at, BeamTime, new Vector2(0.6f));
        return head;
    }

    /// <summary>The rays and inrushing light behind something that charges up.</summary>
    /// <returns>A bone for the thing itself, gone when the time is up.</returns>
    public static Node WindUp(EffectRig rig, float until, float size, string tint)
    {
        var windUp = rig.Bone();
        rig.Shade(size * 1.5f, windUp);
        var halo = rig.Bone(windUp);
        EffectRig.Spin(rig.Picture($"blast/rays#{tint}", size, halo), 3);
        rig.Light("fx/glow", size * 0.4f, halo, EffectRig.Gold[0]);
        rig.Clip.Scale(halo.Name, (0, 0.2f), (until, 1, Ease.OutQuad));
        rig.Vanish(windUp, until);
        rig.Gather(0.1f, until, size * 0.45f, EffectRig.Gold);
        return windUp;
    }

    /// <summary>Pictures that swing out, circle each other ever faster and meet in the middle.</summary>
    public static (Node Pivot, Node[] Riders) Orbit(
        EffectRig rig, Node parent, string[] arts, float seconds, float radius, float degrees, float size = 1)
    {
        var pivot = rig.Bone(parent);
        rig.Clip.Rotate(pivot.Name, (0, 0), (seconds, degrees, Ease.InQuad));
        return (pivot, [.. arts.Select(Rider)]);

        Node Rider(string art, int index)
        {
            var seat = rig.Bone(rig.Bone(pivot).Turned(360f * index / arts.Length));
            rig.Clip.MoveX(seat.Name, (0, 0), (seconds * 0.25f, radius, Ease.OutBack),
                (seconds * 0.6f, radius), (seconds, 0, Ease.InQuad));
            rig.Ribbon(seat, "blast/rainbow", size * 0.55f, 0.2f);
            return rig.Picture(art, size, seat);
        }
    }

    /// <summary>A rocket splits in two, and the halves fly apart on trails of fire and smoke.</summary>
    private static Node Rocket(float degrees)
    {
        var rig = new EffectRig(1.05f);
        rig.Smoke(0, 5, 0.5f);
        foreach (var heading in new[] { degrees, degrees + 180 })
        {
            var head = Beam(rig, 0, heading, "blast/ribbon#orange");
            var exhaust = rig.Bone(head, y: -1.3f);
            exhaust.SiblingIndex = 0;
            exhaust.Add(new ParticleEmitter
            {
                Sprite = Art.Get("fx/puff"),
                Delay = 2 * EliminateReact.BeamCellDelay,
                Rate = 50,
                Duration = BeamTime,
                Area = new Vector2(0.3f),
                Life = (0.3f, 0.45f),
                Speed = (0.1f, 0.6f),
                Size = (0.35f, 0.6f),
                SizeOverLife = new Curve((0, 0.5f), (0.35f, 1), (1, 0.2f)),
                Rotation = (0, 360),
                LeavesBehind = true,
            });
            EffectRig.Pulse(rig.Picture("blast/flame", 0.46f, head, y: -0.7f), 0.08f, 1.2f);
            rig.Picture("board/rocket", 0.95f, head, y: 0.1f);
            rig.Vanish(head, 1);
        }

        rig.Flash(0, 1.9f);
        rig.Ring(0, 1.6f, 0.25f);
        return rig.Timed();
    }

    /// <summary>Keys that shake from side to side, ever harder.</summary>
    private static Key[] Tremble(float from, float until, float degrees)
    {
        const int shakes = 22;
        return [.. Enumerable.Range(0, shakes + 1)
            .Select(i => new Key(float.Lerp(from, until, (float)i / shakes), degrees * i / shakes * (i % 2 == 0 ? 1 : -1)))];
    }
}
