/*
 * Checks that saves reach the server whole, in order and without loss when something between
 * delays, refuses or swallows them, or when the player's stored profile is killed, copied or put
 * back. LateGoBetween holds a save back and can cut the line as one leaves, while FullServer
 * refuses saves but passes other requests on; GoBetween puts up pages of its own or holds a
 * request until its release. Most tests let the start's upload settle with a first Run, disturb a
 * later save, and then compare the record in the shared RealServer with the game's state.
 */
using System.Text.Json;
using Tallowmere.Server;
using static Q.Framework.MatchGame.MatchGameConst;

namespace Tallowmere.Game.Tests;

/// <summary>What the game saves reaches its server once and in the order it was made, whatever stands between them.</summary>
public sealed class UploadTests : IDisposable
{
    // Long enough for every pause between tries.
    private const float AMinute = 64;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one begins with a server of
    /// its own, which Dispose closes.
    /// </summary>
    private readonly RealServer real = new();

    /// <summary>
    /// The last two cases look like success and bear the server's mark, yet the save was never
    /// stored, so neither status nor headers may count as a receipt.
    /// </summary>
    [Theory]
    [InlineData(400, false)]
    [InlineData(403, false)]
    [InlineData(404, false)]
    [InlineData(200, true)]
    [InlineData(304, true)]
    public void What_a_go_betweens_page_refused_reaches_the_server_once_it_passes(int status, bool bearsServersMark)
    {
        // A cache or a rewriting proxy may pass the server's headers on over a page of its own, here on the saves alone.
        var between = bearsServersMark
            ? new GoBetween(real).Page(status, SaveUserInfoWebURL, isServers: true)
            : new GoBetween(real).Page(status);
        using var game = TestGame.As(new TestPlayer(31), server: between);
        game.Player.SetPlayerLevel(32);
        game.Run(5);
        game.Player.SetPlayerLevel(33);
        game.Run(5);
        Assert.Null(real.RecordOf(game.Player.GetUserId()));

        // No change is made after this, so 33 must come from the game's own repeated try, and as
        // the newer of the two refused levels.
        between.Pass();
        game.Run(AMinute);

        Assert.Equal(33, real.RecordOf(game.Player.GetUserId())?.playerLevel);
    }

    [Fact]
    public void Two_saves_that_a_go_between_would_let_through_newest_first_leave_the_server_with_the_newer()
    {
        var between = new GoBetween(real);
        using var game = TestGame.As(new TestPlayer(12), server: between);
        game.Run(1);

        // This catches the save with Ada. Were the one with Bea sent while it is held, the release
        // would lay the older save over the newer.
        between.HoldNext(MatchGameConst.SaveUserInfoWebURL);
        game.Player.SetPlayerNick("Ada");
        game.Run(1);
        game.Player.SetPlayerNick("Bea");
        game.Player.SetPlayerLevel(13);
        game.Run(1);
        between.Release();
        game.Run(1);

        var saved = real.RecordOf(game.Player.GetUserId());
        Assert.Equal(("Bea", 13), (saved?.userNick, saved?.playerLevel));
    }

    [Fact]
    public void A_deletion_made_while_a_save_is_on_its_way_leaves_the_server_with_the_emptied_save()
    {
        var between = new GoBetween(real);
        using var game = TestGame.As(new TestPlayer(40), server: between);
        game.Run(1);

        between.HoldNext(MatchGameConst.SaveUserInfoWebURL);
        game.Player.SetPlayerLevel(41);
        game.Run(1);
        // The save with level 41 is still held. If the emptied save overtook it, its release would
        // bring the deleted progress back.
        game.Player.ClearPlayerData();
        game.Run(1);
        between.Release();
        game.Run(1);

        // A missing record gives null, which fails this check too, so the emptied save must really
        // have arrived.
        Assert.False(real.RecordOf(game.Player.GetUserId())?.HasProgress);
    }

