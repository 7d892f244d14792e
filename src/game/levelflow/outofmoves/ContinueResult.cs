namespace Q.Framework.MatchGame;

/// <summary>How a level goes on after its moves ran out. Every path through the windows ends in exactly one call.</summary>
public delegate void ContinueResult(bool isContinue, int watchVideoCount, int addStep, List<EliminateItemType>? addProps);
