namespace Tallowmere.Platform;

/// <summary>The key-value stores that outlive a run.</summary>
public static class Preferences
{
    /// <summary>In memory until the host opens a folder.</summary>
    public static PreferenceDatabase Database { get; set; } = new();

    /// <summary>The store without a name, kept in the clear.</summary>
    public static PreferenceStore Plain => new(Database, PreferenceKey.PlainStore);

    /// <summary>A store of its own, encrypted on disk.</summary>
    public static PreferenceStore Named(string name) => new(Database, name);
}
