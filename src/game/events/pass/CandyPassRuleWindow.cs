namespace Q.Framework.MatchGame;

/// <summary>The rules pop-up: four steps, each beside its picture.</summary>
public sealed class CandyPassRuleWindow : LiveEventRuleWindow<CandyPassRuleViewModel>
{
    public Label tipText5 => lines.Tips[4];
}
