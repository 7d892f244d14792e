/*
 * Runs a web server on a port over a test server of its own for each test, and checks what clients
 * get back and what is stored. xUnit awaits InitializeAsync before a test and DisposeAsync after
 * it. Well-formed traffic goes through HttpClient or the Exchange helper, while malformed requests
 * are built as text by Raw, Save and Chunked and sent byte for byte by RawHttp. Several tests also
 * save or read through the test server directly, so that a check doesn't rest on the port alone.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json;

namespace Tallowmere.Server.Tests;

public sealed class WebServerTests : IAsyncLifetime
{
    /// <summary>
    /// Written out because the static request data is built without a running server; it has to
    /// agree with the path in web.Url.
    /// </summary>
    private const string Paths = "/mossHaven/v1";
    /// <summary>
    /// Compared as text with the JSON that comes back, so spacing and the order of members count.
    /// </summary>
    private const string Saved = """{"4":"Vic","6":40}""";

    private readonly TestServer server = new();
    private WebServer web = null!;

    /// <summary>
    /// Each row holds the request, the status expected and whether the client stops sending
    /// afterwards. The chunked row declares no length, so its size shows only as the body is read.
    /// The row that promises 90 bytes sends fewer and hangs up, and expects no reply at all. In the
    /// last two rows, the first has a byte that isn't valid UTF-8 and the second names userId
    /// twice.
    /// </summary>
    public static TheoryData<string, int, bool> HostileRequests => new()
    {
        { "GARBAGE\r\n\r\n", 400, false },
        { Raw("GET", "queryRankInfo"), 405, false },
        { Raw("POST", "../../../etc/passwd", "Content-Length: 2\r\n", "{}"), 404, false },
        { Raw("POST", "saveUserInfo", "Content-Length: 2000000\r\n"), 413, false },
        { Raw("POST", "saveUserInfo", "Transfer-Encoding: chunked\r\n", Chunked(1 << 21)), 413, false },
        { Raw("POST", "saveUserInfo", "Content-Length: 90\r\n", "{\"project\":1"), RawHttp.NoReply, true },
        { Raw("POST", "saveUserInfo", "Content-Length: -1\r\n"), 400, false },
        { Raw("POST", "saveUserInfo", "Content-Length: 2\r\nContent-Length: 3\r\n", "{}"), 400, false },
        { Raw("POST", "saveUserInfo", $"X-Filler: {new string('a', 1 << 16)}\r\n"), 431, false },
        { Save(new string('[', 100_000)), 400, false },
        { Save("{\"project\":1,\"platform\":2,\"userId\":\"vic\xff\",\"data\":\"{}\"}"), 400, false },
        { Save("{\"project\":1,\"platform\":2,\"userId\":\"vic\",\"data\":\"{\\\"6\\\":1}\",\"userId\":\"eve\"}"), 400, false },
    };

    private Uri Url => new(web.Url);

    public async Task InitializeAsync() => web = await WebServer.StartAsync(server.Server);

    /// <summary>
    /// The web server goes first, because it serves requests from the test server's own server.
    /// </summary>
    public async Task DisposeAsync()
    {
        await web.DisposeAsync();
        server.Dispose();
    }

    [Fact]
    public async Task On_a_port_it_refuses_other_paths_other_methods_and_large_bodies()
    {
        // With Expect: 100-continue the client holds back the body for a while, so a refusal by
        // size can arrive before a large upload is under way.
        using var client = new HttpClient { DefaultRequestHeaders = { ExpectContinue = true } };
        async Task<HttpStatusCode> Post(string path, string data) =>
            (await client.PostAsync($"{web.Url}/v1/{path}", new ByteArrayContent(TestServer.Body("ann", data)))).StatusCode;

        Assert.Equal(HttpStatusCode.NotFound, await Post("nothing", "{}"));
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await client.GetAsync($"{web.Url}/v1/queryRankInfo")).StatusCode);
        Assert.Equal(
            HttpStatusCode.RequestEntityTooLarge, await Post("saveUserInfo", $$"""{"4":"{{new string('a', 1 << 20)}}"}"""));
        // None of the refused requests may have left a player behind.
        Assert.Empty(server.Ranking());
    }

    [Fact]
    public async Task Every_reply_on_a_port_bears_the_servers_mark_and_a_refusal_its_reason()
    {
        using var client = new HttpClient();
        // Gives null for a header that is absent, and Single throws if one has more than one
        // value.
        async Task<(int, string?, string?)> Marks(HttpResponseMessage response)
        {
            using var _ = response;
            string? Header(string name) => response.Headers.TryGetValues(name, out var values) ? values.Single() : null;
            return ((int)response.StatusCode, Header(ServerMark.OwnHeader), Header(ServerMark.ReasonHeader));
        }

        // ContinueWith yields a task within a task, since Marks is itself asynchronous; Unwrap
        // makes it one task that ends with the marks.
        Task<(int, string?, string?)> Post(string path, string data) =>
            client.PostAsync($"{web.Url}/v1/{path}", new ByteArrayContent(TestServer.Body("ann", data))).ContinueWith(
                sent => Marks(sent.Result)).Unwrap();

        Assert.Equal((200, "1", null), await Post("saveUserInfo", Saved));
        Assert.Equal((400, "1", "malformed"), await Post("saveUserInfo", """{"x":1}"""));
        Assert.Equal((404, "1", "not-served"), await Post("nothing", "{}"));
        Assert.Equal((405, "1", "not-served"), await Marks(await client.GetAsync($"{web.Url}/v1/queryRankInfo")));
        Assert.Equal((413, "1", "too-large"), await Post("saveUserInfo", $$"""{"4":"{{new string('a', 1 << 20)}}"}"""));

        // Only the inner server is disposed of here. The port still listens, so the next request
        // gets a reply that says why it is refused.
        server.Server.Dispose();
        Assert.Equal((503, "1", "stopped"), await Post("saveUserInfo", Saved));
    }

    [Theory]
    [MemberData(nameof(HostileRequests))]
    public async Task A_hostile_request_is_refused_and_the_server_serves_on(string request, int status, bool hangsUp)
    {
        server.Save("vic", Saved);

        // Latin-1 turns each character up to U+00FF into the one byte of the same value, so \xff
        // travels as the single byte 0xFF.
        Assert.Equal(status, (await RawHttp.Exchange(Url, Encoding.Latin1.GetBytes(request), hangsUp)).Status);
        // A query over a new connection shows both that the server still answers and that the
        // stored record is unchanged.
        Assert.Equal(Saved, await RecordOf("vic"));
        Assert.Single(server.Ranking());
    }

    [Fact]
    public async Task Another_players_id_is_never_shown_and_neither_their_digest_nor_their_name_opens_their_save()
    {
        server.Save("vic-secret", Saved);
        var (_, ranking) = await Exchange("queryRankInfo", TestServer.Body("", null));
        Assert.DoesNotContain("vic-secret", ranking);
        // Member "1" of a ranking row is the public digest of the player's id, which the steps
        // below try to use as an id.
        var digest = JsonElement.Parse(ranking).GetProperty("data")[0].GetProperty("1").GetString()!;

        Assert.Null(await RecordOf(digest));
        // The digest counts as an ordinary user id here, so this save makes a separate player and
        // leaves vic-secret's record alone.
        await Exchange("saveUserInfo", TestServer.Body(digest, """{"4":"Eve","6":99}"""));
        await Exchange("saveUserInfo", TestServer.Body("eve", """{"1":"vic-secret","2":"vic-secret","4":"Vic","6":99}"""));

        Assert.Equal(Saved, await RecordOf("vic-secret"));
        var rows = server.Ranking().Select(row => (row.GetProperty("1").GetString(), row.GetProperty("6").GetString()));
        // The digest's own player is listed under the digest of that digest, with 99, above the
        // untouched 40. The save by eve that claims vic-secret's id adds no row.
        Assert.Equal(new (string?, string?)[] { (PublicId.Of(digest), "99"), (digest, "40") }, rows);
    }

    [Fact]
    public async Task Concurrent_writers_lose_no_acknowledged_save()
    {
        const int Writers = 16;
        const int Saves = 10;
        async Task Write(int writer)
        {
            for (var save = 1; save <= Saves; save++)
            {
                // Each writer owns one member of the shared record: writer 0 sets "10" and writer
                // 15 sets "25", each from "1" up to "10". A save that overwrote the whole record
                // from a stale copy would lose another writer's member or set it back.
                var shared = await Exchange("saveUserInfo", TestServer.Body("shared", $$"""{"{{writer + 10}}":"{{save}}"}"""));
                var own = await Exchange("saveUserInfo", TestServer.Body($"writer-{writer}", $$"""{"6":{{save}}}"""));
                // A writer goes on only after both saves are acknowledged, so its last value, 10,
                // must be the one found at the end.
                Assert.Equal((200, 200), (shared.Status, own.Status));
            }
        }

        await Task.WhenAll(Enumerable.Range(0, Writers).Select(writer => Task.Run(() => Write(writer))));

        var shared = JsonElement.Parse((await RecordOf("shared"))!);
        Assert.All(Enumerable.Range(0, Writers), writer =>
        {
            Assert.Equal($"{Saves}", shared.GetProperty($"{writer + 10}").GetString());
            Assert.Equal($$"""{"6":{{Saves}}}""", server.RecordOf($"writer-{writer}"));
        });
    }

    [Fact]
    public async Task Clients_that_grow_one_record_with_megabyte_members_leave_other_players_queries_quick()
    {
        const int Clients = 4;
        var megabyte = new string('a', 1_000_000);
        server.Save("vic", Saved);
        async Task Grow(int client)
        {
            // The clients share out members 10 to 99 without overlap: client 0 takes 10, 14 and so
            // on to 98, and client 3 takes 13 to 97. Together that is 90 members of a million
            // letters each.
            for (var kind = 10 + client; kind < 100; kind += Clients)
            {
                await Exchange("saveUserInfo", TestServer.Body("eve", $$"""{"{{kind}}":"{{megabyte}}"}"""));
            }
        }

        var attack = Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Task.Run(() => Grow(client))));
        var slowest = TimeSpan.Zero;
        // Queries follow one another for as long as the large saves run, and the slowest is kept,
        // so one long stall is enough to fail the test.
        while (!attack.IsCompleted)
        {
            var query = Stopwatch.StartNew();
            Assert.Equal(Saved, await RecordOf("vic"));
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, query.Elapsed.Ticks));
        }

        await attack;
        Assert.True(slowest < TimeSpan.FromSeconds(1), $"A query took {slowest.TotalMilliseconds} ms");
        // After all those saves, a query for eve still finds no record.
        Assert.Null(await RecordOf("eve"));
    }

    /// <summary>A request to one of the server's paths; the server closes the connection once it has answered.</summary>
    private static string Raw(string method, string path, string headers = "", string body = "") =>
        $"{method} {Paths}/{path} HTTP/1.1\r\nHost: a\r\nConnection: close\r\n{headers}\r\n{body}";

    /// <summary>A save with this body, sent as it stands.</summary>
    private static string Save(string body) =>
        Raw("POST", "saveUserInfo", $"Content-Length: {Encoding.Latin1.GetByteCount(body)}\r\n", body);

    /// <summary>
    /// Builds a chunked body from pieces of 65,536 letters, each headed by its size in hex,
    /// "10000", and ended by a chunk of size zero. For 1 &lt;&lt; 21 bytes that makes 32 pieces.
    /// The division drops a remainder, so the count should be a multiple of 65,536.
    /// </summary>
    private static string Chunked(int bytes)
    {
        const int ChunkBytes = 1 << 16;
        var chunk = $"{ChunkBytes:x}\r\n{new string('a', ChunkBytes)}\r\n";
        return string.Concat(Enumerable.Repeat(chunk, bytes / ChunkBytes)) + "0\r\n\r\n";
    }

    private Task<(int Status, string Body)> Exchange(string path, byte[] body) =>
        RawHttp.Exchange(Url, RawHttp.Post(Url, path, body));

    /// <summary>
    /// Returns the record as the raw text in the reply, or null if the reply's code isn't 1. An
    /// empty body, as when no reply came, makes the parse throw.
    /// </summary>
    private async Task<string?> RecordOf(string userId)
    {
        var (_, body) = await Exchange("queryUserInfo", TestServer.Body(userId, null));
        var reply = JsonElement.Parse(body);
        return reply.GetProperty("code").GetInt32() == 1 ? reply.GetProperty("data").GetRawText() : null;
    }
}
