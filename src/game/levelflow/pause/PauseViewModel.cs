using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Warns what giving up costs, and answers its opener with the player's choice. It lives for one pause.</summary>
public sealed partial class PauseViewModel : WindowViewModel<PauseViewModel>
{
    private const int TitleId = 901;
    private const int LifeTipId = 902;
    private const int StreakTipId = 903;
    private const int QuitId = 904;
    private const int ContinueId = 905;
    private const int SafeLivesTipId = 9802;
    private const int SafeLivesStreakTipId = 9803;

    public EliminatePauseData GameData { get; set; } = new();

    public bool IsContinueGame { get; private set; } = true;

    public string Title => this.GetLocalText(TitleId);

    // Giving up costs no life while lives are unlimited, so the warning does not claim one.
    public string Tips => this.GetLocalText((ContinuousWinLevelsNum >= 1, IsLifeInifite) switch
    {
        (true, false) => StreakTipId,
        (true, true) => SafeLivesStreakTipId,
        (false, false) => LifeTipId,
        (false, true) => SafeLivesTipId,
    });

    public string QuitText => this.GetLocalText(QuitId);

    public string ContinueText => this.GetLocalText(ContinueId);

    /// <summary>Lives are unlimited, as of the showing.</summary>
    [ObservableProperty]
    public partial bool IsLifeInifite { get; set; }

    /// <summary>The rush level, 0 to 3, that giving up would end.</summary>
    [ObservableProperty]
    public partial int ContinuousWinLevelsNum { get; set; }

    public ICommand CloseCommand => Click(OnClickContinueBtn);

    public ICommand ContinueCommand => Click(OnClickContinueBtn);

    public ICommand QuitCommand => Click(OnClickQuitGameBtn);

    public override void Show()
    {
        base.Show();
        var player = GameStart.Instance.PlayerManager;
        IsLifeInifite = GameStart.Instance.PlayerLifeService.Inifite;
        ContinuousWinLevelsNum = MatchGameUtil.GetRushLevel(player.GetPlayerRushWinLevels(), player.GetPlayerLevel());
    }

    private void OnClickContinueBtn()
    {
        Dismiss();
        NotifyOpener();
    }

    private void OnClickQuitGameBtn()
    {
        Dismiss();
        IsContinueGame = false;
        GameStart.Instance.UIManager.AfterFreeGift(GameData.relive_ad_num, NotifyOpener);
    }

    private void Dismiss()
    {
        DismissRequest.Raise();
        Interaction = false;
    }
}
