using System.Text.Json;

namespace Tallowmere.Device;

/// <summary>The desktop's cloud service. Nothing leaves the machine: values come from a file, events go to a log.</summary>
public sealed class LocalCloudService(DeviceFolder folder, EventLog events) : ICloudService
{
    // No push service reaches a desktop, so there is never a token or a message.
    public event Action<string>? PushTokenReceived
    {
        add { }
        remove { }
    }

    public event Action<string>? PushMessageReceived
    {
        add { }
        remove { }
    }

    public IRemoteConfig RemoteConfig { get; } = new FileRemoteConfig(folder);

    public void CheckDependencies(Action<CloudStatus> done) => MainThread.Post(() => done(CloudStatus.Available));

    public void SetCrashUserId(string id) => events.Write("crash_user_id", id);

    public void LogEvent(string name, params (string Name, object? Value)[] parameters) =>
        events.Write(name, JsonSerializer.Serialize(parameters.ToDictionary()));
}
