/*
 * Checks how the team board's raw messages become the rows the chat shows, and how a team's logo
 * text becomes a picture. Nothing here starts a game or a server: messages are made by Message,
 * turned into rows by TeamChatItemModel.Rows and compared as plain values. ChatRow is the short
 * way for tests that need one chat line only. In these messages category 5 is a chat line, 4 a
 * request for help and 1 a note.
 */
using System.Globalization;

namespace Tallowmere.Game.Tests;

public sealed class TeamBoardTests
{
    /// <summary>
    /// The id of the player who looks at the board; Rows needs it to tell that player's requests
    /// and gifts from the others'.
    /// </summary>
    private const string Own = "own";

    [Fact]
    public void The_board_reads_from_the_bottom_with_notes_left_out_and_unreadable_content_empty()
    {
        var board = new TradeUnionJsonTeamMessageData
        {
            curTime = 60_000,
            msgList =
            [
                Message("newest", 5, "other", """{"chatContent":"hi"}"""),
                Message("joined", 1, "other", ""),
                Message("broken", 4, "other", "{not json"),
                Message("oldest", 5, "other", "[1,2]"),
            ],
        };

        var rows = TeamChatItemModel.Rows(board, Own);

        // The input runs from newest to oldest and the rows the other way round. The note has no
        // row, and the list ends with a row whose ChatId is empty.
        Assert.Equal(["oldest", "broken", "newest", ""], rows.Select(row => row.ChatId));
        // The content [1,2] is valid JSON but not an object, and must read as empty just as broken
        // text does.
        Assert.Equal("", rows[0].chatContent);
        Assert.Equal((0, 0), (rows[1].Given, rows[1].sumProgress));
        Assert.False(rows[1].CanGive);
        Assert.Equal("hi", rows[2].chatContent);
    }

    /// <summary>
    /// The cases in turn: the player has given already, may still give, finds the request full at 2
    /// of 2 without having given, and looks at a request of their own, which is neither open to
    /// them nor ticked even with their id among the givers.
    /// </summary>
    [Theory]
    [InlineData("other", """{"sumProgress":5,"curProgress":["own"]}""", false, true, true)]
    [InlineData("other", """{"sumProgress":5,"curProgress":["a","b"]}""", true, false, false)]
    [InlineData("other", """{"sumProgress":2,"curProgress":["a","b"]}""", false, false, true)]
    [InlineData("own", """{"sumProgress":5,"curProgress":["own"]}""", false, false, false)]
    public void A_help_request_can_be_answered_once_by_each_team_mate_until_it_is_full(
        string sender, string content, bool canGive, bool given, bool ticked)
    {
        var row = TeamChatItemModel.Rows(new() { msgList = [Message("help", 4, sender, content)] }, Own)[0];
        Assert.Equal((canGive, given, ticked), (row.CanGive, row.isLoseEfficacy, row.IsAnswered));
    }

    /// <summary>
    /// A row is 103 high plus 36 for each line: 36 letters give 139, and 37 need a second line and
    /// give 175. The emoji and the e with its accent take two chars each but count as one letter.
    /// </summary>
    [Theory]
    [InlineData("a", 0, 103, 0)]
    [InlineData("a", 36, 139, 0)]
    [InlineData("a", 37, 175, 1)]
    [InlineData("a", 72, 175, 1)]
    [InlineData("😀", 37, 175, 1)]
    [InlineData("e\u0301", 36, 139, 0)]
    public void A_word_longer_than_a_line_breaks_after_every_36_characters_as_a_reader_counts_them(
        string letter, int length, float height, int breaks)
    {
        var text = string.Concat(Enumerable.Repeat(letter, length));
        var row = ChatRow(text);

        Assert.Equal(height, row.Height);
        var lines = row.ContentText.Split('\n');
        Assert.Equal(breaks, lines.Length - 1);
        // The last line may be shorter, so it is left out; every line before it must be full.
        Assert.All(lines[..^1], line => Assert.Equal(36, new StringInfo(line).LengthInTextElements));
        // Joined without the breaks, the lines must give the text back, so no letter is lost or
        // cut in two.
        Assert.Equal(text, string.Concat(lines));
    }

    /// <summary>
    /// The bar in the expected text stands for a line break. Runs of blanks shrink to one, and a
    /// word of 40 digits starts on a line of its own, is cut after 36, and shares its last line
    /// with the next word. The last two cases lie on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData("Hi all! This is a longer line that should wrap at spaces nicely",
        "Hi all! This is a longer line that|should wrap at spaces nicely")]
    [InlineData("twelve chars twelve chars twelve chars", "twelve chars twelve chars twelve|chars")]
    [InlineData("ab  cd\tef ", "ab cd ef")]
    [InlineData("  ", "")]
    [InlineData("go 0123456789012345678901234567890123456789 ok",
        "go|012345678901234567890123456789012345|6789 ok")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀 hi", "😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀 hi")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀 hi", "😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀|hi")]
    public void Chat_lines_break_at_blanks_and_the_row_is_as_tall_as_the_lines_shown(string text, string shown)
    {
        var row = ChatRow(text);
        // Splitting an empty text would give one empty line and so a height of 139; a row without
        // text has no lines and is 103 high.
        var lines = shown == "" ? [] : shown.Split('|');

        Assert.Equal(string.Join('\n', lines), row.ContentText);
        Assert.Equal(lines.Length * 36 + 103, row.Height);
    }

    [Theory]
    [InlineData("105", 105)]
    [InlineData("abc", 100)]
    [InlineData("1.5", 100)]
    [InlineData("-3", 100)]
    [InlineData(" 104", 100)]
    [InlineData("999", 100)]
    [InlineData("../x", 100)]
    [InlineData(null, 100)]
    public void A_logo_that_is_no_whole_number_or_has_no_picture_is_100(string? logo, int shown)
    {
        Assert.Equal(shown, TeamLogo.Of(logo));
        Assert.Matches("^teams/crest#[a-z]+,[0-9]+$", TeamLogo.Art(logo));
    }

    /// <summary>
    /// Index 0 is the chat line itself, as the row with the empty id comes last.
    /// </summary>
    private static TeamChatItemModel ChatRow(string text) =>
        TeamChatItemModel.Rows(new() { msgList = [Message("c", 5, "x", RecordText.ToJson(new { chatContent = text }))] }, Own)[0];

    private static TradeUnionMessageInfo Message(string id, int category, string sender, string content) =>
        new() { id = id, category = category, senderId = sender, content = content, senderNickname = "N" };
}
