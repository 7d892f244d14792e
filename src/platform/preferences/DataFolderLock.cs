namespace Tallowmere.Platform;

/// <summary>Keeps a second copy of the game out of a data folder. The system frees it when the process dies.</summary>
internal sealed class DataFolderLock(FileStream? held) : IDisposable
{
    private const string FileName = "game.lock";

    // What opening a locked file reports on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException cause) when (SharingViolations.Contains(cause.HResult))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder {folder} cannot be written", cause);
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
