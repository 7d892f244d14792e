namespace Tallowmere.Harness;

public sealed partial class TestGame
{
    public PlayerManager Player => Root.PlayerManager;

    public KnapsackItemMgr Inventory => Root.KnapsackItemMgr;

    public PlayerLifeService Lives => Root.PlayerLifeService;

    public int Coins => Inventory.GetCurPlayerCoins();

    /// <summary>A returning player's game: with no screen unless the settings open one, and offline without a server.</summary>
    public static TestGame As(
        TestPlayer player, GameSettings? settings = null, IHttpTransport? server = null, int seed = 1, DateTime? now = null) =>
        Empty(seed, now).StartAs(player, settings, server);

    /// <summary>A first run with this server on the other end.</summary>
    public static TestGame Online(IHttpTransport server, int seed = 1, DateTime? now = null)
    {
        var game = Empty(seed, now);
        Http.Transport = server;
        return game.Start(ServicesOnly with { UseHttp = true });
    }

    public TestGame StartAs(TestPlayer player, GameSettings? settings = null, IHttpTransport? server = null)
    {
        var chosen = settings ?? ServicesOnly;
        Http.Transport = server;
        player.Save($"test-device-{seed}");
        return Start(chosen with { UseHttp = server is not null, Prepare = player.Equip + chosen.Prepare });
    }

    /// <summary>Closes the game and its store file, does to the file what a disk or a crash would, and starts again.</summary>
    public TestGame Restart(StoreFile file, Action<StoreFile> damage)
    {
        Stage.Stop();
        file.Close();
        damage(file);
        file.Open();
        return Restart();
    }
}
