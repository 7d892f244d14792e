/*
 * Follows a player's changes from memory to the local store and on to the server. Restarts, a
 * fresh store and damaged texts show what survives locally, while a scripted server counts uploads
 * and a real one shows whose progress wins. The rule behind the server tests is that a device
 * uploads nothing until its first read of the server's record has a clear answer. Play, Reinstall
 * and Progress share one notation, "level stars coins", so a case can state its whole outcome in
 * one string.
 */
using System.Text.Json;
using static Q.Framework.MatchGame.MatchGameConst;

namespace Tallowmere.Game.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_burst_of_changes_is_one_upload_of_the_changed_kinds()
    {
        // The read needs an answer, or no save would go out at all.
        var server = new ScriptedServer()
            .Answer(QueryUserInfoWebURL, """{"code":102}""")
            .Answer(SaveUserInfoWebURL, """{"code":1}""");
        using var game = TestGame.As(new TestPlayer(), server: server);
        game.Run(2);
        // Drops the requests of the start, so that the single upload asserted below can only be
        // the burst's.
        server.Requests.Clear();

        game.Player.SetPlayerLife(3);
        game.Run(0.3f);
        game.Player.SetPlayerLife(2);
        game.Player.SetIsOpenShopAd(false);
        game.Run(0.3f);

        // Life changed twice but appears once, as kind 9; the ads switch is kind 22, and kind 0 is
        // the time of the last change. The upload must leave within 0.6 seconds of the first
        // change.
        var body = JsonElement.Parse(Assert.Single(server.BodiesSentTo(SaveUserInfoWebURL)));
        var map = JsonElement.Parse(body.GetProperty("data").GetString()!);
        Assert.Equal(["9", "22", "0"], map.EnumerateObject().Select(member => member.Name));
    }

    [Fact]
    public void What_changed_in_the_last_moment_survives_a_restart()
    {
        using var game = TestGame.WithServices();
        Assert.Equal((1000, 5), (game.Coins, game.Lives.Life));
        game.Run(1);

        // No frame runs between these changes and the restart, so the restart itself has to bring
        // them to the store.
        game.Inventory.ComputePlayerCoins(500, 1, "", isInAppPay: true);
        game.Inventory.AddInfiniteBufTime(KnapsackItemType.InfinitePreBomb, 3600);
        game.Inventory.AddPreKnapsackItem(KnapsackItemType.InCross, 2, 1, "first");
        game.Inventory.AddPreKnapsackItem(KnapsackItemType.InCross, 3, 2, "second");
        game.Lives.LifeComputeOnGameFail(1);
        game.Player.SetPlayerLevel(14);
        game.Player.SetPlayerStarNum(5, 2);
        game.Root.PlayerPrefService.SetMusicState(false);
        game.Restart(away: TimeSpan.FromMinutes(5));

        Assert.Equal((1500, 4, 2), (game.Coins, game.Lives.Life, game.Player.GetPlayerStarNum(5)));
        // Five minutes away plus seven left make twelve: the wait for the next life went on while
        // the game was closed.
        Assert.Equal(7, game.Lives.LifeRecoveryCountdown!.RemainTimeSpan.TotalMinutes, precision: 1);
        Assert.True(game.Inventory.IsHasInfiniteBuf(KnapsackItemType.PreBomb));
        // Two grants of one item add up, 2 + 3 = 5, and the later reason replaces the earlier.
        Assert.Equivalent(new { num = 5, changeReason = "second" }, game.Inventory.GetPreKnapsackItem(KnapsackItemType.InCross));
        Assert.Equal(
            (true, true, false), (game.Player.GetEnableHammer(), game.Player.GetEnableCross(), game.Player.GetEnableFilter()));
        Assert.False(game.Root.PlayerPrefService.GetMusicState());
    }

    [Fact]
    public void A_waiting_grant_leaves_the_store_in_the_frame_in_which_its_coins_arrive()
    {
        using var game = TestGame.As(new TestPlayer());
        game.Inventory.AddPreKnapsackItem(KnapsackItemType.Coin, 50, 30, "");
        game.Run(1);

        // Taking the grant away and paying its coins are two changes. Were they stored in
        // different frames, a stop in between would lose the coins or pay them twice, so one step
        // must write both.
        game.Inventory.RemovePreKnapsackItem(KnapsackItemType.Coin);
        game.Inventory.ComputePlayerCoins(50, 30, "");
        game.Step();

        Assert.Equal(
            game.Player.PlayerData.userKnapasack.KnapsackMap, new PlayerPrefService().GetPlayerData().userKnapasack.KnapsackMap);
    }

    /// <summary>
    /// The last text is beyond the range of a 32-bit integer, and the first one of the time kind is
    /// negative: a text can be a number and still be unreadable.
    /// </summary>
    [Theory]
    [InlineData("LevelData", "not Base64!")]
    [InlineData("LevelData", "bm90IGd6aXA=")]
    [InlineData("LastTime_UserChangeData", "-5")]
    [InlineData("UserSpendMoney", "99999999999")]
    public void An_unreadable_kind_takes_its_defaults_and_is_kept_aside_while_the_others_stay(string key, string text)
    {
        using var game = TestGame.Empty();
        // A whole save is written first and one key then overwritten, so the start meets exactly
        // one bad kind among good ones.
        new TestPlayer(Level: 30) { Lives = 2 }.Save();
        var store = new PlayerPrefService();
        store.SetString(key, text);

        game.Start(TestGame.ServicesOnly).Run(1);

        Assert.Equal((30, 2), (game.Player.GetPlayerLevel(), game.Lives.Life));
        Assert.Equal(text, store.GetString($"{key}.unreadable"));
        Assert.Contains(game.Log.Errors, line => line.Contains(key));
    }

    /// <summary>
    /// What a reinstall played from nothing began apart from the player's save, and gives way to it, but for the levels
    /// and stars it won, which are never taken back.
    /// </summary>
    [Theory]
    [InlineData("40 0 1000", "1 0 1000", "40 0 1000")]
    [InlineData("1 0 1000", "3 2 9000", "3 2 1000")]
    public void A_reinstall_started_offline_uploads_nothing_until_the_server_answers_then_takes_the_servers_save(
        string cloud, string offline, string kept)
    {
        using var server = new RealServer();
        using var game = TestGame.Online(server);
        var id = game.Player.GetUserId();
        Play(game, cloud);

        server.IsDown = true;
        Reinstall(game);
        Play(game, offline);
        // The offline play has run by now, yet the server's record is unchanged. In the second
        // case the device then holds "3 2 9000" against "1 0 1000" and ends with "3 2 1000": level
        // and stars from the device, coins from the server.
        Assert.Equal(cloud, Progress(server.RecordOf(id)!));

        server.IsDown = false;
        game.Restart().Run(1);
        Assert.Equal((kept, kept), (Progress(game.Player.PlayerData), Progress(server.RecordOf(id)!)));
    }

    /// <summary>
    /// Both the status and the body count: code 102 under status 503 permits nothing. A member with
    /// a bad string is skipped, but one that is an array spoils the whole answer.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":102}""", true)]
    [InlineData(200, """{"code":1}""", true)]
    [InlineData(200, """{"code":500}""", false)]
    // A member that cannot be read is left out, as if the server lacked it.
    [InlineData(200, """{"code":1,"data":{"9":"rubbish"}}""", true)]
    [InlineData(200, """{"code":1,"data":{"9":[]}}""", false)]
    [InlineData(200, "<html>", false)]
    [InlineData(200, "", false)]
    [InlineData(503, """{"code":102}""", false)]
    public void Only_a_clear_answer_of_the_server_lets_a_first_run_upload(int status, string reply, bool uploads)
    {
        var server = new ScriptedServer().Answer(QueryUserInfoWebURL, reply, status);
        using var game = TestGame.Online(server);
        game.Run(1);

        Assert.Equal(1000, game.Coins);
        Assert.Equal(uploads, server.BodiesSentTo(SaveUserInfoWebURL).Count > 0);
    }

    /// <summary>Level, stars and coins.</summary>
    internal static string Progress(PlayerData data) =>
        $"{data.playerLevel} {data.userLevelScore.levelWinStarNum.Sum()} {KnapsackItemMgr.CoinsIn(data.userKnapasack)}";

    /// <summary>
    /// Gives one star to each of the first levels, so the star count equals the sum that Progress
    /// reports: "3 2 9000" puts a star on levels 1 and 2. The closing second lets the changes be
    /// saved and, where allowed, uploaded.
    /// </summary>
    internal static void Play(TestGame game, string progress)
    {
        var numbers = progress.Split(' ').Select(int.Parse).ToArray();
        game.Player.SetPlayerLevel(numbers[0]);
        Enumerable.Range(1, numbers[1]).ToList().ForEach(won => game.Player.SetPlayerStarNum(won, 1));
        game.Inventory.SetPlayerCoins(numbers[2]);
        game.Run(1);
    }

    /// <summary>
    /// The game is stopped before the store is swapped, so that the old run does not go on against
    /// the new, empty one.
    /// </summary>
    internal static void Reinstall(TestGame game)
    {
        Stage.Stop();
        Preferences.Database = new PreferenceDatabase();
        game.Restart();
    }
}
