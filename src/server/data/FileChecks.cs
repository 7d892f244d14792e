using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// SQLite's checks of a file, each on a connection of its own that cannot write, so that a damaged file and its log stay as
/// they were. Each gives what it found wrong, or null for a whole file, and throws <see cref="ObjectDisposedException"/> when
/// the server began to stop first, which proves nothing. They keep no state, and a failure for another cause than damage is
/// thrown as it came.
/// </summary>
internal static partial class FileChecks
{
    // What SQLite's checks say of a whole file, and how many of their findings a refusal quotes.
    private const string Whole = "ok";
    private const int ProblemsTold = 3;

    // The result code within an extended one, which the checks quote for a page they could not get.
    private const int PrimaryCode = 0xFF;

    // Virtual machine steps between two looks at whether the server is closing.
    private const int StepsBetweenLooks = 10_000;

    /// <summary>
    /// Whether every page reads (<c>quick_check</c>): SQLite opens a file with damaged pages and fails only on reaching
    /// them, and may first have written beside them. The side files this made are taken away again unless the file is
    /// whole. Only the log's index is rewritten: an opening that leaves it alone ("immutable") would not read the log.
    /// </summary>
    public static string? PagesRead(string path, Func<bool> isStopping, TimeSpan heldAtMost)
    {
        string[] made = [.. FileState.SideFiles.Select(suffix => path + suffix).Where(side => !File.Exists(side))];
        void TakeAway()
        {
            foreach (var side in made)
            {
                File.Delete(side);
            }
        }

        try
        {
            var problems = Run(path, "quick_check", isStopping, heldAtMost);
            if (problems is not null)
            {
                TakeAway();
            }

            return problems;
        }
        catch (ObjectDisposedException)
        {
            TakeAway();
            throw;
        }
    }

    /// <summary>Whether every index matches its table (<c>integrity_check</c>), which the page check leaves out.</summary>
    public static string? IndexesMatch(string path, Func<bool> isStopping, TimeSpan heldAtMost) =>
        Run(path, "integrity_check", isStopping, heldAtMost);

    private static string? Run(string path, string check, Func<bool> isStopping, TimeSpan heldAtMost)
    {
        ObjectDisposedException.ThrowIf(isStopping(), typeof(ServerDatabase));

        var connection = Connections.Open(path, SqliteOpenMode.ReadOnly);
        SQLitePCL.raw.sqlite3_progress_handler(connection.Handle, StepsBetweenLooks, _ => isStopping() ? 1 : 0, null);
        List<string> problems = [];
        try
        {
            // Another process that holds even the reads back is waited for, unless a close comes.
            problems = Connections.WaitedOut(connection, () => Findings(connection, check), isStopping, heldAtMost);
        }
        catch (SqliteException stopped) when (
            (stopped.SqliteErrorCode is SQLitePCL.raw.SQLITE_INTERRUPT or SQLitePCL.raw.SQLITE_BUSY) && isStopping())
        {
            throw new ObjectDisposedException(nameof(ServerDatabase), stopped);
        }
        catch (SqliteException failure) when (FailureSort.IsDamage(failure))
        {
            problems = [failure.Message];
        }
        finally
        {
            // Nothing is known whole yet.
            Connections.Close(connection, mayFold: false);
        }

        if (problems is not [Whole])
        {
            var found = string.Join("; ", problems).ReplaceLineEndings(" ");
            return IsUnread(found)
                ? throw new SqliteException($"Pages of {path} could not be read ({found})", SQLitePCL.raw.SQLITE_IOERR)
                : found;
        }

        // A check that ended as the close began may have been cut short.
        ObjectDisposedException.ThrowIf(isStopping(), typeof(ServerDatabase));
        return null;
    }

    private static List<string> Findings(SqliteConnection connection, string check)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA {check}({ProblemsTold})";
        using var reader = command.ExecuteReader();
        List<string> found = [];
        while (reader.Read())
        {
            found.Add(reader.GetString(0));
        }

        return found;
    }

    /// <summary>
    /// Whether a page could not be got for another cause than damage, which says nothing of the file: the index beside it
    /// may name pages of a log that was removed while another program still reads it, or the disk may have failed.
    /// </summary>
    private static bool IsUnread(string found) => ErrorCodes().Matches(found).Any(code =>
        (int.Parse(code.Groups[1].Value, CultureInfo.InvariantCulture) & PrimaryCode) is not
            (SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB));

    [GeneratedRegex(@"error code=(\d+)")]
    private static partial Regex ErrorCodes();
}
