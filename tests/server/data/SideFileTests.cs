using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

/// <summary>
/// A file that SQLite keeps beside the server's file, removed while the server serves: a side file gone is not a file
/// replaced, and nothing answered as done is lost, whether the server is stopped or killed later.
/// </summary>
public sealed class SideFileTests : IDisposable
{
    private const int Saves = 20;
    private const int Unavailable = 503;
    private const string Refusal = "The server's file was removed or replaced: it must be started again";
    private const string MakesTheLogAnew = "makes the log anew";

    // Far longer than anything here takes: only a failure waits for it.
    private static readonly TimeSpan FailsAfter = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");
    private readonly DirectoryInfo killed = Directory.CreateTempSubdirectory("tallowmere-test-");
    private readonly HeadlessHost host = new();

    /// <summary>Found by the look after a change, or by the look now and then with no request coming.</summary>
    public static TheoryData<string, bool> Removals => new()
    {
        { "-wal", false }, { "-wal", true }, { "-shm", false }, { "-shm", true },
    };

    /// <summary>
    /// Another program at the file as its log goes: one that opens it after, which makes a log of its own at the path, or
    /// one whose read, begun before, keeps the removed log from starting over.
    /// </summary>
    public static TheoryData<string> OtherPrograms => [MakesTheLogAnew, "holds a read across the removal"];

    private string FilePath => Path.Combine(folder.FullName, "server.db");

    [Theory]
    [MemberData(nameof(Removals))]
    public void A_side_file_removed_while_serving_is_folded_in_and_made_anew_and_loses_no_save_at_a_kill_or_a_stop(
        string side, bool isFoundWithNoRequest)
    {
        var server = new TestServer(folder.FullName);
        server.Pacing.PathLookedAtEvery = isFoundWithNoRequest ? TimeSpan.FromMilliseconds(20) : Timeout.InfiniteTimeSpan;
        try
        {
            SaveMany(server, "before");
            host.Log.Lines.Clear();
            File.Delete(FilePath + side);
            if (isFoundWithNoRequest)
            {
                // What a kill right after the removal leaves: the folder as it is once the look has found it.
                Assert.True(SpinWait.SpinUntil(() => host.Log.Lines.Count > 0, FailsAfter));
                AssertAllThere(KilledCopy(), "before");
            }

            SaveMany(server, "after");
            Assert.True(File.Exists(FilePath + side));
            var told = Assert.Single(host.Log.Lines);
            Assert.Contains($"{FilePath}{side} was removed while the server served", told);
            Assert.Contains("nothing was lost", told);

            // Every old connection is closed: none holds a side file that is no longer at its path.
            Assert.DoesNotContain(
                OpenFiles.OfThisProcess(FilePath), open => open.EndsWith("(deleted)", StringComparison.Ordinal));
            AssertAllThere(KilledCopy(), "before", "after");
        }
        finally
        {
            server.Dispose();
        }

        using var restarted = new TestServer(folder.FullName);
        AssertAllThere(restarted, "before", "after");
        Assert.Single(host.Log.Lines);
    }

    [Fact]
    public async Task A_read_under_way_when_a_side_file_goes_ends_on_the_old_connections_before_they_are_closed()
    {
        using var server = new TestServer(folder.FullName);
        server.Pacing.PathLookedAtEvery = Timeout.InfiniteTimeSpan;
        SaveMany(server, "before");
        using var reading = new ManualResetEventSlim();
        using var mayEnd = new ManualResetEventSlim();
        var read = Task.Run(() => server.Server.Database.Read(sql =>
        {
            var map = sql.Query($"SELECT map FROM saves WHERE user_id = 'before-0'", row => row.GetString(0)).Single();
            reading.Set();
            mayEnd.Wait(FailsAfter);
            return map;
        }));
        Assert.True(reading.Wait(FailsAfter));

        File.Delete(FilePath + "-wal");
        var save = Task.Run(() => server.Save("cy", """{"6":5}"""));

        // The save is answered only once the read has let go of its connection and everything is folded in.
        await Task.Delay(TimeSpan.FromMilliseconds(200));
        Assert.False(save.IsCompleted);
        mayEnd.Set();
        Assert.Equal("""{"6":1}""", await read.WaitAsync(FailsAfter));
        await save.WaitAsync(FailsAfter);
        using var copy = KilledCopy();
        Assert.Equal("""{"6":5}""", copy.RecordOf("cy"));
        AssertAllThere(copy, "before");
    }

