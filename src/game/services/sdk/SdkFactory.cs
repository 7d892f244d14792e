using Q.Framework.SDK.Orvane;

namespace Q.Framework.SDK;

/// <summary>Makes the bridge of one kind of host.</summary>
public abstract class SdkFactory
{
    public abstract OrvaneSDK CreateOrvaneSdk();
}
