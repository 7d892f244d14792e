namespace Q.Framework.MatchGame;

/// <summary>The offer of extra moves before a retry.</summary>
public sealed class MoreStepsWindow : VideoOfferWindow<MoreStepsViewModel>;
