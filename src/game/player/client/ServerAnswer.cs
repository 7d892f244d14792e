namespace Q.Framework.MatchGame;

/// <summary>
/// How one request to the game server ended: taken, with the reply's text; refused for good, when the server read it and
/// said no, so that the same request is refused again; or not answered for now (no reply, a failure of the server, a
/// bound of the hour), when the same request may be taken later.
/// </summary>
/// <param name="Status">The HTTP status; 0 when no reply came.</param>
/// <param name="Message">What the server said of a refusal; empty when it was taken or nothing came.</param>
public readonly record struct ServerAnswer(string? Text, int Status, string Message)
{
    private const int TimedOut = 408;
    private const int TooMany = 429;

    // The game server answers every request with this while its file is damaged, until it is started on a whole copy.
    private const string FileDamagedMessage = "The server's file is damaged";

    public static ServerAnswer None => new(null, 0, "");

    public bool IsTaken => Text is not null;

    public bool IsRefusedForGood => Text is null && Status is >= 400 and < 500 and not (TimedOut or TooMany);

    public bool MayBeTakenLater => !IsTaken && !IsRefusedForGood;

    /// <summary>The server is there but cannot serve yet, and says to try again shortly.</summary>
    public bool IsUnavailable => Text is null && Status == 503;

    /// <summary>The server keeps nothing, now or later, until it is mended.</summary>
    public bool IsFileDamaged => IsUnavailable && Message == FileDamagedMessage;
}
