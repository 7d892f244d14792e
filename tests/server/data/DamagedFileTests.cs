/*
 * Damages copies of a server's file, by bytes on disk or by SQL, and checks that the server
 * answers 503, writes nothing more and logs the damage once. The shared LivedInFile supplies the
 * copies, and each test works in a temporary folder of its own. Some tests send requests through
 * TestServer; others drive ServerDatabase directly. The hooks of FileSeams place a read at an
 * exact point of a check or a commit. Comparing the file, and often its write-ahead log, before
 * and after shows that nothing was written.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using static Tallowmere.Server.Tests.LivedInFile;

namespace Tallowmere.Server.Tests;

/// <summary>A server's file damaged on disk, or holding what the server never wrote: never served as if it were whole.</summary>
public sealed class DamagedFileTests(LivedInFile livedIn) : IClassFixture<LivedInFile>, IDisposable
{
    /// <summary>
    /// The offsets worked out below hold only for a file with pages of this size.
    /// </summary>
    private const int PageBytes = 4096;
    /// <summary>
    /// Less than a quarter of a page, so each page is hit at least four times.
    /// </summary>
    private const int DamageEvery = 997;
    private const int Damaged = 503;

    // The first byte of a page that is a leaf of an index.
    private const byte IndexLeafPage = 0x0A;
    private const byte IndexInteriorPage = 0x02;

    // Far longer than anything here takes: only a failure waits for it.
    private static readonly TimeSpan FailsAfter = TimeSpan.FromSeconds(30);

    // As long as the server waits for another program in its checks.
    private static readonly TimeSpan HeldAtMost = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");
    private readonly HeadlessHost host = new();

    public static TheoryData<string> Damages =>
        ["a page of noise in the middle", "noise on the last page", "every 997th byte"];

    /// <summary>Each statement writes what the server never would: text that is no UTF-8, or JSON cut short.</summary>
    public static TheoryData<string, string> Tamperings => new()
    {
        { "UPDATE saves SET map = CAST(x'7b2234223a2241ff227d' AS TEXT) WHERE user_id = 'player-3'", "queryUserInfo" },
        { "UPDATE saves SET map = '{\"4\":\"Pla' WHERE user_id = 'player-3'", "queryUserInfo" },
        { "UPDATE saves SET map = '{\"4\":\"Pla' WHERE user_id = 'player-3'", "queryUserTeam" },
        { "UPDATE ranking SET nick = CAST(x'4142ff' AS TEXT)", "queryRankInfo" },
        { "UPDATE team_messages SET shown = substr(shown, 1, 40)", "queryTeamMsg" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_file_with_damaged_pages_refuses_to_start_saying_so_and_stays_as_it_was(string damage)
    {
        var path = livedIn.CopyTo(folder);
        var bytes = File.ReadAllBytes(path);
        var pages = bytes.Length / PageBytes;
        // A fixed seed for each kind of damage gives the same noise on each run, so a failure can
        // be repeated.
        var noise = new Random(damage.Length);
        switch (damage)
        {
            case "a page of noise in the middle":
                // The division comes first, so the offset is rounded down to the start of a page
                // and exactly one page is overwritten.
                noise.NextBytes(bytes.AsSpan(pages / 2 * PageBytes, PageBytes));
                break;
            case "noise on the last page":
                noise.NextBytes(bytes.AsSpan((pages - 1) * PageBytes, PageBytes));
                break;
            default:
                for (var at = DamageEvery - 1; at < bytes.Length; at += DamageEvery)
                {
                    // XOR with a value other than zero changes each byte it hits, whereas a fixed
                    // value could match what is already there.
                    bytes[at] ^= 0x5A;
                }

                break;
        }

        File.WriteAllBytes(path, bytes);

        using var server = new TestServer(folder.FullName);
        var refusal = Assert.Throws<DamagedDataException>(server.Server.Open);
        Assert.StartsWith($"{path} is damaged", refusal.Message);
        Assert.Equal(Damaged, server.Post("queryUserInfo", TestServer.Body(PlayerId(3), null)).Status);
        Assert.Equal(Damaged, server.Post("saveUserInfo", TestServer.Body(PlayerId(3), """{"6":9}""")).Status);
        Assert.Equal(bytes, File.ReadAllBytes(path));
        // Opening in the usual way could leave a write-ahead log or its index beside the file; a
        // refusal must leave neither.
        Assert.Equal(["server.db"], folder.GetFiles().Select(file => file.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Damage_that_an_opening_beside_serving_finds_is_logged_once_naming_the_file(bool isBegunAtStart)
    {
        var path = livedIn.CopyTo(folder);
        DamageTheMiddlePage(path);

        // As the game's own server opens, which nothing opens before it serves.
        using var server = new TestServer(folder.FullName);
        // Without this call the first request has to bring the opening about. Either way six
        // requests follow, and they must share one log line.
        if (isBegunAtStart)
        {
            server.Server.BeginOpening();
        }

        foreach (var player in Enumerable.Range(0, 3))
        {
            Assert.Equal(Damaged, server.Post("queryUserInfo", TestServer.Body(PlayerId(player), null)).Status);
            Assert.Equal(Damaged, server.Post("saveUserInfo", TestServer.Body(PlayerId(player), """{"6":9}""")).Status);
        }

        Assert.StartsWith($"{path} is damaged", Assert.Single(host.Log.Lines));
    }

    [Fact]
    public void A_damaged_file_is_told_as_such_even_once_the_server_has_stopped()
    {
        DamageTheMiddlePage(livedIn.CopyTo(folder));
        var server = new TestServer(folder.FullName);
        Assert.Throws<DamagedDataException>(server.Server.Open);

        // Stopping must not replace the reason: requests after it still have to be told of the
        // damage, not that the server is closed.
        server.Dispose();

        foreach (var path in new[] { "queryUserInfo", "saveUserInfo" })
        {
            var reply = server.Post(path, TestServer.Body(PlayerId(3), """{"6":9}"""));
            Assert.Equal((Damaged, "The server's file is damaged"), (reply.Status, reply.Message));
        }
    }

    [Theory]
    [InlineData("quick_check")]
    [InlineData("integrity_check")]
    public void A_close_stops_either_check_under_way_and_the_page_check_leaves_the_folder_as_it_was(string check)
    {
        var path = livedIn.CopyTo(folder);
        var looks = 0;

        // The first look is before the check begins; every later one is SQLite's, while it reads.
        bool IsStopping() => ++looks > 1;
        Assert.Throws<ObjectDisposedException>(() => check == "quick_check"
            ? FileChecks.PagesRead(path, IsStopping, HeldAtMost)
            : FileChecks.IndexesMatch(path, IsStopping, HeldAtMost));
        // Look 1 answers no and lets the check begin, and look 2 answers yes. At most one more
        // look may follow, so the check ends promptly instead of reading on.
        Assert.InRange(looks, 2, 3);
        if (check == "quick_check")
        {
            Assert.Equal(["server.db"], folder.GetFiles().Select(file => file.Name));
        }
    }

    [Fact]
    public void An_index_that_no_longer_matches_its_table_is_found_beside_serving_before_any_change_is_made()
    {
        var (path, bytes, lost) = CopyLostFromItsIndex();

        using (var server = new TestServer(folder.FullName))
        {
            server.Server.Open();

            // Whether the full check has ended yet or not.
            Assert.Equal(Damaged, server.Post("saveUserInfo", TestServer.Body(lost, """{"6":9}""")).Status);
            Assert.Equal(Damaged, server.Post("queryUserInfo", TestServer.Body(lost, null)).Status);
            // This id has nothing to do with the damaged entry: one bad index entry is enough to
            // refuse changes for the whole file.
            Assert.Equal(Damaged, server.Post("saveUserInfo", TestServer.Body("newcomer", """{"6":9}""")).Status);
        }

        Assert.Equal(bytes, File.ReadAllBytes(path));
        // A write-ahead log may remain, but only an empty one. The main file alone would not show
        // a change, since a commit goes to the log first.
        Assert.False(File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0);
        Assert.Contains($"{path} is damaged", Assert.Single(host.Log.Lines));
    }

    [Fact]
    public void A_read_that_finds_nothing_before_the_check_ended_is_not_answered_when_the_check_then_finds_damage()
    {
        var (path, _, lost) = CopyLostFromItsIndex();

        using var mayCheck = new ManualResetEventSlim();
        using var server = new TestServer(folder.FullName);
        var database = server.Server.Database;
        // Holds the full check back until the event is set, so the read is sure to go through the
        // index while the damage is still unknown.
        server.Seams.CheckingWhole = mayCheck.Wait;

        // The check ends, finding the damage, between the read through the bad index and its answer.
        server.Seams.ReadEnded = () =>
        {
            mayCheck.Set();
            Assert.True(SpinWait.SpinUntil(() => database.IsDamaged, FailsAfter));
        };
        try
        {
            server.Server.Open();
            Assert.Equal(Damaged, server.Post("queryUserInfo", TestServer.Body(lost, null)).Status);
        }
        finally
        {
            // Releases the check even if the test fails before the read has ended, so that nothing
            // stays waiting on the event.
            mayCheck.Set();
        }

        Assert.Contains($"{path} is damaged", Assert.Single(host.Log.Lines));
    }

    [Theory]
    [MemberData(nameof(Tamperings))]
    public async Task Stored_text_that_does_not_read_back_is_never_answered_and_stops_all_writing_in_one_log_line(
        string tampering, string path)
    {
        var file = livedIn.CopyTo(folder);
        using (var tamper = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            tamper.Open();
            using var command = tamper.CreateCommand();
            command.CommandText = tampering;
            // A statement that matched no row would leave the file whole, and the failure further
            // down would then look like the server's.
            Assert.True(command.ExecuteNonQuery() > 0);
        }

        using var server = new TestServer(folder.FullName);
        server.Server.Open();

        // The start's own writing is over: the tables a file lacks are made once it is known whole.
        await server.Server.Database.WholeChecked();
        var before = Wire.Contents(folder.FullName);

        Assert.Equal(Damaged, server.Post(path, TestServer.Body(PlayerId(3), null)).Status);
        // None of the statements touches this player's save, so these two refusals show that one
        // unreadable text closes the whole file.
        Assert.Equal(Damaged, server.Post("saveUserInfo", TestServer.Body(PlayerId(7), """{"6":9}""")).Status);
        Assert.Equal(Damaged, server.Post("queryUserInfo", TestServer.Body(PlayerId(7), null)).Status);
        Assert.Equal(before, Wire.Contents(folder.FullName));
        Assert.Contains("damaged", Assert.Single(host.Log.Lines));
    }

    [Fact]
    public void A_page_damaged_while_serving_answers_5xx_and_nothing_more_is_written_even_at_close()
    {
        var path = livedIn.CopyTo(folder);
        using var server = new TestServer(folder.FullName);
        server.Server.Open();

        // Commits that the write-ahead log holds, which closing would otherwise fold into the damaged file.
        foreach (var newcomer in Enumerable.Range(0, 5))
        {
            server.Save($"newcomer-{newcomer}", """{"6":4}""");
        }

        // The newcomers' saves have read few of the saves' pages.
        DamageTheMiddlePage(path);

        var bytes = File.ReadAllBytes(path);
        var log = File.ReadAllBytes(path + "-wal");
        // Players on pages still intact may be answered until the damage is met, so the test fixes
        // only that some read meets it and that the last one, coming after, is refused.
        var answers = Enumerable.Range(0, Players).Select(player => server.Post(
            "queryUserInfo", TestServer.Body(PlayerId(player), null)).Status).ToList();

        Assert.Contains(Damaged, answers);
        Assert.Equal(Damaged, answers[^1]);
        Assert.Equal(Damaged, server.Post("saveUserInfo", TestServer.Body(PlayerId(7), """{"6":9}""")).Status);
        // Closed here so that the files can be compared afterwards. The using closes it a second
        // time at the end, which Dispose has to bear.
        server.Dispose();
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Equal(log, File.ReadAllBytes(path + "-wal"));
        Assert.Contains($"{path} is damaged", Assert.Single(host.Log.Lines));
    }

    [Fact]
    public void A_change_that_was_under_way_when_a_read_met_damage_is_rolled_back_rather_than_committed()
    {
        var path = livedIn.CopyTo(folder);
        using var database = new ServerDatabase(folder.FullName, "");
        // Opens the file while it is still whole. Otherwise the opening would find the damage and
        // the change below would never get under way.
        database.Change(sql => sql.Query($"SELECT 1", row => row.GetInt32(0)));
        DamageTheMiddlePage(path);

        var before = Fingerprint(path);

        // The failure of the inner read is caught by its assertion and the delegate returns
        // normally. The exception therefore comes from Change itself, which finds the file marked
        // as damaged and does not commit the insert.
        Assert.Throws<DamagedDataException>(() => database.Change(sql =>
        {
            sql.Execute($"INSERT INTO saves VALUES ('newcomer', '{{}}')");
            var damage = Assert.ThrowsAny<Exception>(() => database.Read(reader =>
                reader.Query($"SELECT map FROM saves", row => row.GetString(0))));
            Assert.True(FailureSort.IsDamage(damage));
            return 0;
        }));
        Assert.True(database.IsDamaged);
        // Closing comes before the comparison, because folding the log into the file at close
        // would be a write as well.
        database.Dispose();
        Assert.Equal(before, Fingerprint(path));
    }

    [Fact]
    public async Task Damage_met_by_a_read_while_a_change_commits_is_told_only_once_that_commit_is_on_disk()
    {
        var path = livedIn.CopyTo(folder);
        var seams = new FileSeams();
        using var database = new ServerDatabase(folder.FullName, "", seams);
        database.Open();
        // The check beside serving has to be over before the damage is done, or it could find the
        // damage in place of the read.
        await database.WholeChecked();
        DamageTheMiddlePage(path);

        using var isDamageMet = new ManualResetEventSlim();
        Thread? reading = null;
        seams.DamageMet = () =>
        {
            // Stored before the event is set, so the commit that waits for the event finds the
            // thread there and can look at its state.
            reading = Thread.CurrentThread;
            isDamageMet.Set();
        };
        Task? read = null;
        var isToldBeforeCommit = false;
        // Runs inside the commit and holds it open while a read on another thread meets the
        // damage. That read can then be seen either to end at once or to block behind the commit.
        seams.Committing = () =>
        {
            read = Task.Run(() => Assert.True(FailureSort.IsDamage(Assert.ThrowsAny<Exception>(() =>
                database.Read(reader => reader.Query($"SELECT map FROM saves", row => row.GetString(0)))))));
            Assert.True(isDamageMet.Wait(FailsAfter), "The read never met the damage");

            // Until it is told, or blocked: by this commit, which holds it back.
            Assert.True(SpinWait.SpinUntil(
                () => read.IsCompleted || reading!.ThreadState.HasFlag(ThreadState.WaitSleepJoin), FailsAfter));
            // Noted while the commit is still held here; once Change has returned, the read may
            // end at any moment and its state would prove nothing.
            isToldBeforeCommit = read.IsCompleted;
        };

        database.Change(sql =>
        {
            sql.Execute($"INSERT INTO saves VALUES ('newcomer', '{{}}')");
            return 0;
        });

        Assert.False(isToldBeforeCommit);
        // Awaiting the task also brings up any assertion that failed on its thread.
        await read!;
        Assert.True(database.IsDamaged);
        Assert.Throws<DamagedDataException>(() => database.Change(sql => 0));
    }

    [Fact]
    public async Task A_read_under_way_when_a_damaged_server_closes_is_closed_once_it_ends_and_the_files_stay_as_they_were()
    {
        var path = livedIn.CopyTo(folder);
        var database = new ServerDatabase(folder.FullName, "");
        database.Change(sql =>
        {
            sql.Execute($"INSERT INTO saves VALUES ('newcomer', '{{}}')");
            return 0;
        });
        using var isReading = new ManualResetEventSlim();
        using var mayEnd = new ManualResetEventSlim();
        // Keeps a read, and with it a connection, in use until mayEnd is set, which happens only
        // after the database has been disposed.
        var busy = Task.Run(() => database.Read(sql =>
        {
            var newcomer = sql.Query($"SELECT map FROM saves WHERE user_id = 'newcomer'", row => row.GetString(0));
            isReading.Set();
            mayEnd.Wait();
            return newcomer;
        }));
        isReading.Wait();
        DamageTheMiddlePage(path);
        var before = Fingerprint(path);
        // This second read meets the damaged page and so marks the database as damaged while the
        // first is still under way.
        Assert.ThrowsAny<Exception>(() => database.Read(sql => sql.Query($"SELECT map FROM saves", row => row.GetString(0))));

        // Must return although the busy read has not ended: that read waits for the event set on
        // the next line, so a Dispose that waited for it would hang.
        database.Dispose();
        mayEnd.Set();
        Assert.Equal(["{}"], await busy);
        Assert.Equal(before, Fingerprint(path));
        // The read's connection could not be closed by Dispose while in use, so it has to be
        // closed when the read ends; a handle left behind would show here.
        Assert.Empty(OpenFiles.OfThisProcess(path));
    }

    public void Dispose()
    {
        host.Dispose();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    private static void DamageTheMiddlePage(string path)
    {
        // The saves' pages lie after the schema's.
        using var disk = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        // Half the length rounded down to the start of a page: for ten pages, 40,960 / 2 / 4096 is
        // 5, so writing begins at byte 20,480. The shared access above allows this while a server
        // has the file open.
        disk.Position = disk.Length / 2 / PageBytes * PageBytes;
        disk.Write(Enumerable.Repeat((byte)0x6B, PageBytes).ToArray());
    }

    /// <summary>
    /// A copy in which every page reads and every record decodes: only the index no longer finds the player, whose saves
    /// would then be answered as missing and stored twice.
    /// </summary>
    private (string Path, byte[] Bytes, string Lost) CopyLostFromItsIndex()
    {
        var path = livedIn.CopyTo(folder);
        var bytes = File.ReadAllBytes(path);
        var lost = PlayerId(Players / 2);
        // Flipping the lowest bit of the last character, as from 5 to 4, keeps the key's length
        // and leaves it readable text, so only a comparison of index and table can tell.
        bytes[IndexedKeyAt(bytes, SavesIndexLeaves(path), lost) + lost.Length - 1] ^= 0x01;
        File.WriteAllBytes(path, bytes);
        return (path, bytes, lost);
    }

    /// <summary>The leaf pages of the index of the saves' keys, numbered from 1, found from its root down.</summary>
    private static HashSet<long> SavesIndexLeaves(string path)
    {
        long root;
        using (var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // SQLite gives this name to the index it makes by itself for the table's first key
            // constraint.
            command.CommandText = "SELECT rootpage FROM sqlite_schema WHERE name = 'sqlite_autoindex_saves_1'";
            root = (long)command.ExecuteScalar()!;
        }

        var file = File.ReadAllBytes(path);
        HashSet<long> leaves = [];
        void Walk(long number)
        {
            // Pages are numbered from 1, so page 3 starts at byte 8,192.
            var page = (int)(number - 1) * PageBytes;
            if (file[page] != IndexInteriorPage)
            {
                leaves.Add(number);
                return;
            }

            // An interior page's header ends 12 bytes in, after the count of its cells and its right-most child.
            var cells = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(page + 3));
            // The right-most child stands in the header and belongs to no cell, so the loop below
            // would miss it.
            Walk(BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(page + 8)));
            for (var cell = 0; cell < cells; cell++)
            {
                // After the header come two-byte offsets, counted from the start of the page, one
                // for each cell. An interior cell begins with the four-byte number of its child
                // page.
                var at = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(page + 12 + (2 * cell)));
                Walk(BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(page + at)));
            }
        }

        Walk(root);
        return leaves;
    }

    /// <summary>Where the key stands on a leaf page of the index, as against the table's own rows.</summary>
    private static int IndexedKeyAt(byte[] file, HashSet<long> leaves, string key)
    {
        foreach (var page in leaves.Select(number => (int)(number - 1) * PageBytes))
        {
            var at = file.AsSpan(page, PageBytes).IndexOf(Encoding.UTF8.GetBytes(key));
            // The walk takes any page that is not interior for a leaf, so the page type is checked
            // here before the match is trusted.
            if (file[page] == IndexLeafPage && at >= 0)
            {
                return page + at;
            }
        }

        // Interior pages of an index hold keys too, and those are not searched: a key that stands
        // on one ends here instead of having the wrong bytes changed.
        throw new InvalidOperationException($"{key} is on no page of the index");
    }

    /// <summary>The file and its write-ahead log, byte for byte.</summary>
    private static string Fingerprint(string path) => string.Join(' ', new[] { path, path + "-wal" }.Select(file =>
        File.Exists(file) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))) : "none"));
}
