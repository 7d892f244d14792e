using System.Text;

namespace Tallowmere.Server;

/// <summary>Serves the game from inside its own process, with no port open: in order, and off the main thread.</summary>
/// <param name="elsewhere">Carries the requests for any other address.</param>
public sealed class InProcessTransport(GameServer server, IHttpTransport elsewhere) : IHttpTransport, IDisposable
{
    /// <summary>The base address to give the game. No network can resolve it.</summary>
    public const string Url = $"https://{Host}{GameServer.BasePath}";

    private const string Host = "in-process.invalid";

    private Task last = Task.CompletedTask;

    public void Send(HttpPost post, Action<HttpReply?> done)
    {
        if (post.Url.Host != Host || post.PublicHostsOnly)
        {
            elsewhere.Send(post, done);
            return;
        }

        last = last.ContinueWith(
            _ => done(server.Handle(post.Url.AbsolutePath, Encoding.UTF8.GetBytes(post.Body))), TaskScheduler.Default);
    }

    /// <summary>Finishes the requests under way, then closes the server.</summary>
    public void Dispose()
    {
        last.Wait();
        server.Dispose();
    }
}
