using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>An event's rules pop-up, which only reads and closes; clicks count once it has opened.</summary>
public abstract class LiveEventRuleViewModel<TSelf> : WindowViewModel<TSelf>
    where TSelf : LiveEventRuleViewModel<TSelf>
{
    public ICommand CloseCommand => Click(Close);

    public override void Show() => Interaction = false;

    public override void OnShowAnimFinish() => Interaction = true;

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }
}
