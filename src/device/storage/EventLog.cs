namespace Tallowmere.Device;

/// <summary>Where analytics end up: a local file, a line per event, that never grows beyond two pages.</summary>
public sealed class EventLog(DeviceFolder folder)
{
    public const string FileName = "events.log";
    public const string OlderFileName = "events.old.log";
    public const int PageBytes = 512 * 1024;

    private bool hasWarned;

    /// <summary>The name and the data of each event.</summary>
    public event Action<string, string>? Written;

    public void Write(string name, string data)
    {
        Written?.Invoke(name, data);
        if (folder.PathOf(FileName) is not { } file)
        {
            return;
        }

        try
        {
            if (new FileInfo(file) is { Exists: true, Length: >= PageBytes })
            {
                File.Move(file, folder.PathOf(OlderFileName)!, overwrite: true);
            }

            File.AppendAllText(file, $"{Clock.Now:s} {name} {data.ReplaceLineEndings(" ")}\n");
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
            {
                hasWarned = true;
                Log.Warning($"Cannot write {file}: {cause.Message}");
            }
        }
    }
}
