using Q.Framework.SDK.Orvane;

namespace Q.Framework.SDK;

/// <summary>Makes the bridge for the iPhone.</summary>
public sealed class IOSSdkFactory : SdkFactory
{
    public override OrvaneSDK CreateOrvaneSdk() => new IosOrvaneSDK();
}
