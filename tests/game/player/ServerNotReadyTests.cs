/*
 * Plays a game against a server that refuses, ignores or cannot store what it is sent, and checks
 * what the server's record, the game's own level and its toasts come to. CheckingServer answers
 * 503 or nothing while its flag is set and otherwise passes requests on to a RealServer; Direct
 * hands requests straight to a GameServer, which DamagedServerFolder gives a file with a spoilt
 * page. A test sets the trouble, changes the save, runs the game so that tries are refused, then
 * mostly lifts the trouble and reads the record back. The order of flag changes and Run calls
 * decides which request meets which answer.
 */
using System.Text;
using Tallowmere.Server;
using static Q.Framework.MatchGame.MatchGameConst;

namespace Tallowmere.Game.Tests;

/// <summary>A game that starts while its server cannot yet take what it sends, or never can.</summary>
public sealed class ServerNotReadyTests
{
    private const string Restored = "Your progress was restored from the cloud.";
    private const string ValueSetAside = "Part of your save could not be read and was set aside.";
    private const string NotBackedUp = "Your progress is kept on this computer, but not backed up.";

    // Long enough for every pause between tries.
    private const float AMinute = 64;

    /// <summary>
    /// Where the server holds nothing, the level 3 set during the refusals is kept and uploaded,
    /// whether the refusal was a 503 or silence. After a reinstall the server already holds 30,
    /// which must win over the local 3 on both sides.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 30)]
    [InlineData(false, true, 3)]
    public void A_first_start_refused_for_a_moment_asks_again_and_uploads_once_the_server_takes_it(
        bool isReinstall, bool isSilent, int keptLevel)
    {
        using var real = new RealServer();
        // For a reinstall the server has to answer at first, or level 30 would never reach it to
        // be found again; the flag is then set before the reinstall.
        var server = new CheckingServer(real) { IsChecking = !isReinstall, IsSilent = isSilent };
        using var game = TestGame.Online(server);
        var id = game.Player.GetUserId();
        if (isReinstall)
        {
            game.Player.SetPlayerLevel(30);
            game.Run(1);
            server.IsChecking = true;
            SavingTests.Reinstall(game);
        }

        game.Player.SetPlayerLevel(3);
        game.Run(3);
        // Two refusals within three seconds show that the game asked again by itself.
        Assert.True(server.Refused >= 2, $"{server.Refused} tries");
        // The record must still be what it was before the refusals: 30 from the earlier upload, or
        // none at all, which counts as 0 here.
        Assert.Equal(isReinstall ? 30 : 0, real.RecordOf(id)?.playerLevel ?? 0);

        server.IsChecking = false;
        game.Run(AMinute);

        Assert.Equal((keptLevel, keptLevel), (game.Player.GetPlayerLevel(), real.RecordOf(id)?.playerLevel));
        Assert.Equal(isReinstall, game.Log.Lines.Any(line => line.Contains(": taken ")));
        // Queries also counts the refused tries, so the check is that the number stands still for
        // another minute, not that it is some fixed value.
        var asked = server.Queries;
        game.Run(AMinute);
        Assert.Equal(asked, server.Queries);
    }

    [Fact]
    public void What_a_server_not_ready_refused_reaches_it_once_it_is_without_a_further_change()
    {
        using var real = new RealServer();
        var server = new CheckingServer(real) { IsChecking = true };
        using var game = TestGame.As(new TestPlayer(12), server: server);
        game.Player.SetPlayerNick("Ada");
        game.Run(3);

        // Nothing is changed from here on, so the nick can only arrive through the game's own
        // repeated try.
        server.IsChecking = false;
        game.Run(AMinute);

        var saved = real.RecordOf(game.Player.GetUserId());
        Assert.Equal((12, "Ada"), (saved?.playerLevel, saved?.userNick));
    }

    [Fact]
    public void A_save_from_the_server_that_arrives_during_a_level_replaces_this_one_only_back_at_home()
    {
        using var real = new RealServer();
        var server = new CheckingServer(real);
        using var game = TestGame.Online(server);
        game.Player.SetPlayerLevel(30);
        game.Run(1);
        server.IsChecking = true;
        SavingTests.Reinstall(game);

        // The level is entered while the start's question is still being refused, so the answer
        // comes with the level on the screen.
        game.EnterLevel(1, "gbgb", "rrbg", "targets r:2", "moves 2");
        server.IsChecking = false;
        game.Run(AMinute);
        // A minute covers every pause between tries, so a level still at 1 means the server's save
        // is being held back, not that it is late.
        Assert.Equal((1, 1, GameState.Game), (game.Player.GetPlayerLevel(), game.Root.PlayingLevel, game.Root.GameState));

        // The level is brought to its loss and its window closed, because only the return to the
        // main menu lets the server's 30 replace the local save.
        Eliminate.instance.PauseTriggerLosed();
        game.RunUntil(() => game.Root.GameState == GameState.WinOrLose, seconds: 90);
        game.Click(game.UntilReady<FailureWindow>().closeBtn);
        game.UntilLoaded(GameState.MainMenu).Run(1);

        Assert.Equal(30, game.Player.GetPlayerLevel());
        Assert.Contains(Restored, game.Toasts());
    }

