using System.ComponentModel;
using System.Globalization;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>One row of the team board: a help request, a chat line, or the spacer below the newest.</summary>
public sealed class TeamChatItemModel : INotifyPropertyChanged
{
    public const int CharactersPerLine = 36;

    private const float LineHeight = 36;
    private const float ChatBaseHeight = 103;
    private const float HelpHeight = 190;

    // The line to type and the button for lives lie below the list, not over its end, so the newest line needs only a
    // margin beneath it.
    private const float SpacerHeight = 40;

    public event PropertyChangedEventHandler? PropertyChanged;

    public string ChatId { get; init; } = "";

    public int category { get; init; }

    public string senderNickname { get; init; } = "";

    public DateTime createTime { get; init; }

    public DateTime curTime { get; init; }

    public bool isMySelf { get; init; }

    /// <summary>The player has given to this request already.</summary>
    public bool isLoseEfficacy { get; init; }

    public int sumProgress { get; init; }

    public int Given { get; init; }

    public string chatContent { get; init; } = "";

    public ICommand? HelpCommand { get; set; }

    /// <summary>How long the board has been held since the server gave it: the line's age counts on by as much.</summary>
    public TimeSpan Held { get; private set; }

    /// <summary>The player's line not on the board yet: what is shown under it for its age, on its way or not sent.</summary>
    public string? Mark { get; init; }

    /// <summary>Set on a line not sent: a tap sends it again.</summary>
    public ICommand? SendAgainCommand { get; init; }

    public bool IsWaiting => Mark is not null;

    public bool NotSent => SendAgainCommand is not null;

    public string TimeText => IsWaiting ? "" : DateStringFromNow(curTime + Held, createTime);

    public bool IsHelp => category == (int)TradeUnionMessageType.team_msg_category_help;

    public bool IsChat => category == (int)TradeUnionMessageType.team_msg_category_chat;

    /// <summary>A full request offers no button, so that the button and the tick never lie over each other.</summary>
    public bool CanGive => IsHelp && !isMySelf && !isLoseEfficacy && Given < sumProgress;

    /// <summary>The player gave to it already, or it has all it asked for; the player's own request shows neither.</summary>
    public bool IsAnswered => IsHelp && (isLoseEfficacy || Given >= sumProgress);

    public string ProgressText => $"{Given}/{sumProgress}";

    public float Fill => sumProgress > 0 ? Math.Clamp((float)Given / sumProgress, 0, 1) : 0;

    public string ContentText => string.Join('\n', Lines);

    /// <summary>The chat text as shown: the row is as tall as these lines, so nothing laid out is measured.</summary>
    public IReadOnlyList<string> Lines => field ??= Wrap(chatContent, CharactersPerLine);

    public float Height => category switch
    {
        (int)TradeUnionMessageType.team_msg_category_chat => Lines.Count * LineHeight + ChatBaseHeight,
        (int)TradeUnionMessageType.team_msg_category_help => HelpHeight,
        _ => SpacerHeight,
    };

    /// <summary>Tells the row's view only when the age it shows changes.</summary>
    public void HoldFor(TimeSpan held)
    {
        var shown = TimeText;
        Held = held > TimeSpan.Zero ? held : TimeSpan.Zero;
        if (IsChat && TimeText != shown)
        {
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(TimeText)));
        }
    }

    /// <summary>
    /// Breaks at blanks into lines of at most <paramref name="perLine"/> characters as a reader counts them; only a word
    /// longer than a line is broken inside it. Runs of blanks between words count as one.
    /// </summary>
    public static List<string> Wrap(string text, int perLine)
    {
        var lines = new List<string>();
        var line = new List<string>();
        foreach (var word in Words(text))
        {
            if (line.Count > 0 && line.Count + 1 + word.Count > perLine)
            {
                lines.Add(string.Concat(line));
                line.Clear();
            }

            if (line.Count > 0)
            {
                line.Add(" ");
            }

            foreach (var letter in word)
            {
                if (line.Count == perLine)
                {
                    lines.Add(string.Concat(line));
                    line.Clear();
                }

                line.Add(letter);
            }
        }

        if (line.Count > 0)
        {
            lines.Add(string.Concat(line));
        }

        return lines;
    }

    private static IEnumerable<List<string>> Words(string text)
    {
        var word = new List<string>();
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext())
        {
            var letter = letters.GetTextElement();
            if (!string.IsNullOrWhiteSpace(letter))
            {
                word.Add(letter);
            }
            else if (word.Count > 0)
            {
                yield return word;
                word = [];
            }
        }

        if (word.Count > 0)
        {
            yield return word;
        }
    }

    /// <summary>A line of the player's own that the board has not taken yet.</summary>
    public static TeamChatItemModel Waiting(string text, string nickname, string mark, ICommand? sendAgain) => new()
    {
        category = (int)TradeUnionMessageType.team_msg_category_chat,
        senderNickname = nickname,
        isMySelf = true,
        chatContent = text,
        Mark = mark,
        SendAgainCommand = sendAgain,
    };

    /// <summary>Newest last, as the board reads from the bottom; join, leave and kick notes are left out.</summary>
    public static List<TeamChatItemModel> Rows(TradeUnionJsonTeamMessageData? board, string own)
    {
        if (board?.msgList is not { Length: > 0 } messages)
        {
            return [];
        }

        var now = MatchGameUtil.ConvertTicksToDateTime(board.curTime);
        var rows = new List<TeamChatItemModel>();
        foreach (var message in messages.Reverse())
        {
            if (message is not
                {
                    category: (int)TradeUnionMessageType.team_msg_category_help
                    or (int)TradeUnionMessageType.team_msg_category_chat,
                })
            {
                continue;
            }

            var detail = TradeUnionMessageDetailInfo.Read(message.content);
            var mine = message.senderId == own;
            rows.Add(new TeamChatItemModel
            {
                ChatId = message.id ?? "",
                category = message.category,
                senderNickname = message.senderNickname ?? "",
                createTime = MatchGameUtil.ConvertTicksToDateTime(message.createTime),
                curTime = now,
                isMySelf = mine,
                isLoseEfficacy = message.category == (int)TradeUnionMessageType.team_msg_category_help && !mine
                    && detail.curProgress?.Contains(own) == true,
                sumProgress = detail.sumProgress,
                Given = detail.curProgress?.Length ?? 0,
                chatContent = detail.chatContent ?? "",
            });
        }

        rows.Add(new TeamChatItemModel());
        return rows;
    }

    /// <summary>How long ago a line was posted, by the server's clock; every text ends in one blank.</summary>
    public static string DateStringFromNow(DateTime curTime, DateTime dt)
    {
        var span = curTime - dt;
        return span switch
        {
            { TotalDays: > 60 } => dt.ToString("d", CultureInfo.CurrentCulture) + " ",
            { TotalDays: > 30 } => "1moon ",
            { TotalDays: > 14 } => "2week ",
            { TotalDays: > 7 } => "1week ",
            { TotalDays: > 1 } => $"{(int)span.TotalDays}day ",
            { TotalHours: > 1 } => $"{(int)span.TotalHours}h ",
            { TotalMinutes: > 1 } => $"{(int)span.TotalMinutes}min ",
            { TotalSeconds: >= 1 } => $"{(int)span.TotalSeconds}s ",
            _ => "1s ",
        };
    }
}
