namespace Tallowmere.Device;

/// <summary>The device side's own files, apart from the deletable store. Without a path they are kept in memory.</summary>
public sealed class DeviceFolder(string? path = null)
{
    private readonly Dictionary<string, string> unsaved = [];

    public string? PathOf(string name) => path is null ? null : Path.Combine(path, name);

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    public string? Read(string name)
    {
        try
        {
            return unsaved.GetValueOrDefault(name)
                ?? (PathOf(name) is { } file && File.Exists(file) ? File.ReadAllText(file) : null);
        }
        catch (UnauthorizedAccessException cause)
        {
            throw new IOException(cause.Message, cause);
        }
    }

    /// <summary>Replaces the file in one step. If the disk refuses, the text still holds for this run.</summary>
    public void Write(string name, string text)
    {
        unsaved[name] = text;
        if (PathOf(name) is not { } file)
        {
            return;
        }

        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            Directory.CreateDirectory(path!);
            using (var draft = new FileStream(file + ".new", options))
            {
                draft.Write(System.Text.Encoding.UTF8.GetBytes(text));
                draft.Flush(flushToDisk: true);
            }

            File.Move(file + ".new", file, overwrite: true);
            unsaved.Remove(name);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {file}: {cause.Message}");
        }
    }
}
