/*
 * Takes the level screen through its states, with one game per method that is played, clicked and
 * replayed in order. Take and Endings share one Board, Seasons draws a smaller one for each
 * season, and Mascot builds skeletons on a bare canvas without a level. Within a method later
 * pictures build on earlier steps: the prompt, for one, comes from retrying the level that was
 * just lost.
 */
namespace Tallowmere.Tools;

/// <summary>The level screen: both looks, the panels and banners, the seasons and the mascot's moods.</summary>
internal static class HudShots
{
    /// <summary>
    /// A tap at row 3, column 3, counted from zero at the bottom left, takes five touching r's:
    /// four in a line and one above. The r targets below play on that number.
    /// </summary>
    private const string Board = """
        colours r g b y p o
        stars 150 600 1500
        ggbyyrpgb
        g|bbyrrgb
        ooybg*ryp
        poyggbbyp
        pprBgyboo
        bgrrrrgpy
        bgypbogpy
        1rrbyyob1
        21obpgo12
        """;

    public static void Take(Studio studio)
    {
        using var game = TestGame.WithEngine();
        // Gives the prop slots three states: three in stock, none in stock, and not enabled.
        var setup = TestGame.LevelSetup(12);
        (setup.InPropNums, setup.InPropEnable) = ([3, 0, 0], [true, true, false]);
        game.Play(setup, Board, "moves 25", "targets r:23 b:7 WoodenBox:6").Tap(3, 3).Settle().Run(1.5f);
        studio.Snap();

        game.Click(game.Hud.uiHammer);
        game.Run(0.5f);
        studio.Snap("aiming");

        game.Click(game.Cover.uiPropMask.pictures[0].Button);
        game.Click(game.Hud.setBtn);
        game.Run(0.5f);
        game.Click(game.Hud.settingUI.musicBtn);
        game.Run(0.3f);
        studio.Snap("settings");

        var hard = TestGame.LevelSetup(128);
        (hard.HardLevelType, hard.MapSeasonType) = (1, MapSeasonType.Autumn);
        (hard.IsShowBannerView, hard.BannerViewHeight) = (true, 64);
        game.Play(hard, Board, "moves 6", "targets r:5 g:120 y:18 WoodenBox:6").Tap(3, 3).Settle();
        studio.Snap("hard");
    }

    public static void Endings(Studio studio)
    {
        // Five r's meet the target of four, so one tap wins and leaves eleven moves for the bonus.
        using var game = TestGame.OnBoard(Board, "moves 12", "targets r:4");
        game.Tap(3, 3).RunUntil(() => game.Hud.winEndObj.Active);
        game.Run(0.9f);
        studio.Snap("win");
        game.Run(2.3f);
        studio.Snap("bonus");

        // The single move brings five of the forty r's, so the level is lost.
        game.Play(TestGame.LevelSetup(), Board, "moves 1", "targets r:40").Tap(3, 3).RunUntil(game.RunState.IsLose);
        game.Run(0.7f);
        studio.Snap("out-of-moves");

        game.Retry().Cover.InitialTargetPrompt(game.RunState.LevelData.targets, null);
        game.Run(1);
        studio.Snap("prompt");
    }

    public static void Seasons(Studio studio)
    {
        using var game = TestGame.WithEngine();
        foreach (var season in Enum.GetValues<MapSeasonType>())
        {
            var setup = TestGame.LevelSetup(3);
            (setup.MapSeasonType, setup.IsInfiniteStep) = (season, true);
            game.Play(setup, "colours r g b y", "targets g:20", ".?????.", "???????", "???.???", "???????", "???????", ".?????.");
            game.Run(1.5f);
            studio.Snap(season.ToString().ToLowerInvariant());
        }
    }

    public static void Mascot(Studio studio)
    {
        const int perRow = 3;
        string[] moods =
        [
            DogSkeleton.Idle, DogSkeleton.Appear, DogSkeleton.Nervous, DogSkeleton.Praise,
            DogSkeleton.Victory, DogSkeleton.Fail, DogSkeleton.Click, DogSkeleton.Idle,
        ];
        using var game = TestGame.Empty();
        var canvas = Stage.Root.Child().Add(new Canvas()).Node;
        canvas.Picture("backdrop/summer");
        foreach (var (index, mood) in moods.Index())
        {
            // Three to a row, 236 apart, with rows 400 apart: index 7 lands at x 0 and y -570. It
            // is the one with true as its last argument, which sets it apart from the Idle at
            // index 0.
            DogSkeleton.Build(
                canvas, 0.8f, (index % perRow - 1) * 236, 230 - index / perRow * 400, mood, index == moods.Length - 1);
        }

        game.Run(0.35f);
        studio.Snap("early");
        game.Run(0.45f);
        studio.Snap("late");
    }
}
