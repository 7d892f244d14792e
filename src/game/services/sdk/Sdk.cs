/*
 * Picks a factory from UseSdk and the host: a device side wins over the iOS check, and with UseSdk
 * false the default factory is used whatever the host.
 */
namespace Q.Framework.SDK;

/// <summary>Chooses the bridge that serves this run.</summary>
public static class Sdk
{
    public static bool UseSdk { get; set; }

    public static SdkFactory CreateSdkFactory() => UseSdk switch
    {
        true when DeviceBridge.Side is not null => new AndroidSdkFactory(),
        true when OperatingSystem.IsIOS() => new IOSSdkFactory(),
        _ => new DefaultSdkFactory(),
    };
}
