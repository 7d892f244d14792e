using System.Text.Json;

namespace Q.Framework.MatchGame;

/// <summary>
/// How one request to the game server ended: taken, with the reply's text; refused for good, when the server itself read
/// it and said no, so that the same request is refused again; or not taken for now (no reply, a failure or a bound of the
/// server's, or a page of whatever stands between the game and the server, such as a proxy's), when the same request may
/// be taken later. What the server meant is read from its status and its reason, never from its words.
/// </summary>
/// <param name="Status">The HTTP status; 0 when no reply came.</param>
/// <param name="Message">What the server said of a refusal, for people; empty when it was taken or nothing came.</param>
/// <param name="IsServers">The reply is the game server's own word, not a go-between's page.</param>
/// <param name="Reason">Why the server refused it, as its reply names it; none for a go-between's page.</param>
public readonly record struct ServerAnswer(
    string? Text, int Status, string Message, bool IsServers, ServerReason Reason = ServerReason.None)
{
    private const int TooMany = 429;
    private const int Unavailable = 503;
    private const string CodeMember = "code";

    // Longer, the body is no message of the game server's, such as a page of a proxy.
    private const int MaxRefusalLength = 200;

    public static ServerAnswer None => new(null, 0, "", IsServers: false);

    public bool IsTaken => Text is not null;

    /// <summary>
    /// A success that holds a whole answer of the server's form but lacks its mark: a go-between passed the server's
    /// answer on and dropped the header, so that no answer through it is ever taken.
    /// </summary>
    public bool IsMarkDropped { get; private init; }

    /// <summary>
    /// The server read the request and said no, to what it holds: the same request is refused at every try. Read from the
    /// reason alone: a path or a method that it does not serve, a body it could not read, or any go-between's refusal
    /// says nothing of what was sent.
    /// </summary>
    public bool IsRefusedForGood => !IsTaken && IsServers && Reason is ServerReason.Malformed or ServerReason.TooLarge;

    public bool MayBeTakenLater => !IsTaken && !IsRefusedForGood;

    /// <summary>The server keeps nothing, now or later, until it is started again on a whole file.</summary>
    public bool IsFileDamaged => IsUnavailable && Reason == ServerReason.Damaged;

    /// <summary>
    /// The server is there and answers, but stores nothing for now (a full disk, another program's hold on its file, its
    /// check, an hour's bound): an answer to a read says nothing of when it stores again. A server that is damaged, has
    /// stopped or lost its file answers no read either, so that any answer shows it back.
    /// </summary>
    public bool StoresNothingForNow => !IsTaken && IsServers && (Status == TooMany
        || (IsUnavailable && Reason is not (ServerReason.Damaged or ServerReason.Stopped or ServerReason.FileLost)));

    /// <summary>The server is there but cannot serve yet, and says to try again shortly.</summary>
    private bool IsUnavailable => !IsTaken && IsServers && Status == Unavailable;

    /// <summary>
    /// Reads a reply, or none: only a success that bears the server's mark and holds its whole answer is taken, so that a
    /// go-between's own page of success, JSON or not, is never taken for the server's answer, nor is a body that a cache
    /// or a cut connection left empty or short under the server's headers.
    /// </summary>
    public static ServerAnswer Of(HttpReply? reply)
    {
        if (reply is null)
        {
            return None;
        }

        var isServers = ServerMark.IsServers(reply);
        if (reply.IsSuccess && isServers)
        {
            return IsWholeAnswer(reply.Body)
                ? new ServerAnswer(reply.Text, reply.Status, "", IsServers: true)
                : new ServerAnswer(null, reply.Status, "The reply holds no whole answer", IsServers: false);
        }

        if (isServers)
        {
            return new ServerAnswer(null, reply.Status, Refusal(reply), IsServers: true, ServerMark.ReasonOf(reply));
        }

        return reply.IsSuccess && IsWholeAnswer(reply.Body)
            ? new ServerAnswer(null, reply.Status, $"A whole answer without {ServerMark.OwnHeader}", IsServers: false)
            {
                IsMarkDropped = true,
            }
            : new ServerAnswer(null, reply.Status, reply.Message, IsServers: false);
    }

    /// <summary>Every answer of the server's is a JSON object with a numeric code.</summary>
    private static bool IsWholeAnswer(byte[] body)
    {
        try
        {
            using var answer = JsonDocument.Parse(body);
            return answer.RootElement.ValueKind == JsonValueKind.Object
                && answer.RootElement.TryGetProperty(CodeMember, out var code) && code.ValueKind == JsonValueKind.Number;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// What the server said of a refusal: a server on the network says it in the body, under a status line that only
    /// names the status; the one inside the game says it in the message.
    /// </summary>
    private static string Refusal(HttpReply reply)
    {
        var said = reply.Text.Split('\n', 2)[0].Trim();
        return said.Length is > 0 and <= MaxRefusalLength && said[0] != '<' ? said : reply.Message;
    }
}
