namespace Q.Framework.MatchGame;

/// <summary>Loads configuration tables and keeps each for the whole run.</summary>
public sealed class ConfigDataService(ResourcesService resourcesService) : IDisposable
{
    private readonly Dictionary<string, object> dataDic = [];

    /// <summary>The table in the data folder that is named after its class.</summary>
    public T? LoadData<T>()
        where T : class => LoadData<T>($"{MatchGameConst.Data}{typeof(T).Name}.asset");

    public T? LoadData<T>(string path)
        where T : class
    {
        if (dataDic.TryGetValue(path, out var known))
        {
            return known as T;
        }

        var data = Load<T>(resourcesService, path);
        if (data is not null)
        {
            dataDic[path] = data;
        }

        return data;
    }

    public void Dispose()
    {
        foreach (var data in dataDic.Values)
        {
            resourcesService.Release(data);
        }

        dataDic.Clear();
    }

    /// <summary>Loads past the cache.</summary>
    internal static T? Load<T>(ResourcesService resources, string path)
        where T : class
    {
        var data = resources.LoadAsset<T>(path);
        if (data is null)
        {
            Log.Error($"配置文件{path}加载失败！");
        }

        return data;
    }
}
