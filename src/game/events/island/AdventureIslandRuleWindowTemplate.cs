namespace Q.Framework.MatchGame;

/// <summary>Five steps down a cream panel, each with its picture: win, anchors, chests in turn, the streak, a new week.</summary>
public static class AdventureIslandRuleWindowTemplate
{
    private static readonly string[] Pictures =
        ["ui/star#yellow", "island/anchor", LuckyDiveBoxTemplate.ClosedArt, "levelflow/crown#3", "island/isle"];

    public static AdventureIslandRuleWindow Build() =>
        LiveEventRules.Window(Pictures, lines => new AdventureIslandRuleWindow { lines = lines });
}
