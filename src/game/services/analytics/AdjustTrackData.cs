namespace Q.Framework.MatchGame;

/// <summary>Where the attribution service says this player came from.</summary>
public sealed record AdjustTrackData(string? network, string? campaign);
