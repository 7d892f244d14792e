namespace Q.Framework.MatchGame;

/// <summary>The pass's rules; clicks count once the pop-up has opened.</summary>
public sealed class CandyPassRuleViewModel : LiveEventRuleViewModel<CandyPassRuleViewModel>
{
    private const int TitleId = 1207;
    private const int ContinueId = 1051;
    private static readonly int[] TipIds = [1208, 1209, 1210, 1211];

    public string Title => this.GetLocalText(TitleId);

    public string Tip1 => this.GetLocalText(TipIds[0]);

    public string Tip2 => this.GetLocalText(TipIds[1]);

    public string Tip3 => this.GetLocalText(TipIds[2]);

    public string Tip4 => this.GetLocalText(TipIds[3]);

    public string Tip5 => this.GetLocalText(ContinueId);

}
