/*
 * Checks that stopping the web server at once answers, with 503, the saves that wait for a
 * database lock. A second SQLite connection holds the write lock while twenty saves go out over
 * raw sockets, and then the stop is timed. The test runs both with the file opened beforehand and
 * with the opening left to happen under the lock.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

public sealed class WebServerStopTests : IDisposable
{
    private const int Waiting = 20;

    // Far longer than anything here takes: only a failure waits for it.
    private static readonly TimeSpan FailsAfter = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_stop_while_changes_wait_for_another_process_that_holds_the_file_answers_each_at_once(bool isServing)
    {
        var path = Path.Combine(folder.FullName, "server.db");
        using (var first = new TestServer(folder.FullName))
        {
            first.Save("ann", """{"6":3}""");
        }

        // Another process holds the right to write, for which making the tables waits, or else each change.
        using var server = new TestServer(folder.FullName);
        // Far above the two seconds allowed for the stop, so a lock wait that runs out can't be
        // what answers the saves.
        server.Pacing.LockAwaitedAtMost = FailsAfter;
        if (isServing)
        {
            server.Server.Open();
            await server.Server.Database.WholeChecked().WaitAsync(FailsAfter);
        }

        using var other = new SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        // A transaction that isn't deferred takes the write lock as it begins; a deferred one
        // would hold nothing yet.
        using var held = other.BeginTransaction(deferred: false);
        var web = await WebServer.StartAsync(server.Server);
        var url = new Uri(web.Url);
        var changes = Enumerable.Range(0, Waiting).Select(change => RawHttp.Exchange(
            url, RawHttp.Post(url, "saveUserInfo", TestServer.Body($"player-{change}", """{"6":4}""")))).ToList();
        var all = Task.WhenAll(changes);
        // After 300 ms at least one save must still be waiting, or the stop would have nothing to
        // cut short.
        Assert.NotSame(all, await Task.WhenAny(all, Task.Delay(TimeSpan.FromMilliseconds(300))));

        var stopping = Stopwatch.StartNew();
        await web.DisposeAsync().AsTask().WaitAsync(FailsAfter);
        var replies = await all.WaitAsync(FailsAfter);
        Assert.All(replies, reply => Assert.Equal((503, "The server has stopped"), reply));
        Assert.InRange(stopping.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }
}
