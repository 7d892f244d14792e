namespace Tallowmere.Platform;

/// <summary>How a fetch of the remote configuration ended.</summary>
public readonly record struct RemoteFetch(RemoteFetch.Outcome Status, DateTime FetchTime, DateTime ThrottleEnd = default)
{
    public enum Outcome
    {
        Success,
        Pending,
        Throttled,
        Error,
        Invalid,
    }
}
