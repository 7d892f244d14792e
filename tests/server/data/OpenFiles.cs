namespace Tallowmere.Server.Tests;

/// <summary>What this process holds open, where the system lists it.</summary>
internal static class OpenFiles
{
    private const string OpenDescriptors = "/proc/self/fd";

    /// <summary>The files that this process has open whose paths begin with the given one.</summary>
    public static List<string> OfThisProcess(string path) => Directory.Exists(OpenDescriptors)
        ? [.. Directory.GetFiles(OpenDescriptors).Select(descriptor => new FileInfo(descriptor).LinkTarget ?? "")
            .Where(target => target.StartsWith(path, StringComparison.Ordinal))]
        : [];
}
