using System.Text;
using Tallowmere.Server;

namespace Tallowmere.Harness;

/// <summary>A network that records every request and answers as a test says. What has no answer gets no response.</summary>
public sealed class ScriptedServer : IHttpTransport
{
    private readonly Dictionary<string, HttpReply> answers = [];
    private readonly List<Action> held = [];

    public List<HttpPost> Requests { get; } = [];

    /// <summary>While set, answers wait for <see cref="Release"/>.</summary>
    public bool IsHolding { get; set; }

    /// <param name="isServers">The answer is the game server's own, not a page of a go-between such as a proxy.</param>
    public ScriptedServer Answer(string path, string body, int status = 200, bool isServers = true)
    {
        answers[path] = new HttpReply(status, Encoding.UTF8.GetBytes(body))
        {
            Headers = isServers ? ServerMark.Headers() : HttpReply.HeadersOf(),
        };
        return this;
    }

    public List<string> BodiesSentTo(string path) => [.. Requests.Where(post => IsFor(post, path)).Select(post => post.Body)];

    /// <summary>Lets the held answers go, oldest first.</summary>
    public void Release()
    {
        IsHolding = false;
        held.ForEach(answer => answer());
        held.Clear();
    }

    public void Send(HttpPost post, Action<HttpReply?> done)
    {
        Requests.Add(post);
        var reply = answers.FirstOrDefault(answer => IsFor(post, answer.Key)).Value;
        held.Add(() => done(reply));
        if (!IsHolding)
        {
            Release();
        }
    }

    private static bool IsFor(HttpPost post, string path) => post.Url.AbsolutePath.EndsWith(path, StringComparison.Ordinal);
}
