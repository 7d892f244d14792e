using Q.Framework.SDK.Orvane;

namespace Q.Framework.SDK;

/// <summary>Makes the bridge for a run without a device side.</summary>
public sealed class DefaultSdkFactory : SdkFactory
{
    public override OrvaneSDK CreateOrvaneSdk() => new OrvaneSDK();
}
