namespace Q.Framework.SDK.Orvane;

/// <summary>The iPhone bridge. It has no device side of its own and gives the fixed answers.</summary>
public sealed class IosOrvaneSDK : OrvaneSDK
{
    public IosOrvaneSDK() => IosCallback.Instance.Init();
}
