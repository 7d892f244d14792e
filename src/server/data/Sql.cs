using System.Text.Unicode;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>Runs interpolated SQL. Every hole becomes a parameter, so no value can change what a statement does.</summary>
internal sealed class Sql(SqliteConnection connection)
{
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
        using var command = Prepare(statement);
        command.ExecuteNonQuery();
    }

    /// <summary>A text that is not whole UTF-8 is damage, which the reader would take with its bad bytes replaced.</summary>
    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> readRow)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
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

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = statement.GetArguments()
            .Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName)
            .ToArray<object>();
        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
