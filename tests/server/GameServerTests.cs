/*
 * Gives the server a folder path that runs through an existing file, so its storage cannot open,
 * then checks the reply and the log.
 */
namespace Tallowmere.Server.Tests;

public sealed class GameServerTests
{
    [Fact]
    public void A_failure_of_the_servers_own_is_a_5xx_that_logs_no_id()
    {
        using var host = new HeadlessHost();
        using var broken = new TestServer(folder: Path.Combine(typeof(GameServer).Assembly.Location, "under a file"));

        Assert.InRange(broken.Post("saveUserInfo", TestServer.Body("secret-id", "{}")).Status, 500, 599);
        Assert.DoesNotContain("secret-id", Assert.Single(host.Log.Errors));
    }
}
