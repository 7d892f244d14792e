namespace Q.Framework.MatchGame;

/// <summary>A notice from a live event's service; the argument is the service that raises it.</summary>
public delegate void LiveEventChanged<in TService>(TService service);
