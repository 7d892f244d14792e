/*
 * Turns levels, seasons and item types into asset paths without loading anything. Item paths have
 * the form folder/prefix + lower-case enum name + ".prefab", where GetItemAssetBasePath supplies
 * the folder and the prefix selects the variant. Four variants are cached per type, and the
 * activity path is kept as a single value until ClearData. GetPreLoadResourceInfos works the other
 * way round and gathers the known asset paths that lie in the folders a level needs.
 */
using System.Globalization;
using static EliminateModule.EliminateConst;

namespace EliminateModule;

/// <summary>Maps levels, seasons and item types to asset paths.</summary>
public partial class EliminatePathManager
{
    /// <summary>
    /// Each prefix needs its own map, because the key is the item type alone. With a shared map,
    /// the first variant asked for would be returned for the others.
    /// </summary>
    private readonly Dictionary<EliminateItemType, string> ItemAssetPathMap = [];
    private readonly Dictionary<EliminateItemType, string> ItemTargetAssetPathMap = [];
    private readonly Dictionary<EliminateItemType, string> ItemFlyAssetPathMap = [];
    private readonly Dictionary<EliminateItemType, string> ItemCollectTargetAssetPathMap = [];
    private string? ActivityCollectItemName;

    public string GetLevelFilePath(int level, int setsIndex) => $"{EliminateUtility.GetLevelPath(setsIndex)}{level}.txt";

    public string GetTutoralFilePath(int level, int setsIndex) => $"{EliminateUtility.GetTutoralPath(setsIndex)}{level}.txt";

    public string GetItemScoreConfigPath() => ITEM_SCORE_CONFIG;

    public string GetPreLoadAssetPath() => PreLoadAssetPath;

    /// <summary>Null for a mini-game outside the six.</summary>
    public string? GetManagerFilePath(EliminateLevelType levelType, int level, int hardType)
    {
        // Outside mini-games the level number has no influence; only hardType decides.
        if (levelType != EliminateLevelType.MiniGameLevel)
        {
            return hardType > 0 ? LEVEL_HARD_MANAGER : LEVEL_MANAGER;
        }

        // For mini-games the level number is the number of the game, and hardType is ignored.
        return level switch
        {
            1 => LEVEL_MINIGAME1,
            2 => LEVEL_MINIGAME2,
            3 => LEVEL_MINIGAME3,
            4 => LEVEL_MINIGAME4,
            5 => LEVEL_MINIGAME5,
            6 => LEVEL_MINIGAME6,
            _ => null,
        };
    }

    /// <summary>
    /// Invariant lower-casing keeps the path the same under every system language; Turkish rules,
    /// for one, would turn "I" into a dotless letter.
    /// </summary>
    public string GetBackgroundFilePath(MapSeasonType season) =>
        string.Format(CultureInfo.InvariantCulture, LEVEL_BACKGROUND, season.ToString().ToLowerInvariant());

    /// <summary>
    /// With no prefix, Balloon gives the balloon folder followed by "/balloon.prefab".
    /// </summary>
    public string GetItemAssetPath(EliminateItemType itemType) => Cached(ItemAssetPathMap, "", itemType);

    public string TargetPath(EliminateItemType itemType) => Cached(ItemTargetAssetPathMap, "target_", itemType);

    public string GetFlyItemName(EliminateItemType itemType) => Cached(ItemFlyAssetPathMap, "fly_", itemType);

    public string GetInternalCollectItemName(EliminateItemType itemType) =>
        Cached(ItemCollectTargetAssetPathMap, "collect_", itemType);

    /// <summary>
    /// This path and the bottom and tutorial ones are composed anew on each call.
    /// </summary>
    public string GetAtlasItemName(EliminateItemType itemType) => ItemPath("atlas_", itemType);

    public string GetBottomCollectItemName(EliminateItemType itemType) => ItemPath("bottom_", itemType);

    public string GetTutoralItemName(EliminateItemType itemType) => ItemPath("tutoral_", itemType);

    /// <summary>A level collects one kind only, so the first answer stands until <see cref="ClearData"/>.</summary>
    public string GetActivityCollectItemName(EliminateItemType itemType) =>
        ActivityCollectItemName ??= ItemPath("activity_", itemType);

    /// <summary>
    /// Needed between levels mainly for the activity name: it ignores its argument once set, so the
    /// next level would otherwise get the previous kind's path.
    /// </summary>
    public void ClearData()
    {
        ItemAssetPathMap.Clear();
        ItemTargetAssetPathMap.Clear();
        ItemFlyAssetPathMap.Clear();
        ItemCollectTargetAssetPathMap.Clear();
        ActivityCollectItemName = null;
    }

    /// <summary>The paths still to load for a level: the listed ones, the listed folders and the folders of its items.</summary>
    public List<string> GetPreLoadResourceInfos(
        IEnumerable<EliminateItemType> allItemTypes,
        EliminateResource.PreLoadResourcesInfoCover resInfoCover,
        IEnumerable<string> allAssetPaths,
        IEnumerable<string> loadedAssets)
    {
        // Types without a folder must drop out here, since every path starts with the empty string
        // and a single such type would select all assets.
        var itemFolders = allItemTypes.Select(GetItemAssetBasePath).Where(folder => folder != "");
        // Union removes repeated folders, such as those of Match1 and Match2. The array keeps the
        // query from running again for each asset path.
        var folders = resInfoCover.ResourcesFloders.Union(itemFolders).ToArray();
        var inFolders = allAssetPaths.Where(path => folders.Any(folder => path.StartsWith(folder, StringComparison.Ordinal)));
        // Except also removes duplicates, so a path that is both listed and inside a listed folder
        // comes back once.
        return [.. resInfoCover.ResourcesPaths.Concat(inFolders).Except(loadedAssets)];
    }

    /// <summary>The path of a template in a type's folder, such as "fly_" for the piece that flies to its target.</summary>
    public static string ItemPath(string prefix, EliminateItemType itemType) =>
        $"{GetItemAssetBasePath(itemType)}/{prefix}{itemType.ToString().ToLowerInvariant()}.prefab";

    /// <summary>
    /// The prefix is not part of the key, so a given map must always be passed with the same
    /// prefix.
    /// </summary>
    private static string Cached(Dictionary<EliminateItemType, string> cache, string prefix, EliminateItemType itemType)
    {
        if (!cache.TryGetValue(itemType, out var path))
        {
            cache[itemType] = path = ItemPath(prefix, itemType);
        }

        return path;
    }
}
