namespace Tallowmere.Server;

/// <summary>The game server's logic, whatever carries its requests. Safe to call from many threads.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>Every request path begins with this.</summary>
    public const string BasePath = "/mossHaven";

    public const int MaxBodyBytes = 1 << 20;

    private static readonly IServerFeature[] Features =
    [
        new CloudSaves(),
        new Ranking(),
        new StarRankLists(),
        new Teams(),
        new Mails(),
    ];

    private readonly Dictionary<string, Route> routes =
        Features.SelectMany(feature => feature.Routes).ToDictionary(route => BasePath + route.Path);

    private readonly ServerDatabase database;
    private readonly TimeProvider clock;

    /// <param name="folder">Null keeps the data in memory.</param>
    /// <param name="clock">The one clock of every time the server keeps or answers; the system's unless given.</param>
    public GameServer(string? folder = null, TimeProvider? clock = null)
    {
        database = new ServerDatabase(folder, string.Join(';', Features.Select(feature => feature.Schema)));
        this.clock = clock ?? TimeProvider.System;
    }

    /// <summary>Opens the data now and throws if that fails; otherwise the first request does.</summary>
    public void Open() => database.Change(_ => true);

    /// <summary>Returns once what the request changed is stored. A request that fails changes nothing.</summary>
    public HttpReply Handle(string path, ReadOnlyMemory<byte> body)
    {
        if (!routes.TryGetValue(path, out var route))
        {
            return new HttpReply(StatusCodes.Status404NotFound, [], "No such path");
        }

        if (body.Length > MaxBodyBytes)
        {
            return new HttpReply(StatusCodes.Status413PayloadTooLarge, [], "The body is too large");
        }

        try
        {
            var request = Request.Parse(body, clock.GetUtcNow().ToUnixTimeMilliseconds());
            Reply Answer(Sql sql) => route.Answer(request, sql);
            var reply = route.ReadsOnly ? database.Read(Answer) : database.Change(Answer);
            return new HttpReply(StatusCodes.Status200OK, reply.ToJson());
        }
        catch (BadRequestException refusal)
        {
            return new HttpReply(refusal.Status, [], refusal.Message);
        }
        catch (Exception cause)
        {
            // Never the request: its user id is the key to a save.
            Log.Error($"{route.Path} failed", cause);
            return new HttpReply(StatusCodes.Status500InternalServerError, [], "Internal failure");
        }
    }

    public void Dispose() => database.Dispose();
}
