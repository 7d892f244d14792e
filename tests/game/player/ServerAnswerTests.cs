using System.Text;
using Tallowmere.Server;

namespace Tallowmere.Game.Tests;

/// <summary>How the game reads the end of a request: what it drops, what it owes, and what only the pause tries again.</summary>
public sealed class ServerAnswerTests
{
    public enum Reading
    {
        /// <summary>The server read it and said no: dropped.</summary>
        RefusedForGood,

        /// <summary>Owed, and sent again at once when the server takes any other request.</summary>
        Later,

        /// <summary>Owed, and sent again only after the pause or once the server takes a change.</summary>
        LaterOnceItStores,
    }

    [Theory]
    [InlineData(400, "content is empty", true, Reading.RefusedForGood)]
    [InlineData(413, "The body is too large", true, Reading.RefusedForGood)]
    [InlineData(404, "No such path", true, Reading.Later)]
    [InlineData(400, "Bad Request", false, Reading.Later)]
    [InlineData(403, "Forbidden", false, Reading.Later)]
    [InlineData(404, "Not Found", false, Reading.Later)]
    [InlineData(502, "Bad Gateway", false, Reading.Later)]
    [InlineData(503, "Service Unavailable", false, Reading.Later)]
    [InlineData(0, "", false, Reading.Later)]
    [InlineData(500, "Internal failure", true, Reading.Later)]
    [InlineData(503, "The server's file is damaged", true, Reading.Later)]
    [InlineData(503, "The server has stopped", true, Reading.Later)]
    [InlineData(503, "The server's file was removed or replaced: it must be started again", true, Reading.Later)]
    [InlineData(503, "The server cannot store anything now: try again later", true, Reading.LaterOnceItStores)]
    [InlineData(503, "The server's file is held by another program: try again shortly", true, Reading.LaterOnceItStores)]
    [InlineData(503, "The server is still checking its file: try again shortly", true, Reading.LaterOnceItStores)]
    [InlineData(429, "This address has added as much as it may in an hour", true, Reading.LaterOnceItStores)]
    public void Only_the_servers_own_refusal_drops_what_was_sent(int status, string message, bool isServers, Reading reading)
    {
        var answer = new ServerAnswer(null, status, message, isServers);

        Assert.Equal(
            (reading == Reading.RefusedForGood, reading != Reading.RefusedForGood, reading == Reading.LaterOnceItStores),
            (answer.IsRefusedForGood, answer.MayBeTakenLater, answer.StoresNothingForNow));
    }

    [Fact]
    public void A_stopped_server_is_read_in_its_own_words_as_one_that_any_answer_shows_back()
    {
        var server = new GameServer();
        server.Dispose();

        var reply = server.Handle(GameServer.BasePath + MatchGameConst.SaveUserInfoWebURL, Encoding.UTF8.GetBytes("{}"));
        var answer = new ServerAnswer(null, reply.Status, reply.Message, reply.Headers.ContainsKey(ServerAnswer.OwnReplyHeader));

        Assert.Equal(
            (503, false, true, false), (answer.Status, answer.IsFileDamaged, answer.MayBeTakenLater, answer.StoresNothingForNow));
    }
}
