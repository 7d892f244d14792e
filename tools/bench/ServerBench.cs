/*
 * Runs a real GameServer behind a web server and times requests to it. Populate and Handle call
 * the server's logic directly to fill it quickly, while the timed requests go over HTTP through
 * Post. The steps build on one another: the ranking is timed with few players and then with many,
 * and the load, the hostile saves, the star lists and the team chat then run against that same
 * data. All figures are gathered before the server stops.
 */
using System.Text;
using System.Text.Json;
using Tallowmere.Server;

namespace Tallowmere.Tools;

/// <summary>
/// The game server on loopback, with its data on disk: the ranking as the players grow, saves under load, a query while
/// hostile clients save, and the star competition's lists and a full team's chat among all those players.
/// </summary>
internal static partial class ServerBench
{
    private const int FewPlayers = 1000;
    private const int ManyPlayers = 100_000;
    private const int Clients = 32;
    private const int SavesPerClient = 200;
    private const int Levels = 500;
    private const int Attackers = 4;
    private const int AttackMemberChars = 1_000_000;
    private const int FirstFreeKind = 10;
    private const int Kinds = 100;

    public static IEnumerable<(string, double)> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("tallowmere-bench-");
        try
        {
            // Blocks until the figures are complete and the server is disposed, so the folder is
            // deleted only after its last use.
            return MeasureIn(folder.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<List<(string, double)>> MeasureIn(string folder)
    {
        using var server = new GameServer(folder);
        await using var web = await WebServer.StartAsync(server);
        using var client = new HttpClient();

        // Throws on any unsuccessful status, which ends the bench instead of timing refusals. The
        // time includes receiving the whole reply, as PostAsync buffers it by default.
        async Task Post(string path, byte[] body)
        {
            using var response = await client.PostAsync(web.Url + path, new ByteArrayContent(body));
            response.EnsureSuccessStatusCode();
        }

        double RankMilliseconds() => Gauge.MedianMilliseconds(
            () => Post(MatchGameConst.RankInfoWebURL, """{"project":1,"platform":2}"""u8.ToArray()).Wait(), runs: 3000);

        // Each client saves its own 200 players one after another: client 3 takes players 600 to
        // 799. No two clients write the same record, at most 32 saves are under way at once, and
        // every level is 500 or more, above those that Populate gives.
        async Task KeepSaving(int first)
        {
            foreach (var player in Enumerable.Range(first * SavesPerClient, SavesPerClient))
            {
                await Post(MatchGameConst.SaveUserInfoWebURL, SaveOf(player, level: Levels + player));
            }
        }

        // The first round only warms the code up, which would otherwise flatter the later figure.
        Populate(server, 0, FewPlayers);
        RankMilliseconds();
        var few = RankMilliseconds();
        // Starts where the first call stopped, so the players already there are kept and the total
        // becomes 100,000.
        Populate(server, FewPlayers, ManyPlayers);
        var many = RankMilliseconds();
        var saving = Gauge.Milliseconds(() => Task.WaitAll(Enumerable.Range(0, Clients).Select(KeepSaving)));

        // Another player queries while clients try to grow one record by a megabyte a save, whatever the server answers.
        using var attack = new CancellationTokenSource();
        // The clients start at 0 to 3 and step by 4, so they take turns through kinds 10 to 99:
        // client 1 sends 11, 15, 19 and so on. The replies are not checked, so a refusal does not
        // stop the loop.
        async Task Attack(int attacker)
        {
            for (var save = attacker; !attack.IsCancellationRequested; save += Attackers)
            {
                var body = new ByteArrayContent(AttackOf(FirstFreeKind + save % (Kinds - FirstFreeKind)));
                using var response = await client.PostAsync(web.Url + MatchGameConst.SaveUserInfoWebURL, body);
            }
        }

        // Task.Run keeps the building of the large bodies off this thread, and ToArray starts all
        // the loops before the query is timed.
        var attackers = Enumerable.Range(0, Attackers).Select(attacker => Task.Run(() => Attack(attacker))).ToArray();
        var query = """{"project":1,"platform":2,"userId":"player-1"}"""u8.ToArray();
        var attacked = Gauge.MedianMilliseconds(() => Post(MatchGameConst.QueryUserInfoWebURL, query).Wait(), runs: 300);
        // The token is looked at only between saves, so each loop finishes its request and ends
        // normally. Waiting for them keeps their load out of the measurements that follow.
        attack.Cancel();
        Task.WaitAll(attackers);
        return
        [
            ("server_rank_1000_ms", few),
            ("server_rank_ms", many),
            ("server_saves_per_s", Clients * SavesPerClient / TimeSpan.FromMilliseconds(saving).TotalSeconds),
            ("server_query_attacked_ms", attacked),
            .. MeasureStarLists(server, Post),
            .. MeasureTeamChat(server, Post),
        ];
    }

    /// <summary>
    /// The record is JSON text within JSON, and holds a million characters under a single kind.
    /// Every save names the same user, so different kinds go to one record.
    /// </summary>
    private static byte[] AttackOf(int kind) => Encoding.UTF8.GetBytes(RecordText.ToJson(new
    {
        project = 1,
        platform = 2,
        userId = "attacker",
        data = RecordText.ToJson(new Dictionary<string, string> { [$"{kind}"] = new('a', AttackMemberChars) }),
    }));

    /// <summary>What the server answers, straight from its logic; a refusal stops the bench.</summary>
    private static JsonElement Handle(GameServer server, string path, object body)
    {
        // The reply is parsed only if its status is a success, and its code must then be 1;
        // anything else throws with the path and the answer.
        var reply = server.Handle(GameServer.BasePath + path, JsonSerializer.SerializeToUtf8Bytes(body));
        return reply.IsSuccess && JsonElement.Parse(reply.Text) is var answer && answer.GetProperty("code").GetInt32() == 1
            ? answer
            : throw new InvalidOperationException($"{path} answered {reply.Status} {reply.Text}");
    }

    /// <summary>
    /// Takes players from the first number up to, but not including, the second. Levels repeat
    /// every 500 players, so 100,000 players put 200 on each level and the ranking has many ties.
    /// </summary>
    private static void Populate(GameServer server, int from, int to)
    {
        for (var player = from; player < to; player++)
        {
            var reply = server.Handle(GameServer.BasePath + MatchGameConst.SaveUserInfoWebURL, SaveOf(player, player % Levels));
            if (!reply.IsSuccess)
            {
                throw new InvalidOperationException(reply.Message);
            }
        }
    }

    /// <summary>
    /// Writes only the three listed fields; the life is not set here and goes out as a new
    /// PlayerData has it.
    /// </summary>
    private static byte[] SaveOf(int player, int level)
    {
        var record = new PlayerData { userNick = $"Player {player}", playerLevel = level };
        var data = PlayerData.ToDataString(record, [UserDataType.UserNick, UserDataType.PlayerLevel, UserDataType.UserLife]);
        return Encoding.UTF8.GetBytes(RecordText.ToJson(new { project = 1, platform = 2, userId = $"player-{player}", data }));
    }
}
