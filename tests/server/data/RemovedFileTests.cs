using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

/// <summary>The server's file taken from its path while the server serves: nothing is answered as done that it loses.</summary>
public sealed class RemovedFileTests : IDisposable
{
    private const int Unavailable = 503;
    private const int Saves = 20;
    private const string Refusal = "The server's file was removed or replaced: it must be started again";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");
    private readonly DirectoryInfo elsewhere = Directory.CreateTempSubdirectory("tallowmere-test-");
    private readonly HeadlessHost host = new();

    public static TheoryData<string> Removals => ["deleted", "moved away", "put back from an older copy"];

    /// <summary>What the server's folder holds as a link: its file, kept on another disk, or the folder itself.</summary>
    public static TheoryData<bool> Links => [true, false];

    private string FilePath => Path.Combine(folder.FullName, "server.db");

    [Theory]
    [MemberData(nameof(Removals))]
    public void Every_save_answered_as_done_is_in_the_folders_file_at_the_next_start(string removal)
    {
        var older = Path.Combine(elsewhere.FullName, "older.db");
        var done = new List<string>();
        using (var server = new TestServer(folder.FullName))
        {
            server.Save("ann", """{"6":3}""");
            done.Add("ann");
            TakeCopy(older);
            server.Save("bo", """{"6":4}""");
            host.Log.Lines.Clear();

            switch (removal)
            {
                case "deleted":
                    File.Delete(FilePath);
                    break;
                case "moved away":
                    File.Move(FilePath, Path.Combine(elsewhere.FullName, "server.db"));
                    break;
                default:
                    File.Move(older, FilePath, overwrite: true);
                    break;
            }

            // Reads and changes alike, whichever comes first: what the open file holds is no longer what the folder will.
            for (var save = 0; save < Saves; save++)
            {
                var player = $"player-{save}";
                var isSave = save % 2 == (removal == "deleted" ? 1 : 0);
                var reply = server.Post(isSave ? "saveUserInfo" : "queryUserInfo", TestServer.Body(player, """{"6":5}"""));
                if (reply.Status == 200 && isSave)
                {
                    done.Add(player);
                }

                Assert.Equal((Unavailable, Refusal), (reply.Status, reply.Message));
            }

            Assert.Equal(
                $"The file {FilePath} was removed or replaced while the server served: nothing is stored until the server " +
                "is started again",
                host.Log.Lines.First());
            Assert.Single(host.Log.Lines, line => line.Contains("removed or replaced", StringComparison.Ordinal));
        }

        // The log kept aside holds what the file moved away had not folded in yet: beside it, it gives that file whole.
        if (removal == "moved away")
        {
            File.Move(FilePath + "-wal.orphaned1", Path.Combine(elsewhere.FullName, "server.db-wal"));
            using var moved = new TestServer(elsewhere.FullName);
            Assert.Equal(("""{"6":3}""", """{"6":4}"""), (moved.RecordOf("ann"), moved.RecordOf("bo")));
        }

        // The restart serves the file at the path as it is, and takes changes.
        using var restarted = new TestServer(folder.FullName);
        restarted.Save("cy", """{"6":6}""");
        var kept = removal == "put back from an older copy" ? done : [];
        Assert.All(kept, player => Assert.NotNull(restarted.RecordOf(player)));
        Assert.Equal(kept.Count + 1, restarted.Ranking().Length);
        Assert.Null(restarted.RecordOf("bo"));
    }

    [Theory]
    [MemberData(nameof(Links))]
    public void A_link_moved_to_an_older_copy_refuses_everything_from_then_on_with_every_save_answered_as_done_kept(
        bool isFileLinked)
    {
        var (serving, older) = (elsewhere.CreateSubdirectory("serving").FullName, elsewhere.CreateSubdirectory("older").FullName);
        var link = isFileLinked ? FilePath : Path.Combine(folder.FullName, "data");
        string Target(string at) => isFileLinked ? Path.Combine(at, "server.db") : at;
        File.CreateSymbolicLink(link, Target(serving));
        var given = isFileLinked ? folder.FullName : link;
        using (var server = new TestServer(given))
        {
            server.Save("ann", """{"6":3}""");
            TakeCopy(Path.Combine(older, "server.db"), from: Path.Combine(given, "server.db"));
            server.Save("bo", """{"6":4}""");
            host.Log.Lines.Clear();

            // As an operator moves a link: made beside, then renamed over the old one.
            File.CreateSymbolicLink(link + ".new", Target(older));
            Assert.Equal(0, Rename(link + ".new", link));

            foreach (var path in new[] { "saveUserInfo", "queryUserInfo", "saveUserInfo" })
            {
                var reply = server.Post(path, TestServer.Body("cy", """{"6":5}"""));
                Assert.Equal(
                    (Unavailable, Refusal, "file-lost"), (reply.Status, reply.Message, reply.Headers["Tallowmere-Reason"]));
            }

            Assert.Equal(
                $"{Path.Combine(given, "server.db")} names another file than {Path.Combine(serving, "server.db")}, which the " +
                "server opened, since a link moved while it served: nothing is stored until the server is started again",
                Assert.Single(host.Log.Lines));
        }

        // Every save answered as done is in the file the link named, its log left beside it.
        Assert.Empty(Directory.GetFiles(serving, "*.orphaned*"));
        using (var served = new TestServer(serving))
        {
            Assert.Equal(("""{"6":3}""", """{"6":4}"""), (served.RecordOf("ann"), served.RecordOf("bo")));
        }

        // A restart serves what the link names now.
        using var restarted = new TestServer(given);
        Assert.Equal(("""{"6":3}""", null), (restarted.RecordOf("ann"), restarted.RecordOf("bo")));
    }

