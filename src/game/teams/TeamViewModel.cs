using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>
/// The team window: one of four panels at a time, chosen by whether the player is in a team. A panel blocks the whole
/// window while its request is out; an answer that comes after the window hid is dropped.
/// </summary>
public sealed partial class TeamViewModel : WindowViewModel
{
    private const int TitleId = 2001;
    private const int NoReplyId = 2006;
    private const string HelpRewardReason = "帮助工会成员奖励的金币";

    /// <summary>Rises at every hide and panel switch, so that a late answer finds its panel gone.</summary>
    private int showing;

    public string Title => this.GetLocalText(TitleId);

    [ObservableProperty]
    public partial ShowWindowType currentShowWindow { get; set; }

    /// <summary>Rises when the panels' text fields are to be emptied.</summary>
    [ObservableProperty]
    public partial int InputResets { get; set; }

    /// <summary>Rises when the chat list is to scroll to its newest line.</summary>
    [ObservableProperty]
    public partial int ChatScrolls { get; set; }

    /// <summary>Coins fly from here when a life is given.</summary>
    public Action<RewardInfo, Vector2>? OnGetRewardAnim { get; set; }

    public ICommand CloseCommand => Click(Close);

    private static TradeUnionService Service => GameStart.Instance.TradeUnionService;

    private static GameStart Root => GameStart.Instance;

    private string Own => Service.OwnDigest;

    public override void Show()
    {
        base.Show();
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        EventManager.AddEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerAdStateChangeListener);
        Service.TradeUnionChanged += OnHelpStateChanged;
        Service.CountdownChanged += OnHelpCountdown;
        if (Service.IsInSelfTeam)
        {
            SwitchTo(ShowWindowType.ChatTeam);
            RequestSelfTeamInfo();
        }
        else
        {
            // The ask at the start went unanswered, or the player has joined a team since on another device of the same
            // record: a team it finds now takes the window to the team's panel.
            SwitchTo(ShowWindowType.SearchTeam);
            RequestSelfTeamInfo();
        }
    }

    public override void Hide()
    {
        base.Hide();
        Service.TradeUnionChanged -= OnHelpStateChanged;
        Service.CountdownChanged -= OnHelpCountdown;
        EventManager.RemoveEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerAdStateChangeListener);
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdShowInWindowCloseEvent);
        LeavePanel();
        currentShowWindow = ShowWindowType.None;
    }

    /// <summary>Whether the window still shows the panel that asked; the waiting overlay goes either way.</summary>
    private bool Landed(int token)
    {
        Root.LoadingService.CloseLoadingWindow();
        return token == showing;
    }

    private int Begin(bool overlay = true)
    {
        Interaction = false;
        if (overlay)
        {
            Root.LoadingService.OpenLoadingWindow(false, true);
        }

        return showing;
    }

    private void Tip(int id) => Root.ShowTips(this.GetLocalText(id));

    /// <summary>Asks for the player's team again; the detail panel tells of a missing answer, the window does not.</summary>
    private void RequestSelfTeamInfo()
    {
        var token = showing;
        var fromDetail = currentShowWindow == ShowWindowType.DetailTeam;
        Service.QueryMySelfTeamInfo((replied, _) =>
        {
            if (token != showing)
            {
                return;
            }

            if (!replied && fromDetail)
            {
                Tip(NoReplyId);
            }

            OnMySelfTeamChangeListener();
        });
    }

    private void OnMySelfTeamChangeListener()
    {
        var inPanelOfTeam = currentShowWindow is ShowWindowType.DetailTeam or ShowWindowType.ChatTeam;
        if (Service.IsInSelfTeam && !inPanelOfTeam && currentShowWindow != ShowWindowType.None)
        {
            SwitchTo(ShowWindowType.ChatTeam);
        }
        else if (!Service.IsInSelfTeam && inPanelOfTeam)
        {
            SwitchTo(ShowWindowType.SearchTeam);
        }
        else if (currentShowWindow == ShowWindowType.DetailTeam)
        {
            RefreshTeamInfo();
        }
    }

    private void SwitchTo(ShowWindowType panel)
    {
        LeavePanel();
        currentShowWindow = panel;
        Interaction = true;
        switch (panel)
        {
            case ShowWindowType.SearchTeam:
                ShowSearch();
                break;
            case ShowWindowType.CreateTeam:
                ShowCreate();
                break;
            case ShowWindowType.DetailTeam:
                ShowDetail();
                break;
            case ShowWindowType.ChatTeam:
                ShowChat();
                break;
        }
    }

    /// <summary>
    /// What a panel keeps is dropped as it goes: its rows, its fields and the kick it offered. The chat lines waiting are
    /// not the panel's: they stay with the player's chat.
    /// </summary>
    private void LeavePanel()
    {
        showing++;
        Root.LoadingService.CloseLoadingWindow();
        SearchItems = [];
        SearchTipVisible = false;
        teamNameInputStr = "";
        MemberItems = [];
        KickTarget = null;
        ChatItems = [];
        (boardRows, boardTime) = ([], long.MinValue);
        LeaveChat();
        InputResets++;
    }

    private static void OnBannerAdStateChangeListener(bool isShow, int height)
    {
        if (isShow)
        {
            EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        }
    }

    private void GrantHelpCoins(Vector2 position)
    {
        if (Root.ItemTypeData.GetItem(KnapsackItemType.Coin) is not { } coin)
        {
            return;
        }

        var reward = new RewardInfo(coin, MatchGameConst.TeamHelpCoin);
        // The server has counted the gift, so its coins go to the disk with this frame.
        Root.GrantAndSave([reward], Root.PlayerManager.GetPlayerLevel(), HelpRewardReason);
        OnGetRewardAnim?.Invoke(reward, position);
    }
}
