/*
 * Puts the server into failures that do not pass by themselves, such as a full disk, a lock held
 * elsewhere, a check that cannot end or a folder that cannot be written, and checks what callers
 * and the log are told. Most tests store a save, clear the log, set a long pause, then make
 * changes fail and count tries and log lines. Setting the pause to zero afterwards stands for its
 * having passed. The last two tests go below the server, to the sorting of failures and to the
 * state that shares one try among many callers.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

/// <summary>A failure that lasts while requests keep coming: told in a few lines, tried again after a pause.</summary>
public sealed class LastingFailureTests : IDisposable
{
    private const int Unavailable = 503;
    private const int SqliteBusy = 5;
    private const int SqliteFull = 13;
    private const int Requests = 40;
    private const string CannotStore = "The server cannot store anything now: try again later";

    // Far longer than anything here takes: only a failure waits for it.
    private static readonly TimeSpan FailsAfter = TimeSpan.FromSeconds(30);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case, each row of a
    /// theory included, starts with an empty folder and a host of its own.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");
    private readonly HeadlessHost host = new();

    private string FilePath => Path.Combine(folder.FullName, "server.db");

    [Fact]
    public void A_full_disk_under_a_serving_server_refuses_changes_as_such_in_few_lines_and_keeps_what_it_took()
    {
        using var server = new TestServer(folder.FullName);
        server.Save("ann", """{"6":3}""");
        // Drops what starting and the first save may have logged, so that the single line asserted
        // below can only come from the failure.
        host.Log.Lines.Clear();
        var commits = 0;
        server.Pacing.PauseAfterFailure = FailsAfter;
        server.Seams.Committing = () =>
        {
            // A plain increment is enough here: the posts below run one after another, each
            // finished before the next begins.
            commits++;
            throw new SqliteException("database or disk is full", SqliteFull);
        };

        // ToList sends the requests here, once. Left lazy, each later pass over the replies would
        // post all of them again.
        var replies = Enumerable.Range(0, Requests)
            .Select(save => server.Post("saveUserInfo", TestServer.Body($"player-{save}", """{"6":4}"""))).ToList();

        // One try, then none until the pause has passed; reads go on.
        Assert.All(replies, reply => Assert.Equal((Unavailable, CannotStore), (reply.Status, reply.Message)));
        Assert.False(server.Server.TakesChanges);
        Assert.Equal(1, commits);
        Assert.Equal("""{"6":3}""", server.RecordOf("ann"));
        Assert.Null(server.RecordOf("player-0"));
        var failed = Assert.Single(host.Log.Lines);
        Assert.Contains($"{FilePath} takes no changes", failed);
        Assert.Contains($"the disk that holds {folder.FullName} is full", failed);
        // Three spaces and "at" begin a frame of a .NET stack trace, so this holds the log to a
        // plain sentence without a trace.
        Assert.DoesNotContain("   at ", failed);

        // Room again: the first save after the pause is taken, with no restart.
        server.Seams.Committing = null;
        // The failure is already recorded when the pause drops to zero, and TakesChanges turns
        // true before any new try: the pause is read when asked, not fixed when the failure came.
        server.Pacing.PauseAfterFailure = TimeSpan.Zero;
        Assert.True(server.Server.TakesChanges);
        server.Save("bo", """{"6":5}""");
        Assert.Equal("""{"6":5}""", server.RecordOf("bo"));
        // One line for the failure and one for its end. The 40 refused include the request whose
        // commit failed as well as the 39 turned away without a try.
        Assert.Equal(2, host.Log.Lines.Count);
        Assert.Contains($"{FilePath} takes changes again, after {Requests} refused in all", host.Log.Lines.Last());
    }

    [Fact]
    public async Task Another_process_that_holds_the_file_while_it_serves_has_changes_refused_as_such_in_few_lines()
    {
        using var server = new TestServer(folder.FullName);
        server.Save("ann", """{"6":3}""");
        host.Log.Lines.Clear();
        server.Pacing.PauseAfterFailure = FailsAfter;
        // Keeps the wait for the lock short beside the 4 s bound below. If the 40 requests each
        // waited their 200 ms in turn, that would take 8 s and break the bound.
        server.Pacing.LockAwaitedAtMost = TimeSpan.FromMilliseconds(200);

        // Another process holds the right to write.
        using var other = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        other.Open();
        // A transaction that is not deferred takes SQLite's write lock at once. A deferred one
        // would hold nothing until its first write, and the saves below would go through.
        var held = other.BeginTransaction(deferred: false);
        var waited = Stopwatch.StartNew();
        var replies = await Task.WhenAll(Enumerable.Range(0, Requests).Select(save => Task.Run(() =>
            server.Post("saveUserInfo", TestServer.Body($"player-{save}", """{"6":4}"""))))).WaitAsync(FailsAfter);

        // Well within the 5 s that a game waits, and never as a failure of the server's own.
        Assert.InRange(waited.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(4));
        Assert.All(replies, reply => Assert.Equal(
            (Unavailable, "The server's file is held by another program: try again shortly"), (reply.Status, reply.Message)));
        Assert.Equal("""{"6":3}""", server.RecordOf("ann"));
        var failed = Assert.Single(host.Log.Lines);
        Assert.Contains($"{FilePath} takes no changes", failed);
        Assert.Contains($"another program holds the file in {folder.FullName}", failed);
        Assert.DoesNotContain("   at ", failed);

        // Let go: the first save after the pause is taken.
        held.Dispose();
        server.Pacing.PauseAfterFailure = TimeSpan.Zero;
        server.Save("bo", """{"6":5}""");
        Assert.Equal("""{"6":5}""", server.RecordOf("bo"));
        Assert.Contains($"{FilePath} takes changes again", host.Log.Lines.Last());
    }

    [Theory]
    [InlineData("while checking")]
    [InlineData("while making the tables")]
    public async Task A_check_that_keeps_failing_is_tried_once_a_pause_however_many_changes_come_and_told_once(string when)
    {
        // Leaves a file with a save in it and closes that server, so the second one meets an
        // existing file and the read at the end has something to find.
        using (var first = new TestServer(folder.FullName))
        {
            first.Save("ann", """{"6":3}""");
        }

        host.Log.Lines.Clear();
        using var server = new TestServer(folder.FullName);
        server.Pacing.PauseAfterFailure = FailsAfter;
        var tries = 0;
        Action fails = () =>
        {
            Interlocked.Increment(ref tries);
            throw new SqliteException("database is locked", SqliteBusy);
        };
        // The seam is set before the first request, and the single try counted below shows that
        // the check runs on a request and not while the server is built.
        if (when == "while checking")
        {
            server.Seams.CheckingWhole = fails;
        }
        else
        {
            server.Seams.MakingTables = fails;
        }

        var replies = await Task.WhenAll(Enumerable.Range(0, Requests).Select(save => server.Server.HandleAsync(
            $"{GameServer.BasePath}/v1/saveUserInfo", TestServer.Body($"player-{save}", """{"6":4}""")))).WaitAsync(FailsAfter);

        Assert.All(replies, reply => Assert.Equal(
            (Unavailable, "The server could not check its file: try again shortly"), (reply.Status, reply.Message)));
        Assert.Equal(1, tries);
        Assert.Contains($"The full check of {FilePath} could not end", Assert.Single(host.Log.Lines));
        // The failing seam is still in place and the pause still runs, yet the read is answered: a
        // check that cannot end holds back changes, not reads.
        Assert.Equal("""{"6":3}""", server.RecordOf("ann"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_as_such_to_the_game_and_the_log_and_stops_a_start_saying_so()
    {
        // A file where the folder should be: no user, however privileged, can write in it.
        var blocked = Path.Combine(folder.FullName, "taken");
        File.WriteAllText(blocked, "");
        using var server = new TestServer(blocked);

        var refused = server.Post("saveUserInfo", TestServer.Body("ann", """{"6":3}"""));
        Assert.Equal((Unavailable, "The server cannot write to its folder: try again later"), (refused.Status, refused.Message));
        Assert.Contains($"{blocked} cannot be written", Assert.Single(host.Log.Lines));
        // Opening directly throws where a request gets a 503 reply. The log is checked before this
        // call, so its one line belongs to the request.
        var start = Assert.Throws<FileUnavailableException>(server.Server.Open);
        Assert.StartsWith($"{blocked} cannot be written", start.Message);
    }

    [Fact]
    public void A_failure_of_the_disk_or_a_lock_is_told_as_what_it_is_and_another_as_it_came()
    {
        var full = new SqliteException("database or disk is full", SqliteFull);
        var locked = new SqliteException("database is locked", SqliteBusy);

        Assert.Equal(FileTrouble.DiskFull, FailureSort.TroubleOf(full, folder.FullName));
        Assert.StartsWith(
            $"the disk that holds {folder.FullName} is full",
            FailureSort.Told(FileTrouble.DiskFull, full, folder.FullName).Message);
        // A lock has no sort of its own here: it falls under Unchecked, and it is Told, given the
        // exception, that names the other program.
        Assert.Equal(FileTrouble.Unchecked, FailureSort.TroubleOf(locked, folder.FullName));
        Assert.Equal(
            $"another program holds the file in {folder.FullName} (database is locked)",
            FailureSort.Told(FileTrouble.Unchecked, locked, folder.FullName).Message);

        // A failure to write in a folder with room that can be written is not blamed on either.
        Assert.Equal(FileTrouble.Unchecked, FailureSort.TroubleOf(new IOException("disk I/O error"), folder.FullName));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public async Task Tries_asked_for_at_once_run_one_at_a_time_each_the_last_that_a_close_waits_for_and_told_in_one_run(
        bool isBegunByStart, int linesTold)
    {
        const int Asks = 2000;
        var state = new FileState(FilePath, new FileSeams(), new FilePacing { PauseAfterFailure = FailsAfter });
        var (running, untracked, runs) = (0, 0, 0);
        Func<bool, bool> attempt = _ =>
        {
            // A try that the close would not wait for is one that is not the last.
            if (Interlocked.Increment(ref running) > 1 || state.LastTry(FileState.Work.Opening).IsCompleted)
            {
                // Counted and asserted at the end, since an assertion that threw in here would be
                // taken for the failure of the try itself.
                Interlocked.Increment(ref untracked);
            }

            Interlocked.Increment(ref runs);
            // Makes each try last a little, so that two running at once would have a chance to
            // overlap and be seen.
            Thread.SpinWait(1000);
            // Must come before the throw: otherwise the count would stay raised and every later
            // try would look like an overlap.
            Interlocked.Decrement(ref running);
            throw new SqliteException("database is locked", SqliteBusy);
        };

        // A start tells its failure itself; a try a request began is told in the log.
        var first = await Record.ExceptionAsync(() => isBegunByStart
            ? Task.Run(() => state.TryHere(FileState.Work.Opening, attempt, folder.FullName))
            : state.Current(FileState.Work.Opening, attempt, folder.FullName));
        Assert.IsType<FileUnavailableException>(first);
        Assert.Equal(linesTold, host.Log.Lines.Count);

        // A start tries whatever the pause; a request within it is refused as the last try was.
        await Parallel.ForAsync(0, Asks, async (ask, _) =>
        {
            var failure = await Record.ExceptionAsync(async () =>
            {
                // Every fourth ask acts as a start, 500 of the 2000. The other 1500 ask as
                // requests do and fall within the pause.
                if (ask % 4 == 0)
                {
                    await Task.Run(() => state.TryHere(FileState.Work.Opening, attempt, folder.FullName));
                }
                else
                {
                    await state.Current(FileState.Work.Opening, attempt, folder.FullName);
                }
            });
            Assert.Contains("another program holds the file", Assert.IsType<FileUnavailableException>(failure).Message);
        });

        Assert.Equal(0, untracked);
        // At most 2000 / 4 + 2 = 502 tries: the 500 starts, the first try above and one to spare.
        // If requests tried again within the pause, the count could pass this.
        Assert.InRange(runs, 1, Asks / 4 + 2);
        Assert.True(state.LastTry(FileState.Work.Opening).IsFaulted);
        Assert.NotNull(state.Refusal(FileState.Work.Opening));

        // The same failure met again goes on the run that began first, and is told no more.
        Assert.Equal(linesTold, host.Log.Lines.Count);
    }

    public void Dispose()
    {
        host.Dispose();
        // Pooled connections keep the file open after they are closed, and on Windows an open file
        // can stop the folder from being deleted.
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }
}