    [Fact]
    public void Logins_made_while_the_starts_upload_is_on_its_way_leave_each_id_with_what_was_sent_under_it()
    {
        // The hold is set before the game exists, so that it catches the upload made at the start.
        var between = new GoBetween(real).HoldNext(MatchGameConst.SaveUserInfoWebURL);
        using var game = TestGame.As(new TestPlayer(40), server: between);
        var device = game.Player.GetUserId();
        game.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = "ann", userNick = "Ann" });
        game.Run(1);
        game.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = "bob", userNick = "Bob" });
        game.Run(1);

        between.Release();
        game.Run(1);

        // Equivalent compares only the members named here. The device's record and Ann's both
        // carry the device's id, while Bob's, the second account on the same device, has an empty
        // one.
        Assert.Equivalent(
            new { distinct_id = device, account_id = "ann", userNick = "Ann", playerLevel = 40 }, real.RecordOf(device));
        Assert.Equivalent(new { distinct_id = device, account_id = "ann" }, real.RecordOf("ann"));
        Assert.Equivalent(new { distinct_id = "", account_id = "bob", userNick = "Bob", playerLevel = 40 }, real.RecordOf("bob"));
    }

    [Fact]
    public void Reads_answered_while_the_server_stores_nothing_send_no_more_uploads_than_the_pause_allows()
    {
        var full = new FullServer(real) { IsFull = true };
        using var game = TestGame.As(new TestPlayer(12), server: full);
        var id = game.Player.GetUserId();
        game.Run(0.5f);
        game.Player.SetPlayerLevel(13);

        // Taken after the start's upload was refused, so that only later tries are counted.
        var before = full.Saves;
        // Twenty reads 0.2 seconds apart take 4 seconds, and each is answered because only saves
        // are refused. If an answered read set off an upload, there would be about twenty instead
        // of the one or two allowed.
        for (var read = 0; read < 20; read++)
        {
            game.Root.PlayerHttpService.QueryUserTeam(id, _ => { });
            game.Run(0.2f);
        }

        // Tries 1 s and 3 s after the start's upload was refused.
        Assert.InRange(full.Saves - before, 1, 2);
        full.IsFull = false;
        game.Run(AMinute);
        Assert.Equal(13, real.RecordOf(id)?.playerLevel);
    }

    [Fact]
    public void A_server_whose_file_was_taken_away_gets_the_whole_record_once_it_is_started_again_afresh()
    {
        // The trouble is only named here. IsFull is still false, so the first upload, with Ada in
        // it, reaches the first server.
        var lost = new FullServer(real) { Trouble = FileTrouble.Gone };
        using var game = TestGame.As(new TestPlayer(12) { Edit = data => data.userNick = "Ada" }, server: lost);
        game.Run(1);
        lost.IsFull = true;
        game.Player.SetPlayerLevel(13);
        game.Run(5);

        // The fresh server knows nothing of the player. The nick has not changed since the first
        // upload, so finding it here shows that the whole record was sent and not just the new
        // level.
        using var afresh = new RealServer();
        (lost.Server, lost.IsFull) = (afresh, false);
        game.Run(AMinute);

        var saved = afresh.RecordOf(game.Player.GetUserId());
        Assert.Equal(("Ada", 13), (saved?.userNick, saved?.playerLevel));
    }

    [Fact]
    public void A_save_that_a_go_between_passes_on_after_the_games_wait_lands_over_no_newer_one()
    {
        var late = new LateGoBetween(real);
        using var game = TestGame.As(new TestPlayer(32), server: late);
        var id = game.Player.GetUserId();
        game.Run(1);

        late.KeepNextSave();
        game.Player.SetPlayerLevel(33);
        // Long enough for level 33 to be tried again after its first copy was held, so that 34 is
        // a separate and newer save.
        game.Run(5);
        game.Player.SetPlayerLevel(34);
        game.Run(1);
        Assert.Equal(34, real.RecordOf(id)?.playerLevel);

        // Held on past the game's close too, as a slow network may.
        game.Restart().Run(1);
        // The held copy of level 33 arrives after 34 was stored, and the server must not let it
        // take the record back.
        late.PassOnLate();
        Assert.Equal(34, real.RecordOf(id)?.playerLevel);
    }

    [Fact]
    public void A_save_whose_answer_is_lost_goes_again_as_it_was_and_is_laid_once()
    {
        var late = new LateGoBetween(real);
        using var game = TestGame.As(new TestPlayer(20), server: late);
        var id = game.Player.GetUserId();
        game.Run(1);

        late.KeepNextSave();
        game.Player.SetPlayerLevel(21);
        // Long enough for the save to leave and be held, but too short for its next try, so the
        // nick changes between the two.
        game.Run(0.6f);
        game.Player.SetPlayerNick("Ada");
        game.Run(5);
        late.PassOnLate();
        game.Run(1);

        // The last three saves are the held one, its repeat and the one with the nick. The repeat
        // must match the first letter for letter, without the nick, so that the server can know it
        // for the same upload when both copies arrive.
        var (held, again) = (late.Saves[^3], late.Saves[^2]);
        Assert.Equal(held.GetRawText(), again.GetRawText());
        Assert.Equal(["project", "platform", "userId", "data", "version", "lineage", "upload", "zone"], late.MembersOfLastSave());
        Assert.Equal((21, "Ada"), (real.RecordOf(id)?.playerLevel, real.RecordOf(id)?.userNick));
    }

    [Fact]
    public void A_kill_after_the_server_laid_an_upload_and_before_its_answer_came_loses_nothing_of_either()
    {
        var late = new LateGoBetween(real);
        using var game = TestGame.As(new TestPlayer(20) { Coins = 500 }, server: late);
        var id = game.Player.GetUserId();
        game.Run(1);

        // The store as a kill just when the upload of the win leaves would leave it.
        PreferenceDatabase? survivor = null;
        // Send hands the save to the server before it runs this and cuts the line, so the store
        // copied here belongs to a game whose win is already on its way.
        late.AsNextSaveLeaves = () => survivor = Preferences.Database.Crash();
        game.Player.SetPlayerLevel(21);
        game.Inventory.SetPlayerCoins(600);
        game.Run(1);
        (Preferences.Database, late.IsCut) = (survivor!, false);
        // The store has been swapped for the copy by now, so the new start reads what the kill
        // left.
        game.CrashAndRestart().Run(1);
        game.Inventory.SetPlayerCoins(game.Coins + 50);
        game.Run(1);

        var saved = real.RecordOf(id)!;
        // From 500 coins the win made 600 and the start after the kill adds 50. 650 on both sides
        // means that the win was neither lost nor counted twice.
        Assert.Equal((21, 650), (game.Player.GetPlayerLevel(), game.Coins));
        Assert.Equal((21, 650), (saved.playerLevel, KnapsackItemMgr.CoinsIn(saved.userKnapasack)));
    }

    /// <summary>A profile folder copied to another computer, or kept in step by a tool, and the original.</summary>
    [Fact]
    public void A_copied_profile_and_its_original_played_in_turn_each_win_on_the_server_and_on_both()
    {
        using var game = TestGame.As(new TestPlayer(30), server: real);
        var id = game.Player.GetUserId();
        game.Run(1);
        // Stopped before the copy is taken, so that both stores begin from the same settled level
        // 30.
        Stage.Stop();
        var original = Preferences.Database;
        var copy = original.Crash();

        List<int> levels = [];
        // Each device finds the server one win ahead of its own store. The copy makes 31; the
        // original still holds 30, so it must take 31 from the server before its win makes 32.
        // Going by its own store it would make 31 again.
        foreach (var device in new[] { copy, original, copy, original, copy })
        {
            Preferences.Database = device;
            game.Restart().Run(1);
            game.Player.SetPlayerLevel(game.Player.GetPlayerLevel() + 1);
            game.Run(1);
            levels.Add(real.RecordOf(id)!.playerLevel);
            Stage.Stop();
        }

        Assert.Equal([31, 32, 33, 34, 35], levels);
    }

    [Fact]
    public void A_profile_put_back_from_a_copy_taken_three_wins_earlier_takes_them_back_and_saves_on()
    {
        using var game = TestGame.As(new TestPlayer(30) { Coins = 500 }, new GameSettings(), real);
        var id = game.Player.GetUserId();
        game.Run(1);
        Stage.Stop();
        // Holds level 30 and 500 coins. The three wins below reach the server but not this copy.
        var backup = Preferences.Database.Crash();
        game.Restart().Run(1);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Player.SetPlayerLevel(game.Player.GetPlayerLevel() + 1);
            game.Inventory.SetPlayerCoins(game.Coins + 100);
            game.Run(1);
        }

        Stage.Stop();
        Preferences.Database = backup;
        game.Restart().UntilHome().Run(1);
        // Three wins of 100 coins each: 30 becomes 33 and 500 becomes 800, both of which the old
        // store can only get from the server.
        Assert.Equal((33, 800), (game.Player.GetPlayerLevel(), game.Coins));

        game.Player.SetPlayerLevel(34);
        game.Run(1);
        Assert.Equal(34, real.RecordOf(id)?.playerLevel);
        // Read through a new service as well, so that the win must be in the restored store and
        // not only on the server.
        Assert.Equal(34, new PlayerPrefService().GetPlayerData().playerLevel);
    }

    public void Dispose() => real.Dispose();

    /// <summary>
    /// Whatever stands between the game and its server and holds a save past the game's wait, which then hears no
    /// answer, and passes it on later; it notes each save that leaves the game.
    /// </summary>
    private sealed class LateGoBetween(IHttpTransport server) : IHttpTransport
    {
        private readonly List<HttpPost> held = [];
        private readonly List<JsonElement> saves = [];
        private bool keepsNext;

        /// <summary>Runs as the next save leaves, which then still reaches the server.</summary>
        public Action? AsNextSaveLeaves { get; set; }

        /// <summary>While set, nothing leaves, as from a game that was killed.</summary>
        public bool IsCut { get; set; }

        public void KeepNextSave() => keepsNext = true;

        public void PassOnLate()
        {
            // The answers are dropped, because the game was already told that none came.
            held.ForEach(post => server.Send(post, _ => { }));
            held.Clear();
        }

        /// <summary>Every save that left the game, in the order it left.</summary>
        public IReadOnlyList<JsonElement> Saves => saves;

        public List<string> MembersOfLastSave() => [.. saves[^1].EnumerateObject().Select(member => member.Name)];

        public void Send(HttpPost post, Action<HttpReply?> done)
        {
            // Checked first, so a save tried while the line is cut is not noted in Saves.
            if (IsCut)
            {
                done(null);
                return;
            }

            if (!post.Url.AbsolutePath.EndsWith(SaveUserInfoWebURL, StringComparison.Ordinal))
            {
                server.Send(post, done);
                return;
            }

            saves.Add(JsonElement.Parse(post.Body));
            if (keepsNext)
            {
                // Cleared at once, so that one save is held and its repeat goes through.
                keepsNext = false;
                held.Add(post);
                done(null);
                return;
            }

            server.Send(post, done);
            // The server has the save by now. The callback is cleared and the line cut before it
            // runs, so it runs once and nothing sent meanwhile gets through.
            if (AsNextSaveLeaves is { } leaving)
            {
                (AsNextSaveLeaves, IsCut) = (null, true);
                leaving();
            }
        }
    }

    /// <summary>
    /// The real server, which answers every other request, behind one that refuses each save while told to with the
    /// server's own reply for a trouble of its file: a full disk, unless told another.
    /// </summary>
    private sealed class FullServer(IHttpTransport server) : IHttpTransport
    {
        public bool IsFull { get; set; }

        public FileTrouble Trouble { get; init; } = FileTrouble.DiskFull;

        /// <summary>Another server may take its place, as one started again afresh does.</summary>
        public IHttpTransport Server { get; set; } = server;

        public int Saves { get; private set; }

        public void Send(HttpPost post, Action<HttpReply?> done)
        {
            var isSave = post.Url.AbsolutePath.EndsWith(SaveUserInfoWebURL, StringComparison.Ordinal);
            // Refused saves count too, which lets a test measure how often the game tries.
            Saves += isSave ? 1 : 0;
            if (IsFull && isSave)
            {
                done(OwnReplies.Unavailable(Trouble, $"The words for {Trouble}"));
                return;
            }

            // Goes through the property and not the constructor's parameter, so that a server put
            // in later is used.
            Server.Send(post, done);
        }
    }
}
