using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>Runs interpolated SQL. Every hole becomes a parameter, so no value can change what a statement does.</summary>
internal sealed class Sql(SqliteConnection connection)
{
    public void Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> readRow)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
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
