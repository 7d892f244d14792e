using System.Diagnostics;
using System.Text;

namespace Tallowmere.Server;

/// <summary>Serves the game from inside its own process, with no port open: in order, and off the main thread.</summary>
/// <param name="elsewhere">Carries the requests for any other address.</param>
public sealed class InProcessTransport(GameServer server, IHttpTransport elsewhere) : IHttpTransport, IDisposable
{
    /// <summary>The base address to give the game. No network can resolve it.</summary>
    public const string Url = $"https://{Host}{GameServer.BasePath}";

    private const string Host = "in-process.invalid";

    private readonly Lock queueing = new();
    private Task last = Task.CompletedTask;

    /// <summary>A request's bound counts from here, however many wait before it.</summary>
    public void Send(HttpPost post, Action<HttpReply?> done)
    {
        if (post.Url.Host != Host || post.PublicHostsOnly)
        {
            elsewhere.Send(post, done);
            return;
        }

        var sentAt = Stopwatch.GetTimestamp();
        var body = Encoding.UTF8.GetBytes(post.Body);
        lock (queueing)
        {
            last = last.ContinueWith(
                async _ => done(await server.HandleAsync(post.Url.AbsolutePath, body, sentAt: sentAt)),
                TaskScheduler.Default).Unwrap();
        }
    }

    /// <summary>
    /// Finishes the requests under way while the server takes changes, then closes it; while it does not yet, it closes
    /// first, so that every request still waiting for its file learns at once that it has stopped.
    /// </summary>
    public void Dispose()
    {
        if (server.TakesChanges)
        {
            Finished();
        }

        server.Dispose();
        Finished();
    }

    private void Finished()
    {
        Task queued;
        lock (queueing)
        {
            queued = last;
        }

        queued.Wait();
    }
}
