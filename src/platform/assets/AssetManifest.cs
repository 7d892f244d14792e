namespace Tallowmere.Platform;

/// <summary>The list of content files. A path is only ever looked up here, never joined onto a folder.</summary>
public sealed class AssetManifest
{
    private const string FolderName = "Assets";

    private readonly Dictionary<string, string> files;

    private AssetManifest(string folder) => files = Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => $"{FolderName}/{Path.GetRelativePath(folder, file).Replace('\\', '/')}");

    public IEnumerable<string> Paths => files.Keys;

    /// <summary>The content folder: beside the program or, in a checkout, above it.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException($"No {FolderName} folder at or above {AppContext.BaseDirectory}");
    }

    public static AssetManifest Scan() => new(FindFolder());

    public bool Contains(string path) => files.ContainsKey(path);

    public string? Read(string path) => files.TryGetValue(path, out var file) ? File.ReadAllText(file) : null;

    /// <summary>Reads every file under the folders once and forgets it, so that the system's file cache has it.</summary>
    public void ReadAhead(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            foreach (var (path, file) in files)
            {
                if (path.StartsWith(folder, StringComparison.Ordinal))
                {
                    try
                    {
                        _ = File.ReadAllBytes(file);
                    }
                    catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
                    {
                        // The read that needs it reports it.
                    }
                }
            }
        }
    }
}
