/*
 * Checks the hourly allowance a server keeps per sender: how many new players and stored bytes one
 * address may add before its changes are answered with 429. Tests build a server with Bounded,
 * send requests through Save or Send under a chosen address, and step the shared clock to end an
 * hour. Those that restart a server or inspect its rows pass the temporary folder, because a
 * server without one keeps its data in memory. StoredRows, CountedAddresses and Wire.Contents read
 * that file over their own connections, which shows what a refusal left behind.
 */
using System.Net;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using static Tallowmere.Server.Tests.TeamCalls;

namespace Tallowmere.Server.Tests;

/// <summary>
/// A server on a port bounds what one address adds to its file in an hour; the server inside the game does not.
/// </summary>
public sealed class AddressAllowanceTests : IDisposable
{
    private const int Done = 200;
    private const int TooMany = 429;
    private const int Malformed = 400;

    // Four members of 50 KB: a made-up save of about 200 KB, far past any real player's.
    private const int HeavyMembers = 4;
    private const int HeavyMemberLetters = 50_000;

    private const int Unbounded = int.MaxValue;

    /// <summary>
    /// With two dollar signs, one brace of each three is literal, so this is a JSON object with the
    /// keys "10" to "13", each holding 50,000 letters. With quotes, keys, colons, commas and braces
    /// it comes to 200,033 bytes.
    /// </summary>
    private static readonly string Heavy = $$"""{{{string.Join(',', Enumerable.Range(10, HeavyMembers).Select(kind =>
        $"\"{kind}\":\"{new string('r', HeavyMemberLetters)}\""))}}}""";

    private static readonly IPAddress Home = IPAddress.Parse("203.0.113.7");
    private static readonly IPAddress Elsewhere = IPAddress.Parse("198.51.100.20");

    private readonly SteppedClock clock = new(new DateTime(2026, 3, 3, 9, 0, 0, DateTimeKind.Utc));
    private readonly HeadlessHost host = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

    /// <summary>
    /// The first pair agrees in its first four groups, 64 bits, and shares an allowance; the second
    /// differs in the fourth group and does not. An IPv4 address mapped into IPv6 counts as the
    /// plain one, and two plain ones that differ only in the last number stay apart.
    /// </summary>
    public static TheoryData<string, string, bool> Neighbours => new()
    {
        { "2001:db8:1:2::1", "2001:db8:1:2:ffff::9", true },
        { "2001:db8:1:2::1", "2001:db8:1:3::1", false },
        { "::ffff:203.0.113.7", "203.0.113.7", true },
        { "203.0.113.7", "203.0.113.8", false },
    };

    [Fact]
    public void An_address_past_its_new_players_is_refused_with_one_log_line_until_its_hour_is_over()
    {
        using var server = Bounded(newPlayers: 3, storedBytes: 1L << 30);
        foreach (var player in Enumerable.Range(0, 3))
        {
            Assert.Equal(Done, Save(server, Home, $"made-up-{player}").Status);
        }

        Assert.Equal(TooMany, Save(server, Home, "made-up-3").Status);
        Assert.Equal(TooMany, Save(server, Home, "made-up-4").Status);
        Assert.Null(server.RecordOf("made-up-3"));
        // A player already stored may go on saving though the address is past its bound, since
        // this bound counts new players and not saves.
        Assert.Equal(Done, Save(server, Home, "made-up-0", """{"6":9}""").Status);
        Assert.Equal(Done, Save(server, Elsewhere, "someone-else").Status);
        Assert.Contains($"{Home}", Assert.Single(host.Log.Lines));

        // The clock has stood still since the first save, so this is exactly 60 minutes later: the
        // hour must be over at that moment, not just after it.
        clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(Done, Save(server, Home, "made-up-3").Status);
    }

