/*
 * Sends the game's requests through its real client to web servers on this computer, and to the
 * game server in the same process. The first test echoes what arrives to pin the exact path and
 * JSON, the second brings a save back after a reinstall, and the third compares the server's
 * refusal with a proxy's page. Network replies arrive while the game's frames go on, so a test
 * either steps the game until the answer is there (StepUntil) or blocks within Send (Awaited).
 * Http.Transport and OfficialWebURL are static and must be set before a request is sent.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Tallowmere.Server;

namespace Tallowmere.Game.Tests;

/// <summary>The game's own client, over real sockets and the in-process transport.</summary>
public sealed class LoopbackTests
{
    [Fact]
    public async Task A_listener_receives_the_envelope_and_the_members_in_order()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        await using var echo = builder.Build();
        // Port 0 lets the system choose a free one; the real address can be read from Urls only
        // after StartAsync.
        echo.Urls.Add("http://127.0.0.1:0");
        echo.Run(async http =>
        {
            var body = await new StreamReader(http.Request.Body).ReadToEndAsync();
            // The mark of the server's own answers; a reply without it counts as a go-between's.
            http.Response.Headers[ServerMark.OwnHeader] = "1";

            // What it heard, in an answer of the server's form, which alone the game takes.
            var heard = $"{http.Request.Method} {http.Request.Path} {http.Request.ContentType}{body}";
            await http.Response.WriteAsync(JsonSerializer.Serialize(new { code = 1, heard }));
        });
        await echo.StartAsync();
        using var game = TestGame.Empty();
        using var network = new NetworkTransport();
        (Http.Transport, MatchGameConst.OfficialWebURL) = (network, $"{echo.Urls.First()}/mossHaven");
        var client = new PlayerHttpService(isUserHttp: true);

        void Expect(string path, string members, Action<Action<string?>> send)
        {
            string? heard = null;
            // A failed request becomes a text as well, so the wait ends at once and the comparison
            // shows what happened.
            send(text => heard = text is null ? "no response" : JsonElement.Parse(text).GetProperty("heard").GetString());
            StepUntil(game, () => heard is not null);
            // Members are written with single quotes for reading and turned into double ones here.
            // Nothing stands between the path and the body, so this also pins that no content type
            // is sent.
            Assert.Equal($$"""POST /mossHaven/v1/{{path}} {"project":1,"platform":2,{{members}}}""".Replace('\'', '"'), heard);
        }

        Expect("queryUserInfo", "'userId':'u1'", done => client.QueryUserInfoRequest("u1", (_, text) => done(text)));
        // The data travels as a JSON text within JSON: its quotes are escaped, but the character
        // and the plus sign are not.
        Expect("saveUserInfo", @"'userId':'u1','data':'{\'4\':\'桃+\'}'",
            done => client.SaveUserInfoRequest("u1", """{"4":"桃+"}""", (_, text) => done(text)));
        // 5,000,000,000 doesn't fit in 32 bits, and a null member is sent rather than left out.
        Expect("joinList", "'userId':'u1','startTime':5000000000,'endTime':6,'data':null",
            done => client.JoinStarRanking("u1", 5_000_000_000, 6, null, done));
        Expect("givingLifeInTeam", "'userId':'u1','id':'m'", done => client.GivingLifeInTeam("u1", "m", done));
        Expect("multiCompleteUserEmail", "'userId':'u1','listId':['a','b'],'data':''",
            done => client.MultiCompleteUserEmail("u1", ["a", "b"], "", done));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_reinstalled_game_gets_its_save_back_from_the_real_server(bool isInProcess)
    {
        var server = new GameServer();
        await using var web = await WebServer.StartAsync(server);
        using var network = new NetworkTransport();
        using var transport = new InProcessTransport(server, network);
        using var game = TestGame.Empty();
        Http.Transport = new Awaited(transport);
        // Both cases use the same transport and the same GameServer; only the address decides
        // which way the requests go.
        game.Start(TestGame.ServicesOnly with { UseHttp = true, ServerUrl = isInProcess ? InProcessTransport.Url : web.Url });
        game.Player.SetPlayerLevel(17);
        game.Inventory.SetPlayerCoins(1234);
        // Gives the upload time to reach the server, which must hold the level and coins before
        // the device loses them.
        game.Run(1);

        SavingTests.Reinstall(game);

        Assert.Equal((17, 1234), (game.Player.GetPlayerLevel(), game.Coins));
    }

    [Fact]
    public async Task A_refusal_in_the_real_servers_own_words_is_for_good_and_a_go_betweens_page_before_it_is_not()
    {
        await using var web = await WebServer.StartAsync(new GameServer());
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        await using var proxy = builder.Build();
        proxy.Urls.Add("http://127.0.0.1:0");
        proxy.Run(async http =>
        {
            (http.Response.StatusCode, http.Response.ContentType) = (StatusCodes.Status404NotFound, "text/html");
            await http.Response.WriteAsync("<html><body><h1>404 Not Found</h1></body></html>");
        });
        await proxy.StartAsync();
        using var game = TestGame.Empty();
        using var network = new NetworkTransport();
        Http.Transport = network;
        var client = new PlayerHttpService(isUserHttp: true);

        ServerAnswer Upload(string url)
        {
            MatchGameConst.OfficialWebURL = url;
            ServerAnswer? heard = null;
            // The member "x" is what the server objects to, so the same upload is refused there
            // and merely answered with a page by the proxy.
            client.SaveUserInfoRequest(new Upload("u1", """{"x":1}""", [], Basis: null), answer => heard = answer);
            StepUntil(game, () => heard is not null);
            return heard!.Value;
        }

        var refused = Upload(web.Url);
        var paged = Upload($"{proxy.Urls.First()}/mossHaven");

        Assert.Equal((400, true, "data holds a bad member"), (refused.Status, refused.IsRefusedForGood, refused.Message));
        // The 404 carries no mark of the server, so it says nothing about the upload, which may be
        // sent again.
        Assert.Equal((404, false, true), (paged.Status, paged.IsRefusedForGood, paged.MayBeTakenLater));
    }

    /// <summary>
    /// Replies reach the callbacks only as frames are stepped. After 30 seconds it returns without
    /// throwing, and the caller then fails on the answer it still lacks.
    /// </summary>
    private static void StepUntil(TestGame game, Func<bool> condition) => SpinWait.SpinUntil(
        () =>
        {
            game.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30));

    /// <summary>Game time runs far ahead of the network's, so each request is finished before the next frame.</summary>
    private sealed class Awaited(IHttpTransport transport) : IHttpTransport
    {
        /// <summary>
        /// Blocks until the reply is in and then calls done on the caller's own thread, within the
        /// same frame. The inner transport must therefore answer without the game being stepped, or
        /// this would wait forever.
        /// </summary>
        public void Send(HttpPost post, Action<HttpReply?> done)
        {
            var reply = new TaskCompletionSource<HttpReply?>();
            transport.Send(post, reply.SetResult);
            done(reply.Task.Result);
        }
    }
}
