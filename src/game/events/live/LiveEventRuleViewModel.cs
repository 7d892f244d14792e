namespace Q.Framework.MatchGame;

/// <summary>An event's rules pop-up, whose texts are fixed; clicks count once it has opened.</summary>
public abstract class LiveEventRuleViewModel<TSelf> : RuleTextsViewModel<TSelf>
    where TSelf : LiveEventRuleViewModel<TSelf>
{
    /// <summary>The caption of the button under the steps.</summary>
    protected const int ContinueId = 1051;

    public override string Title => this.GetLocalText(TitleId);

    protected abstract int TitleId { get; }

    /// <summary>The texts of the lines in order, the button's caption last.</summary>
    protected abstract IReadOnlyList<int> TipIds { get; }

    public override string Tip(int index) => this.GetLocalText(TipIds[index]);

    public override void Show() => Interaction = false;

    public override void OnShowAnimFinish() => Interaction = true;
}
