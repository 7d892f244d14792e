/*
 * Passes each IResourcesManager call on to the manager given to the constructor and keeps no state
 * of its own, so null results, exceptions and task behaviour are those of that manager.
 * ConfigDataService loads its tables through it, and SpriteData its icons.
 */
namespace Q.Framework.MatchGame;

/// <summary>The facade through which the app's services and windows load content.</summary>
public sealed class ResourcesService(IResourcesManager resourcesManager) : IResourcesManager
{
    public IResourcesManager ResourcesManager => resourcesManager;

    public ResourcesState ResourcesState => resourcesManager.ResourcesState;

    public bool BundleMode
    {
        get => resourcesManager.BundleMode;
        set => resourcesManager.BundleMode = value;
    }

    /// <summary>
    /// The completion callback gets whatever the inner manager passes; BundleResourcesManager
    /// passes itself, so the argument is then that manager and not this facade.
    /// </summary>
    public void Initialize(Action<IResourcesManager>? onInitializeCompleted, Action<float>? onInitialize) =>
        resourcesManager.Initialize(onInitializeCompleted, onInitialize);

    public object? LoadAsset(string path, Type type) => resourcesManager.LoadAsset(path, type);

    public T? LoadAsset<T>(string path)
        where T : class => resourcesManager.LoadAsset<T>(path);

    public AssetRequest? LoadAssetRequest(string path) => resourcesManager.LoadAssetRequest(path);

    public IResourceAysnc LoadAssetAysnc(string path, Type type) => resourcesManager.LoadAssetAysnc(path, type);

    public IResourceAysnc<T> LoadAssetAysnc<T>(string path)
        where T : class => resourcesManager.LoadAssetAysnc<T>(path);

    public IResourceAysnc<AssetRequestAysncData> LoadAssetRequestAysnc(string path) =>
        resourcesManager.LoadAssetRequestAysnc(path);

    public void Release(object? asset) => resourcesManager.Release(asset);

    public void RemoveUnusedAssets() => resourcesManager.RemoveUnusedAssets();

    public string[] GetAllAssetPaths() => resourcesManager.GetAllAssetPaths();
}
