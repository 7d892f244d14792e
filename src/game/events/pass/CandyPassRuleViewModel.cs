namespace Q.Framework.MatchGame;

/// <summary>The pass's rules; clicks count once the pop-up has opened.</summary>
public sealed class CandyPassRuleViewModel : LiveEventRuleViewModel<CandyPassRuleViewModel>
{
    public string Tip5 => Tip(4);

    protected override int TitleId => 1207;

    protected override IReadOnlyList<int> TipIds { get; } = [1208, 1209, 1210, 1211, ContinueId];
}
