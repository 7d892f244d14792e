/*
 * Loads the rows of one SQLite table into a PreferenceDatabase and later writes its changes back,
 * encrypting the values of named stores on the way. The constructor takes the folder's lock before
 * anything is read, and Dispose frees it. Load comes first and remembers whether the file was
 * unreadable; the next TryWrite then moves that file away before it creates a new one.
 * PreferenceDatabase calls TryWrite from a background task, so failures come back as a result that
 * lets it queue the same keys again.
 */
using Microsoft.Data.Sqlite;

namespace Tallowmere.Platform;

/// <summary>The SQLite file behind the preference stores.</summary>
internal sealed class PreferenceFile(string folder, PreferenceCipher cipher) : IDisposable
{
    public const string FileName = "preferences.db";

    private const string Schema =
        "CREATE TABLE IF NOT EXISTS preferences (store TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (store, key))";

    private const string JournalSuffix = "-journal";

    private readonly string path = Path.Combine(folder, FileName);
    private readonly DataFolderLock folderLock = DataFolderLock.Take(folder);
    private bool isUnreadable;

    /// <summary>Answers false when the file could not be read and a new one begins.</summary>
    public bool Load(PreferenceDatabase database)
    {
        foreach (var (key, stored) in ReadRows())
        {
            if ((key.IsEncrypted ? cipher.Decrypt(stored) : stored) is { } value)
            {
                database.Restore(key, value);
                continue;
            }

            Log.Error($"The stored value of {key} cannot be decrypted; it is kept aside");
            // The undecryptable text moves to the plain store under a name such as
            // "slot/gold.unreadable." plus the clock's ticks, so it is written back exactly as it
            // was found.
            database.Put(new(PreferenceKey.PlainStore, $"{key}.unreadable.{Clock.UtcNow.Ticks}"), stored);
            // Remove marks a key unsaved only if it is present, so the value is put in first;
            // without this the old row would stay on disk and fail again at the next start.
            database.Restore(key, stored);
            database.Remove(key);
            database.NoteSetAside(key);
        }

        return !isUnreadable;
    }

    /// <summary>Stores all the changes or none; a null value removes its key. Answers what went wrong, if anything.</summary>
    public Exception? TryWrite(Dictionary<PreferenceKey, string?> changes)
    {
        try
        {
            Write(changes);
            return null;
        }
        catch (Exception cause) when (cause is SqliteException or IOException or UnauthorizedAccessException)
        {
            return cause;
        }
    }

    public void Dispose() => folderLock.Dispose();

    private static void Execute(SqliteConnection connection, string sql, params (string Name, string? Value)[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Without pooling, disposing a connection closes the file, so SetAside can move it afterwards.
    /// </summary>
    private SqliteConnection Connect() =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    /// <summary>
    /// Collects the rows before Load restores any, so a failure halfway through gives an empty
    /// result and not part of the data.
    /// </summary>
    private Dictionary<PreferenceKey, string> ReadRows()
    {
        Dictionary<PreferenceKey, string> rows = [];
        if (!File.Exists(path))
        {
            return rows;
        }

        try
        {
            using var connection = Connect();
            connection.Open();
            // Lets the query below succeed with no rows on a database that has no table yet.
            Execute(connection, Schema);
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT store, key, value FROM preferences";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                rows[new(reader.GetString(0), reader.GetString(1))] = reader.GetString(2);
            }

            return rows;
        }
        catch (Exception cause) when (cause is SqliteException or InvalidOperationException)
        {
            Log.Error($"{path} cannot be read; it is set aside and a new file begins", cause);
            isUnreadable = true;
            return [];
        }
    }

    private void Write(Dictionary<PreferenceKey, string?> changes)
    {
        Directory.CreateDirectory(folder);
        // Must happen before connecting, or the changes would go to the unreadable file.
        if (isUnreadable)
        {
            SetAside();
        }

        using var connection = Connect();
        connection.Open();
        // Disposed without a commit, the transaction rolls back, so an exception in the loop
        // leaves the earlier rows as they were.
        using var transaction = connection.BeginTransaction();
        Execute(connection, Schema);
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Execute(connection, "DELETE FROM preferences WHERE store = $store AND key = $key",
                    ("$store", key.Store), ("$key", key.Key));
            }
            else
            {
                Execute(connection, "REPLACE INTO preferences VALUES ($store, $key, $value)",
                    ("$store", key.Store), ("$key", key.Key), ("$value", key.IsEncrypted ? cipher.Encrypt(value) : value));
            }
        }

        transaction.Commit();
    }

    private void SetAside()
    {
        // Takes the first free number: with "preferences.db.unreadable1" present, the spare name
        // ends in 2.
        var spare = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable{n}").First(name => !File.Exists(name));
        // The journal goes first, so it is never left beside a new database, to which SQLite could
        // apply it. If the second move fails, the spare name is still free and the retry gives the
        // database the same number as its journal.
        foreach (var suffix in new[] { JournalSuffix, "" }.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, spare + suffix);
        }

        // Reached only after the moves succeed; a failed one leaves the flag set for the next
        // write.
        isUnreadable = false;
    }
}
