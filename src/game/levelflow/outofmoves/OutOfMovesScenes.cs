namespace Q.Framework.MatchGame;

/// <summary>The living pictures of the out-of-moves chain, each built around the centre of its node.</summary>
public static class OutOfMovesScenes
{
    private const float BalePitch = 150;
    private const float BaleHeight = 50;
    private const float FirstBaleTop = -87;

    /// <summary>The dog drifts on the lake, and his oar drifts away.</summary>
    public static void Adrift(Node scene, Palette palette)
    {
        scene.Picture(Postcard.Lit("offers/open_water", palette));
        scene.Scenery("offers/oar", 0.8f, 112, -130).Bobbing(4, 2.6f);
        var boat = scene.Child("boat", -110, -124).Swaying(2.5f, 3.2f);
        DogSkeleton.Build(boat, scale: 0.58f, y: 26, mood: DogSkeleton.Nervous, isHard: palette.IsHard);
        boat.Scenery("offers/rowing_boat", 0.94f, 0, 38);
    }

    /// <summary>The dog waits on his blanket for the show on the village green.</summary>
    public static void Cinema(Node scene, Palette palette)
    {
        scene.Picture(Postcard.Lit("offers/cinema", palette));
        DogSkeleton.Build(scene, scale: 0.6f, x: -134, y: -138, DogSkeleton.Idle, palette.IsHard);
        scene.Sparkles(170, 130, 110, 34);
    }

    /// <summary>A gale on the cliff. Returns the place that teeters on the edge.</summary>
    public static Node Cliff(Node scene, Palette palette)
    {
        scene.Picture(Postcard.Lit("offers/cliff", palette));
        DogSkeleton.Build(scene, scale: 0.58f, x: -140, y: -96, DogSkeleton.Nervous, palette.IsHard);
        var edge = scene.Child("edge", 92, -72).Turned(-10).Swaying(7, 1.3f);
        scene.Child("leaves", -220, 60).Add(new ParticleEmitter
        {
            Sprite = Art.Get("offers/leaf"),
            Rate = 4,
            Area = new Vector2(10, 140),
            Life = (1.1f, 1.3f),
            Speed = (280, 340),
            Direction = (-8, 2),
            Size = (18, 28),
            Spin = (-400, 400),
        });
        return edge;
    }

    /// <summary>A stair of hay bales, one step for each video. The dog has climbed some, and the next one beckons.</summary>
    public static void HayStair(Node scene, Palette palette, int videosWatched)
    {
        scene.Picture(Postcard.Lit("offers/hayfield", palette));
        foreach (var (rung, moves) in MatchGameConst.AddStepWatchVideo.Index())
        {
            var step = scene.Child("step", (rung - 1) * BalePitch, FirstBaleTop + rung * BaleHeight);
            if (rung == videosWatched - 1)
            {
                DogSkeleton.Build(step, scale: 0.42f, y: -2, mood: DogSkeleton.Victory, isHard: palette.IsHard);
            }

            if (rung < videosWatched)
            {
                step.MovesBadge(moves, 78, y: -24);
                step.Icon("ui/tick", 40, 48, -32);
                continue;
            }

            step.Icon("ui/round#blue", 58, y: -40).Node.Icon("ui/icon_video", 34, y: 4);
            if (rung == videosWatched)
            {
                step.Rays(190, y: 62);
                step.MovesBadge(moves, 124, y: 62).Node.Pulsing(1.12f);
            }
            else
            {
                step.MovesBadge(moves, 104, y: 52);
            }
        }
    }

    /// <summary>Help comes over the waves. Returns the place in the lifebuoy.</summary>
    public static Node Rescue(Node scene)
    {
        scene.Picture("offers/rescue");
        scene.Scenery("map/lighthouse", 0.54f, -190, 24);
        var buoy = scene.Child("buoy", -50, -80).Bobbing(6, 2.2f);
        buoy.Rays(240, y: 86);
        buoy.Picture("offers/lifebuoy");
        var cargo = buoy.Child("cargo", 0, 76).Swaying(3, 2.2f);
        buoy.Sparkles(200, 130, y: 90);
        return cargo;
    }
}
