namespace Q.Framework.MatchGame;

/// <summary>A notice from a timed booster's countdown.</summary>
public delegate void KnapsackCountdownStateChanged(KnapsackCountdown countdown);
