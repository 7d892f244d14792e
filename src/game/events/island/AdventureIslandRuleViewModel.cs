namespace Q.Framework.MatchGame;

/// <summary>The island's rules; clicks count once the pop-up has opened.</summary>
public sealed class AdventureIslandRuleViewModel : LiveEventRuleViewModel<AdventureIslandRuleViewModel>
{
    private const int TitleId = 2701;
    private const int ContinueId = 1051;
    private static readonly int[] TipIds = [2702, 2703, 2704, 2705, 2706];

    public string Title => this.GetLocalText(TitleId);

    public string Tip1 => this.GetLocalText(TipIds[0]);

    public string Tip2 => this.GetLocalText(TipIds[1]);

    public string Tip3 => this.GetLocalText(TipIds[2]);

    public string Tip4 => this.GetLocalText(TipIds[3]);

    public string Tip5 => this.GetLocalText(TipIds[4]);

    public string Tip6 => this.GetLocalText(ContinueId);

}
