/*
 * Assembles a timed game from a name, two tints, a prize and a scene builder. Each public game
 * method passes these to one shared Build, which makes the theatre, then its HUD and its story,
 * and ties them together in a manager on the stage's root. The spark and its landing burst are
 * separate effect rigs that need no theatre.
 */
namespace EliminateModule;

/// <summary>Builds the three timed games, which differ only in their content, and the sparks that their pieces fly as.</summary>
public static class TimedTemplate
{
    private const float Seconds = 60;

    /// <summary>
    /// The name picks both the level file and the art folder, so the prize here is loaded from
    /// "minigames/monster/bucket".
    /// </summary>
    public static EliminateLittleMonsterManager Monster() =>
        Build("monster", Tint.Purple, Tint.Blue, "bucket", MonsterScene.Build);

    public static EliminateLittleMonsterManager Christmas() =>
        Build("christmas", Tint.Green, Tint.Yellow, "lantern", ChristmasScene.Build);

    public static EliminateLittleMonsterManager Umbrella() =>
        Build("umbrella", Tint.Blue, Tint.Red, "umbrella", UmbrellaScene.Build);

    public static EliminateLittleMonsterFlyItem Spark()
    {
        var rig = new EffectRig(seconds: 0);
        // The glitter gets a bone of its own, which becomes effectGo: the fly item switches it off
        // while a delayed spark waits and on at take-off.
        var trail = rig.Bone();
        rig.Glitter(trail, rate: 40, EffectRig.Gold);
        rig.Light("fx/glow", 0.8f, tint: EffectRig.Gold[1]);
        rig.Picture("ui/sparkle", 0.6f);
        // The layer has to be set here, because the fly item's SetItemLayer does nothing.
        rig.Root.Order = EliminateConst.FLY_ITEM_LAYER;
        return rig.Root.Add(new EliminateLittleMonsterFlyItem { effectGo = trail });
    }

    public static Node SparkLanding()
    {
        var rig = new EffectRig(seconds: 0.7f);
        rig.Flash(at: 0, size: 1.4f);
        rig.Ring(at: 0, size: 1.1f);
        rig.Stars(at: 0, count: 8, reach: 0.7f, EffectRig.Gold);
        return rig.Timed();
    }

    /// <param name="name">Of the game's level drawing and of its art folder.</param>
    /// <param name="target">The colour that its level collects.</param>
    private static EliminateLittleMonsterManager Build(
        string name, Tint cloth, Tint target, string prize, Func<Node, EliminateMiniGamePlayer> scene)
    {
        var theatre = new MiniGameTheatre(cloth);
        var stage = theatre.Stage;
        return stage.Root.Add(new EliminateLittleMonsterManager
        {
            LevelFilePath = MiniGameStage.LevelFile(name),
            failedCountdown = Seconds,
            uiCamera = stage.Canvas.Camera,
            backgroundGO = stage.Backdrop,
            uiMask = stage.Mask,
            eliminatePage = stage.Page,
            interaction = stage.Interaction,
            targetRoot = theatre.TargetRoot,
            gamingUI = Hud(theatre.Hud, target, $"minigames/{name}/{prize}"),
            playerAnim = scene(theatre.Scene),
        });
    }

    private static EliminateLittleMonsterGaming Hud(Node hud, Tint target, string prizeArt)
    {
        var alarm = Alarm(hud);
        var parts = new CollectHudParts(hud, target, target.Of("board/tile"), prizeArt);
        // The landing points are anchored to the ends of the fill's node, and pieces aim between
        // them. With 8 of 20 counted, the lead of 2 gives (8 + 2) / 20, the middle of the bar.
        var fill = parts.targetProgress.Node;
        var clock = hud.Bar(196, 52, x: -192, y: 584, tint: Tint.Orange);
        // Bar returns the fill, whose FillAmount the countdown drives; the icon and the time
        // belong to the track around it.
        var track = clock.Node.Parent!;
        track.Icon("ui/clock", 80, -122, 4);
        return hud.Add(new EliminateLittleMonsterGaming
        {
            parts = parts,
            targetProgressStart = fill.Child("start").Anchored(Anchors.Left),
            targetProgressEnd = fill.Child("end").Anchored(Anchors.Right),
            countdownImg = clock,
            countdownText = track.OutlinedText(31, 130, y: 1),
            alarmGo = alarm,
        });
    }

    /// <summary>The screen's edge throbs red, to a ticking.</summary>
    private static Node Alarm(Node hud)
    {
        // Stays hidden until the HUD activates it with ten seconds or less to go.
        var alarm = hud.Picture("minigames/alarm").Node.Filling().Hidden();
        // The fade starts and ends at 0.35, so the one-second loop is seamless, and the tick
        // sounds once a turn.
        var throb = new Clip("throb", 1) { Loops = true }.Fade("", (0, 0.35f), (0.2f, 1), (1, 0.35f)).Cue("tick", 0);
        return alarm.Add(new Animator(throb) { Default = throb.Name }).Node;
    }
}
