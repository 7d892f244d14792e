namespace Tallowmere.Tools;

/// <summary>A full board: what a frame costs at rest and in the largest cascade, and how fast it plays with no window.</summary>
internal static class BoardBench
{
    private const int RestFrames = 300;
    private const int HeadlessRounds = 20;

    /// <summary>Two colour balls in the middle clear the board and win, with many moves left for the bonus.</summary>
    private const string Level = """
        moves 25
        targets r:10 g:10
        rgbyrgbyr
        gbyrgbyrg
        byrgbyrgb
        yrgbyrgby
        rgbyRGbyr
        gbyrgbyrg
        byrgbyrgb
        yrgbyrgby
        rrbyrgbyr
        """;

    public static IEnumerable<(string, double)> Measure()
    {
        using var window = new BenchWindow();
        using var game = TestGame.OnBoard(Level);

        void Frame()
        {
            game.Step();
            window.DrawStage();
        }

        // Reading the pixels back is the bench's own doing, and allocates.
        double BytesOfFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            window.SubmitStage();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            window.Finish();
            return bytes;
        }

        List<double> Cascade(Action frame)
        {
            game.Play(TestGame.LevelSetup(), Level).Tap(row: 4, column: 4);
            List<double> times = [];
            while (game.Outcome == LevelOutcome.None)
            {
                times.Add(Gauge.Milliseconds(frame));
            }

            return times;
        }

        // The bench waits for every picture that the game would paint on a worker, so a first run paints them all.
        Cascade(Frame);
        var cascade = Cascade(Frame);

        game.Play(TestGame.LevelSetup(), Level).Run(3);
        Frame();
        yield return ("board_frame_ms", Enumerable.Range(0, RestFrames).Average(_ => Gauge.Milliseconds(Frame)));
        yield return ("cascade_frame_p99_ms", cascade.Order().ElementAt(cascade.Count * 99 / 100));
        yield return ("idle_alloc_bytes", Enumerable.Range(0, RestFrames).Average(_ => BytesOfFrame()));

        var firstFrame = GameTime.Frame;
        var spent = Enumerable.Range(0, HeadlessRounds).Sum(_ => Gauge.Milliseconds(() => Cascade(() => game.Step())));
        yield return ("headless_speed", (GameTime.Frame - firstFrame) * GameTime.Delta * 1000 / spent);
    }
}
