namespace Q.Framework.MatchGame;

/// <summary>
/// A feature's button at the side of the home screen. The home screen builds it into its slot, shows it and hides
/// it with itself, and passes on its clicks while it takes them.
/// </summary>
public abstract class HomeEntry
{
    public abstract HomeSlot Slot { get; }

    public bool IsOnTheLeft => Slot < HomeSlot.DailyBonus;

    /// <summary>What a click lands on; set once the entry is built.</summary>
    public Button Button { get; private set; } = null!;

    /// <summary>Called once, by the home screen's template.</summary>
    public void BuildInto(Node column) => Button = Build(column);

    /// <summary>The home screen shows, or reads its texts again: add the listeners and set the look.</summary>
    public abstract void Show(MainMenuCenterViewModel centre);

    /// <summary>The home screen hides: take back what <see cref="Show"/> added.</summary>
    public virtual void Hide()
    {
    }

    /// <summary>Comes only while the home screen takes clicks.</summary>
    public abstract void Click();

    protected abstract Button Build(Node column);
}
