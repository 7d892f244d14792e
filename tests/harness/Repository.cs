namespace Tallowmere.Harness;

/// <summary>The working copy that the tools and tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tallowmere.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools run only inside a working copy.");
        }

        return folder.FullName;
    }
}
