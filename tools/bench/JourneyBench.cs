/*
 * Scripts a player's session as a sequence of conditions, which WindowRun checks at the end of
 * each frame; the code after a yield runs in the first later frame that meets its condition. The
 * four phases run in a fixed order, since each starts from the screen that the one before leaves
 * behind. They share the run, whose frame report they read, and the figures list, which Measure
 * returns once the game has quit.
 */
using System.Diagnostics;

namespace Tallowmere.Tools;

/// <summary>A returning player's first minute: launch, open windows for the first time, fling the map, play a level.</summary>
internal sealed class JourneyBench(WindowRun run, List<(string, double)> figures)
{
    private const int PlayerLevel = 60;
    private const int Flings = 12;
    private const int FramesPerStroke = 6;
    private const int FramesPerFling = 45;
    private const int FramesPerWindow = 45;
    private const int Taps = 12;

    /// <summary>
    /// Always due, so the script goes on at the very next frame and can sample every one.
    /// </summary>
    private static readonly Func<bool> NextFrame = () => true;

    private static readonly Action<UIManager>[] Windows =
    [
        // The home screen offers the level by itself.
        _ => { },
        ui => ui.OpenShopWindow(),
        ui => ui.OpenSettingWindow(),
        ui => ui.OpenLanguageWindow(),
        ui => ui.OpenRankingWindow(),
        ui => ui.OpenBuyLifeWindow(),
        ui => ui.OpenRemoveAdsWindow(),
        ui => ui.OpenMiniGameLevelWindow(null),
        ui => ui.OpenCandyPassWindow(),
        ui => ui.OpenAdventureIslandWindow(),
        ui => ui.OpenLuckyDiveStartWindow(),
        ui => ui.OpenLuckyDiveWindow(false),
    ];

    private static GameStart Root => GameStart.Instance;

    /// <summary>
    /// Searched afresh at each use, so a condition built on it sees windows come and go.
    /// </summary>
    private static IEnumerable<Window> Popups =>
        Stage.Root.FindAll<Window>().Where(window => window is not MainMenuWindow && window.Node.IsLive);

    public static IEnumerable<(string, double)> Measure()
    {
        List<(string, double)> figures = [];
        WindowRun.Play(new TestPlayer(PlayerLevel), run => new JourneyBench(run, figures).Journey());
        return figures;
    }

    private IEnumerable<Func<bool>> Journey() => Launch().Concat(OpenWindows()).Concat(FlingMap()).Concat(PlayLevel());

    /// <summary>The home screen is ready once it is on the screen and the launch picture has gone from over it.</summary>
    private IEnumerable<Func<bool>> Launch()
    {
        // The script first runs at the end of a frame, which may itself be the first one shown.
        // Yielding regardless would put the figure a frame late.
        if (!run.Frame.IsShown)
        {
            yield return () => run.Frame.IsShown;
        }

        figures.Add(("first_frame_s", Gauge.SecondsSinceStart));
        yield return () =>
            run.Frame.IsShown && Root.UIManager?.MainMenu is not null && Stage.Root.Find<LaunchLoadingWindow>() is null;
        figures.Add(("home_ready_s", Gauge.SecondsSinceStart));
    }

    private IEnumerable<Func<bool>> OpenWindows()
    {
        var (worst, longestStill) = (0.0, 0.0);
        foreach (var open in Windows)
        {
            // From inside a step, as a click would.
            Tweens.After(0, () => open(Root.UIManager));
            // At least 45 frames are sampled for each window, and more if no popup is up by then,
            // so a slow opening is still measured.
            for (var frame = 0; frame < FramesPerWindow || !Popups.Any(); frame++)
            {
                yield return NextFrame;
                worst = Math.Max(worst, run.Frame.Work.TotalMilliseconds);
                longestStill = Math.Max(longestStill, run.SinceShown.TotalMilliseconds);
            }

            // The list is complete before the first window is hidden, so hiding cannot disturb the
            // search. The wait that follows lets the next window open from a home screen that
            // takes input again.
            Popups.ToList().ForEach(window => window.Hide());
            yield return () => !Popups.Any() && Root.UIManager.MainMenu!.Interaction;
        }

        figures.Add(("window_open_worst_ms", worst));
        figures.Add(("window_open_longest_still_ms", longestStill));
    }

    /// <summary>Far along the map, where nothing has been seen yet, and back.</summary>
    private IEnumerable<Func<bool>> FlingMap()
    {
        List<double> times = [];
        var longestStill = 0.0;
        for (var fling = 0; fling < Flings; fling++)
        {
            var stroke = new Vector2(0, fling < Flings / 2 ? 70 : -70);
            // Starts half a stroke before the centre, so that the drag is centred on the screen:
            // six moves of 70 run from 210 before it to 210 past it.
            var point = Screen.Size / 2 - stroke * FramesPerStroke / 2;
            Pointer.QueuePress(point);
            for (var frame = 0; frame < FramesPerFling; frame++)
            {
                yield return NextFrame;
                times.Add(run.Frame.Work.TotalMilliseconds);
                longestStill = Math.Max(longestStill, run.SinceShown.TotalMilliseconds);
                // Frames 0 to 5 move the pointer, frame 6 lets go, and the other 38 sample the map
                // after the release.
                if (frame < FramesPerStroke)
                {
                    Pointer.QueueMove(point += stroke);
                }
                else if (frame == FramesPerStroke)
                {
                    Pointer.QueueRelease(point);
                }
            }
        }

        times.Sort();
        // With 12 flings of 45 frames there are 540 times: the median is index 270 and the 99th
        // percentile index 534, which leaves five slower frames above it.
        figures.Add(("map_frame_median_ms", times[times.Count / 2]));
        figures.Add(("map_frame_p99_ms", times[times.Count * 99 / 100]));
        figures.Add(("map_longest_still_ms", longestStill));
    }

    private IEnumerable<Func<bool>> PlayLevel()
    {
        Root.StartGame(new EliminateLevelSetupInfo { Level = PlayerLevel });
        // A missing manager or missing data counts as not ready, so the wait spans the whole
        // change of scene.
        yield return () => Stage.Root.Find<EliminateManager>()?.GameData?.IsInteraction() == true;
        var cells = Stage.Root.Find<EliminatePage>()!.Cells.ToList();
        for (var tap = 0; tap < Taps; tap++)
        {
            var point = Camera.Main.WorldToScreen(cells[Chance.Range(0, cells.Count)].Node.WorldPosition);
            Pointer.QueuePress(point);
            Pointer.QueueRelease(point);
            // Half a second of game time, not of frames, separates the taps.
            var until = GameTime.Now + 0.5f;
            yield return () => GameTime.Now > until;
        }

        // The peak covers the process's whole life, so it is read last to take in every phase.
        figures.Add(("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20)));
    }
}
