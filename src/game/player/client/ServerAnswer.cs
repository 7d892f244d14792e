namespace Q.Framework.MatchGame;

/// <summary>
/// How one request to the game server ended: taken, with the reply's text; refused for good, when the server itself read
/// it and said no, so that the same request is refused again; or not taken for now (no reply, a failure or a bound of the
/// server's, or a page of whatever stands between the game and the server, such as a proxy's), when the same request may
/// be taken later.
/// </summary>
/// <param name="Status">The HTTP status; 0 when no reply came.</param>
/// <param name="Message">What the server said of a refusal; empty when it was taken or nothing came.</param>
/// <param name="IsServers">The reply is the game server's own word, not a go-between's page.</param>
public readonly record struct ServerAnswer(string? Text, int Status, string Message, bool IsServers)
{
    /// <summary>Every reply of the game server's own bears it; a go-between's own page does not.</summary>
    public const string OwnReplyHeader = "Tallowmere-Server";

    private const int BadRequest = 400;
    private const int TooLarge = 413;
    private const int TooMany = 429;
    private const int Unavailable = 503;

    // The game server answers every request with this while its file is damaged, until it is started on a whole copy.
    private const string FileDamagedMessage = "The server's file is damaged";

    // And with these once it has begun to stop, or once its file was taken from under it, until it is started again.
    private const string StoppedMessage = "The server has stopped";
    private const string FileReplacedMessage = "The server's file was removed or replaced: it must be started again";

    public static ServerAnswer None => new(null, 0, "", IsServers: false);

    public bool IsTaken => Text is not null;

    /// <summary>
    /// The server read the request and said no, to what it holds: the same request is refused at every try. A path or a
    /// method that it does not know, or any go-between's refusal, says nothing of what was sent.
    /// </summary>
    public bool IsRefusedForGood => !IsTaken && IsServers && Status is BadRequest or TooLarge;

    public bool MayBeTakenLater => !IsTaken && !IsRefusedForGood;

    /// <summary>The server is there but cannot serve yet, and says to try again shortly.</summary>
    public bool IsUnavailable => !IsTaken && IsServers && Status == Unavailable;

    /// <summary>The server keeps nothing, now or later, until it is started again on a whole file.</summary>
    public bool IsFileDamaged => IsUnavailable && Message == FileDamagedMessage;

    /// <summary>
    /// The file that took what was sent before is no longer the server's: it may start again afresh or on an older copy,
    /// which lacks what the earlier uploads gave it.
    /// </summary>
    public bool IsFileLost => IsUnavailable && Message is FileDamagedMessage or FileReplacedMessage;

    /// <summary>
    /// The server is there and answers, but stores nothing for now (a full disk, another program's hold on its file, its
    /// check, an hour's bound): an answer to a read says nothing of when it stores again. A server that is damaged, has
    /// stopped or lost its file answers no read either, so that any answer shows it back.
    /// </summary>
    public bool StoresNothingForNow => !IsTaken && IsServers && (Status == TooMany || (IsUnavailable && !RefusesEverything));

    private bool RefusesEverything => Message is FileDamagedMessage or StoppedMessage or FileReplacedMessage;
}
