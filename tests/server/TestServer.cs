using System.Text.Json;

namespace Tallowmere.Server.Tests;

/// <summary>A game server, in memory unless given a folder, and the calls that a game makes of it.</summary>
internal sealed class TestServer : IDisposable
{
    public TestServer(string? folder = null, TimeProvider? clock = null, ServerSettings? settings = null) =>
        Server = new(folder, clock, settings, Seams, Pacing);

    public FileSeams Seams { get; } = new();

    /// <summary>With no pause after a failure, unless a test sets one: each request may try again.</summary>
    public FilePacing Pacing { get; } = new() { PauseAfterFailure = TimeSpan.Zero };

    public GameServer Server { get; }

    public static byte[] Body(string userId, string? data) =>
        JsonSerializer.SerializeToUtf8Bytes(new { project = 1, platform = 2, userId, data });

    public HttpReply Post(string path, byte[] body) => Server.Handle($"{GameServer.BasePath}/v1/{path}", body);

    public JsonElement Call(string path, string userId = "", string? data = null) =>
        JsonElement.Parse(Post(path, Body(userId, data)).Text);

    public void Save(string userId, string data) =>
        Assert.Equal(1, Call("saveUserInfo", userId, data).GetProperty("code").GetInt32());

    /// <summary>The stored record map as JSON, or null when there is none.</summary>
    public string? RecordOf(string userId) =>
        Call("queryUserInfo", userId) is var reply && reply.GetProperty("code").GetInt32() == 1
            ? reply.GetProperty("data").GetRawText()
            : null;

    public JsonElement[] Ranking() => [.. Call("queryRankInfo").GetProperty("data").EnumerateArray()];

    public void Dispose() => Server.Dispose();
}
