/*
 * Plays a team leader's game against a real server that can be taken down, with a GoBetween in the
 * middle that can answer in its place. OpenChatWithBoard must come first in a test: it starts the
 * game, founds the team, has Wren join and speak, and opens the chat. Tests then break the
 * connection, type lines with Send and let time pass with Run. What the player sees is read by
 * ChatLines and WaitingLines, and what the server has stored by TeamMateLines, which asks it
 * directly as Wren.
 */
using System.Globalization;

namespace Tallowmere.Game.Tests;

/// <summary>What the team window shows, and what becomes of the lines waiting, while the server is away.</summary>
public sealed class TeamOutageTests : IDisposable
{
    /// <summary>
    /// The preference under which the game keeps the team as last seen, read directly to find out
    /// whether it was dropped.
    /// </summary>
    private const string TeamLastSeenKey = "User_TeamLastSeen";

    // Long enough for every pause between tries.
    private const float AMinute = 64;

    /// <summary>
    /// Wren joins the team in OpenChatWithBoard; Pip stays outside until a test has him join.
    /// </summary>
    private readonly RealServer server =
        new RealServer().With("wren", level: 45, nick: "Wren").With("pip", level: 60, nick: "Pip");
    /// <summary>
    /// Set in the constructor, because a field initializer cannot use another instance field such
    /// as server.
    /// </summary>
    private readonly GoBetween goBetween;
    /// <summary>
    /// Null until OpenChatWithBoard has run, which is why Dispose checks for it.
    /// </summary>
    private TestGame game = null!;

    public TeamOutageTests() => goBetween = new GoBetween(server);

    /// <summary>
    /// Looked up on each use, because closing the window or restarting the game can leave an older
    /// one behind.
    /// </summary>
    private TeamWindow Window => game.Find<TeamWindow>()!;

    /// <summary>
    /// The game goes first, since it sends its requests to the server through the go-between.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("members")]
    [InlineData("window")]
    public void The_board_stays_through_a_look_at_the_members_or_a_closed_window_with_the_server_down(string away)
    {
        OpenChatWithBoard("morning all", "who needs lives?");
        server.IsDown = true;
        Send("typed in the outage");
        if (away == "members")
        {
            game.Click(Window.chatDetailTab);
            game.Run(1);
            game.Click(Window.detailChatTab);
        }
        else
        {
            game.Click(Window.closeBtn);
            game.Run(1);
            game.Root.UIManager.OpenTeamWindow();
        }

        game.Run(1);
        // ChatLines leaves waiting rows out, so the new line must show as waiting and not pass for
        // one the server has.
        Assert.Equal(["morning all", "who needs lives?"], ChatLines());
        Assert.Equal(["typed in the outage"], WaitingLines());

        server.IsDown = false;
        // Nothing is clicked from here on: the waiting line has to go out by itself within these 6
        // seconds.
        game.Run(6);
        string[] all = ["morning all", "who needs lives?", "typed in the outage"];
        Assert.Equal(all, ChatLines());
        Assert.Empty(WaitingLines());
        // Read from the server itself, this shows that the line was stored, and stored once.
        Assert.Equal(all, TeamMateLines());
    }

    [Fact]
    public void A_game_restarted_while_the_server_is_down_shows_the_team_and_board_as_last_seen_until_the_server_answers()
    {
        OpenChatWithBoard("before the outage");
        game.Click(Window.chatDetailTab);
        game.Run(1);
        // The texts as shown with the server up, to be compared one by one with those after the
        // restart.
        var seen = DetailShown();
        Assert.Contains("Barn", seen);

        server.IsDown = true;
        // The server is down before the game starts again, so all that shows now must come from
        // what was saved.
        game.Restart().Run(1);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        Assert.Equal(["before the outage"], ChatLines());
        game.Click(Window.chatDetailTab);
        game.Run(1);
        Assert.Equal(seen, DetailShown());

        // Pip joins meanwhile: the server's answer replaces what was last seen.
        server.IsDown = false;
        server.Post(MatchGameConst.JoinTeamWebURL, new { project = 1, platform = 2, userId = "pip", teamId = TeamId });
        // Pip's joining was posted straight to the server, so the game has to ask before it can
        // know. Leaving the details and coming back makes it do so.
        game.Click(Window.detailChatTab);
        game.Run(1);
        game.Click(Window.chatDetailTab);
        game.Run(1);
        Assert.Equal("3/30", Window.membersText.Text);
        // Sorted, as the order of the members in the list does not matter here.
        Assert.Equal(["Biscuit", "Pip", "Wren"], MemberNames().Order());
    }

