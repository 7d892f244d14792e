using System.Windows.Input;

namespace Q.Framework.MatchGame;

// The chat panel: the board's help requests and chat lines, the line to send, and the request for lives with its cooldown.
public sealed partial class TeamViewModel
{
    public const int ChatMaxLength = 120;

    private const int GiveRefusedId = 2257;
    private const int TooManyLinesId = 2258;

    [ObservableProperty]
    public partial List<TeamChatItemModel> ChatItems { get; set; } = [];

    [ObservableProperty]
    public partial string HelpCountdownText { get; set; } = "";

    /// <summary>Lines sent from the field and not yet answered, oldest first; only the first is out at a time.</summary>
    private readonly Queue<string> chatOutbox = new();

    public bool HelpButtonVisible => Service.HasHelp || Service.HelpCountdown is null;

    /// <summary>Set by the window: where the give button of a row is, for the coins' flight.</summary>
    public Func<TeamChatItemModel, Vector2>? HelpButtonPosition { get; set; }

    /// <summary>Set by the window: the server took the oldest line sent, which leaves the field.</summary>
    public Action? ChatLineTaken { get; set; }

    /// <summary>Set by the window: the lines sent and not taken stay in the field, to be sent again.</summary>
    public Action? ChatLinesKept { get; set; }

    /// <summary>
    /// A line sent while another request is out waits its turn, so that lines reach the board once each, in order. A line
    /// of white space only is not sent: the server refuses it.
    /// </summary>
    public ICommand ChatInputCommand => new RelayCommand<string>(text =>
    {
        if (string.IsNullOrWhiteSpace(text) || currentShowWindow != ShowWindowType.ChatTeam)
        {
            ChatLinesKept?.Invoke();
            return;
        }

        chatOutbox.Enqueue(text);
        SendWaitingLine();
    });

    public ICommand RequestHelpCommand => Click(RequestHelp);

    private void ShowChat()
    {
        SetHelpStateShow();
        RequestMessageInfo();
    }

    /// <summary>Sends the oldest line waiting, once the panel has no request out.</summary>
    private void SendWaitingLine()
    {
        if (Interaction && chatOutbox.TryPeek(out var line))
        {
            RequestChatInTeam(line);
        }
    }

    private void SetHelpStateShow()
    {
        HelpCountdownText = Service.HelpCountdown is { } countdown ? MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan) : "";
        OnPropertyChanged(nameof(HelpButtonVisible));
    }

    private void OnHelpStateChanged(TradeUnionService _) => SetHelpStateShow();

    private void OnHelpCountdown(TradeUnionService service)
    {
        if (service.HelpCountdown is { } countdown)
        {
            HelpCountdownText = MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan);
        }
    }

    private void RequestMessageInfo() => Ask(Service.QueryTeamMessage, afterAccepted: null);

    /// <summary>
    /// A line the server did not take stays in the field, to be sent again once the tip's reason has passed, and so do
    /// the lines behind it: sent after it, they would reach the board out of order.
    /// </summary>
    private void RequestChatInTeam(string content)
    {
        var token = Begin();
        Service.ChatInTeam(content, (code, board) =>
        {
            if (!Landed(token))
            {
                return;
            }

            Interaction = true;
            if (board is not null)
            {
                chatOutbox.Dequeue();
                ChatLineTaken?.Invoke();
                RefreshChatItems(board, scroll: true);
                SendWaitingLine();
                return;
            }

            chatOutbox.Clear();
            ChatLinesKept?.Invoke();
            if (code is null)
            {
                Tip(NoReplyId);
            }
            else if (code == TradeUnionJsonCode.TooSoon)
            {
                Tip(TooManyLinesId);
            }
            else
            {
                RecheckTeam();
            }
        });
    }

    private void RequestHelp() => Ask(Service.ApplyHelpInTeam, afterAccepted: () =>
    {
        Service.OnRequestHelpSuccess();
        SetHelpStateShow();
    });

    private void Ask(Action<Action<bool, TradeUnionJsonTeamMessageData?>> send, Action? afterAccepted)
    {
        var token = Begin();
        send((replied, board) =>
        {
            if (board is not null)
            {
                afterAccepted?.Invoke();
            }

            if (!Landed(token))
            {
                return;
            }

            if (!replied)
            {
                Tip(NoReplyId);
            }

            Interaction = true;
            if (board is not null)
            {
                RefreshChatItems(board, scroll: true);
            }
            else if (replied)
            {
                RecheckTeam();
            }

            SendWaitingLine();
        });
    }

    /// <summary>
    /// A board refused its member may mean the player was removed or left elsewhere: asking for the team again takes
    /// them to the team list then, and changes nothing while they still belong.
    /// </summary>
    private void RecheckTeam() => RequestSelfTeamInfo();

    private void RefreshChatItems(TradeUnionJsonTeamMessageData board, bool scroll)
    {
        var rows = TeamChatItemModel.Rows(board, Own);
        foreach (var row in rows.Where(row => row.IsHelp))
        {
            row.HelpCommand = Click(() => RequestGivingLife(row));
        }

        ChatItems = rows;
        if (scroll)
        {
            ChatScrolls++;
        }
    }

    private void RequestGivingLife(TeamChatItemModel item)
    {
        var position = HelpButtonPosition?.Invoke(item) ?? Vector2.Zero;
        var token = Begin();
        Service.GivingLifeInTeam(item.ChatId, (replied, board) =>
        {
            if (board is not null)
            {
                GrantHelpCoins(position);
            }

            if (!Landed(token))
            {
                return;
            }

            Interaction = true;
            if (board is null)
            {
                Tip(replied ? GiveRefusedId : NoReplyId);
                if (replied)
                {
                    RecheckTeam();
                }
            }
            else
            {
                RefreshChatItems(board, scroll: false);
            }

            SendWaitingLine();
        });
    }
}
