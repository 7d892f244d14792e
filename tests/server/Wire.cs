using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server.Tests;

/// <summary>Requests with any members, as the game or anybody else may send them, and the whole of what a server holds.</summary>
internal static class Wire
{
    public static byte[] Body(params (string Name, object? Value)[] members) => JsonSerializer.SerializeToUtf8Bytes(
        new Dictionary<string, object?>([new("project", 1), new("platform", 2), .. members.Select(
            member => new KeyValuePair<string, object?>(member.Name, member.Value))]));

    /// <summary>The reply of a well-formed request; a refused body fails the test.</summary>
    public static JsonElement Send(this TestServer server, string path, params (string Name, object? Value)[] members)
    {
        var reply = server.Post(path, Body(members));
        return reply.IsSuccess ? JsonElement.Parse(reply.Text) : throw new InvalidOperationException($"{path}: {reply.Status}");
    }

    public static int Code(this JsonElement reply) => reply.GetProperty("code").GetInt32();

    public static JsonElement Data(this JsonElement reply) => reply.GetProperty("data");

    /// <summary>Every row of every table of the file in the folder, to show that a refused request changed nothing.</summary>
    public static string Contents(string folder)
    {
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(folder, "server.db"),
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
        connection.Open();
        var tables = Rows(connection, "SELECT name FROM sqlite_schema WHERE type = 'table' ORDER BY name");
        return string.Join('\n', tables.Select(table =>
            $"{table}: {string.Join(" | ", Rows(connection, $"SELECT * FROM \"{table}\"").Order(StringComparer.Ordinal))}"));
    }

    private static List<string> Rows(SqliteConnection connection, string query)
    {
        using var command = connection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
        {
            rows.Add(string.Join(',', Enumerable.Range(0, reader.FieldCount).Select(column => $"{reader.GetValue(column)}")));
        }

        return rows;
    }
}
