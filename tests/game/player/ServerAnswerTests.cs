/*
 * Pins how a reply to a request is sorted into taken, refused for good, or owed and sent again.
 * ServerAnswer.Of turns an HttpReply into flags, and Read folds those flags into one Reading that
 * the tests compare. Two headers carry the decision: a mark that says the reply is the server's
 * own, and a reason token for a refusal. Status and wording alone decide nothing, because a proxy
 * on the way can send the same ones. In doubt the reading is Later, since dropping a save loses
 * progress and sending it again does not.
 */
using System.Text;
using Microsoft.AspNetCore.Http;
using Tallowmere.Server;

namespace Tallowmere.Game.Tests;

/// <summary>
/// How the game reads the end of a request, on the replies the real server makes: what it drops, what it owes, and what
/// only the pause tries again.
/// </summary>
public sealed class ServerAnswerTests
{
    /// <summary>
    /// The tests' own scale, which folds several flags of an answer into one value. A wrong
    /// RefusedForGood is the costly mistake, as the change is then not sent again.
    /// </summary>
    public enum Reading
    {
        /// <summary>The server read it and said no: dropped.</summary>
        RefusedForGood,

        /// <summary>Owed, and sent again at once when the server takes any other request.</summary>
        Later,

        /// <summary>Owed, and sent again only after the pause or once the server takes a change.</summary>
        LaterOnceItStores,

        /// <summary>The server's answer: done with, whatever its code.</summary>
        Taken,
    }

    /// <summary>The server's own replies, each by the request or the trouble that earns it.</summary>
    public static TheoryData<string, Reading> ServersReplies => new()
    {
        { "a save with a bad member", Reading.RefusedForGood },
        { "a body over a megabyte", Reading.RefusedForGood },
        { "a path it does not know", Reading.Later },
        { "a method it does not serve", Reading.Later },
        { "a body that came too slowly", Reading.Later },
        { "a stopped server", Reading.Later },
        { "a save it took", Reading.Taken },
        { "a query of no record", Reading.Taken },
        { "an internal failure", Reading.Later },
        { "a damaged file", Reading.Later },
        { "a file removed or replaced", Reading.Later },
        { "a full disk", Reading.LaterOnceItStores },
        { "a folder it cannot write", Reading.LaterOnceItStores },
        { "another program's hold", Reading.LaterOnceItStores },
        { "a check that could not end", Reading.LaterOnceItStores },
        { "a check that still runs", Reading.LaterOnceItStores },
        { "an hour's allowance spent", Reading.LaterOnceItStores },
    };

    [Theory]
    [MemberData(nameof(ServersReplies))]
    public void Only_the_servers_own_refusal_of_what_it_read_drops_what_was_sent(string earnedBy, Reading reading)
    {
        // Replies come from the server's own code, not from copies written here, so a changed
        // reason or header on the server side shows up in this test.
        var answer = ServerAnswer.Of(Reply(earnedBy));

        // Holds for refusals and failures too: being the server's own reply is a separate question
        // from being a success.
        Assert.True(answer.IsServers);
        Assert.Equal(reading, Read(answer));
    }

    [Theory]
    [InlineData(400, "<html><body>Bad Request</body></html>")]
    [InlineData(403, "Forbidden")]
    [InlineData(404, "<html><body><h1>404 Not Found</h1></body></html>")]
    [InlineData(502, "<html><body>Bad Gateway</body></html>")]
    [InlineData(503, "Service Unavailable")]
    [InlineData(200, "ok")]
    [InlineData(200, """{"code":1,"data":{}}""")]
    [InlineData(200, "")]
    public void A_go_betweens_own_page_is_owed_again_whatever_it_says_success_and_a_code_included(int status, string page)
    {
        // No headers are set, so the mark is absent. That is why even status 200 with code 1 and
        // data is not believed: taking it for the server's would drop a save that never arrived.
        var answer = ServerAnswer.Of(new HttpReply(status, Encoding.UTF8.GetBytes(page)));

        Assert.Equal((false, Reading.Later), (answer.IsServers, Read(answer)));
        // A null reply stands for a request that got no answer, and is owed in the same way.
        Assert.Equal(Reading.Later, Read(ServerAnswer.Of(null)));
    }

    /// <summary>
    /// The mark alone is not enough for a success. The body must be a complete JSON object whose
    /// code is a number: an empty or cut text, a page, an array and a code in quotes all fail, and
    /// the change stays owed.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(304, "")]
    [InlineData(200, "{\"code\":1,\"da")]
    [InlineData(200, "<html><body>Saved</body></html>")]
    [InlineData(200, "[1]")]
    [InlineData(200, "{\"code\":\"1\"}")]
    public void A_success_under_the_servers_mark_that_holds_no_whole_answer_is_owed_again(int status, string body)
    {
        var answer = ServerAnswer.Of(new HttpReply(status, Encoding.UTF8.GetBytes(body))
        {
            Headers = ServerMark.Headers(),
        });

        Assert.Equal((false, Reading.Later), (answer.IsServers, Read(answer)));
    }

    [Theory]
    [InlineData("a damaged file", true)]
    [InlineData("a file removed or replaced", false)]
    [InlineData("a stopped server", false)]
    [InlineData("a full disk", false)]
    public void A_damaged_file_is_read_from_the_reason_whatever_the_words(string earnedBy, bool isDamaged)
    {
        var reply = Reply(earnedBy);
        // Copying the reply keeps its headers, and with them the reason, while body and message
        // change. A reading that leaned on the words would differ between the two.
        var reworded = reply with { Body = Encoding.UTF8.GetBytes("Something else entirely"), Message = "Reworded" };

        foreach (var answer in new[] { ServerAnswer.Of(reply), ServerAnswer.Of(reworded) })
        {
            Assert.Equal(isDamaged, answer.IsFileDamaged);
        }

        // The sorting as a whole, and not just the damage flag, must be the same for both
        // wordings.
        Assert.Equal(Read(ServerAnswer.Of(reply)), Read(ServerAnswer.Of(reworded)));
    }

