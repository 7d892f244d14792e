using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// What a rules pop-up reads: its title and its lines in order, the button's caption last. It only closes, and tells
/// its opener when it has hidden. Every rules pop-up has at least four lines.
/// </summary>
public abstract class RuleTextsViewModel<TSelf> : WindowViewModel<TSelf>
    where TSelf : RuleTextsViewModel<TSelf>
{
    public abstract string Title { get; }

    public string Tip1 => Tip(0);

    public string Tip2 => Tip(1);

    public string Tip3 => Tip(2);

    public string Tip4 => Tip(3);

    public ICommand CloseCommand => Click(Close);

    public abstract string Tip(int index);

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }
}
