using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

public sealed class ServerDatabaseTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

    private string FilePath => Path.Combine(folder.FullName, "server.db");

    [Theory]
    [InlineData(false, "missing")]
    [InlineData(true, "empty")]
    public void A_file_that_is_missing_or_empty_is_started_afresh_in_one_log_line(bool isThere, string state)
    {
        using var host = new HeadlessHost();
        if (isThere)
        {
            File.WriteAllBytes(FilePath, []);
        }

        using (var server = new TestServer(folder.FullName))
        {
            server.Server.Open();
            Assert.Contains($"{FilePath} is {state}", Assert.Single(host.Log.Lines));
            server.Save("ann", """{"6":3}""");
        }

        using var restarted = new TestServer(folder.FullName);
        Assert.Equal("""{"6":3}""", restarted.RecordOf("ann"));
        Assert.Single(host.Log.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    public void A_damaged_file_refuses_to_start_and_stays_as_it_was(int damageAt)
    {
        using (var server = new TestServer(folder.FullName))
        {
            server.Save("ann", """{"6":3}""");
        }

        var bytes = File.ReadAllBytes(FilePath);
        bytes.AsSpan(damageAt, 16).Fill(0xA5);
        File.WriteAllBytes(FilePath, bytes);

        using var damaged = new TestServer(folder.FullName);
        Assert.Throws<DamagedDataException>(damaged.Server.Open);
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
        using var write = writer.BeginTransaction(deferred: false);
        using var change = writer.CreateCommand();
        change.CommandText = "UPDATE saves SET map = '{}'";
        change.ExecuteNonQuery();

        var read = Task.Run(() => (server.RecordOf("ann"), server.Ranking().Length));
        Assert.Equal(("""{"6":3}""", 1), await read.WaitAsync(TimeSpan.FromSeconds(5)));
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }
}
