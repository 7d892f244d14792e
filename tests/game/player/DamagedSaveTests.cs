/*
 * Damages or loses the device's store in several ways and checks that the progress comes back from
 * the server and is never replaced there by the poorer local state. Most tests begin with
 * StartAsSavedPlayer, which connects the game to the real server, saves level 30 on both sides and
 * fills in the device id used to look up the server's record. They then restart the game with a
 * callback that spoils the store file, and compare the running game, the server's record and the
 * messages shown.
 */
using static Q.Framework.MatchGame.MatchGameConst;

namespace Tallowmere.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const string Restored = "Your progress was restored from the cloud.";
    private const string ValueSetAside = "Part of your save could not be read and was set aside.";
    private const string StoreSetAside = "Your save could not be read. It was set aside and a new one begun.";

    /// <summary>
    /// xUnit makes a new instance for each case, so these fields are shared only between a test and
    /// its helpers.
    /// </summary>
    private readonly RealServer server = new();
    private readonly TestGame game = TestGame.Empty();
    private readonly StoreFile disk = new();
    private string device = "";

    [Theory]
    [InlineData("PlayerLevel", null)]
    [InlineData("KnapsackData", null)]
    [InlineData("PlayerLevel", "x")]
    [InlineData("KnapsackData", "not Base64!")]
    public void A_value_that_cannot_be_read_is_taken_back_from_the_server(string key, string? text)
    {
        StartAsSavedPlayer();

        game.Restart(disk, file => Damage(file, key, text)).Run(1);

        Assert.Equal((30, 5000), (game.Player.GetPlayerLevel(), game.Coins));
        // The server is checked as well, since a start that read the level as 1 could have
        // uploaded that over the 30.
        Assert.Equal((30, 5000L), Saved(server.RecordOf(device)!));
        Assert.Contains(game.Log.Errors, line => line.Contains(key));
        Assert.Contains(Restored, game.Texts());
    }

    [Fact]
    public void A_coin_entry_that_cannot_be_read_is_taken_back_from_the_server()
    {
        StartAsSavedPlayer();
        // KnapsackData itself can be read here and only the coin's entry within it cannot, so the
        // damage lies one layer deeper than in the test above.
        var inventory = new PlayerKnapasackData { KnapsackMap = { [CryptoPrefs.GetHash(nameof(KnapsackItemType.Coin))] = "?" } };

        game.Restart(disk, file => file.Write("KnapsackData", PlayerKnapasackData.ToKnapasackString(inventory))).Run(1);

        Assert.Equal((5000, 5000L), (game.Coins, Saved(server.RecordOf(device)!).Item2));
        Assert.Contains(Restored, game.Texts());
    }

    [Fact]
    public void A_damaged_value_waits_through_offline_starts_for_the_servers_copy()
    {
        StartAsSavedPlayer();
        // Down before the restart, so the damaged level is met with no copy to take it from and
        // falls back to 1.
        server.IsDown = true;

        game.Restart(disk, file => file.FlipValue("PlayerLevel")).Run(1);
        Assert.Equal(1, game.Player.GetPlayerLevel());
        Assert.Contains(ValueSetAside, game.Texts());
        game.Player.SetPlayerLevel(2);
        // The second offline start finds a readable level 2 in the store, so the need for the
        // server's copy has to outlast a restart.
        game.Restart().Run(1);
        Assert.Equal((2, 30), (game.Player.GetPlayerLevel(), server.RecordOf(device)!.playerLevel));

        server.IsDown = false;
        game.Restart().Run(1);
        Assert.Equal((30, 30), (game.Player.GetPlayerLevel(), server.RecordOf(device)!.playerLevel));
        Assert.Contains(Restored, game.Texts());
    }

    [Fact]
    public void A_damaged_value_that_the_server_does_not_hold_starts_afresh_and_saving_goes_on()
    {
        var empty = new ScriptedServer().Answer(QueryUserInfoWebURL, """{"code":102}""");
        new TestPlayer(30).Save();
        // The store must be spoiled before Start, because the services read it then.
        disk.Write("PlayerLevel", "x");
        Http.Transport = empty;

        game.Start(TestGame.ServicesOnly with { UseHttp = true }).Run(1);

        Assert.Equal(1, game.Player.GetPlayerLevel());
        // Uploads still go out, so a value that nobody can give back doesn't hold saving up for
        // good.
        Assert.NotEmpty(empty.BodiesSentTo(SaveUserInfoWebURL));
        Assert.Contains(game.Log.Lines, line => line.Contains("PlayerLevel starts afresh"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_store_and_a_win_offline_do_not_replace_the_servers_progress(bool isCutShort)
    {
        StartAsSavedPlayer();
        server.IsDown = true;

        game.Restart(disk, file => LoseStore(file, isCutShort)).Run(1);
        // A file cut short is noticed and set aside with a message; a deleted one leaves nothing
        // to set aside, so no such message is due.
        Assert.Equal(isCutShort, game.Texts().Contains(StoreSetAside));
        game.Player.SetPlayerLevel(2);
        game.Player.SetPlayerStarNum(1, 1);
        game.Run(1);
        game.Restart().Run(1);
        Assert.Equal((2, 30), (game.Player.GetPlayerLevel(), server.RecordOf(device)!.playerLevel));

        server.IsDown = false;
        game.Restart().Run(1);
        // The star won offline on level 1 falls on a level that already has one at the server, so
        // the sum stays 29 and doesn't become 30.
        Assert.Equal((30, 29, 5000), (game.Player.GetPlayerLevel(), Stars(game.Player.PlayerData), game.Coins));
        Assert.Equal((30, 5000L), Saved(server.RecordOf(device)!));
        Assert.Contains(Restored, game.Texts());
    }

    public void Dispose()
    {
        disk.Dispose();
        game.Dispose();
        server.Dispose();
    }

    private static int Stars(PlayerData data) => data.userLevelScore.levelWinStarNum.Sum();

    private static void LoseStore(StoreFile file, bool isCutShort)
    {
        if (isCutShort)
        {
            file.Truncate(share: 0.5);
        }
        else
        {
            file.Delete();
        }
    }

    /// <summary>
    /// Reads the level and coins out of a record rather than through the running services, so it
    /// works on the server's copy.
    /// </summary>
    private static (int, long) Saved(PlayerData data) => (data.playerLevel, KnapsackItemMgr.CoinsIn(data.userKnapasack));

    /// <summary>
    /// Null picks FlipValue, which spoils the value already stored. A text replaces it: "x" is no
    /// number, and "not Base64!" has characters outside that alphabet.
    /// </summary>
    private static void Damage(StoreFile file, string key, string? text)
    {
        if (text is null)
        {
            file.FlipValue(key);
        }
        else
        {
            file.Write(key, text);
        }
    }

    /// <summary>A player of this device at level 30, a star for each level won and 5000 coins, saved on both sides.</summary>
    private void StartAsSavedPlayer()
    {
        Http.Transport = server;
        game.Start(TestGame.ServicesOnly with { UseHttp = true }).Run(1);
        game.Player.SetPlayerLevel(30);
        Enumerable.Range(1, 29).ToList().ForEach(level => game.Player.SetPlayerStarNum(level, 1));
        game.Inventory.SetPlayerCoins(5000);
        game.Run(1);
        device = game.Player.GetUserId();
        // Makes sure of the starting point: without the upload, the tests would have nothing to
        // restore from.
        Assert.Equal((30, 5000L), Saved(server.RecordOf(device)!));
    }
}
