/*
 * Runs servers over a SQLite file in a temporary folder and checks what callers see when that file
 * is missing, empty, damaged, locked, slow to open or check, or already closed. Many tests send
 * requests through a TestServer and put hooks on its Seams, which hold or fail a chosen step of
 * the opening. Tests that need existing data let a first server write and close the file, so that
 * the one under test finds something to check. CheckAwaitedAtMost steers the timing: a short bound
 * makes a request give up while a step is held, a long one lets it wait for the step's end.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

public sealed class ServerDatabaseTests : IDisposable
{
    private const int Unavailable = 503;
    /// <summary>
    /// These are SQLite's own result codes, given to SqliteException so that a thrown failure
    /// passes for a locked file (5) or a full disk (13).
    /// </summary>
    private const int SqliteBusy = 5;
    private const int SqliteFull = 13;

    // Far longer than anything here takes: only a failure waits for it.
    private static readonly TimeSpan FailsAfter = TimeSpan.FromSeconds(30);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so cases share no file; Dispose
    /// removes the folder again.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

    /// <summary>
    /// Servers are given only the folder, so this name has to match the one they use: tests plant,
    /// damage and lock the file through this path.
    /// </summary>
    private string FilePath => Path.Combine(folder.FullName, "server.db");

    [Theory]
    [InlineData(false, "missing")]
    [InlineData(true, "empty")]
    public void A_file_that_is_missing_or_empty_is_started_afresh_in_one_log_line(bool isThere, string state)
    {
        using var host = new HeadlessHost();
        if (isThere)
        {
            // SQLite takes a file of zero bytes for a new database, so it has to be started afresh
            // like a missing one and not refused as damaged.
            File.WriteAllBytes(FilePath, []);
        }

        using (var server = new TestServer(folder.FullName))
        {
            server.Server.Open();
            // Assert.Single hands back the only line, so this checks both that there is one line
            // and what it says.
            Assert.Contains($"{FilePath} is {state}", Assert.Single(host.Log.Lines));
            server.Save("ann", """{"6":3}""");
        }

        // The first server is closed by now, so the record can only come from the file. Starting
        // on a file with data adds no line to the log.
        using var restarted = new TestServer(folder.FullName);
        Assert.Equal("""{"6":3}""", restarted.RecordOf("ann"));
        Assert.Single(host.Log.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    public void A_damaged_file_refuses_to_start_and_stays_as_it_was(int damageAt)
    {
        // The server is closed before the bytes are taken, so it cannot write to the file while
        // the test alters and compares it.
        using (var server = new TestServer(folder.FullName))
        {
            server.Save("ann", """{"6":3}""");
        }

        var bytes = File.ReadAllBytes(FilePath);
        // Damage at 0 overwrites bytes 0 to 15, the text that marks a SQLite file; damage at 16
        // leaves that text whole and spoils bytes 16 to 31, header fields such as the page size.
        bytes.AsSpan(damageAt, 16).Fill(0xA5);
        File.WriteAllBytes(FilePath, bytes);

        using var damaged = new TestServer(folder.FullName);
        Assert.Throws<DamagedDataException>(damaged.Server.Open);
        // After the failed start a request is answered with a refusal, not with a reply that says
        // ann has no record.
        Assert.Equal(503, damaged.Post("queryUserInfo", TestServer.Body("ann", null)).Status);
        Assert.Equal(bytes, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public async Task A_player_reads_while_another_players_write_holds_the_file()
    {
        using var server = new TestServer(folder.FullName);
        server.Save("ann", """{"6":3}""");

        // Stands for a save that takes long: it holds the only right to write until it ends.
        using var writer = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        writer.Open();
        // With deferred: false the write lock is taken here, not at the first statement that
        // writes.
        using var write = writer.BeginTransaction(deferred: false);
        using var change = writer.CreateCommand();
        // This is never committed, so the reader has to see the map from before it; disposing the
        // transaction rolls it back.
        change.CommandText = "UPDATE saves SET map = '{}'";
        change.ExecuteNonQuery();

        // Run on another thread so that a blocked read shows as a timeout after five seconds and
        // does not hang the test. The ranking has length 1 because only ann has saved.
        var read = Task.Run(() => (server.RecordOf("ann"), server.Ranking().Length));
        Assert.Equal(("""{"6":3}""", 1), await read.WaitAsync(TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public async Task While_the_full_check_runs_reads_are_answered_and_a_change_waits_for_it_or_is_refused_undone()
    {
        LeaveAFileWithAnn();

        using var mayCheck = new ManualResetEventSlim();
        using var server = new TestServer(folder.FullName);
        // The check stops in this hook until the event is set, which gives the test as long as it
        // needs to look at the server in the middle of a check.
        server.Seams.CheckingWhole = mayCheck.Wait;
        try
        {
            // Open has to return while the check is still held: the event is set further down on
            // this same thread, so an Open that waited for the check would never end.
            server.Server.Open();
            Assert.Equal("""{"6":3}""", server.RecordOf("ann"));

            // A read that finds nothing waits as a change does: a damaged index could be what hides the row.
            server.Server.CheckAwaitedAtMost = TimeSpan.FromMilliseconds(50);
            Assert.Equal(Unavailable, server.Post("queryUserInfo", TestServer.Body("bo", null)).Status);
            // The refused save must leave nothing behind to be applied once the check ends; bo is
            // looked up again below to prove it.
            Assert.Equal(Unavailable, server.Post("saveUserInfo", TestServer.Body("bo", """{"6":4}""")).Status);

            server.Server.CheckAwaitedAtMost = FailsAfter;
            // Whether this save begins to wait before or after the event is set, the long bound
            // lets it end with 200.
            var held = Task.Run(() => server.Post("saveUserInfo", TestServer.Body("cy", """{"6":5}""")).Status);
            mayCheck.Set();
            Assert.Equal(200, await held.WaitAsync(FailsAfter));
            Assert.Null(server.RecordOf("bo"));
            Assert.Equal("""{"6":5}""", server.RecordOf("cy"));
        }
        finally
        {
            // Setting the event twice does no harm. It matters when an assertion fails: the
            // finally block runs before the server is disposed, so the close does not meet a check
            // that is still held.
            mayCheck.Set();
        }
    }

    [Fact]
    public async Task A_server_never_opened_holds_its_first_change_no_longer_than_the_bound_and_checks_beside_serving()
    {
        LeaveAFileWithAnn();

        using var mayCheck = new ManualResetEventSlim();
        // Set by the thread that runs the check and read by the test, to show that the check does
        // not run on the thread of the request that set it off.
        Thread? checking = null;

        // As the game's own server, which nothing opens before its first request.
        using var server = new TestServer(folder.FullName);
        server.Seams.CheckingWhole = () =>
        {
            checking = Thread.CurrentThread;
            mayCheck.Wait();
        };
        server.Server.CheckAwaitedAtMost = TimeSpan.FromMilliseconds(50);
        try
        {
            // The thread is noted in the same task that posts, so it is the one that carried the
            // request until its refusal.
            var requesting = Task.Run(() =>
                (Thread.CurrentThread, server.Post("saveUserInfo", TestServer.Body("bo", """{"6":4}"""))));
            var (requester, refused) = await requesting.WaitAsync(FailsAfter);
            Assert.Equal(Unavailable, refused.Status);
            Assert.Equal("The server is still checking its file: try again shortly", refused.Message);
            // The refusal may come before the check has reached its hook, so the test waits for
            // the thread to be noted before comparing it.
            Assert.True(SpinWait.SpinUntil(() => checking is not null, FailsAfter));
            Assert.NotSame(requester, checking);
            // A row that is found is answered while the check is still held; only changes and
            // reads that find nothing have to wait.
            Assert.Equal("""{"6":3}""", server.RecordOf("ann"));

            server.Server.CheckAwaitedAtMost = FailsAfter;
            mayCheck.Set();
            // The value differs from the refused 4, so reading 5 back shows that this save was the
            // one stored.
            server.Save("bo", """{"6":5}""");
            Assert.Equal("""{"6":5}""", server.RecordOf("bo"));
        }
        finally
        {
            mayCheck.Set();
        }
    }

    [Fact]
    public async Task Many_requests_to_a_server_still_opening_its_file_are_each_refused_within_the_bound()
    {
        LeaveAFileWithAnn();

        using var mayOpen = new ManualResetEventSlim();
        using var server = new TestServer(folder.FullName);
        // This holds the opening itself, a step before the full check, so reads have no connection
        // to use and are refused like changes.
        server.Seams.OpeningFile = mayOpen.Wait;
        server.Server.CheckAwaitedAtMost = TimeSpan.FromMilliseconds(50);

        // More than the pool's threads: a request that held one while it waited would starve the others' bounds.
        ThreadPool.GetMinThreads(out var threads, out _);
        // With 8 threads this makes 128 requests. Were each to hold a thread for its 50 ms, they
        // would need about 16 rounds, or 800 ms, which is over the 500 ms allowed below.
        var requests = threads * 16;
        try
        {
            var waited = Stopwatch.StartNew();
            // Even numbers save and odd ones query, so both kinds are held to the bound.
            // HandleAsync is called directly because it gives a task, where Post would hold the
            // calling thread.
            var replies = await Task.WhenAll(Enumerable.Range(0, requests).Select(request => server.Server.HandleAsync(
                $"{GameServer.BasePath}/v1/{(request % 2 == 0 ? "saveUserInfo" : "queryUserInfo")}",
                TestServer.Body($"player-{request}", """{"6":4}"""))))
                .WaitAsync(FailsAfter);
            Assert.InRange(waited.Elapsed, TimeSpan.Zero, TimeSpan.FromMilliseconds(500));
            Assert.All(replies, reply =>
                Assert.Equal("The server is still checking its file: try again shortly", reply.Message));

            server.Server.CheckAwaitedAtMost = FailsAfter;
            mayOpen.Set();
            server.Save("bo", """{"6":5}""");
            Assert.Equal("""{"6":3}""", server.RecordOf("ann"));
            // Number 0 is even, so player-0 was a save: its refusal must not turn into a stored
            // row once the file is open.
            Assert.Null(server.RecordOf("player-0"));
        }
        finally
        {
            mayOpen.Set();
        }
    }

    [Theory]
    [InlineData("while checking", SqliteFull, "The server cannot store anything now: try again later")]
    [InlineData("while making the tables", SqliteFull, "The server cannot store anything now: try again later")]
    [InlineData("while checking", SqliteBusy, "The server could not check its file: try again shortly")]
    public void A_check_that_fails_for_another_cause_than_damage_says_so_once_refuses_changes_and_is_tried_again(
        string when, int code, string reply)
    {
        LeaveAFileWithAnn();

        using var host = new HeadlessHost();
        using var server = new TestServer(folder.FullName);
        var tries = 0;
        // One exception serves each try, so its message can be looked for in the log afterwards.
        var failure = new SqliteException(code == SqliteFull ? "database or disk is full" : "database is locked", code);
        // Counts the tries as well as failing them; the count is compared below with the number
        // that the server itself logs.
        Action fails = () =>
        {
            tries++;
            throw failure;
        };
        var database = server.Server.Database;
        if (when == "while checking")
        {
            server.Seams.CheckingWhole = fails;
        }
        else
        {
            server.Seams.MakingTables = fails;
        }

        // The first change waits for the try that opening it began, or begins one of its own if that one has already
        // failed; the second begins one of its own.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var refused = server.Post("saveUserInfo", TestServer.Body("bo", """{"6":4}"""));
            Assert.Equal((Unavailable, reply), (refused.Status, refused.Message));
            // A failed check takes nothing from reads that find their row, and it must not mark
            // the file as damaged, which would be a different and graver refusal.
            Assert.Equal("""{"6":3}""", server.RecordOf("ann"));
            Assert.False(database.IsDamaged);
        }

        (server.Seams.CheckingWhole, server.Seams.MakingTables) = (null, null);
        // With the hooks gone, the try that this change begins succeeds, and the save goes through
        // without a restart.
        server.Save("bo", """{"6":5}""");
        Assert.Equal("""{"6":5}""", server.RecordOf("bo"));
        // Two tries if the first change joined the one begun by the opening, three if that one had
        // already failed and the change began its own.
        Assert.InRange(tries, 2, 3);

        // Once as the run of failures begins, and once as it ends.
        Assert.Equal(2, host.Log.Lines.Count);
        Assert.Contains($"The full check of {FilePath} could not end", host.Log.Lines.First());
        Assert.Contains(failure.Message, host.Log.Lines.First());
        Assert.Contains($"The full check of {FilePath} has ended, after {tries} refused", host.Log.Lines.Last());
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public async Task An_opening_off_the_requests_thread_that_fails_for_another_cause_than_damage_says_so_and_is_tried_again()
    {
        LeaveAFileWithAnn();

        using var host = new HeadlessHost();
        using var server = new TestServer(folder.FullName);
        var database = server.Server.Database;
        using var mayFail = new ManualResetEventSlim();
        // The wait lets the test choose when the first opening fails. The event stays set
        // afterwards, so the next opening fails at once and within the request's bound.
        server.Seams.OpeningFile = () =>
        {
            mayFail.Wait();
            throw new SqliteException("database is locked", SqliteBusy);
        };

        // The opening fails after the request that began it has stopped waiting: none is left to tell of it.
        var opening = database.Opened();
        server.Server.CheckAwaitedAtMost = TimeSpan.FromMilliseconds(50);
        var refused = server.Post("saveUserInfo", TestServer.Body("bo", """{"6":4}"""));
        Assert.Equal("The server is still checking its file: try again shortly", refused.Message);
        mayFail.Set();
        // The log is read only after the opening has ended, so its line cannot still be on the
        // way.
        await Assert.ThrowsAnyAsync<Exception>(() => opening.WaitAsync(FailsAfter));
        Assert.Contains("database is locked", Assert.Single(host.Log.Lines));

        // Failing again, within the bound, the request learns that the file could not be checked; the log already knows.
        server.Server.CheckAwaitedAtMost = FailsAfter;
        refused = server.Post("saveUserInfo", TestServer.Body("bo", """{"6":4}"""));
        Assert.Equal((Unavailable, "The server could not check its file: try again shortly"), (refused.Status, refused.Message));
        Assert.Single(host.Log.Lines);

        server.Seams.OpeningFile = null;
        server.Save("bo", """{"6":5}""");
        Assert.Equal("""{"6":3}""", server.RecordOf("ann"));
        Assert.False(database.IsDamaged);
        // One line for the run of failures and one for its end, the same pattern as for a check
        // that fails.
        Assert.Equal(2, host.Log.Lines.Count);
        Assert.Contains($"{FilePath} is open", host.Log.Lines.Last());
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_close_stops_the_check_waiting_for_another_process_that_holds_the_file_and_tells_a_change_waiting_so()
    {
        LeaveAFileWithAnn();

        using var host = new HeadlessHost();
        using var server = new TestServer(folder.FullName);

        // Stands for another process that holds the right to write, for which making the tables waits.
        using var other = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        other.Open();
        // Taken before the server opens, so that its check can read the whole file but then stands
        // still at making the tables, which needs the write lock.
        using var held = other.BeginTransaction(deferred: false);
        using var isMakingTables = new ManualResetEventSlim();
        // The hook only signals. Once it has, the pages have been checked and what follows is the
        // wait for the lock.
        server.Seams.MakingTables = isMakingTables.Set;
        server.Server.CheckAwaitedAtMost = TimeSpan.FromMilliseconds(50);
        server.Server.Open();
        Assert.True(isMakingTables.Wait(FailsAfter));

        // The file is known whole: a read that finds nothing need not wait for its tables, but a change does.
        var nothing = server.Post("queryUserInfo", TestServer.Body("bo", null));
        Assert.Equal((200, """{"code":102,"data":null}"""), (nothing.Status, nothing.Text));
        server.Server.CheckAwaitedAtMost = FailsAfter;
        var change = Task.Run(() => server.Post("saveUserInfo", TestServer.Body("bo", """{"6":4}""")));
        // WhenAny gives back the task that ended first; getting the delay and not the change shows
        // that the change is still waiting after 200 ms.
        Assert.NotSame(change, await Task.WhenAny(change, Task.Delay(TimeSpan.FromMilliseconds(200))));

        var closing = Stopwatch.StartNew();
        // The other connection still holds the lock, so the close has to break off the wait, not
        // sit it out. The using declaration disposes the server a second time at the end, which
        // TestServer must bear.
        await Task.Run(server.Dispose).WaitAsync(FailsAfter);
        Assert.InRange(closing.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        var stopped = await change.WaitAsync(FailsAfter);
        Assert.Equal((Unavailable, "The server has stopped"), (stopped.Status, stopped.Message));
        // A check broken off by the close is not a failure of the file, so it must not be logged
        // as one.
        Assert.Empty(host.Log.Lines);
    }

    [Fact]
    public async Task A_close_stops_an_opening_that_waits_for_another_process_holding_even_the_reads_back()
    {
        LeaveAFileWithAnn();

        using var other = HoldWholeFile();

        var server = new TestServer(folder.FullName);
        // Starts the opening without waiting for it; Open would stay on this thread for as long as
        // the file is held.
        server.Server.BeginOpening();
        var waiting = server.Server.HandleAsync(
            $"{GameServer.BasePath}/v1/saveUserInfo", TestServer.Body("bo", """{"6":4}"""));
        Assert.NotSame(waiting, await Task.WhenAny(waiting, Task.Delay(TimeSpan.FromMilliseconds(300))));

        var closing = Stopwatch.StartNew();
        await Task.Run(server.Dispose).WaitAsync(FailsAfter);
        Assert.InRange(closing.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        var stopped = await waiting.WaitAsync(FailsAfter);
        Assert.Equal((Unavailable, "The server has stopped"), (stopped.Status, stopped.Message));
    }

    [Fact]
    public void A_start_that_another_process_holds_back_says_so_and_names_the_folder()
    {
        LeaveAFileWithAnn();
        using var other = HoldWholeFile();

        using var server = new TestServer(folder.FullName);
        // Shortened so that Open gives up after 300 ms. The refusal is a FileUnavailableException,
        // which sets a held file apart from a damaged one.
        server.Pacing.ReadsHeldAtMost = TimeSpan.FromMilliseconds(300);
        var refused = Assert.Throws<FileUnavailableException>(server.Server.Open);
        Assert.Contains($"another program holds the file in {folder.FullName}", refused.Message);
    }

    [Fact]
    public async Task A_close_tells_every_request_waiting_for_the_check_at_once_that_the_server_has_stopped()
    {
        const int Waiting = 40;
        LeaveAFileWithAnn();

        using var server = new TestServer(folder.FullName);

        // Another process holds the right to write, for which making the tables waits.
        using var other = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        other.Open();
        using var held = other.BeginTransaction(deferred: false);
        server.Server.CheckAwaitedAtMost = FailsAfter;
        server.Server.Open();
        // ToList starts the requests now; a bare Select would start none until WhenAll went
        // through it.
        var changes = Enumerable.Range(0, Waiting).Select(change => server.Server.HandleAsync(
            $"{GameServer.BasePath}/v1/saveUserInfo", TestServer.Body($"player-{change}", """{"6":4}"""))).ToList();
        var all = Task.WhenAll(changes);
        Assert.NotSame(all, await Task.WhenAny(all, Task.Delay(TimeSpan.FromMilliseconds(200))));

        var closing = Stopwatch.StartNew();
        var closed = Task.Run(server.Dispose);
        var replies = await all.WaitAsync(FailsAfter);
        // Taken once the replies are in but before the close is awaited, so the 500 ms measure how
        // soon the requests are told, not how long the close takes.
        var told = closing.Elapsed;
        await closed.WaitAsync(FailsAfter);
        Assert.All(replies, reply => Assert.Equal((Unavailable, "The server has stopped"), (reply.Status, reply.Message)));
        Assert.InRange(told, TimeSpan.Zero, TimeSpan.FromMilliseconds(500));
    }

    [Fact]
    public async Task A_read_that_finds_nothing_in_a_file_found_whole_is_answered_though_its_tables_could_not_be_made()
    {
        LeaveAFileWithAnn();

        using var host = new HeadlessHost();
        using var server = new TestServer(folder.FullName);
        var tries = 0;
        server.Seams.MakingTables = () =>
        {
            tries++;
            throw new SqliteException("database or disk is full", SqliteFull);
        };
        server.Server.Open();
        // Waits until the try has failed, so that the count taken next stands still while the read
        // is tested.
        await Assert.ThrowsAsync<FileUnavailableException>(() => server.Server.Database.WholeChecked().WaitAsync(FailsAfter));
        var triedBefore = tries;

        // It begins no try of its own, as a change does.
        var nothing = server.Post("queryUserInfo", TestServer.Body("bo", null));
        Assert.Equal((200, """{"code":102,"data":null}"""), (nothing.Status, nothing.Text));
        Assert.Equal(triedBefore, tries);
        Assert.Equal(Unavailable, server.Post("saveUserInfo", TestServer.Body("bo", """{"6":4}""")).Status);
        // The change adds exactly one try. That try fails too, but as part of the same run of
        // failures it adds no line to the log.
        Assert.Equal(triedBefore + 1, tries);
        Assert.Single(host.Log.Lines);
    }

    [Fact]
    public async Task A_read_on_a_new_connection_does_not_wait_for_a_change_under_way()
    {
        // Uses the database without a server around it, with a table of the test's own, so that it
        // can stop in the middle of a change.
        using var database = new ServerDatabase(folder.FullName, "CREATE TABLE IF NOT EXISTS notes (note TEXT)");
        database.Open();
        using var isWriting = new ManualResetEventSlim();
        using var mayEnd = new ManualResetEventSlim();
        var change = Task.Run(() => database.Change(sql =>
        {
            // The row is inserted before the event is set, so the read that follows runs beside a
            // change that really holds an uncommitted row.
            sql.Execute($"INSERT INTO notes VALUES ('held')");
            isWriting.Set();
            mayEnd.Wait();
            return 0;
        }));
        try
        {
            isWriting.Wait();

            // No reader has been opened yet: this one opens its own.
            var read = Task.Run(() => database.Read(sql => sql.Query($"SELECT note FROM notes", row => row.GetString(0))));
            // Empty, because the row is not committed yet. A read that waited for the change would
            // time out here, as the change ends only in the finally block.
            Assert.Empty(await read.WaitAsync(FailsAfter));
        }
        finally
        {
            mayEnd.Set();
        }

        await change;
        Assert.Equal(["held"], database.Read(sql => sql.Query($"SELECT note FROM notes", row => row.GetString(0))));
    }

    [Fact]
    public void A_statement_kept_by_its_connection_runs_with_each_calls_values_within_its_own_rows_and_after_a_rollback()
    {
        using var database = new ServerDatabase(folder.FullName, "CREATE TABLE IF NOT EXISTS notes (at INTEGER, note TEXT)");
        database.Open();
        foreach (var (at, note) in new[] { (1, "a"), (2, null), (3, "c") })
        {
            database.Change(sql =>
            {
                // The values go in as parameters, not as text: a bare a would be read as a column
                // name, and the null of row 2 has to be stored as NULL.
                sql.Execute($"INSERT INTO notes VALUES ({at}, {note})");
                return 0;
            });
        }

        // The exception comes after the insert, so Change has to roll row 4 back and let the
        // exception through. The values are written as holes to keep the statement's text the same
        // as above.
        Assert.Throws<TimeoutException>(() => database.Change<int>(sql =>
        {
            sql.Execute($"INSERT INTO notes VALUES ({4}, {"d"})");
            throw new TimeoutException();
        }));

        // Each row asks the same statement again for the note before it, while its own still runs.
        static string Back(Sql sql, int from) => string.Concat(sql.Query(
            $"SELECT coalesce(note, '-') FROM notes WHERE at = {from}", row => row.GetString(0) + Back(sql, from - 1)));
        // From 3 the calls give "c", then "-" for the null at 2, then "a", then nothing at 0:
        // "c-a". Asking twice shows that the kept statement starts over, 4 gives "" since its row
        // was rolled back, and 2 gives "-a".
        Assert.Equal(["c-a", "c-a", "", "-a"], new[] { 3, 3, 4, 2 }.Select(from => database.Read(sql => Back(sql, from))));
        // The same nested reading inside a change, after the one that was rolled back.
        Assert.Equal("c-a", database.Change(sql => Back(sql, 3)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_after_the_close_is_refused_and_opens_nothing(bool wasServing)
    {
        var server = new TestServer(folder.FullName);
        if (wasServing)
        {
            server.Save("ann", """{"6":3}""");
        }

        server.Dispose();

        Assert.Equal(Unavailable, server.Post("queryUserInfo", TestServer.Body("ann", null)).Status);
        Assert.Equal(Unavailable, server.Post("saveUserInfo", TestServer.Body("ann", """{"6":4}""")).Status);
        // Requests are answered with a refusal, but a direct call to Open throws, as on other
        // disposed objects.
        Assert.Throws<ObjectDisposedException>(server.Server.Open);
        Assert.Empty(OpenFiles.OfThisProcess(FilePath));
        // After serving, only the main file is left, with no side files; a server that never
        // opened must not have created even that.
        Assert.Equal(wasServing ? ["server.db"] : [], folder.GetFiles().Select(file => file.Name));
    }

    /// <summary>Another process holds the whole file, so that not even the page check can read it.</summary>
    private SqliteConnection HoldWholeFile()
    {
        var other = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        other.Open();
        using var hold = other.CreateCommand();
        // In WAL mode BEGIN EXCLUSIVE alone still lets others read; the exclusive locking mode is
        // what shuts them out. The query needs the saves table, so a server must have written the
        // file before.
        hold.CommandText = "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; SELECT count(*) FROM saves;";
        hold.ExecuteNonQuery();
        // The transaction stays open on the connection, so the file is held until the caller
        // disposes it.
        return other;
    }

    [Fact]
    public void A_file_that_is_a_link_to_another_disk_opens_there_with_its_side_files_beside_it()
    {
        // A second temporary folder stands for the other disk. It is deleted in the finally block,
        // since Dispose knows only of the first.
        var disk = Directory.CreateTempSubdirectory("tallowmere-test-");
        try
        {
            var real = Path.Combine(disk.FullName, "server.db");
            File.WriteAllBytes(real, []);
            File.CreateSymbolicLink(FilePath, real);
            using (var server = new TestServer(folder.FullName))
            {
                server.Save("ann", """{"6":3}""");
                // Checked while the server is open, because a clean close removes the log. Beside
                // the link it would be a log that a program opening the real file never finds.
                Assert.True(File.Exists(real + "-wal"));
                Assert.False(File.Exists(FilePath + "-wal"));
            }

            using var restarted = new TestServer(folder.FullName);
            Assert.Equal("""{"6":3}""", restarted.RecordOf("ann"));
            Assert.NotEqual(0, new FileInfo(real).Length);
            // The link must still be a link: a server that put a new file in its place would pass
            // the read above and leave the real file behind.
            Assert.NotNull(new FileInfo(FilePath).LinkTarget);
        }
        finally
        {
            disk.Delete(recursive: true);
        }
    }

    public void Dispose()
    {
        // Pooled connections keep their files open after they are disposed, and Windows refuses to
        // delete an open file, so the pools are emptied first.
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    /// <summary>A file that is there when the server under test starts, so that it gets the full check.</summary>
    private void LeaveAFileWithAnn()
    {
        // Disposed on return, so that the server under test finds a file that no other server
        // holds.
        using var first = new TestServer(folder.FullName);
        first.Save("ann", """{"6":3}""");
    }
}
