using System.Text.Json;

namespace EliminateModule;

/// <summary>Loads the engine's templates, levels and tables through the game's resource manager.</summary>
public class EliminateResource(IResourcesManager resourcesManager)
{
    private readonly Dictionary<string, object> loadedAssets = [];
    private PreLoadResourcesInfoCover? resInfoCover;
    private EliminateItemScoreConfig? itemScoreConfig;

    public IEnumerable<string> LoadedPaths => loadedAssets.Keys;

    /// <summary>The asset at a path, which then stays loaded until <see cref="ClearLoadedAssets"/>.</summary>
    public object? GetResource(string resPath)
    {
        if (loadedAssets.TryGetValue(resPath, out var asset))
        {
            return asset;
        }

        asset = resourcesManager.LoadAssetRequest(resPath)?.asset;
        if (asset == null)
        {
            Log.Warning("无法加载资源, 找不到该资源" + resPath);
            return null;
        }

        return loadedAssets[resPath] = asset;
    }

    public string[] GetAllAssetPaths() => resourcesManager.GetAllAssetPaths();

    public void LoadPreResources(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            GetResource(path);
        }
    }

    public PreLoadResourcesInfoCover LoadResInfoCover(string path) =>
        resInfoCover ??= Load(path, EliminateUtility.FromJson<PreLoadResourcesInfoCover>) ?? new();

    /// <summary>Null, with the reason in the log, for a missing or malformed file.</summary>
    public EliminateLevelData? LoadLevelData(string path) => Load(path, ParseLevel);

    /// <summary>Most levels have no tutorial, so a missing file is no error.</summary>
    public EliminateTutoralJsonData? LoadTutoralData(int level, string path, bool isExistTutoral) =>
        isExistTutoral && Assets.Exists<string>(path) ? Load(path, ParseTutoral) : null;

    public EliminateItemScoreConfig LoadItemScoreConfig(string path) =>
        itemScoreConfig ??= Load(path, EliminateUtility.FromJson<EliminateItemScoreConfig>) ?? new();

    public void ClearLoadedAssets()
    {
        loadedAssets.Clear();
        resourcesManager.RemoveUnusedAssets();
    }

    private static EliminateLevelData ParseLevel(string text)
    {
        var level = EliminateLevelData.ToLevelData(text);
        return level.scores.Length >= EliminateLevelData.StarCount ? level : throw new FormatException("It lacks star scores.");
    }

    private static EliminateTutoralJsonData? ParseTutoral(string text)
    {
        var file = string.IsNullOrWhiteSpace(text) ? null : EliminateUtility.FromJson<EliminateTutoralJsonData>(text);

        // Read here once, so that a bad wave or hint table is reported with the file's name.
        if (file?.tutoralWaveJson is { Length: > 0 } waves)
        {
            EliminateTutoralData.ToTutoralData(waves);
        }

        if (file?.languageJson is { Length: > 0 } hints)
        {
            new EliminateLocalization().ParseLanguageJson(hints);
        }

        return file;
    }

    private T? Load<T>(string path, Func<string, T?> parse)
        where T : class
    {
        try
        {
            return resourcesManager.LoadAsset<string>(path) is { } text ? parse(text) : null;
        }
        catch (Exception cause) when (cause is FormatException or JsonException)
        {
            Log.Error($"{path} is malformed: {cause.Message}");
            return null;
        }
    }

    /// <summary>What is loaded before every level, besides the folders of its items.</summary>
    public class PreLoadResourcesInfoCover
    {
        public string[] ResourcesFloders = [];
        public string[] ResourcesPaths = [];
    }
}
