using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// Explains the crowns of a win streak and shows how many the player has now. From the home screen's button its play
/// button goes on to the next level.
/// </summary>
public sealed partial class CrownRushViewModel : WindowViewModel<CrownRushViewModel>
{
    private const int TitleId = 451;
    private const int TipId = 452;
    private const int PlayId = 453;

    private readonly PlayerManager playerManager = GameStart.Instance.PlayerManager;

    /// <summary>0, a third, two thirds or full: the crowns of the streak out of three.</summary>
    [ObservableProperty]
    public partial float CrownProgress { get; private set; }

    [ObservableProperty]
    public partial string Title { get; private set; } = "";

    [ObservableProperty]
    public partial string TipText { get; private set; } = "";

    [ObservableProperty]
    public partial string PlayText { get; private set; } = "";

    public ICommand PlayCommand => Click(OnClickContinueBtn);

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    /// <summary>Whether the play button goes on to the level window.</summary>
    public bool IsCanOpenLevelPanel { get; set; }

    /// <summary>Shown once counts, whoever opened it: the home screen's flow never shows it after that.</summary>
    public override void Show()
    {
        Interaction = true;
        GameStart.Instance.WindowPopupCounter.AddPopupCount<CrownRushWindow>();
        var crowns = MatchGameUtil.GetRushLevel(playerManager.GetPlayerRushWinLevels(), playerManager.GetPlayerLevel());
        CrownProgress = (float)crowns / MatchGameConst.CrownRushMaxLevel;
        Title = this.GetLocalText(TitleId);
        TipText = this.GetLocalText(TipId);
        PlayText = this.GetLocalText(PlayId);
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    private void OnClickContinueBtn()
    {
        Close();
        if (IsCanOpenLevelPanel)
        {
            GameStart.Instance.MapService.OpenCurLevelWindow();
        }
    }

    private void OnClickCloseBtn() => Close();
}
