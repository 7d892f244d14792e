using System.Text;
using Tallowmere.Server;

namespace Tallowmere.Harness;

/// <summary>The real game server in memory, answering on the next frame. Several games may use it one after another.</summary>
/// <param name="clock">The server's clock: the machine's unless given, such as <see cref="PlayedClock"/>.</param>
public sealed class RealServer(TimeProvider? clock = null) : IHttpTransport, IDisposable
{
    private readonly GameServer server = new(clock: clock);
    private readonly List<Action> held = [];

    /// <summary>While set, no request gets a response.</summary>
    public bool IsDown { get; set; }

    /// <summary>
    /// While set, each request is carried out but its response is lost, as when the connection breaks after the commit.
    /// </summary>
    public bool LosesAnswers { get; set; }

    /// <summary>While set, requests wait for <see cref="Release"/>, and are carried out only then.</summary>
    public bool IsHolding { get; set; }

    /// <summary>Stores another player's record, as their game would.</summary>
    public RealServer With(string id, int level, string nick = "", string head = "")
    {
        var data = new PlayerData { user_id = id, distinct_id = id, playerLevel = level, userNick = nick, userHeadUrl = head };
        var map = PlayerData.ToDataString(data);
        Call(MatchGameConst.SaveUserInfoWebURL, new { project = 1, platform = 2, userId = id, data = map });
        return this;
    }

    /// <summary>The record stored under an id, or null.</summary>
    public PlayerData? RecordOf(string id)
    {
        var reply = Call(MatchGameConst.QueryUserInfoWebURL, new { project = 1, platform = 2, userId = id });
        if (RecordText.FromJson<Answer>(reply.Text)?.data is not { } map)
        {
            return null;
        }

        var data = new PlayerData();
        PlayerData.ToPlayerData(map, data);
        return data;
    }

    /// <summary>The version that the record of an id stands at, as a device in step with it keeps it.</summary>
    public CloudVersion VersionOf(string id)
    {
        var reply = Call(MatchGameConst.QueryUserInfoWebURL, new { project = 1, platform = 2, userId = id });
        var version = RecordText.FromJson<Answer>(reply.Text)?.version;
        return version is null ? CloudVersion.None : new(version.lineage ?? "", version.number);
    }

    /// <summary>Sends one request as another player's game would, and gives the reply's text.</summary>
    public string Post(string path, object body) => Call(path, body).Text;

    /// <summary>Carries out the held requests, oldest first, as the server stands now.</summary>
    public void Release()
    {
        IsHolding = false;
        held.ForEach(request => request());
        held.Clear();
    }

    public void Send(HttpPost post, Action<HttpReply?> done)
    {
        if (IsHolding)
        {
            held.Add(() => Send(post, done));
            return;
        }

        var reply = IsDown ? null : server.Handle(post.Url.AbsolutePath, Encoding.UTF8.GetBytes(post.Body));
        done(LosesAnswers ? null : reply);
    }

    public void Dispose() => server.Dispose();

    private HttpReply Call(string path, object body) =>
        server.Handle(GameServer.BasePath + path, Encoding.UTF8.GetBytes(RecordText.ToJson(body)));

    private sealed record Answer(Dictionary<string, string>? data, Version? version);

    private sealed record Version(string? lineage, long number);
}
