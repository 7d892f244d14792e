/*
 * Holds the controls of the search, create, detail and chat panels and binds them to one shared
 * TeamViewModel. BindingSetWindow calls the four Bind methods in turn, and each first ties its
 * panel's root to currentShowWindow, so that a single value decides which panel is seen. Text in
 * the search and create fields reaches the view model when editing ends, chat text only when it is
 * submitted. Two places need the live row views and not just the models: the kick view laid over a
 * member, and the help button whose position is looked up for a chat row.
 */
namespace Q.Framework.MatchGame;

// The elements of the four panels and their bindings.
public sealed partial class TeamWindow
{
    public required Node searchTeamView;
    /// <summary>
    /// Emptied by ResetFields, as the other three text fields are, whenever InputResets rises.
    /// LeavePanel raises it at every panel switch and hide, so typed text does not outlast its
    /// panel.
    /// </summary>
    public required TextField teamNameInput;
    public required Button clearInputButton;
    public required Button searchButton;
    public required Button searchCreateTab;
    public required ListView searchList;
    public required Label searchEmptyText;

    public required Node createTeamView;
    public required Button createSearchTab;
    public required Image createLogoSprite;
    public required Button createLogoButton;
    public required TextField createNameInput;
    public required TextField createDescribeInput;
    public required Button createTypeButton;
    public required Label createTypeText;
    public required Label createMinLevelText;
    public required Button createReduceButton;
    public required Button createAddButton;
    public required Button createButton;
    public required Label createCoinText;

    public required Node detailTeamView;
    public required Button detailChatTab;
    public required Image detailLogoSprite;
    public required Label detailNameText;
    public required Label detailDescribeText;
    public required Label membersText;
    public required Label teamScoreText;
    public required Label teamMinLevelText;
    public required Label teamHelpNumText;
    public required Label teamTypeText;
    public required ListView memberList;
    public required ScrollArea memberScroll;
    public required Button editorButton;
    public required Button leaveButton;
    /// <summary>
    /// One view serves the whole member list, so it has to be moved to each new target and closed
    /// when the list scrolls under it.
    /// </summary>
    public required Node kickView;
    public required Button kickButton;
    public required Button kickCloseButton;

    public required Node chatTeamView;
    public required Button chatDetailTab;
    public required ListView chatList;
    public required ScrollArea chatScroll;
    public required TextField chatInput;
    public required Button chatSendButton;
    public required Button helpButton;
    public required Node helpCountdownGo;
    public required Label helpCountdownText;

    private void BindSearch(Bindings<TeamViewModel> bind)
    {
        bind.Active(searchTeamView, vm => vm.currentShowWindow == TeamViewModel.ShowWindowType.SearchTeam);
        bind.EditEnded(teamNameInput, vm => vm.SearchInputCommand);
        bind.Click(clearInputButton, vm => vm.ClearSearchCommand);
        bind.Click(searchButton, vm => vm.SearchCommand);
        bind.Click(searchCreateTab, vm => vm.CreateTabCommand);
        bind.Items(searchList, vm => vm.SearchItems);
        bind.Active(searchEmptyText, vm => vm.SearchTipVisible);
    }

    private void BindCreate(Bindings<TeamViewModel> bind)
    {
        bind.Active(createTeamView, vm => vm.currentShowWindow == TeamViewModel.ShowWindowType.CreateTeam);
        bind.Click(createSearchTab, vm => vm.SearchTabCommand);
        // The view model keeps only the index; a change of it is turned into an art name and then
        // into the sprite here.
        bind.Value(vm => TeamLogo.Art(vm.teamLogoIndex), art => createLogoSprite.Sprite = Art.Get(art));
        bind.Click(createLogoButton, vm => vm.SelectLogoCommand);
        bind.EditEnded(createNameInput, vm => vm.NameInputCommand);
        bind.EditEnded(createDescribeInput, vm => vm.DescribeInputCommand);
        bind.Click(createTypeButton, vm => vm.ChangeTypeCommand);
        bind.Text(createTypeText, vm => vm.TeamTypeText);
        bind.Text(createMinLevelText, vm => $"{vm.teamMinLevel}");
        bind.Click(createReduceButton, vm => vm.ReduceMinLevelCommand);
        bind.Click(createAddButton, vm => vm.AddMinLevelCommand);
        bind.Click(createButton, vm => vm.CreateCommand);
        bind.Text(createCoinText, vm => vm.CreatePrice);
    }

