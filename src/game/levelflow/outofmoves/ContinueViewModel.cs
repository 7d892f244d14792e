using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>A link of the out-of-moves chain. It either gives the continue result or hands the callback on.</summary>
public abstract partial class ContinueViewModel : WindowViewModel
{
    private const int VideoId = 202;
    private const int BackGameId = 209;
    private const int BackPanelId = 210;

    public EliminatePauseData GameData { get; set; } = new();

    public ContinueResult? OnWindowHide { get; set; }

    public string VideoText => this.GetLocalText(VideoId);

    public string BackGameTip => this.GetLocalText(BackGameId);

    public string BackPanelTip => this.GetLocalText(BackPanelId);

    /// <summary>The panel is folded away so that the player can look at the board.</summary>
    [ObservableProperty]
    public partial bool GameViewVisible { get; private set; }

    public bool BackgroundEnable => !GameViewVisible;

    public ICommand BackGameCommand => Click(() => GameViewVisible = true);

    public ICommand BackPanelCommand => Click(() => GameViewVisible = false);

    /// <summary>More after a run of lost levels. Fixed while the window is up, although its result books a loss.</summary>
    public int AddStepNum { get; private set; }

    protected static GameStart Root => GameStart.Instance;

    /// <summary>Clicks stay off until the window has come to rest.</summary>
    public override void Show()
    {
        GameViewVisible = false;
        AddStepNum = MatchGameUtil.CalculateAddStepNum(GetPlayerConsecutiveLoseLevels(), GameData.addStepNumAfterFailled);
    }

    public override void OnShowAnimFinish() => Interaction = true;

    public override void ReleaseOpener() => GiveUp();

    protected void GoOn(int addStep, int watchVideoCount = 0, List<EliminateItemType>? addProps = null) =>
        OnWindowHide?.Invoke(true, watchVideoCount, addStep, addProps);

    protected void GiveUp() => OnWindowHide?.Invoke(false, 0, 0, null);

    private static int GetPlayerConsecutiveLoseLevels() => Math.Max(0, -Root.PlayerManager.GetPlayerContinueWinLevel());
}