    [Theory]
    [MemberData(nameof(OtherPrograms))]
    public void Another_program_at_the_file_as_its_log_goes_stops_the_serving_and_loses_no_save_answered_as_done(
        string other)
    {
        var isMadeAnew = other == MakesTheLogAnew;
        var server = new TestServer(folder.FullName);
        server.Pacing.LockAwaitedAtMost = TimeSpan.FromMilliseconds(200);
        server.Pacing.PathLookedAtEvery = isMadeAnew ? Timeout.InfiniteTimeSpan : TimeSpan.FromMilliseconds(20);
        using var program = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        SqliteTransaction? read = null;
        string[] done = isMadeAnew ? ["before"] : ["before", "during"];
        try
        {
            SaveMany(server, "before");

            // Answered as done past the other program's read: the file cannot take them until it lets go.
            if (!isMadeAnew)
            {
                program.Open();
                read = program.BeginTransaction(deferred: true);
                CountSaves(program);
                SaveMany(server, "during");
            }

            host.Log.Lines.Clear();
            File.Delete(FilePath + "-wal");
            if (isMadeAnew)
            {
                // It finds no log at the path, makes one, and reads it with the index of the server's.
                program.Open();
                Record.Exception(() => CountSaves(program));
                Assert.True(File.Exists(FilePath + "-wal"));
            }

            var refused = server.Post("saveUserInfo", TestServer.Body("after", """{"6":1}"""));
            Assert.Equal((Unavailable, Refusal), (refused.Status, refused.Message));
            Assert.Equal("file-lost", refused.Headers["Tallowmere-Reason"]);
            Assert.Equal(Unavailable, server.Post("queryUserInfo", TestServer.Body("before-0", null)).Status);

            // Once the read ends, what the log held back is folded in, with no request coming.
            if (read is not null)
            {
                read.Commit();
                Assert.True(SpinWait.SpinUntil(
                    () => host.Log.Lines.Any(line => line.Contains("every change answered as done is there")), FailsAfter));
            }

            Assert.Single(host.Log.Lines, line => line.Contains("nothing is stored until the server is started again"));
            Assert.Contains(host.Log.Lines, line => line.Contains(
                $"{FilePath}-wal was removed while the server served, and another program " +
                (isMadeAnew ? "made it anew" : "holds a read"), StringComparison.Ordinal));
            AssertAllThere(KilledCopy(), done);
        }
        finally
        {
            read?.Dispose();
            program.Dispose();
            server.Dispose();
        }

        using var restarted = new TestServer(folder.FullName);
        restarted.Save("after", """{"6":1}""");
        AssertAllThere(restarted, done);
    }

    [Fact]
    public void A_start_while_another_program_still_reads_the_log_removed_under_a_killed_server_is_refused_as_no_damage()
    {
        using (var first = new TestServer(folder.FullName))
        {
            SaveMany(first, "before");
        }

        // As a kill leaves it: the index beside the file names changes that only the other program's removed log holds.
        using var killedServer = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        using var program = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        killedServer.Open();
        Execute(killedServer, """
            CREATE TABLE pending (a, b);
            CREATE INDEX pending_b ON pending (b);
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 3000)
            INSERT INTO pending SELECT i, 'b' || i FROM n;
            PRAGMA wal_checkpoint(TRUNCATE);
            """);
        program.Open();
        var read = program.BeginTransaction(deferred: true);
        CountSaves(program);
        Execute(killedServer, "UPDATE pending SET a = -a WHERE a % 7 = 0");
        File.Delete(FilePath + "-wal");
        killedServer.Close();

        using (var server = new TestServer(folder.FullName))
        {
            var refusal = Assert.Throws<FileUnavailableException>(server.Server.Open);
            Assert.StartsWith($"Pages of {FilePath} could not be read", refusal.Message, StringComparison.Ordinal);
            Assert.False(server.Server.Database.IsDamaged);
        }

        // The last to close the removed log, it folds what that held into the file.
        read.Commit();
        program.Close();
        AssertAllThere(new TestServer(folder.FullName), "before");
        using var after = new SqliteConnection($"Data Source={FilePath};Mode=ReadOnly;Pooling=False");
        after.Open();
        using var count = after.CreateCommand();
        count.CommandText = "SELECT count(*) FROM pending WHERE a < 0";
        Assert.Equal(3000L / 7, count.ExecuteScalar());
    }

    public void Dispose()
    {
        host.Dispose();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
        killed.Delete(recursive: true);
    }

    private static void CountSaves(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM saves";
        command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string statements)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statements;
        command.ExecuteNonQuery();
    }

    private static void SaveMany(TestServer server, string who)
    {
        for (var save = 0; save < Saves; save++)
        {
            server.Save($"{who}-{save}", """{"6":1}""");
        }
    }

    private static void AssertAllThere(TestServer server, params string[] whos)
    {
        using (server)
        {
            foreach (var who in whos)
            {
                Assert.All(Enumerable.Range(0, Saves), save => Assert.NotNull(server.RecordOf($"{who}-{save}")));
            }
        }
    }

    /// <summary>A server on what the folder holds now, as a kill of the serving process would leave it.</summary>
    private TestServer KilledCopy()
    {
        foreach (var old in killed.GetFiles())
        {
            old.Delete();
        }

        foreach (var part in new[] { "", "-wal" })
        {
            if (File.Exists(FilePath + part))
            {
                File.Copy(FilePath + part, Path.Combine(killed.FullName, "server.db" + part));
            }
        }

        return new TestServer(killed.FullName);
    }
}
