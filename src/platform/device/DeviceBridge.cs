namespace Tallowmere.Platform;

/// <summary>The way to the device side and back.</summary>
public static class DeviceBridge
{
    private const string AnonymousIdentifier = "no-device";

    private static readonly Dictionary<string, IDeviceMessageReceiver> Receivers = [];

    /// <summary>Set by the host before the game starts; a host may have none.</summary>
    public static IDeviceSide? Side { get; set; }

    public static string UniqueIdentifier => Side?.UniqueIdentifier ?? AnonymousIdentifier;

    public static object? Call(DeviceTarget target, string operation, params string[] arguments) =>
        (Side ?? throw new InvalidOperationException("This host has no device side.")).Call(target, operation, arguments);

    public static void Register(string name, IDeviceMessageReceiver receiver) => Receivers[name] = receiver;

    /// <summary>Delivers at once; a message to a name that nobody holds is dropped.</summary>
    public static void Send(string name, string message, string text) =>
        Receivers.GetValueOrDefault(name)?.OnMessage(message, text);

    internal static void Reset()
    {
        Side = null;
        Cloud.Service = null;
        Receivers.Clear();
    }
}
