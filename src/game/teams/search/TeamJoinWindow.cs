/*
 * Ties the join card's controls to its view model. Texts, logo and member rows flow from the model
 * into the controls, and clicks go back through CloseCommand and JoinCommand. The template creates
 * the controls, and the required fields make leaving one out a compile error.
 */
namespace Q.Framework.MatchGame;

/// <summary>Another team's card, its members, and the join button.</summary>
public sealed class TeamJoinWindow : GameWindow<TeamJoinViewModel>
{
    public required Label titleText;
    public required Button closeBtn;
    public required Image logoSprite;
    public required Label teamName;
    public required Label teamDescribe;
    public required Label membersText;
    public required Label teamScoreText;
    public required Label teamMinLevelText;
    public required Label teamHelpNumText;
    public required Label teamTypeText;
    public required Button joinButton;
    public required ListView listView;

    protected override void BindingSetWindow(Bindings<TeamJoinViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        // The view model gives only the art's name; the sprite is looked up here, again whenever
        // that name changes.
        bind.Value(vm => vm.TeamLogoArt, art => logoSprite.Sprite = Art.Get(art));
        bind.Text(teamName, vm => vm.TeamName);
        bind.Text(teamDescribe, vm => vm.TeamDescribe);
        bind.Text(membersText, vm => vm.MembersText);
        bind.Text(teamScoreText, vm => vm.TeamScoreText);
        bind.Text(teamMinLevelText, vm => vm.TeamMinLevelText);
        bind.Text(teamHelpNumText, vm => vm.TeamHelpNumText);
        bind.Text(teamTypeText, vm => vm.TeamTypeText);
        bind.Click(joinButton, vm => vm.JoinCommand);
        // These are the same row models that the detail panel lists, without kick commands.
        bind.Items(listView, vm => vm.Items);
    }
}
