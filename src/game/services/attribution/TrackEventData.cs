using Q.Framework.MatchGame.TrackEvent;

namespace Q.Framework.MatchGame;

/// <summary>Turns one of the game's keys into the attribution service's token.</summary>
public sealed class TrackEventData
{
    public string EventName { get; set; } = "";

    public string? EventKey { get; set; }

    public string EventToken { get; set; } = "";

    public TrackType TrackType { get; set; }

    /// <summary>In days, for <see cref="TrackType.RepeatForDays"/>.</summary>
    public float Cycle { get; set; }

    public bool IsUse { get; set; }
}