    [Theory]
    [InlineData("left")]
    [InlineData("removed")]
    [InlineData("another save")]
    public void What_was_last_seen_of_a_team_is_dropped_once_the_player_is_no_longer_in_it(string how)
    {
        // This other game ends with the block, so Ann's progress is on the server before the game
        // under test starts.
        if (how == "another save")
        {
            // Ann's progress is on another device: logging in here takes that device's player.
            using var other = TestGame.As(new TestPlayer(Level: 10), server: server, seed: 2);
            other.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = "ann", userNick = "Ann" });
            other.Run(1);
        }

        OpenChatWithBoard("secret plans");
        var own = game.Root.PlayerManager.GetUserId();
        switch (how)
        {
            case "left":
                game.Click(Window.chatDetailTab);
                game.Run(1);
                game.Click(Window.leaveButton);
                game.Click(game.UntilShown<TeamSureWindow>().yesButton);
                game.Run(1);
                break;
            case "removed":
                // Sent past the game, as when someone else removes the player: the game finds out
                // only when the details make it ask.
                server.Post(MatchGameConst.LeaveTeamWebURL, new { project = 1, platform = 2, userId = own });
                game.Click(Window.chatDetailTab);
                game.Run(1);
                break;
            case "another save":
                game.Click(Window.closeBtn);
                game.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = "ann", userNick = "Ann" });
                game.Run(1);
                break;
        }

        Assert.Equal("", game.Root.PlayerPrefService.GetString(TeamLastSeenKey));
        // With the server down the window has only the save to go by, so a team still kept there
        // would show in place of the search.
        server.IsDown = true;
        game.Restart().Run(1);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        Assert.Equal(TeamViewModel.ShowWindowType.SearchTeam, Window.viewModel.currentShowWindow);
    }

    [Fact]
    public void Lines_waiting_are_tried_again_on_their_own_at_least_once_a_minute_while_nothing_else_asks_the_server()
    {
        OpenChatWithBoard("before");
        server.IsDown = true;
        Send("one", "two");
        game.Click(Window.closeBtn);
        // Ten minutes of failing come first, so a pause that went on growing would by now be
        // longer than the 61 seconds allowed below.
        game.Run(60 * 10);
        // Post reaches the server even while IsDown is set; only the game is cut off. That lets a
        // test look at the stored lines during an outage.
        Assert.Equal(["before"], TeamMateLines());

        server.IsDown = false;
        game.Run(61);
        Assert.Equal(["before", "one", "two"], TeamMateLines());
    }

    [Theory]
    [InlineData("members")]
    [InlineData("window")]
    public void Lines_waiting_go_out_once_in_order_when_any_answer_shows_the_server_back_whatever_shows(string showing)
    {
        OpenChatWithBoard("before");
        server.IsDown = true;
        Send("one", "two", "three");
        if (showing == "members")
        {
            game.Click(Window.chatDetailTab);
        }
        else
        {
            game.Click(Window.closeBtn);
        }

        game.Run(1);
        server.IsDown = false;

        // The main menu asks for the life-gift mails: its answer shows the server back, before the lines' own next try.
        game.Root.TradeUnionService.GetUserUnreadEmail();
        game.Run(2);
        // Checked before the chat is opened again, so that opening it cannot be what sent the
        // lines.
        Assert.Equal(["before", "one", "two", "three"], TeamMateLines());

        if (showing == "window")
        {
            game.Root.UIManager.OpenTeamWindow();
        }
        else
        {
            game.Click(Window.detailChatTab);
        }

        game.Run(1);
        Assert.Equal(["before", "one", "two", "three"], ChatLines());
        Assert.Empty(WaitingLines());
    }

    /// <summary>
    /// With the chat shown or the window closed alike, the pause of the lines themselves, or the server's answer to
    /// another request, sends them.
    /// </summary>
    [Theory]
    [InlineData(400, true)]
    [InlineData(403, true)]
    [InlineData(404, true)]
    [InlineData(400, false)]
    [InlineData(403, false)]
    [InlineData(404, false)]
    public void Lines_met_by_a_go_betweens_page_wait_and_go_once_in_order_when_it_passes_with_no_refusal_told(
        int page, bool isChatShown)
    {
        OpenChatWithBoard("before");
        // Set before the lines are typed, so that their very first try meets the page and not the
        // server.
        goBetween.Page(page);
        Send("one", "two", "three");
        if (!isChatShown)
        {
            game.Click(Window.closeBtn);
        }

        // Long enough for failed tries to be repeated. The tips are collected all the while, for
        // the check at the end that no refusal was told.
        var told = RunSeeingToasts(20);
        // The outbox is read directly, because with the window closed there are no rows to look
        // at.
        Assert.Equal(["one", "two", "three"], game.Root.TradeUnionService.ChatOutbox.Lines.Select(line => line.Text));
        Assert.Equal(["before"], TeamMateLines());
        if (isChatShown)
        {
            var waiting = Window.viewModel.ChatItems.Where(row => row.IsWaiting).ToList();
            Assert.Equal(["one", "two", "three"], waiting.Select(row => row.chatContent));
            Assert.All(waiting, row => Assert.Equal("Not sent · tap to send", row.Mark));
        }

        goBetween.Pass();
        // No other request is made here, so the lines depend on their own pause, and a minute
        // covers the longest.
        told.AddRange(RunSeeingToasts(AMinute));
        string[] all = ["before", "one", "two", "three"];
        Assert.Equal(all, TeamMateLines());
        Assert.Empty(game.Root.TradeUnionService.ChatOutbox.Lines);
        if (isChatShown)
        {
            Assert.Equal(all, ChatLines());
        }

        Assert.DoesNotContain(told, toast => toast.StartsWith("The server refuses", StringComparison.Ordinal));
    }

    [Fact]
    public void Reads_answered_while_the_server_stores_nothing_for_now_send_a_line_no_sooner_than_its_pause()
    {
        OpenChatWithBoard("before");
        // Only the chat's path is answered with 503, and with the server's own mark; reads such as
        // the mails still reach the real server.
        goBetween.Page(503, MatchGameConst.ChatInTeamWebURL, isServers: true);
        Send("one");
        game.Click(Window.closeBtn);
        game.Run(0.5f);
        // Counted after the first try, so any higher number later means that a read set off
        // another one.
        var tries = goBetween.Sent(MatchGameConst.ChatInTeamWebURL);

        // The main menu asks for the mails again and again: each answer shows the server there, not that it stores.
        for (var read = 0; read < 10; read++)
        {
            game.Root.TradeUnionService.GetUserUnreadEmail();
            game.Run(0.2f);
        }

        // The ten reads took 2 seconds in all, and none of them may have cut the pause short.
        Assert.Equal(tries, goBetween.Sent(MatchGameConst.ChatInTeamWebURL));

        // A change taken shows that it stores again.
        goBetween.Pass();
        game.Root.TradeUnionService.EditorTeam("Friendlier", "100", TradeUnionState.Open, 0, (_, _) => { });
        // One second is enough only if the accepted change sends the line at once.
        game.Run(1);
        Assert.Equal(["before", "one"], TeamMateLines());
    }

    /// <summary>
    /// With no lines waiting the question stands alone; with 2, a second sentence gives their
    /// number.
    /// </summary>
    [Theory]
    [InlineData(0, "Do you really want to leave your team?")]
    [InlineData(
        2, "Do you really want to leave your team?\n" + "Chat lines waiting to be sent: 2. They will not be sent if you leave.")]
    public void The_leave_question_tells_how_many_lines_waiting_will_not_be_sent(int waiting, string question)
    {
        OpenChatWithBoard();
        server.IsDown = true;
        // For 0 the range is empty and Send types nothing, so the same steps serve both cases.
        Send([.. Enumerable.Range(1, waiting).Select(line => $"line {line}")]);
        game.Click(Window.chatDetailTab);
        game.Run(1);

        game.Click(Window.leaveButton);
        Assert.Equal(question, game.UntilShown<TeamSureWindow>().tipText.Text);
    }

    [Fact]
    public void The_age_of_a_line_counts_on_while_the_chat_shows_and_across_a_restart_without_the_server()
    {
        OpenChatWithBoard("hello");
        var start = AgeSeconds();
        // The board was opened about a second after Wren spoke, so the age starts between 1 and 3
        // seconds.
        Assert.InRange(start, 1, 3);

        game.Run(30);
        // A little room on both sides allows for whole seconds and for the moment at which the
        // text is renewed.
        Assert.InRange(AgeSeconds(), start + 28, start + 31);
        game.Run(35);
        // A start of 1 to 3 seconds with 30 and 35 more makes 66 to 68, which reads as one minute.
        Assert.Equal("1min ", AgeText());

        server.IsDown = true;
        // The game is away for 10 minutes. Added to the minute already shown that makes 11, and
        // with the server down it must be worked out from the saved board.
        game.Restart(TimeSpan.FromMinutes(10)).Run(1);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        Assert.Equal("11min ", AgeText());
    }

    /// <summary>
    /// Null as long as the game knows of no team, so it can be used only once the answer to
    /// CreateTeam has come.
    /// </summary>
    private string? TeamId => game.Root.TradeUnionService.CurrentTradeUnionInfo?.teamId;

    /// <summary>The player leads the barn with Wren in it, Wren has said these lines, and the chat shows them.</summary>
    private void OpenChatWithBoard(params string[] lines)
    {
        // The game gets the go-between as its server, while the posts below go directly to the
        // real one and are never held up by a page.
        game = TestGame.As(new TestPlayer(Level: 80) { Edit = data => data.userNick = "Biscuit" }, server: goBetween);
        game.Root.TradeUnionService.CreateTeam("Barn", "Friendly", "100", TradeUnionState.Open, 0, (_, _, _) => { });
        // Wren's joining needs the team's id, which is there only after the server has answered.
        game.Run(0.5f);
        server.Post(MatchGameConst.JoinTeamWebURL, new { project = 1, platform = 2, userId = "wren", teamId = TeamId });
        foreach (var line in lines)
        {
            server.Post(MatchGameConst.ChatInTeamWebURL, new { project = 1, platform = 2, userId = "wren", content = line });
        }

        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        Assert.Equal(TeamViewModel.ShowWindowType.ChatTeam, Window.viewModel.currentShowWindow);
        // Checked here so that a test starts from a known board; without lines the board must be
        // empty.
        Assert.Equal(lines, ChatLines());
    }

    /// <summary>
    /// Types each line and ends it with Enter. The field is clicked once only, so it must stay
    /// ready for typing after a line is sent. The second at the end gives the lines time for a
    /// first try.
    /// </summary>
    private void Send(params string[] lines)
    {
        game.Click(Window.chatInput);
        foreach (var line in lines)
        {
            game.Type(line);
            game.Press(EditKey.Enter);
        }

        game.Run(1);
    }

    /// <summary>Runs the game, and gives every tip shown meanwhile or still up at the start.</summary>
    private List<string> RunSeeingToasts(float seconds)
    {
        var seen = game.Toasts();
        for (var step = 0f; step < seconds; step += 0.5f)
        {
            game.Run(0.5f);
            // Only texts not seen yet are added, so a tip that stays up over several steps, or
            // comes back, is listed once.
            seen.AddRange(game.Toasts().Except(seen));
        }

        return seen;
    }

    /// <summary>
    /// Puts the texts of the details in a fixed order, with a mark for the leave button, so that
    /// two looks can be compared as lists.
    /// </summary>
    private List<string> DetailShown() =>
    [
        Window.detailNameText.Text, Window.membersText.Text, Window.teamScoreText.Text, Window.teamTypeText.Text,
        Window.leaveButton.Node.Active ? "leave" : "", .. MemberNames(),
    ];

    /// <summary>
    /// The list can hold views that are switched off; only active ones count as shown.
    /// </summary>
    private IEnumerable<string> MemberNames() => Window.memberList.Views.Where(view => view.Node.Active)
        .OfType<TeamPlayerItem>().Select(row => row.ViewModel!.PlayerName);

    /// <summary>The age shown under Wren's line, as the player reads it.</summary>
    private string AgeText() => Window.chatList.Views.OfType<TeamChatItem>()
        .Single(row => row.Node.Active && row.ViewModel is { IsChat: true, IsWaiting: false }).timeText.Text;

    /// <summary>
    /// Cuts the trailing blank and a unit of one letter, then reads the number. An age in minutes,
    /// such as 1min, would leave letters behind and throw, so this serves ages below a minute only.
    /// </summary>
    private int AgeSeconds() => int.Parse(AgeText().TrimEnd()[..^1], CultureInfo.InvariantCulture);

    /// <summary>
    /// Asks the server for the board as Wren, past the game and the go-between. Rows puts the
    /// oldest line first, and the filter drops every row that is not chat.
    /// </summary>
    private List<string> TeamMateLines()
    {
        var board = RecordText.FromJson<TradeUnionJson<TradeUnionJsonTeamMessageData>>(
            server.Post(MatchGameConst.QueryTeamMsgWebURL, new { project = 1, platform = 2, userId = "wren" }))!.data!;
        return [.. TeamChatItemModel.Rows(board, "").Where(row => row.IsChat).Select(row => row.chatContent)];
    }

    /// <summary>
    /// Lines the server has given. Together with WaitingLines this splits the chat in two, so a
    /// line cannot count as both sent and waiting.
    /// </summary>
    private List<string> ChatLines() =>
        [.. Window.viewModel.ChatItems.Where(row => row.IsChat && !row.IsWaiting).Select(row => row.chatContent)];

    private List<string> WaitingLines() =>
        [.. Window.viewModel.ChatItems.Where(row => row.IsWaiting).Select(row => row.chatContent)];
}
