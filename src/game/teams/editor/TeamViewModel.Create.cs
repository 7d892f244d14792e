/*
 * Keeps the state of the create panel and carries out its commands. ShowCreate empties the form,
 * the input and stepper commands fill it, and OnClickCreateBtn checks the texts and the coins
 * before it asks the service for a team. Steps that wait for an answer take a token from Begin and
 * compare it with showing, so that a late answer does not touch a window that has moved on. The
 * type and level helpers are public and static because the team editor uses them too.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

// The create panel: name, description, logo, type and lowest level, for 200 coins charged only for a new team.
public sealed partial class TeamViewModel
{
    public const int NameMaxLength = 16;
    public const int DescriptionMaxLength = 60;
    public const int MinLevelStep = 50;

    private const int EmptyFormId = 2007;
    private const int CreateRefusedId = 2159;
    private const int OpenTypeId = 2107;
    private const int ClosedTypeId = 2108;
    private const string CreateCoinReason = "金币创建工会";

    /// <summary>
    /// The two texts are not observable: the fields' commands write them, and only the create
    /// request reads them.
    /// </summary>
    private string teamName = "";
    private string teamDescribe = "";

    [ObservableProperty]
    public partial int teamLogoIndex { get; set; } = MatchGameConst.TeamLogoMinIndex;

    [ObservableProperty]
    public partial TradeUnionState teamState { get; set; } = TradeUnionState.Open;

    [ObservableProperty]
    public partial int teamMinLevel { get; set; }

    public string TeamTypeText => TypeText((int)teamState);

    public string CreatePrice => $"{MatchGameConst.TeamCreateCoin}";

    public ICommand NameInputCommand => new RelayCommand<string>(text => teamName = text ?? "");

    public ICommand DescribeInputCommand => new RelayCommand<string>(text => teamDescribe = text ?? "");

    public ICommand ChangeTypeCommand => Click(() => teamState = Toggled(teamState));

    public ICommand ReduceMinLevelCommand => Click(() => teamMinLevel = Reduced(teamMinLevel));

    public ICommand AddMinLevelCommand => Click(() => teamMinLevel = Added(teamMinLevel, Root.PlayerManager.GetPlayerLevel()));

    public ICommand SelectLogoCommand => Click(() =>
    {
        var token = Begin(overlay: false);
        Root.UIManager.OpenTeamSelectLogoWindow(teamLogoIndex, picker =>
        {
            // The picker may report after the panel was left; its choice and the return of clicks
            // then no longer concern this showing.
            if (token == showing)
            {
                teamLogoIndex = picker.GetCurrentSelectLogoIndex();
                Interaction = true;
            }
        });
    });

    public ICommand CreateCommand => Click(OnClickCreateBtn);

    public static TradeUnionState Toggled(TradeUnionState state) =>
        state == TradeUnionState.Open ? TradeUnionState.Close : TradeUnionState.Open;

    /// <summary>
    /// Stops at 0, so a level of 29 goes to 0 and not to -21.
    /// </summary>
    public static int Reduced(int minLevel) => Math.Max(0, minLevel - MinLevelStep);

    /// <summary>Never above the player's own level, so that the founder could have joined.</summary>
    public static int Added(int minLevel, int playerLevel)
    {
        // At player level 120 the steps run 0, 50, 100, 119, and a further tap stays at 119, since
        // 169 is above 120. The inner Math.Max keeps the result at 0 for a player at level 0.
        var raised = minLevel + MinLevelStep;
        return playerLevel < raised ? Math.Max(0, playerLevel - 1) : raised;
    }

    private string TypeText(int status) => this.GetLocalText(status == (int)TradeUnionState.Open ? OpenTypeId : ClosedTypeId);

    private void ShowCreate()
    {
        (teamName, teamDescribe) = ("", "");
        (teamMinLevel, teamLogoIndex, teamState) = (0, MatchGameConst.TeamLogoMinIndex, TradeUnionState.Open);
    }

    private void OnClickCreateBtn()
    {
        if (teamName == "" || teamDescribe == "")
        {
            Tip(EmptyFormId);
            return;
        }

        // Tested before the request, so a player short of coins is sent to the shop and no team is
        // asked for.
        if (Root.KnapsackItemMgr.GetCurPlayerCoins() < MatchGameConst.TeamCreateCoin)
        {
            var shopToken = Begin(overlay: false);
            // Closing the shop restores clicks if this showing still lasts; otherwise Interaction
            // keeps the value it has by then.
            Root.UIManager.OpenShopWindow(() => Interaction = shopToken == showing || Interaction);
            return;
        }

        var token = Begin();
        Service.CreateTeam(
            teamName, teamDescribe, TeamLogo.Text(teamLogoIndex), teamState, teamMinLevel, (replied, isNew, team) =>
            {
                // Kept in a variable, not acted on at once, because the charge and the tracking
                // must go through even when the player has left the panel. Only the steps after
                // the test of here touch the window.
                var here = Landed(token);
                // A team that comes back with isNew false costs nothing, but is still tracked as a
                // change of team and opens the detail view.
                if (team is not null && isNew)
                {
                    Root.KnapsackItemMgr.ComputePlayerCoins(
                        -MatchGameConst.TeamCreateCoin, Root.PlayerManager.GetPlayerLevel(), CreateCoinReason);
                    // The server has made the team: its price goes to the disk with the team's id, in this frame.
                    Root.PlayerManager.StoreWithThisFrame();
                    Root.ZULTrackEventService.TrackEventCreateTeam(team.name ?? "", team.minJoinLevel);
                }

                if (team is not null)
                {
                    Root.ZULTrackEventService.TrackEventTeamChange(team.name);
                }

                if (!here)
                {
                    return;
                }

                if (team is not null)
                {
                    SwitchTo(ShowWindowType.DetailTeam);
                    return;
                }

                // No team came back: replied tells a refusal from a lost answer. Clicks return
                // with the form untouched, so the player can try again.
                Tip(replied ? CreateRefusedId : NoReplyId);
                Interaction = true;
            });
    }
}
