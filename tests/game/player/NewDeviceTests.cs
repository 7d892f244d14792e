namespace Tallowmere.Game.Tests;

/// <summary>A device made as a player at some level would have it, as ./dev play makes one, for an id a server holds.</summary>
public sealed class NewDeviceTests
{
    private const int ServerCoins = 4321;
    private const int DeviceCoins = 777;

    // Long enough for every pause between tries.
    private const float AMinute = 64;

    /// <summary>
    /// A device made at level 12 on a server that holds its id at a level, or not at all (0), reached at the start or
    /// only a while after it: the server's save is laid over it wherever there is one, here and on the server, but for a
    /// lower level. The device's own coins stay only where the server holds no save.
    /// </summary>
    [Theory]
    [InlineData(31, false, 31, ServerCoins)]
    [InlineData(31, true, 31, ServerCoins)]
    [InlineData(12, false, 12, ServerCoins)]
    [InlineData(5, false, 12, ServerCoins)]
    [InlineData(0, false, 12, DeviceCoins)]
    [InlineData(0, true, 12, DeviceCoins)]
    public void A_new_device_takes_the_servers_save_of_its_id_but_a_lower_level(
        int serverLevel, bool isDownAtStart, int keptLevel, int keptCoins)
    {
        using var server = new RealServer();
        if (serverLevel > 0)
        {
            using var other = TestGame.As(new TestPlayer(serverLevel) { Coins = ServerCoins }, server: server);
            other.Run(2);
        }

        server.IsDown = isDownAtStart;
        using var game = TestGame.As(new TestPlayer(12) { Coins = DeviceCoins }, server: server);
        game.Run(2);
        server.IsDown = false;
        game.Run(AMinute);

        var saved = server.RecordOf(game.Player.GetUserId())!;
        Assert.Equal(
            (keptLevel, keptCoins, keptLevel, keptCoins),
            (game.Player.GetPlayerLevel(), game.Coins, saved.playerLevel, KnapsackItemMgr.CoinsIn(saved.userKnapasack)));
    }
}
