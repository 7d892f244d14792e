namespace Tallowmere.Platform;

/// <summary>Carries requests: over the network, to a server in this process, or to a test's script.</summary>
public interface IHttpTransport
{
    /// <summary>Returns at once and calls <paramref name="done"/> once, on any thread; with null for no response.</summary>
    void Send(HttpPost post, Action<HttpReply?> done);
}
