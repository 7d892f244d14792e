namespace Tallowmere.Platform;

/// <summary>Crash reports, analytics, remote configuration and push messages. Callbacks come on the main thread.</summary>
public interface ICloudService
{
    event Action<string>? PushTokenReceived;

    /// <summary>Carries the sender.</summary>
    event Action<string>? PushMessageReceived;

    IRemoteConfig RemoteConfig { get; }

    void CheckDependencies(Action<CloudStatus> done);

    void SetCrashUserId(string id);

    /// <summary>Each value is a text or a double.</summary>
    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}
