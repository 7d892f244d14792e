using System.Text;
using Tallowmere.Server;

namespace Tallowmere.Game.Tests;

/// <summary>
/// What stands between the game and the real server, such as a proxy: it passes every request on, or, while told to,
/// answers the requests of one path or of all with a page of its own, which the server never sees, or holds those of a
/// path back.
/// </summary>
public sealed class GoBetween(RealServer server) : IHttpTransport
{
    private const string PageBody = "<html><body><h1>Not here</h1><p>nginx</p></body></html>";

    private (int Status, string? Path, bool IsServers)? page;
    private readonly Dictionary<string, int> sent = [];
    private readonly List<Action> held = [];
    private string? holds;

    /// <summary>
    /// Answers the requests of <paramref name="path"/>, or of all when none, with <paramref name="status"/>: a page of
    /// its own, or one that bears the server's mark when <paramref name="isServers"/>, as the server's refusal would.
    /// </summary>
    public void Page(int status, string? path = null, bool isServers = false) =>
        page = (status, path is null ? null : GameServer.BasePath + path, isServers);

    /// <summary>Passes everything on from now on.</summary>
    public void Pass() => page = null;

    /// <summary>Requests of <paramref name="path"/> wait for <see cref="Release"/>, and go on only then.</summary>
    public void Hold(string path) => holds = GameServer.BasePath + path;

    /// <summary>Passes the held requests on, oldest first, and holds none from now on.</summary>
    public void Release()
    {
        holds = null;
        held.ForEach(request => request());
        held.Clear();
    }

    /// <summary>How many requests of the path the game has sent, whoever answered them, held ones included.</summary>
    public int Sent(string path) => sent.GetValueOrDefault(GameServer.BasePath + path);

    public void Send(HttpPost post, Action<HttpReply?> done)
    {
        var path = post.Url.AbsolutePath;
        sent[path] = sent.GetValueOrDefault(path) + 1;
        if (path == holds)
        {
            held.Add(() => PassOn(post, done));
        }
        else
        {
            PassOn(post, done);
        }
    }

    private void PassOn(HttpPost post, Action<HttpReply?> done)
    {
        if (page is { } answer && (answer.Path is null || answer.Path == post.Url.AbsolutePath))
        {
            done(new HttpReply(answer.Status, Encoding.UTF8.GetBytes(PageBody))
            {
                Headers = answer.IsServers ? GameServer.OwnReplyHeaders : HttpReply.HeadersOf(),
            });
            return;
        }

        server.Send(post, done);
    }
}
