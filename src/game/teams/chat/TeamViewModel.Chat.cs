using System.Globalization;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

// The chat panel: the board's help requests and chat lines, the line to send, and the request for lives with its cooldown.
public sealed partial class TeamViewModel
{
    public const int ChatMaxLength = 120;

    private const int GiveRefusedId = 2257;
    private const int TooManyLinesId = 2258;
    private const int SendingId = 2259;
    private const int NotSentId = 2260;
    private const int FullId = 2267;

    [ObservableProperty]
    public partial List<TeamChatItemModel> ChatItems { get; set; } = [];

    [ObservableProperty]
    public partial string HelpCountdownText { get; set; } = "";

    /// <summary>The rows of the newest board the server gave, and the server's time of that board.</summary>
    private List<TeamChatItemModel> boardRows = [];
    private long boardTime = long.MinValue;

    public bool HelpButtonVisible => Service.HasHelp || Service.HelpCountdown is null;

    /// <summary>The last line sent from the field that could not wait, which the field takes back; none once one could.</summary>
    public string? ChatLineKept { get; private set; }

    /// <summary>Set by the window: where the give button of a row is, for the coins' flight.</summary>
    public Func<TeamChatItemModel, Vector2>? HelpButtonPosition { get; set; }

    /// <summary>The lines waiting are the player's chat's, not this panel's: they ride on no panel's overlay.</summary>
    private static TeamChatOutbox Outbox => Service.ChatOutbox;

    /// <summary>
    /// A line sent is shown at once at the board's foot as on its way, and leaves the field, which takes the next line at
    /// once. The lines go out one at a time, each once, in the order sent, whatever panel or window shows meanwhile. A line
    /// of white space only is not sent: the server refuses it. While lines marked as not sent wait, the player has been told
    /// why, and is not told again. While as many lines wait as may, the line stays in the field and the player is told.
    /// </summary>
    public ICommand ChatInputCommand => new RelayCommand<string>(text =>
    {
        ChatLineKept = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        var isTold = Outbox.HasNotSent;
        if (!Outbox.Add(text))
        {
            ChatLineKept = text;
            Root.ShowTips(string.Format(CultureInfo.InvariantCulture, this.GetLocalText(FullId), TeamChatOutbox.MostWaiting));
            SendWaitingLine(told: false);
            return;
        }

        ShowChatRows(scroll: true);
        SendWaitingLine(told: !isTold);
    });

    /// <summary>A line not sent, tapped: the lines waiting go again now, from the oldest, and a failure says why.</summary>
    public ICommand SendAgainCommand => new RelayCommand(() =>
    {
        this.PlayButtonClick();
        SendWaitingLine(told: true);
    });

    public ICommand RequestHelpCommand => Click(RequestHelp);

    /// <summary>The board last seen and the lines waiting show at once; the board's answer sends them.</summary>
    private void ShowChat()
    {
        Outbox.Changed += OnChatLinesChanged;
        Outbox.Answered += OnChatLineAnswered;
        ShowLastBoard();
        SetHelpStateShow();
        RequestMessageInfo();
    }

    private void LeaveChat()
    {
        Outbox.Changed -= OnChatLinesChanged;
        Outbox.Answered -= OnChatLineAnswered;
        StopAges();
    }

    /// <summary>
    /// Sends the oldest line waiting unless a line is out already; its answer sends the next. <paramref name="told"/>:
    /// the player sent or tapped it, and a failure shows why, where a quiet try leaves that to the rows' mark.
    /// </summary>
    private void SendWaitingLine(bool told) => Outbox.SendNext(told);

    private void SetHelpStateShow()
    {
        HelpCountdownText = Service.HelpCountdown is { } countdown
            ? MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan)
            : "";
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

    private void OnChatLinesChanged() => ShowChatRows(scroll: false);

    /// <summary>
    /// A line the server did not take stays at the board's foot marked as not sent, and so do the lines behind it. They go
    /// again quietly when the lines' own pause says, when the board answers another request, and when the player sends a
    /// line or taps one not sent. A line out as the chat went is answered here once the chat shows again.
    /// </summary>
    private void OnChatLineAnswered(ServerAnswer answer, int? code, TradeUnionJsonTeamMessageData? board, bool told)
    {
        if (board is not null)
        {
            RefreshChatItems(board, scroll: true);
            return;
        }

        ShowChatRows(scroll: false);
        if (code is not null and not TradeUnionJsonCode.TooSoon)
        {
            RecheckTeam();
        }
        else if (told)
        {
            Tip(code is null ? NoReplyId : TooManyLinesId);
        }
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

            SendWaitingLine(told: false);
        });
    }

    /// <summary>
    /// A board refused its member may mean the player was removed or left elsewhere: asking for the team again takes
    /// them to the team list then, and changes nothing while they still belong.
    /// </summary>
    private void RecheckTeam() => RequestSelfTeamInfo();

    /// <summary>
    /// A board older than the one shown is passed over: a chat line's answer and another request's may cross, and the
    /// later board holds what the earlier one does. The lines waiting are shown again either way, one fewer once taken.
    /// </summary>
    private void RefreshChatItems(TradeUnionJsonTeamMessageData board, bool scroll)
    {
        if (board.curTime >= boardTime)
        {
            var rows = TeamChatItemModel.Rows(board, Own);
            foreach (var row in rows.Where(row => row.IsHelp))
            {
                row.HelpCommand = Click(() => RequestGivingLife(row));
            }

            (boardRows, boardTime) = (rows, board.curTime);
            SeeBoardRows(board);
        }

        ShowChatRows(scroll);
    }

    /// <summary>The board as the server gave it, and below its newest line the player's lines not on it yet.</summary>
    private void ShowChatRows(bool scroll)
    {
        var rows = boardRows;
        if (Outbox.Lines.Count > 0)
        {
            var nick = Root.PlayerManager.GetPlayerNick();
            var (sending, notSent) = (this.GetLocalText(SendingId), this.GetLocalText(NotSentId));
            var waiting = Outbox.Lines.Select(draft => draft.NotSent
                ? TeamChatItemModel.Waiting(draft.Text, nick, notSent, SendAgainCommand)
                : TeamChatItemModel.Waiting(draft.Text, nick, sending, sendAgain: null));
            rows = [.. boardRows.Where(row => row.category != 0), .. waiting, new TeamChatItemModel()];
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

            SendWaitingLine(told: false);
        });
    }
}