    [Fact]
    public void An_address_past_its_bytes_is_refused_and_the_refused_saves_add_nothing()
    {
        const long Allowance = 1 << 20;
        using var server = Bounded(newPlayers: 1000, storedBytes: Allowance);

        var answers = Enumerable.Range(0, 10).Select(player => Save(server, Home, $"made-up-{player}", Heavy).Status).ToList();

        var taken = answers.TakeWhile(status => status == Done).Count();
        // 1,048,576 / 200,000 leaves room for five saves at most. The lower end of 1 catches a
        // server that refuses them all.
        Assert.InRange(taken, 1, Allowance / (HeavyMembers * HeavyMemberLetters));
        // The saves are equally large, so once one does not fit, none after it may fit either. A
        // later 200 would mean that the count had been lost.
        Assert.All(answers.Skip(taken), status => Assert.Equal(TooMany, status));
        Assert.Null(server.RecordOf($"made-up-{taken}"));
        Assert.Single(host.Log.Lines);
    }

    [Fact]
    public void What_an_hour_has_counted_outlives_a_restart_and_is_forgotten_once_the_hour_is_over()
    {
        using (var first = Bounded(newPlayers: 3, storedBytes: 1L << 30, folder.FullName))
        {
            Assert.All(Enumerable.Range(0, 3), player => Assert.Equal(Done, Save(first, Home, $"made-up-{player}").Status));
            Assert.Equal(TooMany, Save(first, Home, "made-up-3").Status);
        }

        clock.Now += TimeSpan.FromMinutes(59);
        using (var second = Bounded(newPlayers: 3, storedBytes: 1L << 30, folder.FullName))
        {
            // Minute 59 belongs to the hour that the first server counted, so its three players
            // must have been read back from the file.
            Assert.Equal(TooMany, Save(second, Home, "made-up-4").Status);
            Assert.Equal(Done, Save(second, Home, "made-up-0", """{"6":9}""").Status);
            // Both servers have refused this address, yet there is one line: that the refusal was
            // told is kept in the file along with the count.
            Assert.Single(host.Log.Lines, line => line.Contains($"{Home}", StringComparison.Ordinal));

            clock.Now += TimeSpan.FromHours(1);
            // It is now 1 hour 59 minutes after the first save. This change comes from another
            // address, yet it also removes Home's ended hour, as the rows read next show.
            Assert.Equal(Done, Save(second, Elsewhere, "someone-else").Status);
            Assert.Equal([$"{Elsewhere}"], CountedAddresses());
            Assert.Equal(Done, Save(second, Home, "made-up-4").Status);
        }
    }

    [Theory]
    [InlineData("""{"6":3}""", TooMany)]
    [InlineData("not a record map", Malformed)]
    public void A_refused_change_as_the_first_of_an_hour_does_not_keep_the_ended_hours(string data, int refusal)
    {
        using var server = Bounded(newPlayers: 1, storedBytes: 1L << 30, folder.FullName);
        Assert.Equal(Done, Save(server, Elsewhere, "someone-else").Status);
        clock.Now += TimeSpan.FromMinutes(50);
        Assert.Equal(Done, Save(server, Home, "made-up-0").Status);
        Assert.Equal(TooMany, Save(server, Home, "made-up-1").Status);

        // Elsewhere's hour is over: whatever comes first, the next change that is kept forgets it.
        clock.Now += TimeSpan.FromMinutes(11);
        // At minute 61 Home's own hour, begun at minute 50, still runs, so a second new player
        // gets 429, while the malformed body gets 400. Neither may pass for the sweep of ended
        // hours: the save at minute 62 still has to remove Elsewhere.
        Assert.Equal(refusal, Save(server, Home, "made-up-2", data).Status);
        clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(Done, Save(server, Home, "made-up-0", """{"6":9}""").Status);
        Assert.Equal([$"{Home}"], CountedAddresses());
    }

