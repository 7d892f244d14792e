namespace Q.Framework.MatchGame;

/// <summary>A line of the console that is on or off.</summary>
public sealed record ControlSwitch(string Name, Func<bool> Read, Action<bool> Apply, bool NeedsLocalMode = false);
