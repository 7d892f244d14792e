using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

/// <summary>
/// A file that SQLite keeps beside the server's file, removed while the server serves: a side file gone is not a file
/// replaced, and nothing answered as done is lost, whether the server is stopped or killed later.
/// </summary>
public sealed class SideFileTests : IDisposable
{
    private const int Saves = 20;

    // Far longer than anything here takes: only a failure waits for it.
    private static readonly TimeSpan FailsAfter = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");
    private readonly DirectoryInfo killed = Directory.CreateTempSubdirectory("tallowmere-test-");
    private readonly HeadlessHost host = new();

    /// <summary>The log is looked for after every change too; its index, which holds nothing of its own, now and then.</summary>
    public static TheoryData<string, bool> Removals => new() { { "-wal", false }, { "-wal", true }, { "-shm", true } };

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

    public void Dispose()
    {
        host.Dispose();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
        killed.Delete(recursive: true);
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
