namespace Tallowmere.Tools;

/// <summary>A clock that runs at the usual pace from another date.</summary>
internal sealed class ShiftedClock(DateTime localStart) : TimeProvider
{
    private readonly TimeSpan shift = new DateTimeOffset(localStart) - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
}