    [Fact]
    public void A_sweep_undone_with_its_change_is_made_by_the_next_change_that_is_kept()
    {
        var ledger = new AddressLedger(new AddressAllowance(10, 1L << 30), clock);
        using (var database = new ServerDatabase(folder.FullName, AddressLedger.Schema))
        {
            // The ledger is charged inside a database change, so the exception undoes what it
            // swept and counted in the file. The ledger object outlives that rollback and must not
            // take the sweep as done. A refused charge ends in the same exception.
            bool Charge(IPAddress sender, bool isKept) => database.Change(sql =>
                ledger.TryCharge(sql, sender, () => 0) && isKept ? true : throw new IOException("Stands for a failed commit"));

            Assert.True(Charge(Elsewhere, isKept: true));
            clock.Now += TimeSpan.FromMinutes(61);
            // At minute 61 Elsewhere's hour has ended, so a sweep is due with this charge, and it
            // is rolled back. The charge at minute 62 has to make it again, or Elsewhere would
            // still be counted at the end.
            Assert.Throws<IOException>(() => Charge(Home, isKept: false));
            clock.Now += TimeSpan.FromMinutes(1);
            Assert.True(Charge(Home, isKept: true));
        }

        Assert.Equal([$"{Home}"], CountedAddresses());
    }

    /// <summary>
    /// Each row leaves at least one bound out of play, so a 429 can come only from the other. The
    /// count of new players stands at five, which both 3 and 0 undercut; 1024 bytes lie far below
    /// the heavy save alone. Saving the same heavy map again adds nothing and passes, while growing
    /// a small save to that size does not.
    /// </summary>
    [Theory]
    [InlineData(3, Unbounded, "known id saves again", Done)]
    [InlineData(0, Unbounded, "known id saves again", Done)]
    [InlineData(0, Unbounded, "known id chats", Done)]
    [InlineData(0, Unbounded, "known id joins a team", Done)]
    [InlineData(0, Unbounded, "known id joins a list", Done)]
    [InlineData(3, Unbounded, "new id saves", TooMany)]
    [InlineData(0, Unbounded, "new id founds a team", TooMany)]
    [InlineData(Unbounded, 1024, "heavy id saves the same again", Done)]
    [InlineData(Unbounded, 1024, "known id chats", Done)]
    [InlineData(Unbounded, 1024, "known id saves grown heavy", TooMany)]
    public async Task A_bound_set_below_the_hours_count_refuses_only_a_change_that_adds_to_it(
        int newPlayers, long storedBytes, string change, int status)
    {
        // Five new players and some 200 KB counted in the hour; then a restart with a bound below one of the counts.
        string teamId;
        using (var first = Bounded(newPlayers: 5, storedBytes: Unbounded, folder.FullName))
        {
            Assert.All(Enumerable.Range(0, 4), player => Assert.Equal(Done, Save(first, Home, $"known-{player}").Status));
            Assert.Equal(Done, Save(first, Home, "heavy", Heavy).Status);
            teamId = DoneData(Send(first, Home, "createTeam", CreateBody("known-0", "Fen"))).GetProperty("teamId").GetString()!;
        }

        using var lowered = Bounded(newPlayers, storedBytes, folder.FullName);
        lowered.Server.Open();
        // The known players of an older file are gathered once the file is checked whole, before anything is compared.
        await lowered.Server.Database.WholeChecked();
        // Taken only after the check has ended, because opening an older file may itself add rows
        // that the refused change would then be blamed for.
        var before = StoredRows();
        (string Path, (string, object?)[] Body) request = change switch
        {
            "known id saves again" => ("saveUserInfo", [("userId", "known-1"), ("data", """{"6":4}""")]),
            "heavy id saves the same again" => ("saveUserInfo", [("userId", "heavy"), ("data", Heavy)]),
            "known id saves grown heavy" => ("saveUserInfo", [("userId", "known-1"), ("data", Heavy)]),
            "known id chats" => ("chatInTeam", [("userId", "known-0"), ("content", "still here")]),
            "known id joins a team" => ("joinTeam", StoringBody("joinTeam", "known-1", teamId)),
            "known id joins a list" => ("joinList", StoringBody("joinList", "known-2", "")),
            "new id saves" => ("saveUserInfo", [("userId", "newcomer"), ("data", """{"6":3}""")]),
            _ => ("createTeam", StoringBody("createTeam", "newcomer", teamId)),
        };

        var reply = Send(lowered, Home, request.Path, request.Body);
        // A change that is let through need only be done. A refused one must also leave the rows
        // as they were, so a refusal that comes after a partial write fails here.
        if (status == Done)
        {
            DoneData(reply);
        }
        else
        {
            Assert.Equal(status, reply.Status);
            Assert.Equal(before, StoredRows());
        }
    }

