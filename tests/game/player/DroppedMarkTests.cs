/*
 * Puts a GoBetween between the game and a real server and watches the toasts, the log and the
 * server's record. While the marking header is dropped, the player gets one notice for each start
 * and the new level stays on the device; once it passes, a later try delivers the level without a
 * restart. A page of the go-between's own must not bring up that notice.
 */
namespace Tallowmere.Game.Tests;

/// <summary>A go-between, such as a proxy, that passes the server's answers on but drops the header that marks them.</summary>
public sealed class DroppedMarkTests
{
    private const string Hidden =
        "Your progress is kept on this computer, but not backed up: the network hides the server's replies.";

    // Long enough for every pause between tries.
    private const float AMinute = 64;

    [Fact]
    public void The_player_is_told_once_a_start_and_what_waited_is_taken_once_the_header_comes_through()
    {
        using var real = new RealServer();
        var between = new GoBetween(real) { DropsMark = true };
        using var game = TestGame.As(new TestPlayer(30), server: between);
        var id = game.Player.GetUserId();
        game.Run(0.5f);
        Assert.Equal([Hidden], game.Toasts());

        game.Player.SetPlayerLevel(31);
        game.Run(AMinute);
        Assert.Empty(game.Toasts());
        // Also holds when the server has no record at all; what matters is that level 31 hasn't
        // arrived.
        Assert.NotEqual(31, real.RecordOf(id)?.playerLevel);
        Assert.Single(game.Log.Lines, line => line.Contains("must pass on", StringComparison.Ordinal));

        game.Restart().Run(0.5f);
        Assert.Equal([Hidden], game.Toasts());

        between.DropsMark = false;
        game.Run(AMinute);
        Assert.Equal(31, real.RecordOf(id)?.playerLevel);
        Assert.Empty(game.Toasts());
    }

    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    [InlineData(502)]
    public void A_go_betweens_own_page_is_no_answer_of_the_servers_and_tells_nothing_of_a_header(int status)
    {
        using var real = new RealServer();
        var between = new GoBetween(real).Page(status);
        using var game = TestGame.As(new TestPlayer(30), server: between);
        game.Player.SetPlayerLevel(31);

        // Twenty looks, half a second apart, so a toast that is gone again by the end would still
        // be caught.
        for (var step = 0; step < 20; step++)
        {
            game.Run(0.5f);
            Assert.DoesNotContain(Hidden, game.Toasts());
        }
    }
}
