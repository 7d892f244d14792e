namespace Tallowmere.Platform;

/// <summary>The part of the device side that a call is addressed to.</summary>
public enum DeviceTarget
{
    Activity,
    Utility,
    Social,
}
