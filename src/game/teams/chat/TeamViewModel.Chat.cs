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

    /// <summary>Rises when the server has taken the line typed, so that the field is emptied for the next.</summary>
    [ObservableProperty]
    public partial int ChatSent { get; set; }

    public bool HelpButtonVisible => Service.HasHelp || Service.HelpCountdown is null;

    /// <summary>Set by the window: where the give button of a row is, for the coins' flight.</summary>
    public Func<TeamChatItemModel, Vector2>? HelpButtonPosition { get; set; }

    public ICommand ChatInputCommand => new RelayCommand<string>(text =>
    {
        // While a line waits for its answer another send would post it twice.
        if (!string.IsNullOrEmpty(text) && currentShowWindow == ShowWindowType.ChatTeam && Interaction)
        {
            RequestChatInTeam(text);
        }
    });

    public ICommand RequestHelpCommand => Click(RequestHelp);

    private void ShowChat()
    {
        SetHelpStateShow();
        RequestMessageInfo();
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

    /// <summary>A line the server did not take stays in the field, to be sent again once the tip's reason has passed.</summary>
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
                ChatSent++;
                RefreshChatItems(board, scroll: true);
            }
            else if (code is null)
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

                return;
            }

            RefreshChatItems(board, scroll: false);
        });
    }
}
