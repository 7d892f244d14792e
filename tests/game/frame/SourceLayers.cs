using System.Text.RegularExpressions;

namespace Tallowmere.Game.Tests;

/// <summary>
/// Maps the game's types to the top folders that declare them, and finds the types a file uses. Every type lives in
/// one namespace, so the folder is the only layer a type has. A partial type belongs to each folder with a part of it.
/// </summary>
public sealed partial class SourceLayers
{
    private readonly Dictionary<string, HashSet<string>> folders = [];

    /// <param name="files">Path under the game's source folder, with '/', and the text.</param>
    public SourceLayers(IEnumerable<(string Path, string Text)> files)
    {
        Files = files.ToList();
        foreach (var (path, text) in Files)
        {
            foreach (Match declaration in Declaration().Matches(text))
            {
                var name = declaration.Groups["name"].Value;
                folders.TryAdd(name, []);
                folders[name].Add(FolderOf(path));
            }
        }
    }

    public IReadOnlyList<(string Path, string Text)> Files { get; }

    public static SourceLayers Of(string sourceFolder) => new(Directory
        .EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories)
        .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
        .Select(path => (Path.GetRelativePath(sourceFolder, path).Replace('\\', '/'), File.ReadAllText(path))));

    public static string FolderOf(string path) => path.Split('/') is [var top, _, ..] ? top : "";

    /// <summary>
    /// Each use, in a file of <paramref name="folder"/>, of a type that has no part in that folder but in one of
    /// <paramref name="banned"/>; with <paramref name="wholly"/>, only of a type whose every part lies there.
    /// </summary>
    public IEnumerable<string> UsesOf(string folder, IReadOnlySet<string> banned, bool wholly = false) =>
        from file in Files
        where FolderOf(file.Path) == folder
        from name in UsedNames(file.Text)
        let homes = folders.GetValueOrDefault(name) ?? []
        where !homes.Contains(folder) && (wholly ? homes.Count > 0 && homes.IsSubsetOf(banned) : homes.Overlaps(banned))
        select $"{file.Path} uses {name} ({string.Join(", ", homes.Order())})";

    /// <summary>The names in the code, without comments, texts, enum members and members reached through a point.</summary>
    private static IEnumerable<string> UsedNames(string text)
    {
        var code = EnumBody().Replace(Literal().Replace(text, " "), "{}");
        return Name().Matches(code).Select(match => match.Value).Distinct();
    }

    [GeneratedRegex(
        @"^(?:\w+ )*(?:class|struct|interface|enum|record(?: struct| class)?|delegate [^(]+?) (?<name>\w+)",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@?\$*""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)+'", RegexOptions.Singleline)]
    private static partial Regex Literal();

    [GeneratedRegex(@"\benum\s+\w+[^{;]*\{[^}]*\}")]
    private static partial Regex EnumBody();

    [GeneratedRegex(@"(?<![.\w])[A-Za-z_]\w*")]
    private static partial Regex Name();
}
