namespace Q.Framework.MatchGame;

/// <summary>One team in the search list: its shield, name, members and the level it asks for.</summary>
public sealed class TeamItemView : View<TeamItemModel>
{
    public required Image teamLogoSprite;
    public required Label teamNameText;
    public required Label teamMembersText;
    public required Label teamMinLevelText;
    public required Button teamInfoButton;

    protected override void Bind(Bindings<TeamItemModel> bind)
    {
        bind.Value(vm => TeamLogo.Art(vm.TeamLogoUrl), art => teamLogoSprite.Sprite = Art.Get(art));
        bind.Text(teamNameText, vm => vm.TeamName);
        bind.Text(teamMembersText, vm => vm.MembersText);
        bind.Text(teamMinLevelText, vm => vm.MinLevelText);
        bind.Click(teamInfoButton, vm => vm.InfoCommand!);
    }
}
