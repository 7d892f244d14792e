/*
 * Hands out scene nodes by asset path, item type or season and takes them back for reuse. A getter
 * lets EliminatePathManager work out the path, then Take loads the template through
 * EliminateResource and draws an instance from EliminatePool. Instances go under GameRoot, FlyRoot
 * or EffectRoot by purpose, and return to the pool through ReleaseInstance. Level, tutorial and
 * score data follow the same route from path to loader, without the pool. Clear ends a level by
 * dropping paths, instances and loaded assets together.
 */
namespace EliminateModule;

/// <summary>The engine's only source of scene objects and level data. A missing template yields null from every getter.</summary>
public class EliminateResourceManager
{
    private readonly EliminateResource eliminateResource;
    private readonly EliminatePool eliminatePool = new();
    private readonly EliminatePathManager pathManager = new();

    /// <summary>
    /// GameRoot has to exist before the other roots, which hang under it. The pool gets its root
    /// before any instance is requested, because each template's pool keeps the root it was created
    /// with.
    /// </summary>
    public EliminateResourceManager(EliminateResource eliminateResource, Node parent)
    {
        this.eliminateResource = eliminateResource;
        GameRoot = EliminateUtility.CreateNode("Eliminate", parent);
        eliminatePool.InitialManager(EliminateUtility.CreateNode("PoolRoot", GameRoot));
        FlyRoot = EliminateUtility.CreateNode("FlyRoot", GameRoot);
        EffectRoot = EliminateUtility.CreateNode("EffectRoot", GameRoot);
    }

    public Node GameRoot { get; }

    public Node FlyRoot { get; }

    public Node EffectRoot { get; }

    /// <summary>A pooled instance of the template at an asset path, under the game root.</summary>
    public Node? GetInstance(string name, bool shouldActive) => Take(name, GameRoot, shouldActive);

    /// <summary>
    /// An unknown mini-game number has no path, so the result is null without a load attempt or a
    /// log entry.
    /// </summary>
    public Node? CreateManagerInstance(EliminateLevelType levelType, int level, int hardType) =>
        pathManager.GetManagerFilePath(levelType, level, hardType) is { } path ? Take(path, GameRoot) : null;

    public Node? GetBackgroundInstance(MapSeasonType season) => Take(pathManager.GetBackgroundFilePath(season), GameRoot);

    /// <summary>
    /// Takes a full asset path despite the parameter's name; the overload below derives the path
    /// from the type.
    /// </summary>
    public Node? GetItemInstance(string itemName) => Take(itemName, GameRoot);

    public Node? GetItemInstance(EliminateItemType itemType) => Take(pathManager.GetItemAssetPath(itemType), GameRoot);

    public Node? GetTargetInstance(EliminateItemType targetType) => Take(pathManager.TargetPath(targetType), GameRoot);

    public Node? GetBottonItemInstance(EliminateItemType itemType) =>
        Take(pathManager.GetBottomCollectItemName(itemType), GameRoot);

    public Node? GetInternalCollectItemInstance(EliminateItemType itemType) =>
        Take(pathManager.GetInternalCollectItemName(itemType), GameRoot);

    /// <summary>Atlas sources are optional, so a missing one is not logged.</summary>
    public Node? GetAtlasItemInstance(EliminateItemType itemType) =>
        pathManager.GetAtlasItemName(itemType) is var path && Assets.Exists<Template>(path) ? Take(path, GameRoot) : null;

    public Node? GetTutoralItemInstance(EliminateItemType itemType) => Take(pathManager.GetTutoralItemName(itemType), GameRoot);

    public Node? GetFlyItemInstance(string effectName, bool shouldActive) => Take(effectName, FlyRoot, shouldActive);

    public Node? GetFlyItemInstance(EliminateItemType flyItemType, bool shouldActive) =>
        Take(pathManager.GetFlyItemName(flyItemType), FlyRoot, shouldActive);

    /// <summary>
    /// The path is fixed by the first call of a level, so a different type passed later still
    /// yields the first kind's item until Clear.
    /// </summary>
    public Node? GetActivityCollectItemInstance(EliminateItemType collectType) =>
        Take(pathManager.GetActivityCollectItemName(collectType), FlyRoot);

