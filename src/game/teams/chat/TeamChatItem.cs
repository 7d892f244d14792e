/*
 * Draws every kind of board row with one set of nodes, which flags on the model switch on and off:
 * a chat line, a line still waiting for the board, a request for lives, or the empty spacer. Bind
 * sets up all of these once, so a row's kind is never asked for in code here.
 */
namespace Q.Framework.MatchGame;

/// <summary>One row of the board: a chat bubble, mine on the right, or a request for lives with its bar.</summary>
public sealed class TeamChatItem : View<TeamChatItemModel>
{
    /// <summary>A line of the player's not on the board yet is drawn faint, as not yet seen by the team.</summary>
    private const float WaitingAlpha = 0.6f;

    private static readonly Color NotSentColor = Tint.Red.Dark;
    private static readonly System.Windows.Input.ICommand Inert = new RelayCommand(() => { });

    public required Node myChat;
    public required Node otherChat;
    public required Label chatNameText;
    public required Label timeText;
    public required Label contentText;
    public required Label markText;
    public required Node helpChat;
    public required Node myHelpChat;
    public required Label helpNameText;
    public required Label helpProgressText;
    public required Image lifeRecrivedFilled;
    public required Button helpButton;
    public required Node notClickHelpObj;
    public required Button sendAgainButton;

    protected override void Bind(Bindings<TeamChatItemModel> bind)
    {
        // The width stays and only the height comes from the model: a chat of two lines takes 2 ×
        // 36 + 103 = 175, a request 190 and the spacer 40.
        bind.Size(Node, vm => new Vector2(Node.Size.X, vm.Height));
        bind.Active(myChat, vm => vm.IsChat && vm.isMySelf);
        bind.Active(otherChat, vm => vm.IsChat && !vm.isMySelf);
        bind.Active(chatNameText, vm => vm.IsChat);
        bind.Active(timeText, vm => vm.IsChat);
        bind.Active(contentText, vm => vm.IsChat);
        bind.Text(chatNameText, vm => vm.senderNickname);
        bind.Text(timeText, vm => vm.TimeText);
        bind.Value(vm => vm.IsWaiting, waiting => Node.Alpha = waiting ? WaitingAlpha : 1);
        bind.Active(markText, vm => vm.IsWaiting);
        bind.Text(markText, vm => vm.Mark ?? "");
        bind.Value(vm => vm.NotSent, notSent => markText.Color = notSent ? NotSentColor : Kit.Brown);
        // NotSent is true just when the model has a SendAgainCommand, so the button is shown only
        // with a command behind it; other rows fall back to Inert.
        bind.Active(sendAgainButton, vm => vm.NotSent);
        bind.Click(sendAgainButton, vm => vm.SendAgainCommand ?? Inert);
        // The text arrives already broken into lines by the model, and the row's height is counted
        // from those same lines, so the two agree.
        bind.Text(contentText, vm => vm.ContentText);
        bind.Active(helpChat, vm => vm.IsHelp);
        bind.Active(myHelpChat, vm => vm.isMySelf);
        bind.Text(helpNameText, vm => vm.senderNickname);
        bind.Text(helpProgressText, vm => vm.ProgressText);
        // Given over sumProgress, held between 0 and 1: 2 of 5 fills 0.4, and a request for
        // nothing stays at 0.
        bind.Fill(lifeRecrivedFilled, vm => vm.Fill);
        // At 3 of 5 a teammate's request shows this button, or the tick once the player has given;
        // at 5 of 5 it shows the tick.
        bind.Active(helpButton, vm => vm.CanGive);
        bind.Active(notClickHelpObj, vm => vm.IsAnswered);
        bind.Click(helpButton, vm => vm.HelpCommand!);
    }
}
