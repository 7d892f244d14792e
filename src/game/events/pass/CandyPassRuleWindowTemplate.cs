namespace Q.Framework.MatchGame;

/// <summary>Four steps down a cream panel, each with its picture: win stars, trade them, claim rewards, a new month.</summary>
public static class CandyPassRuleWindowTemplate
{
    private static readonly string[] Pictures = ["ui/star#yellow", "pass/token", "items/gift", "pass/calendar"];

    public static CandyPassRuleWindow Build() =>
        LiveEventRules.Window(Pictures, lines => new CandyPassRuleWindow { lines = lines });
}
