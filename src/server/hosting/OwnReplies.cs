namespace Tallowmere.Server;

/// <summary>
/// The replies the server makes, each marked as its own and a refusal with its reason, so that the game reads the reason
/// and never the words, which are for people.
/// </summary>
public static class OwnReplies
{
    /// <summary>A well-formed request's answer, whatever its code.</summary>
    public static HttpReply Answered(byte[] json) => new(StatusCodes.Status200OK, json) { Headers = ServerMark.Headers() };

    public static HttpReply Refused(int status, ServerReason reason, string words) =>
        new(status, [], words) { Headers = ServerMark.Headers(reason) };

    public static HttpReply NoSuchPath() => Refused(StatusCodes.Status404NotFound, ServerReason.NotServed, "No such path");

    public static HttpReply OnlyPost() =>
        Refused(StatusCodes.Status405MethodNotAllowed, ServerReason.NotServed, "Only POST");

    public static HttpReply TooLarge() =>
        Refused(StatusCodes.Status413PayloadTooLarge, ServerReason.TooLarge, "The body is too large");

    /// <summary>
    /// A request that the server refused as it read it: too large for 413, malformed for 400, and for any other status
    /// (a body that came too slowly, say) not read, since what was sent may pass another time.
    /// </summary>
    public static HttpReply BadRequest(int status, string words) => Refused(status, status switch
    {
        StatusCodes.Status413PayloadTooLarge => ServerReason.TooLarge,
        StatusCodes.Status400BadRequest => ServerReason.Malformed,
        _ => ServerReason.Unread,
    }, words);

    public static HttpReply Internal() =>
        Refused(StatusCodes.Status500InternalServerError, ServerReason.Internal, "Internal failure");

    public static HttpReply Damaged() =>
        Refused(StatusCodes.Status503ServiceUnavailable, ServerReason.Damaged, "The server's file is damaged");

    public static HttpReply Stopped() =>
        Refused(StatusCodes.Status503ServiceUnavailable, ServerReason.Stopped, "The server has stopped");

    public static HttpReply StillChecking() => Refused(
        StatusCodes.Status503ServiceUnavailable, ServerReason.Checking,
        "The server is still checking its file: try again shortly");

    public static HttpReply AllowanceSpent() => Refused(
        StatusCodes.Status429TooManyRequests, ServerReason.AllowanceSpent,
        "This address has added as much as it may in an hour");

    /// <summary>A trouble of the file that is neither damage nor a close, in the words the trouble has for a reply.</summary>
    public static HttpReply Unavailable(FileTrouble trouble, string words) =>
        Refused(StatusCodes.Status503ServiceUnavailable, ReasonOf(trouble), words);

    private static ServerReason ReasonOf(FileTrouble trouble) => trouble switch
    {
        FileTrouble.DiskFull => ServerReason.DiskFull,
        FileTrouble.NotWritable => ServerReason.NotWritable,
        FileTrouble.HeldElsewhere => ServerReason.Held,
        FileTrouble.Gone => ServerReason.FileLost,
        _ => ServerReason.NotChecked,
    };
}
