using System.Runtime.CompilerServices;
using System.Text.Unicode;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// Runs interpolated SQL. Every hole becomes a parameter, so no value can change what a statement does; and so each
/// statement's text is the same at every call, and SQLite compiles it once for each connection that runs it.
/// </summary>
internal sealed class Sql(SqliteConnection connection, SqliteTransaction transaction)
{
    // Far more than the server's statements, so that a text made anew at each call could not grow it for good.
    private const int KeptAtMost = 512;

    private static readonly string[] Names = [.. Enumerable.Range(0, 32).Select(index => $"$p{index}")];

    // The compiled statements of each connection, by their interpolated text, for as long as it lives.
    private static readonly ConditionalWeakTable<SqliteConnection, Dictionary<string, Statement>> Kept = [];

    private readonly List<Action> whenCommitted = [];

    /// <summary>Runs the action once this transaction is committed, and never if it is rolled back.</summary>
    public void WhenCommitted(Action action) => whenCommitted.Add(action);

    /// <summary>Called once the transaction is committed.</summary>
    public void Committed()
    {
        foreach (var action in whenCommitted)
        {
            action();
        }
    }

    public void Execute(FormattableString statement)
    {
        using var prepared = Prepare(statement);
        prepared.Command.ExecuteNonQuery();
    }

    /// <summary>A text that is not whole UTF-8 is damage, which the reader would take with its bad bytes replaced.</summary>
    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> readRow)
    {
        using var prepared = Prepare(statement);
        using var reader = prepared.Command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            RequireWholeTexts(reader);
            rows.Add(readRow(reader));
        }

        return rows;
    }

    /// <summary>The size of the file, as this transaction leaves it so far.</summary>
    public long StoredBytes() =>
        Query($"SELECT page_count * page_size FROM pragma_page_count(), pragma_page_size()", row => row.GetInt64(0)).Single();

    private static void RequireWholeTexts(SqliteDataReader row)
    {
        for (var column = 0; column < row.FieldCount; column++)
        {
            if (!row.IsDBNull(column) && row.GetFieldType(column) == typeof(string) &&
                !Utf8.IsValid(row.GetFieldValue<byte[]>(column)))
            {
                throw new DamagedDataException("A stored text is not UTF-8");
            }
        }
    }

    /// <summary>
    /// The connection's statement of that text, with this request's values; one made for this once alone while the kept one
    /// still runs, as when a row that is read asks the same again.
    /// </summary>
    private Statement Prepare(FormattableString statement)
    {
        var kept = Kept.GetOrCreateValue(connection);
        if (!kept.TryGetValue(statement.Format, out var prepared) || prepared.IsRunning)
        {
            prepared = new Statement(connection.CreateCommand(), IsKept: prepared is null && kept.Count < KeptAtMost);
            var names = Enumerable.Range(0, statement.ArgumentCount).Select(index => (object)NameOf(index)).ToArray();
            prepared.Command.CommandText = string.Format(statement.Format, names);
            if (prepared.IsKept)
            {
                kept.Add(statement.Format, prepared);
            }
        }

        var command = prepared.Command;
        command.Transaction = transaction;
        command.Parameters.Clear();
        for (var index = 0; index < statement.ArgumentCount; index++)
        {
            command.Parameters.AddWithValue(NameOf(index), statement.GetArgument(index) ?? DBNull.Value);
        }

        prepared.IsRunning = true;
        return prepared;
    }

    private static string NameOf(int index) => index < Names.Length ? Names[index] : $"$p{index}";

    /// <summary>A command, compiled at its first run and kept by its connection, or made for one run.</summary>
    private sealed record Statement(SqliteCommand Command, bool IsKept) : IDisposable
    {
        public bool IsRunning { get; set; }

        public void Dispose()
        {
            IsRunning = false;
            if (!IsKept)
            {
                Command.Dispose();
            }
        }
    }
}
