/*
 * Checks the device key and order number that may come with a save, by which the server tells a
 * late save from a new one. The tests post saves through the Save helper and read the level,
 * member 6 of the record, to see which of them was laid. Two tests use a folder on disk: one to
 * look into server.db after the server has closed, the other to start a server on a file made
 * beforehand. Connections to that file are closed before a server opens it or the folder is
 * deleted.
 */
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

/// <summary>A save that a go-between passes on late is not laid over a newer one from the same device.</summary>
public sealed class SaveOrderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

    /// <summary>
    /// Each row follows a save of level 9 by device a with order 5. Orders 4 and 5 leave the 9, and
    /// 6 replaces it. Device b, and a save without a device, are not held to a's number, and
    /// neither is the record of bob, so both players are then ranked.
    /// </summary>
    [Theory]
    [InlineData("ann", "a", 4L, 9, "9")]
    [InlineData("ann", "a", 5L, 9, "9")]
    [InlineData("ann", "a", 6L, 3, "3")]
    [InlineData("ann", "b", 1L, 3, "3")]
    [InlineData("ann", null, null, 3, "3")]
    [InlineData("bob", "a", 1L, 3, "3 9")]
    public void A_save_at_or_below_its_devices_newest_for_the_record_is_done_and_changes_nothing(
        string userId, string? device, long? order, int level, string ranked)
    {
        using var server = new TestServer();
        Save(server, "ann", """{"6":9}""", "a", 5);

        // The answer is 1 whether or not the save was laid, so only the level and ranking below
        // tell the cases apart.
        Assert.Equal(1, Save(server, userId, """{"6":3}""", device, order).Code());

        Assert.Equal(level, Level(server, userId));
        // Order sorts the levels as text, so the expected string does not depend on the ranking's
        // own order.
        Assert.Equal(ranked, string.Join(' ', server.Ranking().Select(row => row.GetProperty("6").GetString()).Order()));
    }

    /// <summary>
    /// The values are raw JSON, so a row can give a member the wrong type, and null leaves the
    /// member out. 9223372036854775808 is one more than a long can hold.
    /// </summary>
    [Theory]
    [InlineData("\"a\"", "-1")]
    [InlineData("\"a\"", "0")]
    [InlineData("\"a\"", "6.5")]
    [InlineData("\"a\"", "9223372036854775808")]
    [InlineData("\"a\"", "\"7\"")]
    [InlineData("\"a\"", null)]
    [InlineData("\"a b\"", "7")]
    [InlineData("\"\"", "7")]
    [InlineData("7", "7")]
    [InlineData("10 KB", "7")]
    [InlineData(null, "7")]
    public void A_place_but_a_whole_number_above_0_under_a_short_key_is_refused_and_uses_up_nothing(
        string? device, string? order)
    {
        using var server = new TestServer();
        Save(server, "ann", """{"6":9}""", "a", 5);
        // "10 KB" stands for a quoted key of 10,240 characters, too long to write out in a row.
        device = device == "10 KB" ? $"\"{new string('a', 10 << 10)}\"" : device;
        var place = (device is null ? "" : $",\"device\":{device}") + (order is null ? "" : $",\"order\":{order}");
        // A raw string literal cannot end in a quote right before its closing quotes, so a space
        // parts them and TrimEnd takes it off again.
        byte[] Body(string place) => Encoding.UTF8.GetBytes(
            """{"project":1,"platform":2,"userId":"ann","data":"{\"6\":3}" """.TrimEnd() + place + "}");

        Assert.Equal(400, server.Post("saveUserInfo", Body(place)).Status);
        Assert.Equal(9, Level(server, "ann"));
        // Order 6 must still be free. Had the refused body with order "7" counted for device a,
        // this save would be late and the level would stay at 9.
        Assert.Equal(200, server.Post("saveUserInfo", Body(""","device":"a","order":6""")).Status);
        Assert.Equal(3, Level(server, "ann"));
    }

    [Fact]
    public void A_save_refused_for_the_record_it_would_leave_uses_up_no_number()
    {
        using var server = new TestServer();

        // Each member within its bound, together past the record's.
        var members = Enumerable.Range(10, 5).ToDictionary(kind => $"{kind}", _ => new string('x', 60 << 10));
        // Five texts of 61,440 characters make 307,200 in all, before keys and quotes.
        var data = JsonSerializer.Serialize(members);
        var body = JsonSerializer.SerializeToUtf8Bytes(
            new { project = 1, platform = 2, userId = "ann", data, device = "a", order = 6 });

        Assert.Equal(413, server.Post("saveUserInfo", body).Status);
        // The same device and order as the refused save. It is laid only if the refusal did not
        // record the 6.
        Save(server, "ann", """{"6":10}""", "a", 6);
        Assert.Equal(10, Level(server, "ann"));
    }

    [Fact]
    public void A_record_keeps_the_newest_number_of_the_devices_it_heard_from_last()
    {
        using (var server = new TestServer(folder.FullName))
        {
            Save(server, "ann", """{"6":9}""", "kept", 5);
            // Every round brings in a new device and then hears from "kept" again, so "kept" stays
            // among the latest while three times as many others pass through as a record keeps.
            foreach (var made in Enumerable.Range(0, 3 * SaveOrder.DevicesPerRecord))
            {
                Save(server, "ann", """{"6":10}""", $"made-up-{made}", 1);
                Save(server, "ann", """{"6":11}""", "kept", 6 + made);
            }

            // Had "kept" been dropped along with the older devices, its order 5 would look new and
            // the level would fall to 1.
            Save(server, "ann", """{"6":1}""", "kept", 5);
            Assert.Equal(11, Level(server, "ann"));
        }

        // Without pooling, disposing the connection closes the file itself, so the folder can be
        // deleted afterwards.
        using var file = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=false");
        file.Open();
        using var count = file.CreateCommand();
        count.CommandText = "SELECT count(*) FROM save_order WHERE user_id = 'ann'";
        Assert.Equal(SaveOrder.DevicesPerRecord, (long)count.ExecuteScalar()!);
    }

    [Fact]
    public void A_file_from_before_the_order_was_kept_serves_its_saves_and_orders_the_next()
    {
        using (var old = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "server.db")};Pooling=false"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // Holds only a saves table of two columns, so the server has to add whatever else it
            // needs at its start and keep the row.
            command.CommandText = """
                CREATE TABLE saves (user_id TEXT PRIMARY KEY, map TEXT NOT NULL);
                INSERT INTO saves VALUES ('ann', '{"6":7}')
                """;
            command.ExecuteNonQuery();
        }

        using var server = new TestServer(folder.FullName);
        Assert.Equal(7, Level(server, "ann"));
        Save(server, "ann", """{"6":8}""", "a", 2);
        Save(server, "ann", """{"6":7}""", "a", 1);
        Assert.Equal(8, Level(server, "ann"));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Without a device both members are left out of the body, not sent as null.
    /// </summary>
    private static JsonElement Save(TestServer server, string userId, string data, string? device, long? order) =>
        device is null
            ? server.Send("saveUserInfo", ("userId", userId), ("data", data))
            : server.Send("saveUserInfo", ("userId", userId), ("data", data), ("device", device), ("order", order));

    /// <summary>
    /// ToString gives the same digits whether the record holds the level as a number or as a
    /// string.
    /// </summary>
    private static int Level(TestServer server, string userId) =>
        int.Parse(JsonElement.Parse(server.RecordOf(userId)!).GetProperty("6").ToString());
}
