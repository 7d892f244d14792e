using System.Text;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Harness;

/// <summary>The local stores in a file of their own, as on a player's disk, to be damaged while the game is closed.</summary>
public sealed class StoreFile : IDisposable
{
    private const string FileName = "preferences.db";
    private const string PlayerStore = "kpt@5";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-store-");
    private bool isOpen;

    public StoreFile() => Open();

    public string Path => System.IO.Path.Combine(folder.FullName, FileName);

    /// <summary>Writes what is left to the file and lets it go.</summary>
    public void Close()
    {
        Preferences.Database.Dispose();
        Preferences.Database = new PreferenceDatabase();
        isOpen = false;
    }

    public void Open()
    {
        Preferences.Database = PreferenceDatabase.Open(folder.FullName);
        isOpen = true;
    }

    /// <summary>Changes one character in the middle of a player value's encrypted text, wherever the file holds it.</summary>
    public void FlipValue(string key)
    {
        var stored = Encoding.ASCII.GetBytes(StoredText(key));
        var bytes = File.ReadAllBytes(Path);
        var found = 0;
        for (var at = 0; bytes.AsSpan(at).IndexOf(stored) is var next and >= 0; at += next + stored.Length, found++)
        {
            // Another letter of the same alphabet keeps the text readable as Base64, and only the cipher can tell.
            ref var middle = ref bytes[at + next + (stored.Length / 2)];
            middle = (byte)(middle == 'A' ? 'B' : 'A');
        }

        if (found == 0)
        {
            throw new InvalidOperationException($"The text of {key} is not in one piece in the file");
        }

        File.WriteAllBytes(Path, bytes);
    }

    /// <summary>Stores a text that decrypts but that the game cannot read, as an older or faulty version might.</summary>
    public void Write(string key, string text)
    {
        var wasClosed = !isOpen;
        if (wasClosed)
        {
            Open();
        }

        Preferences.Named(PlayerStore).SetString(key, text);
        if (wasClosed)
        {
            Close();
        }
    }

    /// <summary>Cuts the file short, as a crash during a copy would.</summary>
    public void Truncate(double share) =>
        File.WriteAllBytes(Path, File.ReadAllBytes(Path)[..(int)(new FileInfo(Path).Length * share)]);

    /// <summary>The file and its journal are gone; what lives in the device folder stays.</summary>
    public void Delete()
    {
        File.Delete(Path);
        File.Delete(Path + "-journal");
    }

    public void Dispose()
    {
        Close();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    private string StoredText(string key)
    {
        using var connection =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM preferences WHERE store = $store AND key = $key";
        command.Parameters.AddWithValue("$store", PlayerStore);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string ?? throw new InvalidOperationException($"No value {key} in the file");
    }
}
