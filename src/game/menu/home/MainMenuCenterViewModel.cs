using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Shows the feature buttons with the home screen and hides them with it; each entry keeps itself current.</summary>
public sealed partial class MainMenuCenterViewModel : WindowViewModel
{
    /// <summary>The player's level when the screen was shown.</summary>
    [ObservableProperty]
    public partial int LevelNum { get; private set; }

    [ObservableProperty]
    public partial bool Visible { get; private set; }

    public IReadOnlyList<HomeEntry> Entries { get; set; } = [];

    public override void Show()
    {
        Visible = true;
        LevelNum = GameStart.Instance.PlayerManager.GetPlayerLevel();
        ShowModeleEntrys();
    }

    public override void Hide()
    {
        Visible = false;
        HideModelEntrys();
    }

    public void RefreshUI()
    {
        HideModelEntrys();
        ShowModeleEntrys();
    }

    public void SetUIInteraction(bool isCanInteraction) => Interaction = isCanInteraction;

    public ICommand ClickCommand(HomeEntry entry) => Click(entry.Click);

    private void ShowModeleEntrys()
    {
        foreach (var entry in Entries)
        {
            entry.Show(this);
        }
    }

    private void HideModelEntrys()
    {
        foreach (var entry in Entries)
        {
            entry.Hide();
        }
    }
}
