namespace Q.Framework.MatchGame;

/// <summary>The island's rules pop-up: five steps, each beside its picture.</summary>
public sealed class AdventureIslandRuleWindow : LiveEventRuleWindow<AdventureIslandRuleViewModel>
{
    public Label tipText5 => lines.Tips[4];

    public Label tipText6 => lines.Tips[5];
}
