namespace Q.Framework.MatchGame;

/// <summary>
/// How the dial turns: its acceleration and deceleration in degrees per second squared, its top speed in degrees per
/// second.
/// </summary>
public sealed record DialInfo(float acceleratedSpeed, float maxSpeed, float slowDownSpeed);
