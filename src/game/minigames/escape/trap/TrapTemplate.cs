/*
 * Puts together the trap's scene and hands its parts to the manager, which runs the game from
 * there. Build lays out the stage and the HUD, and its helpers each make a node, dress it and
 * return the component that moves it. Markers and actors hang under the root in world units, while
 * pictures hang under layers that count in pixels, so a height shared by both goes through
 * Screen.PixelsPerUnit. The clips are matched to the player by the names that he plays.
 */
using static EliminateModule.DogSkeleton;
using static EliminateModule.EliminateEscapeTrapPlayer;

namespace EliminateModule;

/// <summary>Builds the trap: a tower round a board of 9 by 16, with a hatch in its floor and a way out below.</summary>
public static class TrapTemplate
{
    private const string Folder = "minigames/trap/";

    // Heights in world units, from the board's centre.
    private const float FloorY = -6.4f;
    private const float CellarY = -9.3f;

    /// <summary>
    /// Eleven pieces of 160 pixels make a wall 1760 pixels high.
    /// </summary>
    private const int ForkSegments = 11;
    private const float ForkSegmentHeight = 160;

    public static EliminateEscapeTrapManager Build()
    {
        var stage = new MiniGameStage(backdrop: null);
        var root = stage.Root;
        var tower = stage.Backdrop.Layer(HudOrder.Backdrop);
        tower.Picture(Folder + "tower", 0, 20);
        tower.Torch(-210, 850);
        tower.Torch(210, 850);
        tower.Torch(-230, -810);

        var hud = stage.Canvas.Node.Child("hud").Filling();
        // Columns count from 0, so 3, 4 and 5 are the middle three of nine. The camera only
        // follows the hero between the two camera heights.
        return root.Add(new EliminateEscapeTrapManager
        {
            LevelFilePath = MiniGameStage.LevelFile("trap"),
            uiCamera = stage.Canvas.Camera,
            backgroundGO = stage.Backdrop,
            uiMask = stage.Mask,
            eliminatePage = stage.Page,
            interaction = stage.Interaction,
            gaming = hud.Add(new EliminateEscapeTrapGaming(hud)),
            playerWIndexs = [3, 4, 5],
            player = Hero(root),
            ironForks = [Fork(root, side: -1), Fork(root, side: 1)],
            hatch = Hatch(tower),
            cameraStartPoint = root.Child("camera start", 0, 3.8f),
            cameraEndPoint = root.Child("camera end", 0, -3.4f),
        });
    }

    private static EliminateEscapeTrapPlayer Hero(Node root)
    {
        // The hero's node is kept this far over what he stands on, so the drawing is lowered by as
        // much, and the birth and landing points are raised by it: -9.3 + 0.18 puts the landing at
        // -9.12.
        const float lift = EliminateEscapeTrapManager.StandingHeight;
        var hero = root.Child("hero");
        var dog = Bones(hero.Layer(EscapeScenery.HeroOrder), scale: 0.62f, y: -lift * Screen.PixelsPerUnit);
        dog.Picture("minigames/startle", 0, 380).Node.Hidden();
        return hero.Add(new EliminateEscapeTrapPlayer
        {
            startSpeed = 2,
            addSpeed = 22,
            playerAnim = dog.Add(new Skeleton(Panicking(), Tremble(Fear), Dance(WinJump).Cue("woof", 0.1f), Skipping())),
            birthPointTrans = root.Child("birth", 0, lift - FloorY),
            victoryPointTrans = root.Child("landing", 0, CellarY + lift),
            victoryPointTrans2 = root.Child("way out", 2.5f, CellarY + lift),
        });
    }

    /// <summary>The node is at the tips of the spikes.</summary>
    private static EliminateEscapeTrapIronFork Fork(Node root, int side)
    {
        var fork = root.Child("fork");
        var wall = fork.Layer(EscapeScenery.DangerOrder).Child("wall");
        // The pictures lie to the left of the tips. Side -1 keeps them so, and side 1 mirrors them
        // to the right.
        wall.Scale = new Vector2(-side, 1);
        for (var i = 0; i < ForkSegments; i++)
        {
            wall.Picture(Folder + "fork", -190, (i + 0.5f) * ForkSegmentHeight);
        }

        // Each wall has 2.8 units to go. With the manager's default times the tween lasts 50
        // seconds, so at the limit of 40 it has gone 2.24 and its tips are at 1.26 from the
        // middle.
        return fork.Add(new EliminateEscapeTrapIronFork
        {
            startPointTrans = root.Child("fork start", side * 3.5f, FloorY),
            endPointTrans = root.Child("fork end", side * 0.7f, FloorY),
        });
    }

    private static Animator Hatch(Node tower)
    {
        // The tower counts in pixels, so the floor's height is converted here.
        var hatch = tower.Child("hatch", 0, FloorY * Screen.PixelsPerUnit - 14);
        hatch.Picture(Folder + "flap", -120, 0, "flap_l");
        hatch.Picture(Folder + "flap", 120, 0, "flap_r").Node.Scale = new Vector2(-1, 1);
        var open = new Clip("open", 0.6f)
            .Spread("flap", (0, 0), (0.15f, 104, Ease.OutQuad), (0.35f, 82), (0.6f, 90))
            .Cue("pound", 0);
        // Disabled until the manager finds the game won and enables it, which lets the flaps open.
        return hatch.Add(new Animator(open) { Default = open.Name, Enabled = false });
    }

    private static Clip Panicking() => new Clip(FearJump, 1.1f) { Loops = true }
        .Face("worried", "sad")
        .MoveY("hop", (0, 0), (0.22f, 60, Ease.OutQuad), (0.44f, 0, Ease.InQuad))
        .Squash("hop", (0, 0.88f), (0.15f, 1.1f), (0.44f, 1), (0.52f, 0.9f), (0.75f, 1), (1.1f, 0.88f))
        .Rotate("neck", (0.44f, 0), (0.62f, 14), (0.9f, -14), (1.1f, 0))
        .Spread("ear", (0, 0), (0.3f, 100), (0.6f, 10), (1.1f, 0))
        .Spread("leg", (0, 0), (0.22f, 110), (0.55f, -8), (1.1f, 0))
        .Rotate("tail", (0, -38))
        .Show("startle", (0.1f, true), (0.55f, false));

    /// <summary>
    /// Three rounds of half a second fill the 1.5 seconds of the walk to the way out.
    /// </summary>
    private static Clip Skipping() => new Clip(WinWalk, 0.5f) { Loops = true }
        .Face("happy", "laugh")
        .MoveY("hop", (0, 0), (0.25f, 44, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
        .Rotate("hop", (0, -4), (0.25f, -13), (0.5f, -4))
        .Rotate("leg_l", Swings(0.5f, times: 1, by: 34))
        .Rotate("leg_r", Swings(0.5f, times: 1, by: -34))
        .Spread("ear", (0, 50), (0.2f, 14), (0.5f, 50))
        .Rotate("tail", Swings(0.5f, times: 2, by: 18));
}