    [Fact]
    public void A_new_player_is_on_disk_with_its_count_before_its_answer_so_a_server_killed_after_it_owes_nothing()
    {
        using var killed = Bounded(newPlayers: 2, storedBytes: 1L << 30, folder.FullName);
        Assert.Equal(Done, Save(killed, Home, "made-up-0").Status);

        // Nothing of the first server is closed: the second sees only what the first had committed.
        using var restarted = Bounded(newPlayers: 2, storedBytes: 1L << 30, folder.FullName);
        Assert.Equal(Done, Save(restarted, Home, "made-up-1").Status);
        Assert.Equal(TooMany, Save(restarted, Home, "made-up-2").Status);
        // The first server admitted only one player itself and still refuses its second: it goes
        // by the count in the file, which includes the player that the other server admitted.
        Assert.Equal(TooMany, Save(killed, Home, "made-up-3").Status);
        Assert.Null(restarted.RecordOf("made-up-2"));
    }

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Addresses_of_one_network_share_an_allowance(string first, string second, bool shares)
    {
        // With room for one new player, the second address is refused exactly when it draws on the
        // same allowance as the first.
        using var server = Bounded(newPlayers: 1, storedBytes: 1L << 30);

        Assert.Equal(Done, Save(server, IPAddress.Parse(first), "first").Status);
        Assert.Equal(shares ? TooMany : Done, Save(server, IPAddress.Parse(second), "second").Status);
    }

    [Theory]
    [InlineData("createTeam")]
    [InlineData("joinTeam")]
    [InlineData("joinList")]
    public void Past_the_bound_an_id_never_seen_stores_nothing_on_any_path_and_one_seen_before_goes_on(string path)
    {
        using var server = Bounded(newPlayers: 2, storedBytes: 1L << 30, folder.FullName);
        Assert.Equal(Done, Save(server, Home, "saved-lead").Status);
        Assert.Equal(Done, Save(server, Home, "saved-mate").Status);
        var teamId = DoneData(Send(server, Home, "createTeam", CreateBody("saved-lead", "Moss Haven")))
            .GetProperty("teamId").GetString()!;
        // This refusal comes before the snapshot on purpose: it marks the address as told in the
        // hours' table. The next refusal then has nothing left to mark, so the whole file can be
        // compared, that table included.
        Assert.Equal(TooMany, Save(server, Home, "made-up-0").Status);
        var before = Wire.Contents(folder.FullName);

        Assert.Equal(TooMany, Send(server, Home, path, StoringBody(path, "never-seen", teamId)).Status);
        Assert.Equal(before, Wire.Contents(folder.FullName));
        // The same request succeeds for an id that has saved before, so it was the unknown id that
        // was refused above and not the path or the body.
        DoneData(Send(server, Home, path, StoringBody(path, "saved-mate", teamId)));
    }

