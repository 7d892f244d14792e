/*
 * Starts the game and its server as real processes, kills them in the middle of their work and
 * checks what the data folder still holds. Within a test the processes use one temporary folder,
 * one after another or as rivals for it. StartSaver and StartServer return only once the child has
 * printed enough to show that it is at work, so the tests can rely on its output straight away.
 */
using System.Text.Json;

namespace Tallowmere.Desktop.Tests;

public sealed class KilledProcessTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

    [Fact]
    public void A_game_killed_while_it_saves_starts_from_a_whole_save()
    {
        for (var round = 0; round < 5; round++)
        {
            int confirmed;
            using (var saver = StartSaver())
            {
                // The last level that the saver had printed by now. It may save again before the
                // kill, so the level found later may be higher but not lower.
                confirmed = int.Parse(saver.Output.Last());
                saver.Kill();
            }

            using var host = new HeadlessHost();
            // Opened only after the block above has ended the saver, since the folder admits one
            // process at a time.
            using var stores = Preferences.Database = PreferenceDatabase.Open(folder.FullName);
            var root = RestlessSaver.Open(host);
            var (player, level) = (root.PlayerManager, root.PlayerManager.GetPlayerLevel());
            Assert.True(level >= confirmed);
            // Coins, nick and mini-game level are each expected to equal the player's level, so a
            // save that was only partly written would show as a mismatch.
            Assert.Equal(
                (level, $"{level}", level),
                (root.KnapsackItemMgr.GetCurPlayerCoins(), player.GetPlayerNick(), player.GetMiniGameLevel()));
        }
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_exits()
    {
        // Already at work in the folder when this returns, so the second copy is sure to be the
        // one refused.
        using var first = StartSaver();
        using var second = StartGame("--data-dir", folder.FullName);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
    }

    [Fact]
    public async Task A_save_that_the_server_acknowledged_survives_its_death()
    {
        const string Save = """{"project":1,"platform":2,"userId":"secret-id","data":"{\"6\":12}"}""";
        using (var server = StartServer(out var url))
        {
            Assert.Equal(1, (await Post($"{url}/v1/saveUserInfo", Save)).GetProperty("code").GetInt32());
            server.Kill();
            // The user id is the only key to a save, so it must not appear in what the server
            // prints.
            Assert.DoesNotContain(server.Output.Concat(server.Errors), line => line.Contains("secret-id"));
        }

        using var restarted = StartServer(out var newUrl);
        // The data went up as text inside a string and comes back as a JSON object.
        Assert.Equal("""{"6":12}""", (await Post($"{newUrl}/v1/queryUserInfo", Save)).GetProperty("data").GetRawText());

        using var rival = StartGame("server", "--port", $"{new Uri(newUrl).Port}", "--data-dir", folder.FullName);
        Assert.Equal(1, rival.WaitForExit());
        Assert.Contains("in use", Assert.Single(rival.Errors));
        Assert.Equal(0, restarted.Terminate());
    }

    [Fact]
    public async Task A_server_killed_under_load_keeps_every_save_it_acknowledged()
    {
        const int Writers = 8;
        const int SavesBeforeTheKill = 300;
        // Round 2 counts from 2,000,000, above anything round 1 reached, so a value left from an
        // earlier round cannot pass for a later one.
        const int SavesPerRound = 1_000_000;
        var acknowledged = new int[Writers];
        for (var round = 1; round <= 3; round++)
        {
            using (var server = StartServer(out var url))
            {
                var saves = 0;
                // Saves without end until the server's death breaks a request. A failed assertion
                // is not caught, so it faults the task.
                async Task Write(int writer)
                {
                    for (var save = round * SavesPerRound; ; save++)
                    {
                        try
                        {
                            // Each player's own record, whose two members change together, and one that all of them share.
                            await Save(url, $"player-{writer}", $$"""{"6":{{save}},"10":"{{save}}"}""");
                            await Save(url, "shared", $$"""{"{{writer + 20}}":"{{save}}"}""");
                        }
                        catch (Exception cause) when (cause is HttpRequestException or IOException or JsonException)
                        {
                            // The server died before it answered, or while it did.
                            return;
                        }

                        // Set only after both saves were answered, so a kill between them leaves
                        // the older number. Each writer has its own slot, which therefore needs no
                        // lock.
                        acknowledged[writer] = save;
                        Interlocked.Increment(ref saves);
                    }
                }

                var writing = Enumerable.Range(0, Writers).Select(writer => Task.Run(() => Write(writer))).ToArray();
                // A faulted writer also ends the wait, since the count might then never be
                // reached; WhenAll below rethrows its failure.
                server.Until(() => Volatile.Read(ref saves) >= SavesBeforeTheKill || writing.Any(task => task.IsFaulted));
                // The kill has to precede WhenAll, because the writers stop only when the server
                // is gone.
                server.Kill();
                await Task.WhenAll(writing);
            }

            using var restarted = StartServer(out var newUrl);
            var common = (await Post($"{newUrl}/v1/queryUserInfo", Body("shared"))).GetProperty("data");
            for (var writer = 0; writer < Writers; writer++)
            {
                var own = (await Post($"{newUrl}/v1/queryUserInfo", Body($"player-{writer}"))).GetProperty("data");
                var level = own.GetProperty("6").GetInt32();
                Assert.True(level >= acknowledged[writer], $"Acknowledged {acknowledged[writer]}, kept {level}");
                // Both members were sent in one save, so they must agree even if that save was
                // never acknowledged.
                Assert.Equal($"{level}", own.GetProperty("10").GetString());
                // Writers 0 to 7 each sent only their own member, 20 to 27, so this also fails if
                // one writer's save drops another's member.
                Assert.True(int.Parse(common.GetProperty($"{writer + 20}").GetString()!) >= acknowledged[writer]);
            }

            restarted.Kill();
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The same program is the game or, when the first argument is "server", the server.
    /// </summary>
    private static ChildProcess StartGame(params string[] arguments) =>
        new("dotnet", [typeof(Program).Assembly.Location, .. arguments]);

    private static string Body(string userId, string? data = null) =>
        JsonSerializer.Serialize(new { project = 1, platform = 2, userId, data });

    private static async Task Save(string url, string userId, string data) =>
        Assert.Equal(1, (await Post($"{url}/v1/saveUserInfo", Body(userId, data))).GetProperty("code").GetInt32());

    private static async Task<JsonElement> Post(string url, string body)
    {
        // A client for each request leaves no connection open to a server that has since been
        // killed.
        using var client = new HttpClient();
        using var response = await client.PostAsync(url, new StringContent(body));
        return JsonElement.Parse(await response.Content.ReadAsStringAsync());
    }

    private ChildProcess StartSaver()
    {
        var saver = new ChildProcess(
            "dotnet", [typeof(RestlessSaver).Assembly.Location, RestlessSaver.Argument, folder.FullName]);
        // Waits for a fourth line, so that the saver is well under way and its last line can be
        // read.
        saver.Until(() => saver.Output.Count > 3);
        return saver;
    }

    private ChildProcess StartServer(out string url)
    {
        // Port 0 takes a free port, so a restarted server has a new address and callers must use
        // the url from their own call.
        var server = StartGame("server", "--port", "0", "--data-dir", folder.FullName);
        server.Until(() => !server.Output.IsEmpty);
        // The address is the last word of the first line that the server prints.
        url = server.Output.First().Split(' ')[^1];
        return server;
    }
}