    [Fact]
    public void A_login_whose_answer_comes_after_the_start_was_settled_keeps_the_save_that_settled_it()
    {
        using var real = new RealServer();
        var server = new CheckingServer(real);
        using var game = TestGame.Online(server);
        var id = game.Player.GetUserId();
        game.Player.SetPlayerLevel(30);
        game.Run(1);
        server.IsChecking = true;
        SavingTests.Reinstall(game);
        game.Run(1);

        // The start's question goes again, and the login asks too before either is answered.
        (server.IsChecking, real.IsHolding) = (false, true);
        // Taken once answers are held back, so the wait below ends on a query that has left the
        // game and is still unanswered when the login is made.
        var asked = server.Queries;
        game.RunUntil(() => server.Queries > asked, seconds: AMinute);
        game.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = "ann", userNick = "Ann" });
        real.Release();
        game.Run(1);

        // The record is looked up under the id noted before the login. Level 30 both there and in
        // the game shows that the login's later answer undid neither.
        Assert.Equal((true, 30, 30), (game.Player.IsAccountLogn, game.Player.GetPlayerLevel(), real.RecordOf(id)?.playerLevel));
    }

    [Fact]
    public void A_server_long_not_ready_is_asked_once_a_minute_and_gets_the_save_at_once_when_it_takes_another_request()
    {
        using var real = new RealServer();
        var server = new CheckingServer(real) { IsChecking = true };
        using var game = TestGame.Online(server);
        game.Player.SetPlayerLevel(4);
        game.Run(AMinute * 2);
        // The first two minutes include the quick early tries, so the range is wide; the steady
        // pace is measured separately below.
        Assert.InRange(server.Queries, 3, 9);
        Assert.Null(real.RecordOf(game.Player.GetUserId()));

        var before = server.Queries;
        game.Run(AMinute * 5);
        // Five times 64 seconds is 320 seconds, so one query a minute makes about five, and the
        // range leaves one either way.
        Assert.InRange(server.Queries - before, 4, 6);

        server.IsChecking = false;
        // The extra second leaves room for the upload that follows a query sent at the very end of
        // the pause.
        game.Run(AMinute + 1);
        Assert.Equal(4, real.RecordOf(game.Player.GetUserId())?.playerLevel);
    }

    [Fact]
    public void A_server_not_ready_gets_the_save_as_soon_as_it_takes_another_request()
    {
        using var real = new RealServer();
        var server = new CheckingServer(real) { IsChecking = true };
        using var game = TestGame.Online(server);
        game.Player.SetPlayerLevel(4);
        game.Run(AMinute * 2);

        server.IsChecking = false;
        // The ranking itself is ignored. What matters is that the server takes the request, which
        // must send the waiting save at once: the single second run below is far shorter than the
        // pause reached after two minutes of refusals.
        game.Root.PlayerHttpService.RequestRankingData(_ => { });
        game.Run(1);

        Assert.Equal(4, real.RecordOf(game.Player.GetUserId())?.playerLevel);
    }

    [Fact]
    public void A_damaged_server_is_told_once_a_start_and_the_game_goes_on_from_this_computer()
    {
        // Disposal runs in reverse order of declaration, so the server is disposed before its
        // folder is deleted.
        using var folder = new DamagedServerFolder();
        using var server = new GameServer(folder.Path);
        using var game = TestGame.Empty();
        using var disk = new StoreFile();
        // Set before the start, so that the game's first request already meets the damaged server.
        Http.Transport = new Direct(server);
        game.Start(TestGame.ServicesOnly with { UseHttp = true });

        game.Run(0.5f);
        Assert.Equal([NotBackedUp], game.Toasts());
        game.Player.SetPlayerLevel(6);
        game.Run(3);
        game.Player.SetPlayerLevel(7);
        game.Run(3);
        Assert.Empty(game.Toasts());
        // The log covers both saves made above, so a single line shows that neither of their
        // refusals told the player again.
        Assert.Single(game.Log.Lines, line => line.Contains("not backed up"));

        game.Restart().Run(0.5f);
        Assert.Equal(7, game.Player.GetPlayerLevel());
        Assert.Equal([NotBackedUp], game.Toasts());

        // Spoiling the stored level gives this start two things to tell: the value set aside and
        // the missing backup.
        game.Restart(disk, file => file.FlipValue("PlayerLevel"));
        var told = new List<string>();
        game.RunUntil(() =>
        {
            // The two messages may not be on the screen together. Except adds a message only the
            // first time it is seen, so the run ends once both have been shown.
            Assert.True(game.Toasts().Count <= 1, string.Join(" / ", game.Toasts()));
            told.AddRange(game.Toasts().Except(told));
            return told.Count == 2;
        });
        // Sorted before comparing, so the test does not depend on which message was shown first.
        Assert.Equal([ValueSetAside, NotBackedUp], told.Order());
    }

    /// <summary>
    /// True lets another request through first, after which one second must be enough; false leaves
    /// the save to the game's own next try, which may take the whole pause.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_damaged_server_refused_reaches_it_once_it_is_started_again_on_a_whole_file(bool isAnotherTaken)
    {
        using var folder = new DamagedServerFolder();
        using var damaged = new GameServer(folder.Path);
        using var whole = new RealServer();
        var between = new GoBetween(new Direct(damaged));
        using var game = TestGame.As(new TestPlayer(30), server: between);
        game.Run(0.5f);
        Assert.Equal([NotBackedUp], game.Toasts());
        game.Player.SetPlayerLevel(31);
        game.Run(10);

        // The game keeps the same transport and only the server behind it changes, so it gets no
        // sign of the change except through the answers to its requests.
        between.Server = whole;
        if (isAnotherTaken)
        {
            game.Root.PlayerHttpService.RequestRankingData(_ => { });
            game.Run(1);
        }
        else
        {
            game.Run(AMinute);
        }

        Assert.Equal(31, whole.RecordOf(game.Player.GetUserId())?.playerLevel);
    }

    /// <summary>
    /// The real server behind one that is still checking its file, as it says while it is, or that is still starting and
    /// says nothing.
    /// </summary>
    private sealed class CheckingServer(RealServer server) : IHttpTransport
    {
        public bool IsChecking { get; set; }

        public bool IsSilent { get; init; }

        public int Queries { get; private set; }

        public int Refused { get; private set; }

        public void Send(HttpPost post, Action<HttpReply?> done)
        {
            // Counted before the refusal, so refused queries are included. Requests of other kinds
            // are left out here, though Refused counts them too.
            Queries += post.Url.AbsolutePath.EndsWith(QueryUserInfoWebURL, StringComparison.Ordinal) ? 1 : 0;
            if (IsChecking)
            {
                Refused++;
                // A null reply means that no answer came. The 503 bears the server's mark in its
                // headers, so the game can tell it from a page put up by something in between.
                done(IsSilent ? null : new HttpReply(503, [], "The server is still checking its file: try again shortly")
                {
                    Headers = ServerMark.Headers(),
                });
                return;
            }

            server.Send(post, done);
        }
    }

    /// <summary>Serves each request as it comes, on the game's thread.</summary>
    private sealed class Direct(GameServer server) : IHttpTransport
    {
        public void Send(HttpPost post, Action<HttpReply?> done) =>
            done(server.Handle(post.Url.AbsolutePath, Encoding.UTF8.GetBytes(post.Body)));
    }

    /// <summary>A server's folder whose file has a page of noise in the middle.</summary>
    private sealed class DamagedServerFolder : IDisposable
    {
        private const int PageBytes = 4096;

        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

        public DamagedServerFolder()
        {
            // A block and not a declaration, so that the server is disposed before its file is
            // opened for writing below.
            using (var server = new GameServer(Path))
            {
                // 200 records with a nick of 1000 characters each make at least 200,000 bytes,
                // some 48 pages, so the middle of the file lies well past its first page.
                var nick = new string('n', 1000);
                for (var player = 0; player < 200; player++)
                {
                    var data = PlayerData.ToDataString(new PlayerData { user_id = $"p{player}", userNick = nick });
                    var body = RecordText.ToJson(new { project = 1, platform = 2, userId = $"p{player}", data });
                    server.Handle(GameServer.BasePath + SaveUserInfoWebURL, Encoding.UTF8.GetBytes(body));
                }
            }

            // The namespace is written out because Path alone means this class's own property.
            using var disk = new FileStream(System.IO.Path.Combine(Path, "server.db"), FileMode.Open, FileAccess.Write);
            // Rounds the middle down to the start of a page, so that the noise covers one whole
            // page and not parts of two. With 53 pages, 217088 bytes, half is 108544, which gives
            // page 26 at 106496. The file keeps its length.
            disk.Position = disk.Length / 2 / PageBytes * PageBytes;
            disk.Write(Enumerable.Repeat((byte)0x6B, PageBytes).ToArray());
        }

        public string Path => folder.FullName;

        public void Dispose() => folder.Delete(recursive: true);
    }
}
