using Q.Framework.SDK.Orvane;

namespace Q.Framework.SDK;

/// <summary>Makes the bridge for a host with a device side.</summary>
public sealed class AndroidSdkFactory : SdkFactory
{
    public override OrvaneSDK CreateOrvaneSdk() => new AndroidOrvaneSDK();
}
