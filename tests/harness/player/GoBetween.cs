using System.Text;

namespace Tallowmere.Harness;

/// <summary>
/// Whatever stands between the game and its server, such as a proxy: it passes each request on, answers with a page of
/// its own, which bears none of the server's headers, or holds a save back while it lets the next ones through.
/// </summary>
public sealed class GoBetween(IHttpTransport server) : IHttpTransport
{
    private readonly List<Action> held = [];

    /// <summary>Where it passes requests on; another server may take its place, as one started again does.</summary>
    public IHttpTransport Server { get; set; } = server;

    /// <summary>While not 0, every request is answered with this status and a page of the go-between's own.</summary>
    public int Page { get; set; }

    /// <summary>While set, the next save waits for <see cref="Release"/>; those after it pass.</summary>
    public bool HoldsNextSave { get; set; }

    /// <summary>Saves that came this far.</summary>
    public int Saves { get; private set; }

    /// <summary>Passes the held save on, as the server stands now.</summary>
    public void Release()
    {
        held.ForEach(save => save());
        held.Clear();
    }

    public void Send(HttpPost post, Action<HttpReply?> done)
    {
        var isSave = post.Url.AbsolutePath.EndsWith(MatchGameConst.SaveUserInfoWebURL, StringComparison.Ordinal);
        Saves += isSave ? 1 : 0;
        if (Page != 0)
        {
            done(new HttpReply(Page, Encoding.UTF8.GetBytes($"<html><body><h1>{Page}</h1></body></html>"), "Page"));
        }
        else if (isSave && HoldsNextSave)
        {
            HoldsNextSave = false;
            held.Add(() => Server.Send(post, done));
        }
        else
        {
            Server.Send(post, done);
        }
    }
}