    [Fact]
    public void An_id_is_counted_once_whatever_it_stores_first()
    {
        using var server = Bounded(newPlayers: 2, storedBytes: 1L << 30);
        DoneData(Send(server, Home, "joinList", StoringBody("joinList", "newcomer", "")));
        var teamId = DoneData(Send(server, Home, "createTeam", CreateBody("newcomer", "Moss Haven"))).GetProperty("teamId");
        DoneData(Send(server, Home, "chatInTeam", ("userId", "newcomer"), ("content", "hello")));
        Assert.Equal(Done, Save(server, Home, "newcomer").Status);

        // Four storing requests so far have counted newcomer once. The id "second" takes the other
        // place by joining the team, its save adds no count, and "third" is one too many.
        DoneData(Send(server, Home, "joinTeam", ("userId", "second"), ("teamId", teamId.GetString())));
        Assert.Equal(Done, Save(server, Home, "second").Status);
        Assert.Equal(TooMany, Save(server, Home, "third").Status);
        Assert.Equal(Done, Save(server, Home, "newcomer", """{"6":9}""").Status);
    }

    [Fact]
    public void In_a_file_from_before_ids_were_kept_a_member_or_entrant_without_a_save_is_seen_and_nothing_is_lost()
    {
        using (var old = new TestServer(folder.FullName, clock))
        {
            old.Save("saved", """{"6":3}""");
            old.Create("member", "Moss Haven");
            old.Done("joinList", StoringBody("joinList", "entrant", ""));
        }

        // Pooled connections can keep the file open after the server is disposed, so they are
        // closed before the table is dropped from outside.
        SqliteConnection.ClearAllPools();
        Alter("DROP TABLE known_players");
        var before = Wire.Contents(folder.FullName);
        // A bound of 0 refuses any id that is not recognised, so each request that succeeds below
        // proves that its id was found in the old rows.
        using var server = Bounded(newPlayers: 0, storedBytes: 1L << 30, folder.FullName);
        server.Server.Open();

        // Each line of the contents is one whole table. The old lines must all be there unchanged,
        // while tables made on opening may add lines of their own.
        Assert.Subset(Wire.Contents(folder.FullName).Split('\n').ToHashSet(), before.Split('\n').ToHashSet());
        DoneData(Send(server, Home, "joinList", StoringBody("joinList", "member", "")));
        DoneData(Send(server, Home, "createTeam", CreateBody("entrant", "Kelp")));
        Assert.Equal(TooMany, Send(server, Home, "joinList", StoringBody("joinList", "stranger", "")).Status);
    }

    [Fact]
    public void The_server_inside_the_game_bounds_nothing()
    {
        using var server = new TestServer(clock: clock);
        // Half as many again as a server on a port admits by default, so the default bound would
        // show if it applied here.
        var newPlayers = ServerSettings.DefaultNewPlayersPerHour * 3 / 2;

        Assert.All(Enumerable.Range(0, newPlayers), player => Assert.Equal(Done, Save(server, Home, $"made-up-{player}").Status));
        Assert.Empty(host.Log.Lines);
    }

    [Fact]
    public void A_server_on_a_port_is_bounded_by_default_and_a_setting_that_is_no_number_stops_it()
    {
        // The lookup is passed in as a function, so no real environment variable is read or set.
        // The bytes setting yields null here and falls back to its default.
        var settings = ServerSettings.FromEnvironment(name => name == ServerSettings.NewPlayersSetting ? "7" : null);
        Assert.Equal(new AddressAllowance(7, ServerSettings.DefaultStoredBytesPerHour), settings.PerAddress);
        Assert.Null(ServerSettings.InGame.PerAddress);

        // Beside plain text, a negative number and one written with an exponent are turned away
        // too, and the message has to name the setting to correct.
        foreach (var wrong in (string[])["many", "-1", "1e6"])
        {
            var refusal = Assert.Throws<ArgumentException>(() =>
                ServerSettings.FromEnvironment(name => name == ServerSettings.StoredBytesSetting ? wrong : null));
            Assert.Contains(ServerSettings.StoredBytesSetting, refusal.Message);
        }
    }

