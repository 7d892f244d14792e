namespace Tallowmere.Harness;

/// <summary>The game's own clock, read anew at every look, for a server whose time runs as the game plays it.</summary>
public sealed class PlayedClock : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => Clock.Provider.GetUtcNow();
}
