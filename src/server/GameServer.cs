using System.Diagnostics;
using System.Net;

namespace Tallowmere.Server;

/// <summary>The game server's logic, whatever carries its requests. Safe to call from many threads.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>Every request path begins with this.</summary>
    public const string BasePath = "/mossHaven";

    public const int MaxBodyBytes = 1 << 20;

    /// <summary>
    /// How long a request waits in all for the file to open and for its full check: under the 5 s that a game waits for an
    /// answer, so that it learns that nothing was done rather than giving up on a change that might still be made.
    /// </summary>
    internal TimeSpan CheckAwaitedAtMost { get; set; } = TimeSpan.FromSeconds(4);

    private readonly Dictionary<string, Route> routes;
    private readonly ServerDatabase database;
    private readonly TimeProvider clock;
    private readonly AddressLedger? ledger;

    /// <param name="folder">Null keeps the data in memory.</param>
    /// <param name="clock">The one clock of every time the server keeps or answers; the system's unless given.</param>
    /// <param name="settings">The server inside the game's unless given.</param>
    public GameServer(string? folder = null, TimeProvider? clock = null, ServerSettings? settings = null)
        : this(folder, clock, settings, new FileSeams(), new FilePacing())
    {
    }

    /// <param name="seams">Where tests step into the file's handling.</param>
    /// <param name="pacing">How long the file's handling pauses and waits.</param>
    internal GameServer(string? folder, TimeProvider? clock, ServerSettings? settings, FileSeams seams, FilePacing pacing)
    {
        settings ??= ServerSettings.InGame;
        IServerFeature[] features =
        [
            new CloudSaves(),
            new Ranking(),
            new StarRankLists(),
            new Teams(settings.ChatLinesPerMinute),
            new Mails(),
        ];
        routes = features.SelectMany(feature => feature.Routes).ToDictionary(route => BasePath + route.Path);
        this.clock = clock ?? TimeProvider.System;
        ledger = settings.PerAddress is { } allowance ? new AddressLedger(allowance, this.clock) : null;
        var schema = features.Select(feature => feature.Schema).Append(KnownPlayers.Schema);
        var tables = string.Join(';', ledger is null ? schema : schema.Append(AddressLedger.Schema));
        database = new ServerDatabase(folder, tables, seams, pacing);
    }

    /// <summary>
    /// Opens the data now and throws if that fails: <see cref="DamagedDataException"/> for a damaged file. The full
    /// check of a file that was there goes on beside serving.
    /// </summary>
    public void Open() => database.Open();

    /// <summary>
    /// As <see cref="Open"/>, on a thread of its own, for a server that must not hold its caller meanwhile: requests wait
    /// for it within their bound, and the log tells how it failed.
    /// </summary>
    public void BeginOpening() => _ = database.Opened();

    /// <summary>Returns once what the request changed is stored. A request that fails changes nothing.</summary>
    /// <param name="sender">Whose allowance a change counts against; none counts nothing.</param>
    public HttpReply Handle(string path, ReadOnlyMemory<byte> body, IPAddress? sender = null) =>
        HandleAsync(path, body, sender).GetAwaiter().GetResult();

    /// <summary>
    /// As <see cref="Handle"/>, waiting without a thread for the file to open, when nothing opened it before, and for its
    /// full check: a change waits for it, and so does a read answered with a code other than done before the check had
    /// found every index whole, which an index that no longer matches its table would give for a row that is there. A
    /// list that comes out short is not told apart. Past <see cref="CheckAwaitedAtMost"/> in all it is refused with a 503
    /// and nothing done. Once the server begins to stop, a request that waits learns it at once.
    /// </summary>
    /// <param name="sentAt">When the request was sent, as <see cref="Stopwatch.GetTimestamp"/> counts: its bound counts from
    /// then. Now unless given.</param>
    /// <returns>A reply of <see cref="OwnReplies"/>, marked as the server's own.</returns>
    public async Task<HttpReply> HandleAsync(
        string path, ReadOnlyMemory<byte> body, IPAddress? sender = null, long? sentAt = null)
    {
        if (!routes.TryGetValue(path, out var route))
        {
            return OwnReplies.NoSuchPath();
        }

        if (body.Length > MaxBodyBytes)
        {
            return OwnReplies.TooLarge();
        }

        var since = sentAt ?? Stopwatch.GetTimestamp();
        try
        {
            // No await comes back to the caller's context, which Handle blocks.
            if (!database.IsOpen && await Awaited(route, database.Opened(), since).ConfigureAwait(false) is { } unopened)
            {
                return unopened;
            }

            if (!route.ReadsOnly && await RefusedUnchecked(route, since).ConfigureAwait(false) is { } refusal)
            {
                return refusal;
            }

            var wasWhole = database.IsKnownWhole;
            var (reply, code) = Answer(route, body, sender);
            if (route.ReadsOnly && code is not (null or ReplyCode.Done) && !wasWhole)
            {
                return await RefusedUnchecked(route, since).ConfigureAwait(false) ?? Answer(route, body, sender).Reply;
            }

            return reply;
        }
        catch (Exception cause)
        {
            return Refused(route, cause);
        }
    }

    /// <summary>
    /// Whether a change would be stored now, with no wait for the file's opening or its full check, nor refused for the
    /// pause after a change that could not be stored.
    /// </summary>
    public bool TakesChanges => database.TakesChanges;

    /// <summary>Every request that still waits for the file is answered at once that the server has stopped.</summary>
    public void Dispose() => database.Dispose();

    /// <summary>For tests, which hook into it.</summary>
    internal ServerDatabase Database => database;

    /// <summary>The reply, and the code of a well-formed request's answer.</summary>
    private (HttpReply Reply, int? Code) Answer(Route route, ReadOnlyMemory<byte> body, IPAddress? sender)
    {
        if (database.IsDamaged)
        {
            return (OwnReplies.Damaged(), null);
        }

        try
        {
            var request = Request.Parse(body, clock.GetUtcNow().ToUnixTimeMilliseconds());
            var reply = route.ReadsOnly
                ? database.Read(sql => route.Answer(request, sql))
                : database.Change(sql => Change(route, request, sql, sender));
            return reply is null ? (OwnReplies.AllowanceSpent(), null) : (OwnReplies.Answered(reply.ToJson()), reply.Code);
        }
        catch (Exception cause)
        {
            return (Refused(route, cause), null);
        }
    }

    private HttpReply Refused(Route route, Exception cause)
    {
        switch (cause)
        {
            case BadRequestException refusal:
                return OwnReplies.BadRequest(refusal.Status, refusal.Message);
            case AllowanceSpentException:
                return OwnReplies.AllowanceSpent();
            case var _ when FailureSort.IsDamage(cause) || FailureSort.IsClose(cause) || cause is FileUnavailableException:
                // Told once, in the log, by whichever met it first, or once for a run of the same failure.
                return OfFile(cause);
            default:
                // Never the request: its user id is the key to a save.
                Log.Error($"{route.Path} failed", cause);
                return OwnReplies.Internal();
        }
    }

    /// <summary>
    /// Null once the request may go on (a change once the check passed, a read once it found the file whole) or the file
    /// is known damaged, which the answer then tells.
    /// </summary>
    private async Task<HttpReply?> RefusedUnchecked(Route route, long since)
    {
        var refusal = await Awaited(route, database.WholeChecked(), since).ConfigureAwait(false);
        if ((route.ReadsOnly ? database.IsKnownWhole : database.IsChecked) || database.IsDamaged)
        {
            return null;
        }

        return refusal ?? OfFile(FailureSort.NotChecked());
    }

    /// <summary>
    /// Null once the task ended well; otherwise the refusal for how it failed, for the close that came first, or for a
    /// request that had waited <see cref="CheckAwaitedAtMost"/> in all.
    /// </summary>
    private async Task<HttpReply?> Awaited(Route route, Task task, long since)
    {
        var left = CheckAwaitedAtMost - Stopwatch.GetElapsedTime(since);
        try
        {
            await Task.WhenAny(task, database.Closed).WaitAsync(left > TimeSpan.Zero ? left : TimeSpan.Zero)
                .ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            return OwnReplies.StillChecking();
        }

        return (task.Exception?.InnerException ?? database.End) is { } failure ? Refused(route, failure) : null;
    }

    /// <summary>
    /// The file's end, in the one order that its state gives them, over whatever the request met; else what it met.
    /// </summary>
    private HttpReply OfFile(Exception trouble) => (database.End ?? trouble) switch
    {
        FileUnavailableException unavailable => OwnReplies.Unavailable(unavailable.Trouble, unavailable.Reply),
        var end when FailureSort.IsClose(end) => OwnReplies.Stopped(),

        // What is left is damage.
        _ => OwnReplies.Damaged(),
    };

    /// <summary>Null, with the work undone, when the sender's allowance refuses it.</summary>
    private Reply? Change(Route route, Request request, Sql sql, IPAddress? sender)
    {
        if (ledger is null || sender is null)
        {
            return route.Answer(request, sql);
        }

        Reply? reply = null;
        return ledger.TryCharge(sql, sender, () =>
        {
            reply = route.Answer(request, sql);
            return request.NewPlayers;
        })
            ? reply
            : null;
    }
}