    public Node? GetSeafaringFestivalCollectItenInstance() => Take(EliminateConst.EFFECT_SEAFARINGFESTIVAL, FlyRoot);

    public Node? GetEffect(string effectName, bool shouldActive) => Take(effectName, EffectRoot, shouldActive);

    /// <summary>Starts an effect at a world position.</summary>
    public Node? ShowBaseParticle(
        string? effectResName, Vector2 pos, Node? parent = null, Action<EliminateParticle>? OnComplete = null)
    {
        // Taken inactive, so that the effect does not appear or start at the place of its last use
        // before it is positioned.
        if (string.IsNullOrEmpty(effectResName)
            || Take(effectResName, parent ?? EffectRoot, shouldActive: false) is not { } effect)
        {
            return null;
        }

        // A reused node still carries the transform of its last use. The reset comes before the
        // position, which it would otherwise wipe out.
        effect.ResetTransform();
        effect.WorldPosition = pos;
        effect.Active = true;
        // The callback is attached only if the node has an EliminateParticle; on any other
        // template OnComplete is never called.
        effect.Get<EliminateParticle>()?.AddPlayParticleDoneEvent(OnComplete);
        return effect;
    }

    /// <summary>
    /// Accepts null, so the result of any getter can be passed back unchecked.
    /// </summary>
    public void ReleaseInstance(Node? instance)
    {
        if (instance != null)
        {
            eliminatePool.ReleaseInstance(instance);
        }
    }

    public void LoadPreResource(IEnumerable<EliminateItemType> itemTypes)
    {
        var cover = eliminateResource.LoadResInfoCover(pathManager.GetPreLoadAssetPath());
        var allPaths = eliminateResource.GetAllAssetPaths();
        // Paths already loaded are left out, so a repeated call loads only what the new item types
        // add.
        var paths = pathManager.GetPreLoadResourceInfos(itemTypes, cover, allPaths, eliminateResource.LoadedPaths);
        eliminateResource.LoadPreResources(paths);
    }

    public EliminateLevelData? LoadLevelData(int level, int setsIndex) =>
        LoadLevelData(pathManager.GetLevelFilePath(level, setsIndex));

    public EliminateLevelData? LoadLevelData(string path) => eliminateResource.LoadLevelData(path);

    /// <summary>
    /// The tutorial is read only for levels beyond MaxTutoralLevel: with a maximum of 5, level 5
    /// gives null and level 6 loads its file if there is one.
    /// </summary>
    public EliminateTutoralJsonData? LoadTutoralData(EliminateLevelSetupInfo setupInfo) => eliminateResource.LoadTutoralData(
        setupInfo.Level,
        pathManager.GetTutoralFilePath(setupInfo.Level, setupInfo.LevelSetsIndex),
        setupInfo.IsExistTutoral && setupInfo.MaxTutoralLevel < setupInfo.Level);

    /// <summary>
    /// Read once and then kept, even across Clear. A missing or malformed file gives an empty
    /// config rather than null.
    /// </summary>
    public EliminateItemScoreConfig LoadItemScoreConfig() =>
        eliminateResource.LoadItemScoreConfig(pathManager.GetItemScoreConfigPath());

    /// <summary>Frees the idle instances, while the finished board is still shown.</summary>
    public void ClearHideObject() => eliminatePool.ClearHideItem();

    /// <summary>Destroys everything that the pools ever handed out, the level's controller included.</summary>
    public void Clear()
    {
        // Instances go before the loaded assets, as the pools still hold the templates they build
        // from. The root nodes are not pooled and survive, so the manager can serve the next
        // level.
        pathManager.ClearData();
        eliminatePool.ClearAll();
        eliminateResource.ClearLoadedAssets();
    }

    /// <summary>
    /// All node getters end here. A missing asset, or one that is no Template, becomes null, and
    /// the pool answers null in turn. The template only matters on the first request for a path,
    /// since its pool keeps it from then on.
    /// </summary>
    private Node? Take(string path, Node parent, bool shouldActive = true)
    {
        var instance = eliminatePool.GetInstance(path, eliminateResource.GetResource(path) as Template);
        instance?.SetParent(parent);
        // Set after the parent, so that the node becomes active in its final place in the tree and
        // not under the pool root.
        instance?.Active = shouldActive;
        return instance;
    }
}
