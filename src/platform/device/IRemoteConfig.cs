namespace Tallowmere.Platform;

/// <summary>Values by key: an activated one where there is one, else its default.</summary>
public interface IRemoteConfig
{
    /// <summary>Each value is an integer, a flag or a text.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    void Fetch(TimeSpan cacheLifetime, Action<RemoteFetch> done);

    void Activate(Action done);

    long GetInteger(string key);

    bool GetFlag(string key);

    string GetText(string key);
}
