using System.Text;
using Tallowmere.Server;

namespace Tallowmere.Harness;

/// <summary>
/// Whatever stands between the game and its server, such as a proxy: it passes each request on, answers those of one path
/// or of all with a page of its own, which the server never sees and which bears none of its headers, or holds requests
/// back while it lets others through.
/// </summary>
public sealed class GoBetween(IHttpTransport server) : IHttpTransport
{
    private const string PageBody = "<html><body><h1>Not here</h1><p>proxy</p></body></html>";

    private readonly Dictionary<string, int> sent = [];
    private readonly List<Action> held = [];
    private (int Status, string? Path, bool IsServers)? page;
    private string? holds;
    private string? holdsNext;

    /// <summary>Where it passes requests on; another server may take its place, as one started again does.</summary>
    public IHttpTransport Server { get; set; } = server;

    /// <summary>
    /// While set, the server's replies are passed on without any of their headers, as a proxy told to hide them.
    /// </summary>
    public bool DropsMark { get; set; }

    /// <summary>Saves that came this far.</summary>
    public int Saves => Sent(MatchGameConst.SaveUserInfoWebURL);

    /// <summary>
    /// Answers the requests of <paramref name="path"/>, or of all when none, with <paramref name="status"/>: a page of
    /// its own, or one that bears the server's mark when <paramref name="isServers"/>, as the server's refusal would.
    /// </summary>
    public GoBetween Page(int status, string? path = null, bool isServers = false)
    {
        page = (status, path is null ? null : GameServer.BasePath + path, isServers);
        return this;
    }

    /// <summary>Passes everything on from now on.</summary>
    public void Pass() => page = null;

    /// <summary>Requests of <paramref name="path"/> wait for <see cref="Release"/>, and go on only then.</summary>
    public void Hold(string path) => holds = GameServer.BasePath + path;

    /// <summary>The next request of <paramref name="path"/> waits for <see cref="Release"/>; those after it pass.</summary>
    public GoBetween HoldNext(string path)
    {
        holdsNext = GameServer.BasePath + path;
        return this;
    }

    /// <summary>Passes the held requests on, oldest first, as the server stands now, and holds none from now on.</summary>
    public void Release()
    {
        (holds, holdsNext) = (null, null);
        held.ForEach(request => request());
        held.Clear();
    }

    /// <summary>How many requests of the path the game has sent, whoever answered them, held ones included.</summary>
    public int Sent(string path) => sent.GetValueOrDefault(GameServer.BasePath + path);

    public void Send(HttpPost post, Action<HttpReply?> done)
    {
        var path = post.Url.AbsolutePath;
        sent[path] = sent.GetValueOrDefault(path) + 1;
        if (path == holdsNext)
        {
            holdsNext = null;
            held.Add(() => PassOn(post, done));
        }
        else if (path == holds)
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
                Headers = answer.IsServers ? ServerMark.Headers() : HttpReply.HeadersOf(),
            });
            return;
        }

        Server.Send(post, reply => done(DropsMark && reply is not null ? reply with { Headers = HttpReply.HeadersOf() } : reply));
    }
}
