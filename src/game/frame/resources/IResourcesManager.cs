namespace EliminateModule;

/// <summary>Loads content by its full asset path. A missing asset is logged and gives null.</summary>
public interface IResourcesManager
{
    ResourcesState ResourcesState { get; }

    bool BundleMode { get; set; }

    /// <summary>The completion callback comes in either outcome; <see cref="ResourcesState"/> tells which.</summary>
    void Initialize(Action<IResourcesManager>? onInitializeCompleted, Action<float>? onInitialize);

    object? LoadAsset(string path, Type type);

    /// <summary>A sprite, template, clip or text; any other class is read from the JSON file of that name.</summary>
    T? LoadAsset<T>(string path)
        where T : class;

    /// <summary>Loads whatever kind of asset the path names.</summary>
    AssetRequest? LoadAssetRequest(string path);

    IResourceAysnc LoadAssetAysnc(string path, Type type);

    IResourceAysnc<T> LoadAssetAysnc<T>(string path)
        where T : class;

    IResourceAysnc<AssetRequestAysncData> LoadAssetRequestAysnc(string path);

    /// <summary>Assets are freed only by <see cref="RemoveUnusedAssets"/>.</summary>
    void Release(object? asset);

    void RemoveUnusedAssets();

    string[] GetAllAssetPaths();
}
