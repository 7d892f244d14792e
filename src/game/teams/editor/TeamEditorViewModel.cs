/*
 * Holds the form in which a team's details are edited. Show copies the current team into the
 * properties, the commands change only these copies, and RequestSaveTeam sends them to the service
 * in one call. The answer sets IsChangeTeamInfo and then asks the window to hide, and Hide
 * notifies the opener. Interaction is switched off while the logo picker is open or a save is
 * under way.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The leader changes the team's logo, description, type and lowest level; a save always closes the pop-up.</summary>
public sealed partial class TeamEditorViewModel : WindowViewModel<TeamEditorViewModel>
{
    private const int TitleId = 2351;
    private const int RefusedId = 2354;
    private const int NoReplyId = 2006;
    private const int OpenTypeId = 2107;
    private const int ClosedTypeId = 2108;

    /// <summary>
    /// The description as last edited, and the one that is saved. TeamDescribeInputText only
    /// carries the starting text to the field and does not follow later edits.
    /// </summary>
    private string teamDescribe = "";

    /// <summary>
    /// Reset by Show and set from the save's answer, so closing without saving leaves it false.
    /// </summary>
    public bool IsChangeTeamInfo { get; private set; }

    public string Title => this.GetLocalText(TitleId);

    [ObservableProperty]
    public partial string TeamName { get; set; } = "";

    [ObservableProperty]
    public partial string TeamDescribeInputText { get; set; } = "";

    [ObservableProperty]
    public partial int teamLogoIndex { get; set; } = MatchGameConst.TeamLogoMinIndex;

    [ObservableProperty]
    public partial TradeUnionState teamState { get; set; } = TradeUnionState.Open;

    [ObservableProperty]
    public partial int TeamMinLevel { get; set; }

    public string TeamLogoArt => TeamLogo.Art(teamLogoIndex);

    public string TeamTypeText => this.GetLocalText(teamState == TradeUnionState.Open ? OpenTypeId : ClosedTypeId);

    public ICommand CloseCommand => Click(Close);

    public ICommand SaveCommand => Click(RequestSaveTeam);

    public ICommand TeamDescribeCommand => new RelayCommand<string>(text => teamDescribe = text ?? "");

    // These three are silent; the window takes no clicks while Interaction is off, so they need no test of their own.
    public ICommand TeamTypeChangeButton => new RelayCommand(() => teamState = TeamViewModel.Toggled(teamState));

    public ICommand ReduceMinLevelButton => new RelayCommand(() => TeamMinLevel = TeamViewModel.Reduced(TeamMinLevel));

    /// <summary>
    /// The step stops below the player's level: at level 80, a lowest level of 50 would rise to 100
    /// and becomes 79 instead.
    /// </summary>
    public ICommand AddMinLevelButton =>
        new RelayCommand(() =>
            TeamMinLevel = TeamViewModel.Added(TeamMinLevel, GameStart.Instance.PlayerManager.GetPlayerLevel()));

    public ICommand TeamLogoCommand => Click(() =>
    {
        // Clicks stay off until the picker reports back. It does so on closing without a choice
        // too, and then returns the logo it was opened with.
        Interaction = false;
        GameStart.Instance.UIManager.OpenTeamSelectLogoWindow(teamLogoIndex, picker =>
        {
            teamLogoIndex = picker.GetCurrentSelectLogoIndex();
            Interaction = true;
        });
    });

    public override void Show()
    {
        base.Show();
        IsChangeTeamInfo = false;
        var team = GameStart.Instance.TradeUnionService.CurrentTradeUnionInfo;
        TeamName = team?.name ?? "";
        teamLogoIndex = TeamLogo.Of(team?.logo);
        teamDescribe = team?.description ?? "";
        TeamDescribeInputText = teamDescribe;
        // Any status other than Open, and a missing team, counts as Close.
        teamState = team?.status == (int)TradeUnionState.Open ? TradeUnionState.Open : TradeUnionState.Close;
        TeamMinLevel = team?.minJoinLevel ?? 0;
        // With no team there is nothing to edit, so the window blocks clicks and asks to be hidden
        // at once.
        if (team is null)
        {
            Interaction = false;
            HideRequest.Raise();
        }
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    private void RequestSaveTeam()
    {
        // Blocks a second save while the first is out. Nothing here turns it on again, because the
        // window hides on every answer.
        Interaction = false;
        GameStart.Instance.TradeUnionService.EditorTeam(
            teamDescribe, TeamLogo.Text(teamLogoIndex), teamState, TeamMinLevel, (replied, done) =>
            {
                // Set before HideRequest is raised, so that the result is in place when Hide
                // notifies the opener.
                IsChangeTeamInfo = done;
                if (!done)
                {
                    GameStart.Instance.ShowTips(this.GetLocalText(replied ? RefusedId : NoReplyId));
                }

                HideRequest.Raise();
            });
    }
}
