namespace Tallowmere.Platform;

/// <summary>HTTP that never blocks a frame.</summary>
public static class Http
{
    /// <summary>What carries the requests. Without one the machine is offline and every request fails.</summary>
    public static IHttpTransport? Transport { get; set; }

    /// <summary>Answers exactly once, later and on the main thread; with null when no response came.</summary>
    public static void Post(HttpPost post, Action<HttpReply?> onReply)
    {
        var toMainThread = MainThread.Mailbox;
        if (Transport is null)
        {
            Deliver(null);
        }
        else
        {
            Transport.Send(post, Deliver);
        }

        void Deliver(HttpReply? reply) => toMainThread(() => onReply(reply));
    }
}
