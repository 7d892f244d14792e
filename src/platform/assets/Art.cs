namespace Tallowmere.Platform;

/// <summary>
/// The pictures that templates are dressed with, by short name: "ui/close", "board/tile#red", "board/jar#red,3".
/// </summary>
public static class Art
{
    public const string Folder = "Assets/Art/";

    public static Sprite? Get(string name) => Assets.Load<Sprite>(PathOf(name));

    /// <summary>The full asset path, for tables.</summary>
    public static string PathOf(string name) =>
        Folder + name.Insert(name.Contains('#') ? name.IndexOf('#') : name.Length, ".svg");
}
