using static EliminateModule.DogSkeleton;
using static EliminateModule.EliminateWaterDungeonPlayer;

namespace EliminateModule;

/// <summary>Builds the water dungeon: a well round a board of 7 by 14, with a meadow at its mouth.</summary>
public static class WaterTemplate
{
    private const string Folder = "minigames/water/";

    /// <summary>From the dog's middle to the top of his head, and to his feet, in world units.</summary>
    private const float HalfHeight = 0.98f;

    /// <summary>In world units: the close-up on the dog, half the board's height, then shows his first two rows whole.</summary>
    private const float BirthY = -7.5f;

    /// <summary>
    /// In world units, and per second: the water starts at his waist and reaches his head, up at the tiles, about eleven
    /// seconds after the start, so that a first try can look a while and then take about six seconds over each tap.
    /// </summary>
    private const float LowWaterY = -8.1f;
    private const float WaterSpeed = 0.22f;

    // In pixels.
    private const float WellWidth = 580;
    private const float WaterDepth = 2100;

    public static EliminateWaterDungeonManager Build()
    {
        var stage = new MiniGameStage(backdrop: null);
        var root = stage.Root;
        var well = stage.Backdrop.Layer(HudOrder.Backdrop);
        well.Picture(Folder + "well", 0, -130);
        foreach (var y in new[] { -640, -160, 320 })
        {
            well.Torch(-342, y);
            well.Torch(342, y);
        }

        var hud = stage.Canvas.Node.Child("hud").Filling();
        return root.Add(new EliminateWaterDungeonManager
        {
            LevelFilePath = MiniGameStage.LevelFile("water"),
            uiCamera = stage.Canvas.Camera,
            backgroundGO = stage.Backdrop,
            uiMask = stage.Mask,
            eliminatePage = stage.Page,
            interaction = stage.Interaction,
            gaming = hud.Add(new EliminateWaterDungeonGaming(hud)),
            playerWIndexs = [2, 3, 4],
            player = Hero(root),
            water = Water(root),
        });
    }

    private static EliminateWaterDungeonPlayer Hero(Node root)
    {
        var hero = root.Child("hero");
        var dog = Bones(hero.Layer(EscapeScenery.HeroOrder), scale: 0.6f, y: -HalfHeight * Screen.PixelsPerUnit);
        return hero.Add(new EliminateWaterDungeonPlayer
        {
            speed = 3.5f,
            playerAnim = dog.Add(new Skeleton(Paddling(), Sinking(), Dance(WinJump).Cue("woof", 0.1f))),
            headTrans = hero.Child("head", 0, HalfHeight),
            countDownTrans = hero.Child("breath", 1.35f, 0.5f),
            birthPointTrans = root.Child("birth", 0, BirthY),
            victoryPointTrans = root.Child("rim", 2.3f, 6.14f + HalfHeight),
        });
    }

    private static EliminateWaterDungeonWater Water(Node root)
    {
        var water = root.Child("water");
        var body = water.Layer(EscapeScenery.DangerOrder);
        Fish(body, Tint.Orange, y: -210, seconds: 9);
        Fish(body, Tint.Pink, y: -430, seconds: 13);
        body.Sliced(Folder + "deep", WellWidth, WaterDepth, y: -30 - WaterDepth / 2);
        var swell = new Clip("swell", 6) { Loops = true }.Slide("", new Vector2(1, 0));
        body.Picture(Folder + "waves").Node.Add(new Animator(swell) { Default = swell.Name });
        body.Child("bubbles", 0, -420).Add(new ParticleEmitter
        {
            Sprite = Art.Get("minigames/paper/bubble"),
            Rate = 7,
            Area = new Vector2(WellWidth - 60, 380),
            Direction = (86, 94),
            Speed = (60, 100),
            Life = 2.2f,
            Size = (10, 28),
        });
        return water.Add(new EliminateWaterDungeonWater
        {
            speed = WaterSpeed,
            startPoint = root.Child("low water", 0, LowWaterY),
            endPoint = root.Child("high water", 0, 5.4f),
        });
    }

    private static void Fish(Node water, Tint tint, float y, float seconds)
    {
        var half = seconds / 2;
        var swim = new Clip("swim", seconds) { Loops = true }
            .MoveX("", (0, -210), (half, 210), (seconds, -210))
            .MoveY("", Swings(seconds, times: 5, by: 10))
            .ScaleX("", (0, 0), (0.2f, 1), (half - 0.2f, 1), (half + 0.2f, -1), (seconds - 0.2f, -1), (seconds, 0));
        water.Picture(tint.Of(Folder + "fish"), 0, y).Node.Add(new Animator(swim) { Default = swim.Name });
    }

    private static Clip Paddling() => new Clip(Swim, 1.2f) { Loops = true }
        .Face("worried", "worried")
        .Show("shadow", (0, false))
        .MoveY("hop", (0, -16), (0.6f, 0), (1.2f, -16))
        .Rotate("hop", Swings(1.2f, times: 1, by: 4))
        .Rotate("leg_l", (0, -110), (0.3f, -30), (0.6f, -110), (0.9f, -30), (1.2f, -110))
        .Rotate("leg_r", (0, 30), (0.3f, 110), (0.6f, 30), (0.9f, 110), (1.2f, 30))
        .Spread("ear", (0, 42), (0.6f, 14), (1.2f, 42))
        .Rotate("tail", Swings(1.2f, times: 3, by: 18))
        .Cue("puddle", 0.3f);

    private static Clip Sinking() => new Clip(Fear, 1.6f)
        .Face("sad", "sad")
        .Show("shadow", (0, false))
        .MoveY("hop", (0, 0), (1.6f, -70))
        .Rotate("hop", (0, 0), (1.6f, 14))
        .Spread("ear", (0, 30), (1.6f, 120))
        .Spread("leg", (0, 60), (1.6f, 115));
}
