/*
 * Checks that requests handed to the in-process transport while the server is still opening its
 * file each get a 503 about 300 ms after they were sent, and don't wait behind one another. The
 * test holds the opening on an event, sends three requests against one stopwatch and collects the
 * replies through completion sources. The finally block releases the event before it disposes of
 * the transport, so that the held opening can end.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

public sealed class InProcessTransportTests : IDisposable
{
    private const int Sent = 3;

    // Far longer than anything here takes: only a failure waits for it.
    private static readonly TimeSpan FailsAfter = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan Bound = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan TimerSlack = TimeSpan.FromMilliseconds(5);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

    [Fact]
    public async Task Requests_sent_together_while_the_file_opens_are_each_answered_within_the_bound_from_their_sending()
    {
        using (var first = new TestServer(folder.FullName))
        {
            first.Save("ann", """{"6":3}""");
        }

        using var mayOpen = new ManualResetEventSlim();
        var server = new TestServer(folder.FullName);
        // Blocks the opening until the event is set, so no request can be answered from the record
        // saved above.
        server.Seams.OpeningFile = mayOpen.Wait;
        server.Server.CheckAwaitedAtMost = Bound;
        var transport = new InProcessTransport(server.Server, new Nowhere());
        try
        {
            var sending = Stopwatch.StartNew();
            var answered = Enumerable.Range(0, Sent).Select(_ => new TaskCompletionSource<(TimeSpan, HttpReply?)>()).ToList();
            foreach (var reply in answered)
            {
                transport.Send(
                    new HttpPost(new Uri($"{InProcessTransport.Url}/v1/queryUserInfo"), """{"userId":"ann"}""", FailsAfter),
                    done => reply.SetResult((sending.Elapsed, done)));
            }

            var replies = await Task.WhenAll(answered.Select(reply => reply.Task)).WaitAsync(FailsAfter);
            // The ceiling is 450 ms. Waits taken one after another would end near 300, 600 and 900
            // ms, so the second reply would already fail.
            Assert.All(replies, reply =>
            {
                Assert.Equal(503, reply.Item2?.Status);
                // A wait's timer keeps a coarser clock than the stopwatch, and may end a hair before it reads the bound.
                Assert.InRange(reply.Item1, Bound - TimerSlack, Bound * 1.5);
            });
        }
        finally
        {
            mayOpen.Set();
            transport.Dispose();
        }
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    private sealed class Nowhere : IHttpTransport
    {
        /// <summary>
        /// Gives no reply, so a request passed on to it would fail the check for 503.
        /// </summary>
        public void Send(HttpPost post, Action<HttpReply?> done) => done(null);
    }
}
