namespace Q.Framework.MatchGame;

/// <summary>One row of the board: a chat bubble, mine on the right, or a request for lives with its bar.</summary>
public sealed class TeamChatItem : View<TeamChatItemModel>
{
    public required Node myChat;
    public required Node otherChat;
    public required Label chatNameText;
    public required Label timeText;
    public required Label contentText;
    public required Node helpChat;
    public required Node myHelpChat;
    public required Label helpNameText;
    public required Label helpProgressText;
    public required Image lifeRecrivedFilled;
    public required Button helpButton;
    public required Node notClickHelpObj;

    protected override void Bind(Bindings<TeamChatItemModel> bind)
    {
        bind.Size(Node, vm => new Vector2(Node.Size.X, vm.Height));
        bind.Active(myChat, vm => vm.IsChat && vm.isMySelf);
        bind.Active(otherChat, vm => vm.IsChat && !vm.isMySelf);
        bind.Active(chatNameText, vm => vm.IsChat);
        bind.Active(timeText, vm => vm.IsChat);
        bind.Active(contentText, vm => vm.IsChat);
        bind.Text(chatNameText, vm => vm.senderNickname);
        bind.Text(timeText, vm => TeamChatItemModel.DateStringFromNow(vm.curTime, vm.createTime));
        bind.Text(contentText, vm => vm.ContentText);
        bind.Active(helpChat, vm => vm.IsHelp);
        bind.Active(myHelpChat, vm => vm.isMySelf);
        bind.Text(helpNameText, vm => vm.senderNickname);
        bind.Text(helpProgressText, vm => vm.ProgressText);
        bind.Fill(lifeRecrivedFilled, vm => vm.Fill);
        bind.Active(helpButton, vm => vm.CanGive);
        bind.Active(notClickHelpObj, vm => vm.IsAnswered);
        bind.Click(helpButton, vm => vm.HelpCommand!);
    }
}
