/*
 * Ties the daily collection's home button to its view model: Build makes the widget in the home
 * column and binds this entry's one model, Show and Hide drive that model, and Click opens the
 * treasure window.
 */
namespace Q.Framework.MatchGame;

/// <summary>The daily collection on the home screen while it runs: its button opens the window.</summary>
public sealed class DailyCollectionHomeEntry : HomeEntry
{
    private readonly CollectionActivityItemViewModel model = new();

    public override HomeSlot Slot => HomeSlot.DailyCollection;

    /// <summary>
    /// Null until Build has run, whatever its type says.
    /// </summary>
    public CollectionActivityItemView Widget { get; private set; } = null!;

    public CollectionActivityItemViewModel Model => model;

    public override void Show(MainMenuCenterViewModel centre) => model.Show();

    public override void Hide() => model.Hide();

    public override void Click() => GameStart.Instance.UIManager.OpenTreasureWindow();

    protected override Button Build(Node column)
    {
        Widget = CollectionActivityItemViewTemplate.Build(column);
        Widget.DataContext = model;
        return Widget.getButton;
    }
}
