namespace Tallowmere.Platform;

/// <summary>The result of the cloud service's dependency check.</summary>
public enum CloudStatus
{
    Available,
    Unavailable,
}
