/*
 * Holds the level number, the booster list and the commands that a start window binds to. Showing
 * and hiding the window also shows and hides the boosters, and play leads either to the subclass's
 * StartGame or to the window for buying a life.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>What both start windows do: offer the boosters, and start the level if the player has a life.</summary>
public abstract class LevelStartViewModel : WindowViewModel
{
    public const int SelectPropId = 753;

    private const int LevelId = 751;
    private const int PlayId = 752;

    public int levelID { get; set; }

    public Action? OnWindowHide { get; set; }

    public ToolList Tools { get; } = new();

    public string LevelText => $"{this.GetLocalText(LevelId)}  {levelID}";

    public string PlayText => this.GetLocalText(PlayId);

    public string SelectPropTip => this.GetLocalText(SelectPropId);

    public ICommand PlayCommand => Click(OnClickPlayBtn);

    public ICommand CloseCommand => Click(Close);

    protected static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        Tools.Show();
    }

    public override void Hide()
    {
        Tools.Hide();
        OnWindowHide?.Invoke();
        base.Hide();
    }

    /// <summary>
    /// Gives the opener its callback without going through Hide.
    /// </summary>
    public override void ReleaseOpener() => OnWindowHide?.Invoke();

    protected abstract void StartGame(EliminateLevelSetupInfo setup);

    private void OnClickPlayBtn()
    {
        // Comes before the life check, so this window is closed on both paths.
        Close();
        if (Root.PlayerLifeService.CheckLifeAvailableOnEnterGame())
        {
            // The chosen boosters are committed only once a life is known to be available; without
            // one they stay untouched.
            StartGame(Tools.CommitTo(levelID));
        }
        else
        {
            Root.UIManager.OpenBuyLifeWindow();
        }
    }
}