    [Fact]
    public void A_copy_put_back_with_its_own_log_while_the_server_serves_is_found_by_the_stop_which_leaves_both_as_they_are()
    {
        var older = Path.Combine(elsewhere.FullName, "older.db");
        using var server = new TestServer(folder.FullName);
        server.Save("ann", """{"6":3}""");
        TakeCopy(older);

        // The copy's own log holds a change its file does not yet, as a copy of a serving file may.
        using (var copy = new SqliteConnection($"Data Source={older};Pooling=False"))
        {
            copy.Open();
            using var change = copy.CreateCommand();
            change.CommandText = """
                PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;
                INSERT INTO saves VALUES ('zed', '{"6":7}');
                INSERT INTO ranking VALUES ('zed', 'Zed', '3', 7)
                """;
            change.ExecuteNonQuery();
            File.Copy(older + "-wal", FilePath + ".new-wal");
            File.Copy(older, FilePath + ".new");
        }

        File.Move(FilePath + ".new", FilePath, overwrite: true);
        File.Move(FilePath + ".new-wal", FilePath + "-wal", overwrite: true);
        host.Log.Lines.Clear();
        server.Dispose();

        Assert.StartsWith($"The file {FilePath} was removed or replaced", Assert.Single(host.Log.Lines));
        using var restarted = new TestServer(folder.FullName);
        Assert.Equal("""{"6":7}""", restarted.RecordOf("zed"));
        Assert.Equal("""{"6":3}""", restarted.RecordOf("ann"));
    }

    [Fact]
    public void A_read_that_opens_the_path_anew_after_the_file_went_is_told_so_rather_than_failing()
    {
        using var database = new ServerDatabase(folder.FullName, "CREATE TABLE IF NOT EXISTS notes (note TEXT)");
        database.Change(sql =>
        {
            sql.Execute($"INSERT INTO notes VALUES ('kept')");
            return 0;
        });

        var failure = Record.Exception(() => database.Read(_ =>
        {
            File.Delete(FilePath);

            // This read holds the one connection kept: the next opens the path anew, where nothing is.
            return database.Read(sql => sql.Query($"SELECT note FROM notes", row => row.GetString(0)));
        }));

        Assert.Equal(FileTrouble.Gone, Assert.IsType<FileUnavailableException>(failure).Trouble);
        Assert.Single(host.Log.Lines, line => line.Contains("was removed or replaced", StringComparison.Ordinal));
    }

    [Fact]
    public void Where_the_system_cannot_tell_which_file_the_path_names_it_says_so_once_and_takes_no_file_for_replaced()
    {
        var older = Path.Combine(elsewhere.FullName, "older.db");
        using var server = new TestServer(folder.FullName);
        server.Seams.IdentityOf = _ => throw new EntryPointNotFoundException("statx");
        server.Save("ann", """{"6":3}""");
        TakeCopy(older);

        // What the server stores from now on is not in the folder: the price of a system that cannot tell.
        File.Move(older, FilePath, overwrite: true);
        for (var save = 0; save < Saves; save++)
        {
            server.Save($"player-{save}", """{"6":4}""");
        }

        Assert.Single(host.Log.Lines, line => line.StartsWith(
            $"The server cannot tell whether {FilePath} is still the file it opened", StringComparison.Ordinal));
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("was removed or replaced", StringComparison.Ordinal));
    }

    [Fact]
    public void A_look_at_the_path_that_fails_refuses_the_change_in_its_own_words_and_takes_nothing_for_removed()
    {
        using var server = new TestServer(folder.FullName);
        server.Save("ann", """{"6":3}""");
        host.Log.Lines.Clear();
        server.Seams.IdentityOf = at => throw new UnauthorizedAccessException($"Access to the path '{at}' is denied.");

        var refused = server.Post("saveUserInfo", TestServer.Body("bo", """{"6":4}"""));

        Assert.Equal((Unavailable, "The server could not check its file: try again shortly"), (refused.Status, refused.Message));
        var told = Assert.Single(host.Log.Lines);
        Assert.Contains($"{FilePath} could not be looked at (Access to the path", told);
        Assert.DoesNotContain("removed", told);

        // The look passes again: the save sent again is taken, and the file was never taken for gone.
        server.Seams.IdentityOf = null;
        server.Save("bo", """{"6":4}""");
        Assert.Equal("""{"6":4}""", server.RecordOf("bo"));
    }

    public void Dispose()
    {
        host.Dispose();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
        elsewhere.Delete(recursive: true);
    }

    /// <summary>rename(2), which puts a link in place of another whatever either names, as <c>mv -T</c> does.</summary>
    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int Rename(string from, string to);

    /// <summary>A copy taken while the server serves, as whoever keeps one would.</summary>
    private void TakeCopy(string into, string? from = null)
    {
        using var connection = new SqliteConnection($"Data Source={from ?? FilePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"VACUUM INTO '{into}'";
        command.ExecuteNonQuery();
    }
}
