/*
 * Draws the floor's grid through the game's stage, so that setting its figures beside the floor's
 * shows what the renderer adds. Measure builds the page once, then each frame steps the host and
 * draws the stage.
 */
namespace Tallowmere.Tools;

/// <summary>The floor's scene again, now made of nodes and real art and drawn by the game's renderer.</summary>
internal static class RendererBench
{
    private const float Cell = Screen.Width / FloorBench.Columns;
    private static readonly string[] Tints = ["red", "green", "blue", "yellow", "purple", "orange"];

    public static IEnumerable<(string, double)> Measure()
    {
        using var window = new BenchWindow();
        using var host = new HeadlessHost();
        var page = Stage.Root.Child().Add(new Canvas()).Node;
        page.Picture("launch/village");
        page.Child("title", 0, 500).Add(new Label { Text = "Level 12", FontSize = 60, OutlineWidth = 6 });
        for (var i = 0; i < FloorBench.Sprites; i++)
        {
            var (row, column) = Math.DivRem(i, FloorBench.Columns);
            // Centres the grid on the page: columns run from -4 to 4 cells and rows from 4.5 down
            // to -4.5, so sprite 13 sits at (0, 3.5) cells.
            page.Picture($"launch/tile#{Tints[i % Tints.Length]}", (column - 4) * Cell, (4.5f - row) * Cell);
        }

        void Frame()
        {
            host.Step();
            window.DrawStage();
        }

        Frame();
        yield return ("renderer_first_frame_s", Gauge.SecondsSinceStart);
        yield return ("renderer_frame_ms", Gauge.MedianMilliseconds(Frame));
        yield return ("renderer_memory_mb", Gauge.MemoryMb);
        // Only submitting is counted, as reading the pixels back allocates on the bench's own
        // account; Finish follows once, outside the count.
        yield return ("renderer_frame_bytes", Gauge.AllocatedBytes(window.SubmitStage, runs: 20));
        window.Finish();
    }
}
