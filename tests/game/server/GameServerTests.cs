/*
 * Drives GameServer through Handle with raw request bytes and, in one test, through WebServer over
 * HTTP, and checks the status, the code in the reply and what is stored afterwards. Save, Call and
 * Ranking wrap Handle, and Body builds the request they send. xUnit creates a new instance of the
 * class for each test case, so the server field starts without saves and Dispose releases it when
 * the case ends.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Tallowmere.Server;

namespace Tallowmere.Game.Tests;

public sealed class GameServerTests : IDisposable
{
    private readonly GameServer server = new();

    /// <summary>
    /// Single quotes stand for double quotes until the test replaces them, so \'6\' becomes an
    /// escaped key of the inner document. The cases break the envelope first, then the user id,
    /// then the type and content of data.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9}'")]
    [InlineData("{'userId':'ann','data':'{\\'6\\':9}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'','data':'{\\'6\\':9}'}")]
    [InlineData("{'project':1,'platform':2,'userId':7,'data':'{\\'6\\':9}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'\\ud800','data':'{\\'6\\':9}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':{'6':9}}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'[9]'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':\\'high\\'}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9,\\'4\\':{}}'}")]
    [InlineData("{'project':1,'platform':2,'userId':'ann','data':'{\\'6\\':9,\\'nick\\':\\'a\\'}'}")]
    public void A_malformed_save_is_refused_and_changes_nothing(string body)
    {
        // A valid save comes first, so that a refusal can be told from a merge or an overwrite.
        Save("ann", """{"6":3}""");

        Assert.Equal(400, server.Handle("/mossHaven/v1/saveUserInfo", Encoding.UTF8.GetBytes(body.Replace('\'', '"'))).Status);
        Assert.Equal("""{"6":3}""", Call("queryUserInfo", "ann").GetProperty("data").GetRawText());
        Assert.Single(Ranking());
    }

    [Fact]
    public void Concurrent_partial_saves_lose_no_member_and_an_id_is_only_ever_a_value()
    {
        const string Id = "'; DROP TABLE saves; --{0}";

        // The saves meet on one id with a different member each; a lost read-merge-write would
        // leave fewer than 32 properties.
        Parallel.For(0, 32, kind => Save(Id, $$"""{"{{kind}}":"{{kind}}"}"""));

        Assert.Equal(32, Call("queryUserInfo", Id).GetProperty("data").GetPropertyCount());
        Assert.Equal(102, Call("queryUserInfo", "' OR ''='").GetProperty("code").GetInt32());
    }

    [Fact]
    public void The_ranking_lists_the_best_fifty_players_by_digest()
    {
        Assert.Empty(Ranking());
        for (var level = 1; level <= 60; level++)
        {
            Save($"secret-{level}", $$"""{"1":"secret-account","2":"secret-{{level}}","4":"Ann","5":null,"6":{{level}}}""");
        }

        // Changes member 2 so that it no longer equals the id it is saved under; level 60 is then
        // absent from the rows expected below.
        Save("secret-60", """{"2":"another-device"}""");
        // Merges over level 1, so the row keeps the name Ann and moves to the top.
        Save("secret-1", """{"6":99}""");

        var rows = Ranking();
        // Member 1 is the digest of the id and not the stored account; null comes back as an empty
        // string and the number as text.
        Assert.Equal($$"""{"1":"{{MatchGameUtil.GetMD5Str("secret-1")}}","4":"Ann","5":"","6":"99"}""", rows[0].GetRawText());
        Assert.Equal(
            Enumerable.Range(11, 49).Reverse().Select(level => $"{level}"), rows[1..].Select(row => $"{row.GetProperty("6")}"));
    }

    [Fact]
    public void A_failure_of_the_servers_own_is_a_5xx_that_logs_no_id()
    {
        using var host = new HeadlessHost();
        // A path beneath the assembly file cannot be a folder, so storage has to fail.
        using var broken = new GameServer(folder: Path.Combine(typeof(GameServer).Assembly.Location, "under a file"));

        Assert.Equal(500, broken.Handle("/mossHaven/v1/saveUserInfo", Body("secret-id", "{}")).Status);
        Assert.DoesNotContain("secret-id", Assert.Single(host.Log.Errors));
    }

    [Fact]
    public async Task On_a_port_it_refuses_other_paths_other_methods_and_large_bodies()
    {
        await using var web = await WebServer.StartAsync(server);
        // The client waits for the server's go-ahead before sending a body, so the refusal of a
        // large one can arrive as a status instead of a broken upload.
        using var client = new HttpClient { DefaultRequestHeaders = { ExpectContinue = true } };
        async Task<HttpStatusCode> Post(string path, string data) =>
            (await client.PostAsync($"{web.Url}/v1/{path}", new ByteArrayContent(Body("ann", data)))).StatusCode;

        Assert.Equal(HttpStatusCode.NotFound, await Post("nothing", "{}"));
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await client.GetAsync($"{web.Url}/v1/queryRankInfo")).StatusCode);
        Assert.Equal(
            HttpStatusCode.RequestEntityTooLarge, await Post("saveUserInfo", $$"""{"4":"{{new string('a', 1 << 20)}}"}"""));
        Assert.Empty(Ranking());
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The member names become the JSON names, so renaming a parameter changes the request.
    /// </summary>
    private static byte[] Body(string userId, string? data) =>
        JsonSerializer.SerializeToUtf8Bytes(new { project = 1, platform = 2, userId, data });

    private JsonElement Call(string path, string userId = "", string? data = null) =>
        JsonElement.Parse(server.Handle($"/mossHaven/v1/{path}", Body(userId, data)).Text);

    private void Save(string userId, string data) =>
        Assert.Equal(1, Call("saveUserInfo", userId, data).GetProperty("code").GetInt32());

    private JsonElement[] Ranking() => [.. Call("queryRankInfo").GetProperty("data").EnumerateArray()];
}
