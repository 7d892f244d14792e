namespace Q.Framework.MatchGame;

/// <summary>The island's rules; clicks count once the pop-up has opened.</summary>
public sealed class AdventureIslandRuleViewModel : LiveEventRuleViewModel<AdventureIslandRuleViewModel>
{
    public string Tip5 => Tip(4);

    public string Tip6 => Tip(5);

    protected override int TitleId => 2701;

    protected override IReadOnlyList<int> TipIds { get; } = [2702, 2703, 2704, 2705, 2706, ContinueId];
}
