namespace Tallowmere.Server.Tests;

public sealed class GameServerTests
{
    [Fact]
    public void A_failure_of_the_servers_own_is_a_5xx_that_logs_no_id()
    {
        using var host = new HeadlessHost();
        using var broken = new TestServer(folder: Path.Combine(typeof(GameServer).Assembly.Location, "under a file"));

        Assert.Equal(500, broken.Post("saveUserInfo", TestServer.Body("secret-id", "{}")).Status);
        Assert.DoesNotContain("secret-id", Assert.Single(host.Log.Errors));
    }
}
