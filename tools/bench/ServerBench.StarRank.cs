/*
 * Measures joining a star list, saving points to it, and a save followed by a query. MeasureIn
 * calls it after the players have been saved. Most joins go straight to the server's logic for
 * speed, and the timed requests go through the post delegate. The list ids from the untimed joins
 * feed both later measurements, so the joins must come first.
 */
using System.Text.Json;
using Tallowmere.Server;

namespace Tallowmere.Tools;

// The star competition's lists when every saved player has joined one in the same week.
internal static partial class ServerBench
{
    private const int StarRuns = 300;
    private const long WeekStart = 1_767_013_200_000;
    private const long WeekEnd = 1_767_311_999_000;

    private static IEnumerable<(string, double)> MeasureStarLists(GameServer server, Func<string, byte[], Task> post)
    {
        // The measured joins, warm-up runs and all, are the last players in.
        var measured = Gauge.WarmUpRuns + StarRuns;
        // The last 360 entries stay null, because the timed joins do not read their replies. The
        // random picks below therefore stop short of those players.
        var listIds = new string[ManyPlayers];
        for (var player = 0; player < ManyPlayers - measured; player++)
        {
            listIds[player] = Handle(server, MatchGameConst.JoinStarRankWebURL, JoinOf(player, stars: 0))
                .GetProperty("data").GetProperty("listId").GetString()!;
        }

        // Timed joins take players 99,640 to 99,999, one for each of the 60 warm-up and 300
        // measured runs, so the run count must match the one in measured.
        var next = ManyPlayers - measured;
        var join = Gauge.MedianMilliseconds(
            () => post(MatchGameConst.JoinStarRankWebURL, JsonSerializer.SerializeToUtf8Bytes(JoinOf(next++, stars: 0))).Wait(),
            StarRuns);

        // A fixed seed picks the same players in every run of the bench.
        var random = new Random(1);
        // Shared by both measurements below and raised before each save, so every save carries
        // more stars than any before it: 1 to 360 here, then 361 to 660 for the wins.
        var stars = 0;
        var save = Gauge.MedianMilliseconds(
            () =>
            {
                var player = random.Next(ManyPlayers - measured);
                var body = new
                {
                    project = 1,
                    platform = 2,
                    userId = $"player-{player}",
                    listId = listIds[player],
                    data = PointsOf(++stars),
                };
                post(MatchGameConst.SaveStarRankDataWebURL, JsonSerializer.SerializeToUtf8Bytes(body)).Wait();
            },
            StarRuns);

        // What the success window asks after a win: its upload, then the list it shows. The slowest pair counts.
        var win = Enumerable.Range(0, StarRuns).Max(_ => Gauge.Milliseconds(() =>
        {
            var player = random.Next(ManyPlayers - measured);
            var upload = new
            {
                project = 1,
                platform = 2,
                userId = $"player-{player}",
                listId = listIds[player],
                data = PointsOf(++stars),
            };
            post(MatchGameConst.SaveStarRankDataWebURL, JsonSerializer.SerializeToUtf8Bytes(upload)).Wait();
            var query = new { project = 1, platform = 2, listId = listIds[player] };
            post(MatchGameConst.QueryStarRankByIdWebURL, JsonSerializer.SerializeToUtf8Bytes(query)).Wait();
        }));
        return [("server_join_list_ms", join), ("server_save_to_list_ms", save), ("server_win_upload_query_ms", win)];
    }

    /// <summary>
    /// Every join names the same start and end, which keeps all players in one competition.
    /// </summary>
    private static object JoinOf(int player, int stars) => new
    {
        project = 1,
        platform = 2,
        userId = $"player-{player}",
        startTime = WeekStart,
        endTime = WeekEnd,
        data = PointsOf(stars),
    };

    /// <summary>
    /// The points travel as JSON text inside a string field, not as a nested object. Five stars
    /// give a starNum of 5 and a timer of WeekStart + 5, so the timer rises with the stars.
    /// </summary>
    private static string PointsOf(int stars) => $$"""{"starNum":{{stars}},"timer":{{WeekStart + stars}}}""";
}
