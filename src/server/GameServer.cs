using System.Net;

namespace Tallowmere.Server;

/// <summary>The game server's logic, whatever carries its requests. Safe to call from many threads.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>Every request path begins with this.</summary>
    public const string BasePath = "/mossHaven";

    public const int MaxBodyBytes = 1 << 20;

    private readonly Dictionary<string, Route> routes;
    private readonly ServerDatabase database;
    private readonly TimeProvider clock;
    private readonly AddressLedger? ledger;

    // The damage is logged once: every later request gets the same answer without reaching the file.
    private int isDamageTold;

    /// <param name="folder">Null keeps the data in memory.</param>
    /// <param name="clock">The one clock of every time the server keeps or answers; the system's unless given.</param>
    /// <param name="settings">The server inside the game's unless given.</param>
    public GameServer(string? folder = null, TimeProvider? clock = null, ServerSettings? settings = null)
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
        database = new ServerDatabase(folder, string.Join(';', ledger is null ? schema : schema.Append(AddressLedger.Schema)));
    }

    /// <summary>Opens the data now and throws if that fails: <see cref="DamagedDataException"/> for a damaged file.</summary>
    public void Open() => database.Change(_ => true);

    /// <summary>Returns once what the request changed is stored. A request that fails changes nothing.</summary>
    /// <param name="sender">Whose allowance a change counts against; none counts nothing.</param>
    public HttpReply Handle(string path, ReadOnlyMemory<byte> body, IPAddress? sender = null)
    {
        if (!routes.TryGetValue(path, out var route))
        {
            return new HttpReply(StatusCodes.Status404NotFound, [], "No such path");
        }

        if (body.Length > MaxBodyBytes)
        {
            return new HttpReply(StatusCodes.Status413PayloadTooLarge, [], "The body is too large");
        }

        if (database.IsDamaged)
        {
            return Damaged();
        }

        try
        {
            var request = Request.Parse(body, clock.GetUtcNow().ToUnixTimeMilliseconds());
            var reply = route.ReadsOnly
                ? database.Read(sql => route.Answer(request, sql))
                : database.Change(sql => Change(route, request, sql, sender));
            return reply is null ? AllowanceSpent() : new HttpReply(StatusCodes.Status200OK, reply.ToJson());
        }
        catch (BadRequestException refusal)
        {
            return new HttpReply(refusal.Status, [], refusal.Message);
        }
        catch (AllowanceSpentException)
        {
            return AllowanceSpent();
        }
        catch (Exception cause) when (DamagedDataException.Tells(cause))
        {
            if (Interlocked.Exchange(ref isDamageTold, 1) == 0)
            {
                Log.Error($"The server's file is damaged: it serves nothing more until it is put back whole. {cause.Message}");
            }

            return Damaged();
        }
        catch (Exception cause)
        {
            // Never the request: its user id is the key to a save.
            Log.Error($"{route.Path} failed", cause);
            return new HttpReply(StatusCodes.Status500InternalServerError, [], "Internal failure");
        }
    }

    public void Dispose() => database.Dispose();

    private static HttpReply AllowanceSpent() =>
        new(StatusCodes.Status429TooManyRequests, [], "This address has added as much as it may in an hour");

    private static HttpReply Damaged() =>
        new(StatusCodes.Status503ServiceUnavailable, [], "The server's file is damaged");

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