    private void BindDetail(Bindings<TeamViewModel> bind)
    {

        bind.Active(detailTeamView, vm => vm.currentShowWindow == TeamViewModel.ShowWindowType.DetailTeam);
        bind.Click(detailChatTab, vm => vm.ChatTabCommand);
        bind.Value(vm => vm.TeamLogoArt, art => detailLogoSprite.Sprite = Art.Get(art));
        bind.Text(detailNameText, vm => vm.TeamName);
        bind.Text(detailDescribeText, vm => vm.TeamDescribe);
        bind.Text(membersText, vm => vm.MembersText);
        bind.Text(teamScoreText, vm => vm.ScoreText);
        bind.Text(teamMinLevelText, vm => vm.MinLevelText);
        bind.Text(teamHelpNumText, vm => vm.HelpNumText);
        bind.Text(teamTypeText, vm => vm.TeamStatusText);
        // LeavePanel sets MemberItems to an empty list, so the rows of one visit are not carried
        // over into the next.
        bind.Items(memberList, vm => vm.MemberItems);
        bind.Active(editorButton, vm => vm.IsLeader);
        bind.Click(editorButton, vm => vm.EditorCommand);
        bind.Click(leaveButton, vm => vm.LeaveCommand);
        // A member who is not the leader has no edit button, and the leave button takes the middle.
        bind.Value(vm => vm.IsLeader, isLeader => leaveButton.Node.X = isLeader ? TeamWindowTemplate.FootButtonX : 0);
        // The target alone is not enough: the kick view also needs the detail panel to be showing.
        // KickTarget goes back to null when the panel is left, and in OnLateUpdate when the list
        // has moved.
        bind.Active(kickView, vm => vm.KickTarget is not null && vm.currentShowWindow == TeamViewModel.ShowWindowType.DetailTeam);
        bind.Value(vm => vm.KickTarget, PlaceKickView);
        bind.Click(kickButton, vm => vm.KickCommand);
        bind.Click(kickCloseButton, vm => vm.KickCloseCommand);
    }

    /// <summary>Over the row of the member it was opened for.</summary>
    private void PlaceKickView(TeamPlayerItemModel? target)
    {
        // Taken for every target, before the row is looked for, because OnLateUpdate clears
        // KickTarget as soon as the list's offset differs from this one. If the last kick view was
        // opened at 0 and the list now stands at 120, a stale 0 would close the new one at the
        // next late update.
        kickScrollOffset = memberScroll.Offset;
        // A target with no row view, or none at all, leaves the kick view where it was.
        if (memberList.Views.FirstOrDefault(view => view.DataContext == target) is { } row)
        {
            // KickOffset is measured from the row itself, then turned into a world position, so
            // that the place the row has scrolled to is counted in.
            kickView.WorldPosition = row.Node.ToWorld(new Vector2(TeamWindowTemplate.KickOffset, 0));
        }
    }

    private void BindChat(Bindings<TeamViewModel> bind)
    {
        bind.Active(chatTeamView, vm => vm.currentShowWindow == TeamViewModel.ShowWindowType.ChatTeam);
        bind.Click(chatDetailTab, vm => vm.DetailTabCommand);
        bind.Items(chatList, vm => vm.ChatItems);
        // The counter's value is ignored: its change is the signal, so the same scroll can be
        // asked for again and again. The huge offset stands for the end of the list, however tall
        // it is.
        bind.Value(vm => vm.ChatScrolls, _ => chatScroll.Offset = float.MaxValue);
        // Only Enter or the send button sends: leaving the field, by Escape or a press elsewhere, keeps the line unsent.
        // A line sent leaves the field for the board's foot, where it shows until the board takes it.
        bind.Submitted(chatInput, vm => vm.ChatInputCommand, chatSendButton);

        // A line that cannot wait yet, as many waiting as may, stays in the field to be sent later.
        chatInput.Submitted += _ =>
        {
            // Null means that no line was held back, and the field is left as the submit left it.
            if (viewModel.ChatLineKept is { } kept)
            {
                chatInput.Text = kept;
            }
        };
        bind.Active(helpButton, vm => vm.HelpButtonVisible);
        bind.Click(helpButton, vm => vm.RequestHelpCommand);
        // The exact opposite of the help button's condition, so the countdown and the button take
        // turns and are not active together.
        bind.Active(helpCountdownGo, vm => !vm.HelpButtonVisible);
        bind.Text(helpCountdownText, vm => vm.HelpCountdownText);
        // A function rather than a stored position, since rows move as the list scrolls. It looks
        // for the view that shows the given row, and gives Vector2.Zero when there is none or it
        // is not a TeamChatItem.
        viewModel.HelpButtonPosition = row =>
            chatList.Views.FirstOrDefault(view => view.DataContext == row) is TeamChatItem item
                ? item.helpButton.Node.WorldPosition
                : Vector2.Zero;
    }
}
