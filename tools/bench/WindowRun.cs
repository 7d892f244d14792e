using System.Diagnostics;

namespace Tallowmere.Tools;

/// <summary>The shipped game in its real window, in real time, with a script in the player's place.</summary>
internal sealed class WindowRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Stopwatch waiting = Stopwatch.StartNew();
    private readonly Stopwatch still = Stopwatch.StartNew();
    private Func<bool> isDue = () => true;

    public FrameReport Frame { get; private set; }

    /// <summary>How long the picture before this frame had been on the screen.</summary>
    public TimeSpan SinceShown { get; private set; }

    /// <summary>Plays until the script ends. It yields conditions, and goes on after the next frame that meets each.</summary>
    public static void Play(TestPlayer player, Func<WindowRun, IEnumerable<Func<bool>>> script)
    {
        var run = new WindowRun();
        using var steps = script(run).GetEnumerator();
        var profile = Directory.CreateTempSubdirectory("tallowmere-");
        try
        {
            DesktopGame.Play(new PlayOptions(profile.FullName)
            {
                Seed = 1,
                WindowHeight = BenchWindow.Height,

                // A returning player's pictures are there from earlier starts.
                PictureFolder = PlayOptions.DefaultPictureFolder,
                BeforeStart = () => player.Save(),
                Settings = new GameSettings { Prepare = player.Equip },
                FrameEnded = frame => run.Advance(frame, steps),
            });
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    private void Advance(FrameReport frame, IEnumerator<Func<bool>> steps)
    {
        (Frame, SinceShown) = (frame, still.Elapsed);
        if (frame.IsShown)
        {
            still.Restart();
        }

        if (!isDue())
        {
            if (waiting.Elapsed > Patience)
            {
                throw new TimeoutException("The bench's script is stuck.");
            }
        }
        else if (steps.MoveNext())
        {
            isDue = steps.Current;
            waiting.Restart();
        }
        else
        {
            Stage.Shell.Quit();
        }
    }
}
