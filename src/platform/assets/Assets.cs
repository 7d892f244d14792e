using System.Collections.Concurrent;
using System.Xml;

namespace Tallowmere.Platform;

/// <summary>
/// Content by asset path. The type asked for decides the source: a <see cref="Sprite"/> comes from the ".svg" of that
/// name, an <see cref="AudioClip"/> from the ".sound", a <see cref="Template"/> from the catalog, and a string
/// from the very file or its ".json" or ".txt".
/// </summary>
public static class Assets
{
    private static readonly Lazy<AssetManifest> Manifest = new(AssetManifest.Scan, LazyThreadSafetyMode.PublicationOnly);

    /// <summary>Immutable assets, kept for the whole process.</summary>
    private static readonly ConcurrentDictionary<(string Path, Type Type), object> Shared = new();
    private static readonly Dictionary<string, string> Mounted = [];

    /// <summary>A good moment for the host to drop the textures that it has not drawn lately.</summary>
    public static event Action? UnusedReleased;

    /// <summary>A sprite was read for the first time, on whichever thread asked for it: the host may paint it ahead.</summary>
    public static event Action<Sprite>? SpriteLoaded;

    public static TemplateCatalog Templates { get; private set; } = new();

    /// <summary>The sorted list that <see cref="AllPaths"/> last made, and what it was made of.</summary>
    private static PathList? allPaths;

    /// <summary>Every file and template, in order. Throws an <see cref="IOException"/> if there is no content folder.</summary>
    public static string[] AllPaths()
    {
        // Mounts and templates are only added until a reset replaces the catalog, so their counts tell a stale list.
        var key = (Templates, Templates.Count, Mounted.Count);
        if (allPaths is not { } known || known.Key != key)
        {
            known = allPaths = new PathList(
                key, [.. Manifest.Value.Paths.Union(Mounted.Keys).Union(Templates.Paths).Order(StringComparer.Ordinal)]);
        }

        return [.. known.Paths];
    }

    /// <summary>
    /// Has the files under these folders read on another thread, in this order, so that the frames that first load them
    /// find them in the system's file cache. After the machine starts, or on a slow disk, each would otherwise keep a frame
    /// waiting for it, the longer while another program or thread makes the disk write.
    /// </summary>
    public static Task ReadAhead(params string[] folders) => Task.Run(() => Manifest.Value.ReadAhead(folders));

    /// <summary>A missing or broken asset is logged with its path and gives null.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type type)
    {
        try
        {
            var asset = Find(path, type);
            if (asset is null)
            {
                Log.Error($"There is no {type.Name} at {path}");
            }

            return asset;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or FormatException or XmlException)
        {
            Log.Error($"The {type.Name} at {path} is broken: {cause.Message}");
            return null;
        }
    }

    /// <summary>For content that is allowed to be absent: nothing is logged.</summary>
    public static bool Exists<T>(string path) => Exists(path, typeof(T));

    public static bool Exists(string path, Type type) =>
        type == typeof(Template) ? Templates.Find(path) is not null : SourceOf(path, type) is not null;

    /// <summary>Tells the host that a screen has gone for good.</summary>
    public static void ReleaseUnused() => UnusedReleased?.Invoke();

    /// <summary>Puts a text at a file's path, over any file there, until the stage ends.</summary>
    public static void Mount(string path, string text) => Mounted[path] = text;

    internal static void Reset()
    {
        Mounted.Clear();
        UnusedReleased = null;
        SpriteLoaded = null;
        Templates = new TemplateCatalog();
    }

    private static object? Find(string path, Type type)
    {
        if (type == typeof(Template))
        {
            return Templates.Find(path);
        }

        if (type == typeof(AudioClip))
        {
            // One clip, rendered once, however its path is spelt.
            path = Path.ChangeExtension(path, ".sound");
        }

        return Shared.TryGetValue((path, type), out var known) ? known : FromSource(path, type);
    }

    private static object? FromSource(string path, Type type)
    {
        if (SourceOf(path, type) is not { } source)
        {
            return null;
        }

        var mounted = Mounted.GetValueOrDefault(source);
        string Read() => mounted ?? Manifest.Value.Read(source)!;
        var asset = type == typeof(string) ? Read() : Shared.GetOrAdd((path, type), Decode(path, source, Read, type));
        if (asset is Sprite sprite)
        {
            SpriteLoaded?.Invoke(sprite);
        }

        return asset;
    }

    private static object Decode(string path, string source, Func<string> read, Type type) =>
        type == typeof(Sprite) ? Sprite.FromSvg(source, path.Split('#').ElementAtOrDefault(1) ?? "", read)
        : type == typeof(AudioClip) ? new AudioClip(Path.GetFileNameWithoutExtension(source), read())
        : throw new NotSupportedException($"{type.Name} is no kind of asset");

    private static string? SourceOf(string path, Type type)
    {
        var file = path.Split('#')[0];
        string[] extensions = type == typeof(Sprite) ? [".svg"]
            : type == typeof(AudioClip) ? [".sound"]
            : [Path.GetExtension(file), ".json", ".txt"];
        return extensions
            .Select(extension => Path.ChangeExtension(file, extension))
            .FirstOrDefault(source => Mounted.ContainsKey(source) || Manifest.Value.Contains(source));
    }
}
