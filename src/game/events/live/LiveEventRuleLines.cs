namespace Q.Framework.MatchGame;

/// <summary>The elements of a rules pop-up, as its template made them: the lines in order, the button's caption last.</summary>
public sealed record LiveEventRuleLines(Label Title, Label[] Tips, Button Close, Button Continue);