    /// <summary>Each reason means one thing under whatever status it comes, as a server of another build may send it.</summary>
    [Theory]
    [InlineData(400, "malformed", Reading.RefusedForGood)]
    [InlineData(404, "malformed", Reading.RefusedForGood)]
    [InlineData(413, "too-large", Reading.RefusedForGood)]
    [InlineData(400, "too-large", Reading.RefusedForGood)]
    [InlineData(400, "not-served", Reading.Later)]
    [InlineData(404, "not-served", Reading.Later)]
    [InlineData(400, "unread", Reading.Later)]
    [InlineData(413, "internal", Reading.Later)]
    [InlineData(400, "a-token-of-a-later-build", Reading.Later)]
    [InlineData(400, null, Reading.Later)]
    public void A_refusal_is_read_from_its_reason_alone(int status, string? token, Reading reading)
    {
        // A null token leaves the server's mark but no reason, which reads as Later, as an unknown
        // token does. So a refusal that this build cannot interpret keeps the change instead of
        // dropping it.
        var headers = token is null
            ? HttpReply.HeadersOf((ServerMark.OwnHeader, "1"))
            : HttpReply.HeadersOf((ServerMark.OwnHeader, "1"), (ServerMark.ReasonHeader, token));

        // The body is empty on purpose: unlike a success, a refusal needs no readable body. With
        // "malformed" the reading is RefusedForGood under 400 and 404 alike, and with "internal"
        // it is Later even under 413.
        Assert.Equal(reading, Read(ServerAnswer.Of(new HttpReply(status, [], "Refused") { Headers = headers })));
    }

    /// <summary>
    /// The first flag that holds decides, so the order matters if an answer ever sets two. Later is
    /// what remains when none is set; a page from a go-between ends there as well, which is why
    /// tests also check IsServers where the difference counts.
    /// </summary>
    private static Reading Read(ServerAnswer answer) =>
        answer.IsTaken ? Reading.Taken
        : answer.IsRefusedForGood ? Reading.RefusedForGood
        : answer.StoresNothingForNow ? Reading.LaterOnceItStores
        : Reading.Later;

    /// <summary>The reply the real server makes: by a request where one earns it, else by its builder for the trouble.</summary>
    private static HttpReply Reply(string earnedBy)
    {
        // A new server for each reply keeps cases apart: the query for u2 finds no record because
        // nothing was saved in this one. Requests go straight to Handle, without a network.
        using var server = new GameServer();
        HttpReply Post(string path, string body) =>
            server.Handle(GameServer.BasePath + path, Encoding.UTF8.GetBytes(body));

        var save = MatchGameConst.SaveUserInfoWebURL;
        // Each name in ServersReplies needs an arm here, or its case throws. The oversized body is
        // spaces, one byte each in UTF-8, so it is exactly one byte over the limit. Troubles that
        // a request cannot easily cause, such as a full disk, use the server's reply builders
        // instead.
        return earnedBy switch
        {
            "a save with a bad member" => Post(save, """{"project":1,"platform":2,"userId":"u1","data":"{\"x\":1}"}"""),
            "a body over a megabyte" => Post(save, new string(' ', GameServer.MaxBodyBytes + 1)),
            "a path it does not know" => Post("/v1/nothing", "{}"),
            "a method it does not serve" => OwnReplies.OnlyPost(),
            "a body that came too slowly" => OwnReplies.BadRequest(StatusCodes.Status408RequestTimeout, "Too slow"),
            "a save it took" => Post(save, """{"project":1,"platform":2,"userId":"u1","data":"{\"4\":\"Ada\"}"}"""),
            "a query of no record" => Post(MatchGameConst.QueryUserInfoWebURL, """{"project":1,"platform":2,"userId":"u2"}"""),
            "a stopped server" => Stopped(server),
            "an internal failure" => OwnReplies.Internal(),
            "a damaged file" => OwnReplies.Damaged(),
            "a file removed or replaced" => Unavailable(FileTrouble.Gone),
            "a full disk" => Unavailable(FileTrouble.DiskFull),
            "a folder it cannot write" => Unavailable(FileTrouble.NotWritable),
            "another program's hold" => Unavailable(FileTrouble.HeldElsewhere),
            "a check that could not end" => Unavailable(FileTrouble.Unchecked),
            "a check that still runs" => OwnReplies.StillChecking(),
            "an hour's allowance spent" => OwnReplies.AllowanceSpent(),
            _ => throw new ArgumentOutOfRangeException(nameof(earnedBy)),
        };
    }

    /// <summary>
    /// A disposed server must still answer Handle with a reply and not throw. The caller's using
    /// disposes it a second time, so Dispose has to bear being called twice.
    /// </summary>
    private static HttpReply Stopped(GameServer server)
    {
        server.Dispose();
        return server.Handle(GameServer.BasePath + MatchGameConst.SaveUserInfoWebURL, "{}"u8.ToArray());
    }

    /// <summary>
    /// The message is made up for the test, so the reading can only rest on what the builder
    /// derives from the trouble.
    /// </summary>
    private static HttpReply Unavailable(FileTrouble trouble) =>
        OwnReplies.Unavailable(trouble, $"The words for {trouble}");
}