    [Fact]
    public async Task On_a_port_the_senders_address_is_what_counts()
    {
        // Both posts come from the same local client and neither body holds an address, so the
        // second can be refused only by the address of its connection.
        using var server = Bounded(newPlayers: 1, storedBytes: 1L << 30);
        await using var web = await WebServer.StartAsync(server.Server);
        using var client = new HttpClient();
        async Task<int> Post(string userId) => (int)(await client.PostAsync(
            $"{web.Url}/v1/saveUserInfo", new ByteArrayContent(TestServer.Body(userId, """{"6":3}""")))).StatusCode;

        Assert.Equal(Done, await Post("first"));
        Assert.Equal(TooMany, await Post("second"));
    }

    public void Dispose()
    {
        host.Dispose();
        // Pooled connections may still hold the file open, and on Windows an open file would make
        // the deletion of the folder fail.
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Calls Handle directly because TestServer.Post passes no sender. Callers look at the HTTP
    /// status only; the code inside the reply is checked by DoneData.
    /// </summary>
    private static HttpReply Save(TestServer server, IPAddress sender, string userId, string data = """{"6":3}""") =>
        server.Server.Handle($"{GameServer.BasePath}/v1/saveUserInfo", TestServer.Body(userId, data), sender);

    /// <summary>A request of the path that stores something for the user id.</summary>
    private static (string, object?)[] StoringBody(string path, string userId, string teamId) => path switch
    {
        "createTeam" => CreateBody(userId, "Newcomers"),
        "joinTeam" => [("userId", userId), ("teamId", teamId)],
        _ => [("userId", userId), ("startTime", 1), ("endTime", 2), ("data", """{"starNum":3,"timer":1}""")],
    };

    private static HttpReply Send(TestServer server, IPAddress sender, string path, params (string, object?)[] members) =>
        server.Server.Handle($"{GameServer.BasePath}/v1/{path}", Wire.Body(members), sender);

    /// <summary>The data of a reply that is done.</summary>
    private static JsonElement DoneData(HttpReply reply)
    {
        // A request can be answered with 200 and still carry a code other than 1, so both are
        // checked. A reply without data gives an undefined element, and reading a property of that
        // throws.
        Assert.Equal(Done, reply.Status);
        var answer = JsonElement.Parse(reply.Text);
        Assert.Equal(1, answer.Code());
        return answer.TryGetProperty("data", out var data) ? data : default;
    }

    /// <summary>
    /// Without a folder the server keeps its data in memory, so tests that reopen or read the file
    /// must pass one.
    /// </summary>
    private TestServer Bounded(int newPlayers, long storedBytes, string? inFolder = null) => new(
        inFolder, clock, new ServerSettings { PerAddress = new AddressAllowance(newPlayers, storedBytes) });

    /// <summary>Every row of the file but the hours' counts, which a refusal marks as told.</summary>
    private List<string> StoredRows() => [.. Wire.Contents(folder.FullName).Split('\n')
        .Where(table => !table.StartsWith("address_hours:", StringComparison.Ordinal))];

    private void Alter(string statement)
    {
        // Without pooling the connection really closes when the method ends, so no handle of this
        // helper is left when a server opens the file next.
        using var file = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=False");
        file.Open();
        using var command = file.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads only, so it can look at the file while a server still has it open. The query sets no
    /// order, which does not matter to callers that expect a single address.
    /// </summary>
    private List<string> CountedAddresses()
    {
        using var file = new SqliteConnection(
            $"Data Source={Path.Combine(folder.FullName, "server.db")};Mode=ReadOnly;Pooling=False");
        file.Open();
        using var query = file.CreateCommand();
        query.CommandText = "SELECT address FROM address_hours";
        using var rows = query.ExecuteReader();
        List<string> addresses = [];
        while (rows.Read())
        {
            addresses.Add(rows.GetString(0));
        }

        return addresses;
    }
}
