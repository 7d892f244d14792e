using Q.Framework.MatchGame.TrackEvent;

namespace Q.Framework.MatchGame;

/// <summary>Turns one of the game's keys into the attribution service's token.</summary>
public sealed class TrackEventData
{
    public string EventName { get; init; } = "";

    public string? EventKey { get; init; }

    public string EventToken { get; init; } = "";

    public TrackType TrackType { get; init; }

    /// <summary>In days, for <see cref="TrackType.RepeatForDays"/>.</summary>
    public float Cycle { get; init; }

    public bool IsUse { get; init; }
}
