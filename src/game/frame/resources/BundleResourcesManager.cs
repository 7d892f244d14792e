/*
 * Turns asset paths into sprites, templates, clips, text, configuration tables and JSON records.
 * Load picks the route from the requested type and throws when nothing is found; LoadTable and
 * LoadRecord come back to it for the text of their files. The synchronous methods turn those
 * exceptions into a log entry and null, while the asynchronous ones hand Load to a
 * ResourceProgressTask, which keeps the exception. Initialize only checks that the manifest lists
 * something and records the outcome in ResourcesState, which the load methods do not consult.
 */
using System.Text.Json;

namespace Q.Framework.MatchGame;

/// <summary>The resource manager over the platform's <see cref="Assets"/>. It keeps no cache of its own.</summary>
public sealed class BundleResourcesManager : IResourcesManager
{
    private const float SweepSeconds = 0.4f;

    /// <summary>
    /// Shared by the sweep requests: VisionTimer cancels the call this handle holds before binding
    /// the new one, so a second request 0.3 s after the first moves the sweep to 0.7 s.
    /// </summary>
    private readonly VisionTimer.Handle cycleHandle = new();

    public ResourcesState ResourcesState { get; private set; }

    /// <summary>Content comes from the same manifest in either mode.</summary>
    public bool BundleMode { get; set; }

    public void Initialize(Action<IResourcesManager>? onInitializeCompleted, Action<float>? onInitialize)
    {
        // After an error another attempt is made; the other two logged states return without
        // invoking either callback.
        switch (ResourcesState)
        {
            case ResourcesState.Initializing:
                Log.Warning("====>正在初始化ResourcesManager，请等候初始化结果！");
                return;
            case ResourcesState.Completed:
                Log.Warning("====>ResourcesManager已经初始化，请勿重复初始化！");
                return;
            case ResourcesState.Error:
                Log.Warning("====>ResourcesManager初始化失败的");
                break;
        }

        Routines.Start(ReadManifest(onInitializeCompleted, onInitialize));
    }

    public object? LoadAsset(string path, Type type)
    {
        try
        {
            return Load(path, type);
        }
        catch (Exception cause) when (cause is FileNotFoundException or FormatException)
        {
            Log.Error(cause.Message);
            return null;
        }
    }

    public T? LoadAsset<T>(string path)
        where T : class => (T?)LoadAsset(path, typeof(T));

    public AssetRequest? LoadAssetRequest(string path) => LoadAsset(path, KindOf(path)) is { } asset ? new(path, asset) : null;

    public IResourceAysnc LoadAssetAysnc(string path, Type type) => StartTask(() => Load(path, type));

    public IResourceAysnc<T> LoadAssetAysnc<T>(string path)
        where T : class => StartTask(() => (T)Load(path, typeof(T)));

    public IResourceAysnc<AssetRequestAysncData> LoadAssetRequestAysnc(string path) =>
        StartTask(() => new AssetRequestAysncData(new AssetRequest(path, Load(path, KindOf(path)))));

    public void Release(object? asset)
    {
    }

    /// <summary>Calls in quick succession make one sweep, shortly after the last.</summary>
    public void RemoveUnusedAssets() => VisionTimer.In(SweepSeconds, Assets.ReleaseUnused, cycleHandle);

    public string[] GetAllAssetPaths() => Assets.AllPaths();

    private static ResourceProgressTask<T> StartTask<T>(Func<T> load)
        where T : class
    {
        var task = new ResourceProgressTask<T>(load);
        task.Start();
        return task;
    }

    /// <summary>
    /// Drops anything from the first '#' before reading the extension, so "a.png#b" counts as
    /// ".png" and gives Sprite. The template arm must stay ahead of the clip arm, which takes
    /// whatever ".prefab" paths are left.
    /// </summary>
    private static Type KindOf(string path) => Path.GetExtension(path.Split('#')[0]) switch
    {
        ".png" or ".svg" => typeof(Sprite),
        ".prefab" when Assets.Exists<Template>(path) => typeof(Template),
        ".prefab" or ".sound" => typeof(AudioClip),
        _ => typeof(string),
    };

    private static object Load(string path, Type type)
    {
        if (type.IsAssignableTo(typeof(ConfigureDataBase)))
        {
            return LoadTable(path, type);
        }

        // Types from outside the platform's assembly are JSON records. Text is exempt because
        // LoadRecord asks for its file as a string; without the exemption the two methods would
        // call each other without end.
        if (type != typeof(string) && type.Assembly != typeof(Assets).Assembly)
        {
            return LoadRecord(path, type);
        }

        return (Assets.Exists(path, type) ? Assets.Load(path, type) : null) ?? throw Missing(path);
    }

    /// <summary>A table is the JSON file of its name together with the files in the folder of its name.</summary>
    private static ConfigureDataBase LoadTable(string path, Type type)
    {
        // "data/LevelData.asset" becomes "data/LevelData", which matches "data/LevelData.json" and
        // anything below "data/LevelData/".
        var name = Path.ChangeExtension(path, null);
        var files = Array.FindAll(
            Assets.AllPaths(),
            file => file == $"{name}.json" || file.StartsWith($"{name}/", StringComparison.Ordinal));
        if (files is [])
        {
            throw Missing(path);
        }

        var table = (ConfigureDataBase)Activator.CreateInstance(type)!;
        foreach (var file in files)
        {
            // The files share one table, so a key repeated in a second file fails like one
            // repeated within a file.
            table.ReadRows(file, (string)Load(file, typeof(string)));
        }

        return table;
    }

    private static object LoadRecord(string path, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize((string)Load(path, typeof(string)), type, ConfigureDataBase.Format)
                ?? throw Missing(path);
        }
        catch (JsonException cause)
        {
            // LoadAsset and the asynchronous task catch FormatException but not JsonException, so
            // the cause is wrapped, with the path in front.
            throw new FormatException($"{path}: {cause.Message}", cause);
        }
    }

    private static FileNotFoundException Missing(string path) => new("找不到资源" + path);

    private Steps ReadManifest(Action<IResourcesManager>? onCompleted, Action<float>? onProgress)
    {
        ResourcesState = ResourcesState.Initializing;
        onProgress?.Invoke(0);

        // The launch view gets a frame on the screen before any work is done.
        yield return Wait.Frame;
        var isRead = TryReadManifest();
        onProgress?.Invoke(1);
        // Set before the callback, which reads the state to learn the outcome.
        ResourcesState = isRead ? ResourcesState.Completed : ResourcesState.Error;
        onCompleted?.Invoke(this);
    }

    private static bool TryReadManifest()
    {
        try
        {
            return Assets.AllPaths().Length > 0;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error(cause.Message);
            return false;
        }
    }
}
