/*
 * Checks that a Rendition is painted once, whether by a worker through PaintSoon or on the spot
 * through TryPaintHere, and that the latter gives up rather than wait for a worker.
 */
namespace Tallowmere.Desktop.Tests;

public sealed class RenditionTests
{
    /// <summary>
    /// Bounds the waits, so that a deadlock fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Deadlock = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task The_window_never_waits_for_a_worker_that_has_begun_a_picture()
    {
        using var begun = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var rendition = new Rendition(1, _ =>
        {
            begun.Set();
            release.Wait();
            return null;
        });
        var work = rendition.PaintSoon();
        Assert.True(begun.Wait(Deadlock));

        // Were it to wait for the worker, it would wait for ever: the worker goes on only when told to.
        Assert.False(await Task.Run(rendition.TryPaintHere).WaitAsync(Deadlock));

        release.Set();
        await work.WaitAsync(Deadlock);
        // True now, since the worker has finished the painting.
        Assert.True(rendition.TryPaintHere());
    }

    [Fact]
    public async Task A_picture_that_no_worker_has_begun_is_painted_here_once()
    {
        var paintings = 0;
        var rendition = new Rendition(1, _ =>
        {
            paintings++;
            return null;
        });

        Assert.True(rendition.TryPaintHere());
        rendition.Paint();
        await rendition.PaintSoon().WaitAsync(Deadlock);
        // Three calls make one painting, although its result was null: null counts as painted.
        Assert.Equal(1, paintings);
    }
}
