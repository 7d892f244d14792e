/*
 * Plays the team window the way a player would, with taps, typed keys and stepped game time, and
 * checks what the window shows against what the server holds. A test first gives the shared game
 * field a running game, in most cases through OpenAsLeaderOf or OpenChatAsLeader, which make the
 * team "Barn" with a leader of level 80. What happens on other devices is posted straight to the
 * server, so the game learns of it only from its next answer. The chat tests then compare
 * ChatLines, the board in this window, with TeamMateLines, the board as the server gives it to
 * another member. Lines that could not be sent are followed through restarts in the store, under
 * WaitingKey.
 */
namespace Tallowmere.Game.Tests;

public sealed class TeamWindowTests : IDisposable
{
    /// <summary>
    /// The levels count in the expected scores: with the leader's 80, Wren's 45 and Pip's 60 make
    /// 185, and 140 once Wren is gone.
    /// </summary>
    private readonly RealServer server =
        new RealServer().With("wren", level: 45, nick: "Wren").With("pip", level: 60, nick: "Pip");
    /// <summary>
    /// Stands between the game and the server for games started by OpenAsLeaderOf. Tests post to
    /// the server directly, so a held or replaced answer touches the game's calls and not theirs.
    /// It wraps the server field, which a field initializer may not refer to, hence the
    /// constructor.
    /// </summary>
    private readonly GoBetween goBetween;
    /// <summary>
    /// Empty until the test, or a helper it calls, starts a game. Dispose allows for a test that
    /// failed before that.
    /// </summary>
    private TestGame game = null!;

    public TeamWindowTests() => goBetween = new GoBetween(server);

    /// <summary>
    /// Looked up at each read instead of being kept, so a test that restarts the game or opens the
    /// window again goes on with the window of that moment. It can be read only once a window has
    /// been opened.
    /// </summary>
    private TeamWindow Window => game.Find<TeamWindow>()!;

    public void Dispose()
    {
        // The game goes first, as it may still have calls to the server under way.
        game?.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_leader_removes_the_member_they_tapped_and_the_count_and_score_are_read_again()
    {
        OpenAsLeaderOf("wren", "pip");
        var rows = Window.memberList.Views.OfType<TeamPlayerItem>().ToList();
        // The leader's own row is tapped first and must bring up no kick view; without this step
        // the test would not show that the view depends on whose row it is.
        game.Click(rows.First(row => row.ViewModel!.IsMySelf).clickButton);
        game.Run(0.2f);
        Assert.False(Window.kickView.Active);

        var wren = rows.First(row => row.ViewModel!.PlayerName == "Wren");
        game.Click(wren.clickButton);
        game.Run(0.2f);
        Assert.True(Window.kickView.Active);
        // The view stands level with the tapped row, within half a unit, which is how the player
        // sees whom it means.
        Assert.Equal(wren.Node.WorldPosition.Y, Window.kickView.WorldPosition.Y, 0.5f);

        // The rows are built again before the kick is confirmed: the view still means Wren.
        game.Root.TradeUnionService.QueryMySelfTeamInfo();
        game.Run(0.5f);
        game.Click(Window.kickButton);
        game.Run(0.5f);

        // Only active views count, as the list may hold views that it does not show. The names are
        // sorted because the order of the rows is not the matter here.
        Assert.Equal(
            ["Biscuit", "Pip"],
            Window.memberList.Views.Where(view => view.Node.Active).OfType<TeamPlayerItem>()
                .Select(row => row.ViewModel!.PlayerName).Order());
        Assert.Equal("2/30", Window.membersText.Text);
        // The sum of the levels left, 80 + 60; with Wren still counted it would be 185. Together
        // with "2/30" it shows that the team was read again after the kick and not merely one row
        // taken away.
        Assert.Equal("140", Window.teamScoreText.Text);
        Assert.False(Window.kickView.Active);
    }

    [Fact]
    public void A_player_out_of_the_team_since_the_window_opened_is_taken_to_the_team_list_by_the_refused_board()
    {
        OpenAsLeaderOf("wren");
        // Posted past the game, which goes on believing that it is in the team. The tap on the
        // chat tab asks for the board, and the refusal of that call is what tells it otherwise.
        server.Post(
            MatchGameConst.LeaveTeamWebURL, new { project = 1, platform = 2, userId = game.Root.PlayerManager.GetUserId() });

        game.Click(Window.detailChatTab);
        game.Run(1);

        Assert.Equal(TeamViewModel.ShowWindowType.SearchTeam, Window.viewModel.currentShowWindow);
        Assert.Null(game.Root.TradeUnionService.CurrentTradeUnionInfo);
    }

    [Fact]
    public void The_coins_for_a_life_given_to_a_team_mate_are_kept_by_a_crash_in_the_frame_after_the_server_took_it()
    {
        OpenAsLeaderOf("wren");
        // Wren's call for help is posted before the chat tab is tapped, so the board read by that
        // tap already holds it and its row shows the help button.
        server.Post(MatchGameConst.ApplyHelpInTeamWebURL, new { project = 1, platform = 2, userId = "wren" });
        game.Click(Window.detailChatTab);
        game.Run(1);
        var coins = game.Coins;

        var call = Window.chatList.Views.OfType<TeamChatItem>().First(row => row.helpButton.Node.Active);
        game.Click(call.helpButton);
        // No Run stands between the tap and this check, nor before the crash below. The coins must
        // therefore be both given and stored by then; a save put off to a later frame would be
        // lost, and the second check would find the old sum.
        Assert.Equal(coins + MatchGameConst.TeamHelpCoin, game.Coins);

        game.CrashAndRestart().Run(1);
        Assert.Equal(coins + MatchGameConst.TeamHelpCoin, game.Coins);
    }

    [Fact]
    public void A_team_made_just_before_a_crash_is_kept_with_its_price()
    {
        game = TestGame.As(new TestPlayer(Level: 80) { Edit = data => data.userNick = "Biscuit" }, server: server);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        game.Click(Window.searchCreateTab);
        game.Run(0.5f);
        game.Click(Window.createNameInput);
        game.Type("Barn");
        game.Click(Window.createDescribeInput);
        game.Type("Friendly");
        // Read last before the tap on Create, so the difference at the end is the price alone.
        var coins = game.Coins;

        game.Click(Window.createButton);
        // Stops as soon as the game knows its new team, and the crash follows at once. The price
        // and the team's id must be stored together with that answer: if one of them were saved
        // later, the player would come back with a team not paid for, or a price paid for no team.
        game.RunUntil(() => game.Root.TradeUnionService.CurrentTradeUnionInfo is not null);
        game.CrashAndRestart().Run(1);

        Assert.Equal(coins - MatchGameConst.TeamCreateCoin, game.Coins);
        Assert.False(string.IsNullOrEmpty(game.Root.PlayerManager.GetTradeUnionTeamId()));
    }

    [Fact]
    public void A_listed_team_that_is_gone_when_opened_leaves_the_list()
    {
        TeamMadeBy("wren", "Barn");
        game = TestGame.As(new TestPlayer(Level: 80) { Edit = data => data.userNick = "Biscuit" }, server: server);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        var row = Assert.Single(Window.searchList.Views.Where(view => view.Node.Active).OfType<TeamItemView>());

        // Wren is the only member, so the team ends when she leaves, while the list on the screen
        // still shows it. Opening the row is the first call that can find out.
        server.Post(MatchGameConst.LeaveTeamWebURL, new { project = 1, platform = 2, userId = "wren" });
        game.Click(row.teamInfoButton);
        game.Run(1);

        Assert.Empty(Window.viewModel.SearchItems);
        Assert.True(Window.viewModel.SearchTipVisible);
        // The window must take taps again after the failed opening; an Interaction left at false
        // would lock the player out.
        Assert.True(Window.viewModel.Interaction);
    }

    [Fact]
    public void The_kick_view_hides_with_its_panel()
    {
        OpenAsLeaderOf("wren");
        game.Click(
            Window.memberList.Views.OfType<TeamPlayerItem>().First(row => row.ViewModel!.PlayerName == "Wren").clickButton);
        game.Run(0.2f);
        // Changes to the chat and back with the kick view still open. Had it only been covered
        // with its panel, it would show again over the rows on return, still meaning Wren.
        game.Click(Window.detailChatTab);
        game.Run(0.5f);
        game.Click(Window.chatDetailTab);
        game.Run(0.5f);

        Assert.False(Window.kickView.Active);
        Assert.Equal(2, Window.memberList.Views.Count(view => view.Node.Active));
    }

    [Fact]
    public void The_kick_view_closes_when_the_list_scrolls_from_under_it()
    {
        // Wren and nine others make 11 rows with the leader, a list long enough to scroll.
        OpenAsLeaderOf(["wren", .. Enumerable.Range(1, 9).Select(n => $"member-{n}")]);
        game.Click(
            Window.memberList.Views.OfType<TeamPlayerItem>().First(row => row.ViewModel!.PlayerName == "Wren").clickButton);
        game.Run(0.2f);
        Assert.True(Window.kickView.Active);

        Window.memberScroll.Offset = 120;
        game.Run(0.2f);

        Assert.False(Window.kickView.Active);
        // Still all 11: the view closed without removing anyone.
        Assert.Equal(11, game.Root.TradeUnionService.CurrentTradeUnionInfo!.MemberCount);
    }

    [Fact]
    public void Leaving_is_asked_first_and_no_or_the_close_button_keeps_the_team()
    {
        OpenAsLeaderOf("wren");
        // Both ways of saying no go through the same steps, one after the other in the same
        // window. The second round also shows that the first left the window usable, before Yes is
        // tried last.
        foreach (var answer in new Func<TeamSureWindow, Button>[] { sure => sure.noButton, sure => sure.closeBtn })
        {
            game.Click(Window.leaveButton);
            game.Click(answer(game.UntilShown<TeamSureWindow>()));
            game.UntilHidden<TeamSureWindow>();
            Assert.True(Window.viewModel.Interaction);
            Assert.NotNull(game.Root.TradeUnionService.CurrentTradeUnionInfo);
        }

        game.Click(Window.leaveButton);
        game.Click(game.UntilShown<TeamSureWindow>().yesButton);
        game.Run(1);

        Assert.Equal(TeamViewModel.ShowWindowType.SearchTeam, Window.viewModel.currentShowWindow);
        Assert.Null(game.Root.TradeUnionService.CurrentTradeUnionInfo);
    }

    [Fact]
    public void A_team_list_that_comes_after_the_window_closed_is_dropped()
    {
        // The list's answer is held back until Release, so the window can be hidden while the
        // question is still open.
        var held = new ScriptedServer { IsHolding = true }
            .Answer(
                MatchGameConst.QueryTeamWebURL,
                """{"code":1,"data":[{"_id":"t","name":"Late","logo":"100","maxMemberCount":30,"curMemberCount":1}]}""");
        game = TestGame.As(new TestPlayer(Level: 80) { Edit = data => data.userNick = "Biscuit" }, server: held);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        // Kept from before the window hides, as the checks below are about this view model.
        var viewModel = Window.viewModel;

        // The waiting overlay blocks the close button; the window hides as it does when the game moves on.
        Window.Hide();
        game.Run(1);
        held.Release();
        game.Run(0.5f);

        // The late answer names one team, "Late". Were it still applied, SearchItems would hold it
        // and the closed window would be put back on the search page.
        Assert.Equal(TeamViewModel.ShowWindowType.None, viewModel.currentShowWindow);
        Assert.Empty(viewModel.SearchItems);
        Assert.False(viewModel.Interaction);
    }

    [Fact]
    public void A_chat_line_is_sent_once_by_Enter_or_the_send_button_and_leaving_the_field_sends_nothing()
    {
        OpenChatAsLeader();
        game.Click(Window.chatInput);
        game.Type("Hi all!");
        game.Press(EditKey.Enter);
        game.Run(0.5f);
        // Enter empties the field, and the next line is typed without a tap on it, so the field
        // must have kept the focus as well.
        Assert.Equal("", Window.chatInput.Text);

        // After the send button, as after Enter, the next line is typed at once.
        game.Type("This is Biscuit");
        game.Click(Window.chatSendButton);
        game.Type("Hello");
        game.Press(EditKey.Enter);
        game.Run(0.5f);
        Assert.Equal(("", true), (Window.chatInput.Text, Window.chatInput.IsFocused));

        // The server refuses a line of spaces: it is not sent, nothing is told, and the spaces stay to be typed on.
        game.Type("   ");
        game.Press(EditKey.Enter);
        game.Run(0.5f);
        Assert.Equal(("   ", true), (Window.chatInput.Text, Window.chatInput.IsFocused));
        Assert.Empty(game.Toasts());
        // Clears the spaces by hand, or they would stand before the letters counted below.
        Window.chatInput.Text = "";

        Action[] leaves =
            [() => game.Press(EditKey.Escape), () => game.Click(Window.helpButton), () => game.Click(Window.chatList)];
        // Each round types "x" in the field, leaves it, then types "y" and presses Enter. A field
        // that is really left takes neither, so three rounds give "xxx" with nothing sent. If a
        // tap on the list kept the focus, for example, the "y" would land in the text or the line
        // would go to the board.
        foreach (var leave in leaves)
        {
            game.Click(Window.chatInput);
            game.Type("x");
            leave();
            game.Type("y");
            game.Press(EditKey.Enter);
            game.Run(0.5f);
            Assert.False(Window.chatInput.IsFocused);
        }

        Assert.Equal("xxx", Window.chatInput.Text);
        Assert.Equal(["Hi all!", "This is Biscuit", "Hello"], ChatLines());
    }

    /// <summary>
    /// With true, every key is queued at once and the second line comes while the first is still
    /// out. With false, the first line is on the board before the rest is typed. The outcome must
    /// be the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lines_typed_one_after_another_with_Enter_reach_the_board_once_each_in_order(bool beforeTheAnswer)
    {
        OpenChatAsLeader();
        game.Click(Window.chatInput);
        Keyboard.QueueText("row one");
        Keyboard.QueueKey(EditKey.Enter);
        if (!beforeTheAnswer)
        {
            game.Run(0.2f);
            Assert.Equal(["row one"], ChatLines());
        }

        // Typed in the frame of the Enter, these keys come before the answer: the line on its way is not theirs to change.
        Keyboard.QueueKey(EditKey.Backspace);
        // Both keys meet an empty field and change nothing. If "row one" were still in it,
        // Backspace would make it "row on", Home would go to its start, and the next line would
        // read "row tworow on".
        Keyboard.QueueKey(EditKey.Home);
        Keyboard.QueueText("row two");
        Keyboard.QueueKey(EditKey.Enter);
        Keyboard.QueueText("row thr");
        game.Run(0.5f);

        Assert.Equal(["row one", "row two"], ChatLines());
        Assert.Equal(("row thr", true), (Window.chatInput.Text, Window.chatInput.IsFocused));
        game.Type("ee");
        game.Press(EditKey.Enter);
        game.Run(0.5f);
        Assert.Equal(["row one", "row two", "row three"], ChatLines());
        Assert.Equal("", Window.chatInput.Text);
    }

    [Fact]
    public void With_the_server_away_the_first_line_not_sent_tells_why_and_the_next_ones_only_when_tapped()
    {
        OpenChatAsLeader();
        server.IsDown = true;
        // Asks about the toasts of the moment, not about those shown earlier, so the same question
        // can be put again after each step.
        bool IsToldNoConnection() => game.Toasts().Any(toast => toast.StartsWith("No connection", StringComparison.Ordinal));
        game.Click(Window.chatInput);
        game.Type("first line");
        game.Press(EditKey.Enter);
        game.Run(1);
        Assert.True(IsToldNoConnection());

        // The rows' mark says it from then on, however many lines follow.
        game.Run(2);
        // The two seconds before this let the first toast go; otherwise the check below would meet
        // the old one and could not tell whether the second line brought its own.
        game.Type("second line");
        game.Press(EditKey.Enter);
        game.Run(1);
        Assert.False(IsToldNoConnection());
        Assert.Equal(2, Window.viewModel.ChatItems.Count(row => row.NotSent));

        // A tap asks for a try now, so its failure is told again, unlike that of a line that only
        // joins those waiting.
        game.Click(Window.chatList.Views.OfType<TeamChatItem>().Last(view => view.ViewModel!.NotSent).sendAgainButton);
        game.Run(1);
        Assert.True(IsToldNoConnection());
    }

    /// <summary>
    /// Three ways for the waiting lines to go out once the server is back: sending another line,
    /// tapping a row that is not sent, or doing nothing for a while.
    /// </summary>
    [Theory]
    [InlineData("Enter")]
    [InlineData("tap")]
    [InlineData("wait")]
    public void Long_lines_typed_through_a_server_stop_reach_every_board_once_each_in_order(string sendAgain)
    {
        OpenChatAsLeader();
        // Ten lines in three parts: b01 to b04 are typed before the server stops, b05 to b08 after
        // it, and b09 and b10 once it is back. The numbers make a lost, doubled or misplaced line
        // easy to see.
        var lines = Enumerable.Range(1, 10).Select(line => $"b{line:00} a line of thirty-three letters").ToList();
        game.Click(Window.chatInput);
        foreach (var line in lines[..4])
        {
            Keyboard.QueueText(line);
            Keyboard.QueueKey(EditKey.Enter);
        }

        // The server stops with the first lines still on their way; the burst goes on.
        game.Run(2 / 60f);
        server.IsDown = true;
        foreach (var line in lines[4..8])
        {
            Keyboard.QueueText(line);
            Keyboard.QueueKey(EditKey.Enter);
        }

        Keyboard.QueueText("half a li");
        game.Run(1);
        Assert.Equal(("half a li", true), (Window.chatInput.Text, Window.chatInput.IsFocused));
        Assert.Contains(game.Toasts(), toast => toast.StartsWith("No connection", StringComparison.Ordinal));
        // How many lines got through in two frames is left open. At least one must have, and at
        // least one of the first four must not, or the stop did not fall in the middle of the
        // burst.
        Assert.InRange(ChatLines().Count, 1, 3);
        var waiting = Window.viewModel.ChatItems.Where(row => row.IsWaiting).ToList();
        // What the board lacks must be waiting, in the order typed. With two lines on the board,
        // for example, the waiting ones are lines[2..8], that is b03 to b08.
        Assert.Equal(lines[ChatLines().Count..8], waiting.Select(row => row.chatContent));
        Assert.All(waiting, row => Assert.Equal(("Not sent · tap to send", true), (row.Mark, row.isMySelf)));
        Assert.Equal(lines[..8], ChatLines().Concat(waiting.Select(row => row.chatContent)));
        Assert.True(Window.viewModel.Interaction);

        server.IsDown = false;
        switch (sendAgain)
        {
            case "Enter":
                // Completes "half a li" and sends it. It is newer than the waiting lines, so it
                // must come after all of them.
                game.Type("ne");
                game.Press(EditKey.Enter);
                break;
            case "tap":
                // The last of the waiting rows is tapped, and still the older ones must go out
                // before it.
                var row = Window.chatList.Views.OfType<TeamChatItem>().Last(view => view.ViewModel!.NotSent);
                game.Click(row.sendAgainButton);
                break;
            case "wait":
                game.Run(6);
                break;
        }

        game.Run(1);
        // Only the first eight are compared, as with "Enter" the half line may already be the
        // ninth.
        Assert.Equal(lines[..8], ChatLines().Take(8));
        if (sendAgain != "Enter")
        {
            Assert.Equal("half a li", Window.chatInput.Text);
            game.Click(Window.chatInput);
            // The tap may put the caret anywhere in the text; End makes sure that "ne" is added
            // behind "half a li".
            game.Press(EditKey.End);
            game.Type("ne");
            game.Press(EditKey.Enter);
        }

        foreach (var line in lines[8..])
        {
            game.Type(line);
            game.Press(EditKey.Enter);
        }

        game.Run(1);
        // Eleven lines in all: the eight of the burst, the one finished after the stop, and the
        // last two.
        string[] sent = [.. lines[..8], "half a line", .. lines[8..]];
        Assert.Equal(sent, ChatLines());
        Assert.DoesNotContain(Window.viewModel.ChatItems, row => row.IsWaiting);
        Assert.Equal("", Window.chatInput.Text);

        // A team-mate's board holds the same lines, each once, in the same order.
        Assert.Equal(sent, TeamMateLines());
    }

    [Fact]
    public void A_line_whose_answers_were_lost_after_the_server_took_it_is_on_every_board_once_after_it_goes_again()
    {
        OpenChatAsLeader();
        // The server takes each call but its answer does not arrive. The game cannot tell this
        // from a failed call, so it must show the line as not sent although the board has it.
        server.LosesAnswers = true;
        game.Click(Window.chatInput);
        game.Type("safe and sound");
        game.Press(EditKey.Enter);
        game.Run(1);
        Assert.Equal(["safe and sound"], Window.viewModel.ChatItems.Where(row => row.NotSent).Select(row => row.chatContent));

        // A quiet try is taken and its answer lost again; the tap's try is answered.
        game.Run(5);
        server.LosesAnswers = false;
        game.Click(Window.chatList.Views.OfType<TeamChatItem>().First(view => view.ViewModel!.NotSent).sendAgainButton);
        game.Run(1);

        Assert.Equal(["safe and sound"], ChatLines());
        Assert.DoesNotContain(Window.viewModel.ChatItems, row => row.IsWaiting);
        Assert.Equal(["safe and sound"], TeamMateLines());
    }

    [Fact]
    public void Lines_the_server_refuses_for_pace_stay_apart_at_the_board_foot_as_not_sent_with_the_reason_told()
    {
        OpenChatAsLeader();
        var own = game.Root.PlayerManager.GetUserId();
        // Uses up the minute's allowance with lines posted outside the game, so the next one typed
        // is the first to be refused.
        for (var line = 0; line < Tallowmere.Server.ServerSettings.DefaultChatLinesPerMinute; line++)
        {
            server.Post(
                MatchGameConst.ChatInTeamWebURL, new { project = 1, platform = 2, userId = own, content = $"line {line}" });
        }

        // The second line, sent before the first is answered, is not sent after the first's refusal.
        game.Click(Window.chatInput);
        Keyboard.QueueText("one too many");
        Keyboard.QueueKey(EditKey.Enter);
        Keyboard.QueueText("and more");
        Keyboard.QueueKey(EditKey.Enter);
        Keyboard.QueueText("!");
        game.Run(0.5f);
        Assert.Equal("!", Window.chatInput.Text);
        Assert.Contains(game.Toasts(), toast => toast.StartsWith("Too many lines a minute", StringComparison.Ordinal));
        Assert.True(Window.viewModel.Interaction);
        var waiting = Window.viewModel.ChatItems.Where(row => row.IsWaiting).ToList();
        Assert.Equal(["one too many", "and more"], waiting.Select(row => row.chatContent));
        Assert.All(waiting, row => Assert.True(row.NotSent));
        Assert.Equal(TeamViewModel.ShowWindowType.ChatTeam, Window.viewModel.currentShowWindow);

        // A quiet try is refused again without a word; a tap says why.
        game.Run(5);
        Assert.DoesNotContain(game.Toasts(), toast => toast.StartsWith("Too many lines a minute", StringComparison.Ordinal));
        // With the server down, the tap fails for another reason than the refusals before. The "No
        // connection" toast can then come only from the tap, as quiet tries tell nothing.
        server.IsDown = true;
        game.Click(Window.chatList.Views.OfType<TeamChatItem>().First(view => view.ViewModel!.NotSent).sendAgainButton);
        game.RunUntil(() => game.Toasts().Any(toast => toast.StartsWith("No connection", StringComparison.Ordinal)));
        var notSent = Window.viewModel.ChatItems.Where(row => row.NotSent).Select(row => row.chatContent);
        Assert.Equal(["one too many", "and more"], notSent);
        Assert.DoesNotContain(ChatLines(), line => line.Contains("too many", StringComparison.Ordinal));
    }

    [Fact]
    public void A_line_refused_for_pace_goes_on_its_own_once_the_minute_is_over_with_the_chat_open_and_nothing_tapped()
    {
        // A server whose minute passes as the game plays.
        using var paced = new RealServer(new PlayedClock());
        game = TestGame.As(new TestPlayer(Level: 80), server: paced);
        game.Root.TradeUnionService.CreateTeam("Barn", "Friendly", "100", TradeUnionState.Open, 0, (_, _, _) => { });
        game.Run(0.5f);
        var own = game.Root.PlayerManager.GetUserId();
        for (var line = 0; line < Tallowmere.Server.ServerSettings.DefaultChatLinesPerMinute; line++)
        {
            paced.Post(
                MatchGameConst.ChatInTeamWebURL, new { project = 1, platform = 2, userId = own, content = $"line {line}" });
        }

        // A member's window opens on the chat, so Send can be used without tapping a tab first.
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        Send("one too many", "and one more");
        Assert.Equal(["one too many", "and one more"], Window.viewModel.ChatItems.Where(row => row.NotSent)
            .Select(row => row.chatContent));

        // Longer than a minute, so that the lines posted above no longer count against the limit,
        // with time to spare for the next quiet try.
        game.Run(80);
        Assert.DoesNotContain(Window.viewModel.ChatItems, row => row.IsWaiting);
        Assert.Equal(["line 29", "one too many", "and one more"], ChatLines().TakeLast(3));
        var board = RecordText.FromJson<TradeUnionJson<TradeUnionJsonTeamMessageData>>(
            paced.Post(MatchGameConst.QueryTeamMsgWebURL, new { project = 1, platform = 2, userId = own }))!.data!;
        Assert.Equal(32, TeamChatItemModel.Rows(board, "").Count(row => row.IsChat));
    }

    [Theory]
    [InlineData("members")]
    [InlineData("window")]
    public void Lines_waiting_through_a_look_at_the_members_or_a_closed_window_land_once_each_in_order(string away)
    {
        OpenChatAsLeader();
        string[] lines = ["first", "second", "third"];

        // The first line is out when the player looks away, and its try fails then.
        server.IsHolding = true;
        Send(lines);
        if (away == "members")
        {
            game.Click(Window.chatDetailTab);
        }
        else
        {
            game.Click(Window.closeBtn);
        }

        // Must be set before the held call is let go: that call then fails, whereas releasing it
        // first would put "first" on the board.
        server.IsDown = true;
        server.Release();
        game.Run(1);
        if (away == "members")
        {
            game.Click(Window.detailChatTab);
        }
        else
        {
            game.Root.UIManager.OpenTeamWindow();
        }

        game.Run(1);
        var waiting = Window.viewModel.ChatItems.Where(row => row.IsWaiting).ToList();
        Assert.Equal(lines, waiting.Select(row => row.chatContent));
        Assert.All(waiting, row => Assert.Equal("Not sent · tap to send", row.Mark));
        Assert.Empty(ChatLines());

        server.IsDown = false;
        // Nothing is tapped here. The lines go by quiet tries alone, in the window as it was left
        // or opened again.
        game.Run(6);
        Assert.Equal(lines, ChatLines());
        Assert.DoesNotContain(Window.viewModel.ChatItems, row => row.IsWaiting);
        Assert.Equal(lines, TeamMateLines());
    }

    [Fact]
    public void Lines_waiting_when_the_game_is_killed_go_out_once_each_in_order_with_the_first_answer_after_the_restart()
    {
        OpenChatAsLeader();

        // The server takes the first line and its answer is lost; the others find it down.
        server.LosesAnswers = true;
        Send("taken");
        (server.LosesAnswers, server.IsDown) = (false, true);
        Send("kept", "too");
        // The server is back, but the game gets no frame before the crash. Nothing can go out in
        // between, and the restarted game has only what was stored.
        server.IsDown = false;
        game.CrashAndRestart().Run(2);
        // Checked with the team window still closed: sending does not wait for it. "taken" was on
        // the board before the crash, so its second try must not add another.
        Assert.Equal(["taken", "kept", "too"], TeamMateLines());

        game.Root.UIManager.OpenTeamWindow();
        game.Run(2);
        Assert.Equal(["taken", "kept", "too"], ChatLines());
        Assert.Equal(["taken", "kept", "too"], TeamMateLines());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lines_waiting_when_the_player_is_out_of_the_team_are_told_as_not_sent(bool restarted)
    {
        OpenChatAsLeader();
        server.IsDown = true;
        Send("one", "two");
        server.IsDown = false;
        server.Post(
            MatchGameConst.LeaveTeamWebURL, new { project = 1, platform = 2, userId = game.Root.PlayerManager.GetUserId() });
        if (restarted)
        {
            game.Restart();
        }

        game.RunUntil(() => game.Toasts().Contains("Chat lines not sent: 2. You are no longer in the team."), seconds: 6);
        // A second restart shows that the lines were dropped from the store when they were told;
        // otherwise the same message would come up at each start.
        game.Restart().Run(1);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        Assert.Equal(TeamViewModel.ShowWindowType.SearchTeam, Window.viewModel.currentShowWindow);
        Assert.DoesNotContain(game.Toasts(), toast => toast.StartsWith("Chat lines", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lines_waiting_at_a_login_go_out_for_the_same_player_and_are_told_as_not_sent_for_another(bool isBoundElsewhere)
    {
        // The server's answer to the login's first question sends the first line, as the player it was written by; the
        // second waits for the first's answer, and by then another player's save may have been loaded.
        if (isBoundElsewhere)
        {
            // Ann's progress is on another device: logging in here takes that device's player.
            using var other = TestGame.As(new TestPlayer(Level: 10), server: server, seed: 2);
            other.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = "ann", userNick = "Ann" });
            other.Run(1);
        }

        OpenChatAsLeader();
        server.IsDown = true;
        Send("mine", "only");
        server.IsDown = false;
        game.Click(Window.closeBtn);

        game.Player.ChangeToAccountData(new PlayerAccountInfo { account_id = "ann", userNick = "Ann" });
        game.Run(1);
        // One line and not two: "mine" goes out with the login's first answer, while "only" still
        // waits for its turn when the other save is loaded. For the same player both go, and
        // nothing is told.
        Assert.Equal(isBoundElsewhere, game.Toasts().Contains("Chat lines not sent: 1. The game switched to another save."));
        game.Root.UIManager.OpenTeamWindow();
        game.Run(6);
        Assert.Equal(isBoundElsewhere ? ["mine"] : ["mine", "only"], TeamMateLines());
    }

    /// <summary>
    /// In both cases the player is in Pip's team by the time the game asks again. The cases differ
    /// in whether the barn's server took the first line before that.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lines_waiting_while_the_player_moved_to_another_team_elsewhere_go_to_neither_and_are_told_as_not_sent(
        bool isFirstTaken)
    {
        OpenChatAsLeader();

        // Taken, the first line's answer is lost: the old board holds it, and it is not told as not sent.
        (server.LosesAnswers, server.IsDown) = (isFirstTaken, !isFirstTaken);
        Send("for the barn");
        (server.LosesAnswers, server.IsDown) = (false, true);
        Send("only");
        server.IsDown = false;
        game.Click(Window.closeBtn);
        game.Run(1);

        MoveElsewhereToPipsPen();
        game.Root.UIManager.OpenTeamWindow();
        var told = $"Chat lines not sent: {(isFirstTaken ? 1 : 2)}. You are no longer in the team.";
        game.RunUntil(() => game.Toasts().Contains(told), seconds: 6);
        // Time for several more tries, so that a line sent late to the wrong board would be seen
        // below.
        game.Run(6);
        Assert.Empty(TeamMateLines("pip"));
        Assert.Equal(isFirstTaken ? ["for the barn"] : [], TeamMateLines());
        Assert.DoesNotContain(Window.viewModel.ChatItems, row => row.IsWaiting);
    }

    [Fact]
    public void A_line_typed_for_the_new_team_while_the_old_is_asked_of_the_oldest_line_goes_to_the_new_board()
    {
        OpenChatAsLeader();
        server.IsDown = true;
        Send("for the barn");
        server.IsDown = false;
        game.Click(Window.closeBtn);
        game.Run(1);
        var pen = MoveElsewhereToPipsPen();

        // The window finds the player in the pen; the barn's answer about the oldest line waits.
        goBetween.Hold(MatchGameConst.ChatInTeamWebURL);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        // These two checks fix the moment: the game already has the new team, and the old line's
        // call has no answer yet. Typed any earlier, the next line would belong to the barn.
        Assert.Equal(pen, game.Root.TradeUnionService.CurrentTradeUnionInfo?.teamId);
        Assert.True(game.Root.TradeUnionService.ChatOutbox.IsOut);
        Send("for the pen");
        goBetween.Release();

        const string Told = "Chat lines not sent: 1. You are no longer in the team.";
        // One line and not two: "for the pen" was typed after the change of team, so the loss of
        // the old line must not take it along.
        game.RunUntil(() => game.Toasts().Contains(Told), seconds: 6);
        game.Run(6);
        Assert.Equal(["for the pen"], TeamMateLines("pip"));
        Assert.Empty(TeamMateLines());
        Assert.Equal(["for the pen"], ChatLines());
        Assert.DoesNotContain(Window.viewModel.ChatItems, row => row.IsWaiting);
    }

    [Fact]
    public void A_line_the_old_team_took_is_asked_about_again_past_a_go_betweens_page_and_not_told_as_not_sent()
    {
        OpenChatAsLeader();

        // Taken, the line's answer is lost: the barn's board holds it.
        server.LosesAnswers = true;
        Send("for the barn");
        server.LosesAnswers = false;
        game.Click(Window.closeBtn);
        game.Run(1);
        MoveElsewhereToPipsPen();

        // The window finds the player in the pen; a proxy answers the barn's question about the line for a while.
        goBetween.Page(404, MatchGameConst.ChatInTeamWebURL);
        game.Root.UIManager.OpenTeamWindow();
        var told = new List<string>();
        // 140 steps of half a second make 70 seconds. The proxy's page ends after step 20, that is
        // after 10.5 seconds, and the rest leaves room for tries that come at longer intervals.
        // Toasts are gathered at each step because they go away again.
        for (var step = 0; step < 140; step++)
        {
            game.Run(0.5f);
            told.AddRange(game.Toasts());
            if (step == 20)
            {
                goBetween.Pass();
            }
        }

        Assert.DoesNotContain(told, toast => toast.StartsWith("Chat lines not sent", StringComparison.Ordinal));
        Assert.Equal(["for the barn"], TeamMateLines());
        // The line must also be settled and not merely kept quiet: once the real answer came, it
        // left the outbox.
        Assert.Empty(game.Root.TradeUnionService.ChatOutbox.Lines);
    }

    [Fact]
    public void Stored_lines_go_each_to_its_own_team_and_one_stored_without_a_team_to_the_list_s()
    {
        OpenChatAsLeader();
        var own = game.Root.PlayerManager.GetUserId();
        var barn = game.Root.TradeUnionService.CurrentTradeUnionInfo!.teamId;
        game.Click(Window.closeBtn);
        game.Run(1);
        // The first entry has no TeamId of its own and takes the one beside UserId; the second
        // names its team itself. In this kind of raw string single braces are plain text, and only
        // doubled ones insert a value.
        game.Root.PlayerPrefService.SetString(WaitingKey, $$"""
            {"UserId": "{{own}}", "TeamId": "{{barn}}", "Lines": [
                {"Text": "old build", "Id": "a1"}, {"Text": "for the barn", "Id": "a2", "TeamId": "{{barn}}"}]}
            """);

        game.Restart().Run(2);
        Assert.Equal(["old build", "for the barn"], TeamMateLines());
        Assert.Empty(StoredIds());
    }

    /// <summary>
    /// Each case is the text put after "Lines". The flag says whether something is lost, which the
    /// player must then be told.
    /// </summary>
    [Theory]
    [InlineData("""[null, {"Text": "kept", "Id": "a1"}]""", true)]
    [InlineData("""[{"Text": null, "Id": "a0"}, {"Text": " ", "Id": "a2"}, {"Text": "kept", "Id": "a1"}]""", true)]
    [InlineData("""[{"Id": "a0"}, {"Text": "kept", "Id": "a1"}]""", true)]
    [InlineData("""[{"Text": 5, "Id": "a0"}, "a line", 7, [], {"Text": "kept", "Id": "a1"}]""", true)]
    [InlineData("""[{"Text": "kept", "Id": "not an id!"}]""", false)]
    [InlineData("""[{"Text": "kept", "Id": null}]""", false)]
    [InlineData("""[{"Text": "kept", "Id": 7}]""", false)]
    [InlineData("""[{"Text": "kept", "Id": "a1"}] and no JSON after""", true)]
    public void Stored_entries_of_the_wrong_shape_cost_only_themselves_and_the_lines_kept_are_stored_again_at_once(
        string lines, bool isLost)
    {
        OpenChatAsLeader();
        var (own, team) = (game.Root.PlayerManager.GetUserId(), game.Root.TradeUnionService.CurrentTradeUnionInfo!.teamId);
        game.Click(Window.closeBtn);
        game.Run(1);
        game.Root.PlayerPrefService.SetString(
            WaitingKey, $$"""{"UserId": "{{own}}", "TeamId": "{{team}}", "Lines": {{lines}}}""");

        game.Restart().Run(1);
        const string Told = "Some chat lines waiting could not be read on this device and are not sent.";
        Assert.Equal(isLost, game.Toasts().Contains(Told));

        // An id drawn anew is stored with the start, so that a kill before the line goes draws no other.
        var stored = StoredIds();
        game.CrashAndRestart().Run(1);
        Assert.Equal(stored, StoredIds());
        Assert.All(stored, id => Assert.Matches("^(a1|[0-9a-f]{32})$", id));

        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        // Follows the cases: a text that ends with its list still gives the line "kept"; the one
        // with words after the list gives none.
        string[] kept = lines.EndsWith(']') ? ["kept"] : [];
        Assert.Equal(kept, ChatLines());
        Assert.Equal(kept, TeamMateLines());
    }

    [Fact]
    public void Lines_waiting_whose_stored_text_the_store_cannot_decrypt_are_told_as_not_read()
    {
        game = TestGame.Empty();
        using var disk = new StoreFile();
        game.StartAs(new TestPlayer(Level: 80), server: server);
        game.Root.TradeUnionService.CreateTeam("Barn", "Friendly", "100", TradeUnionState.Open, 0, (_, _, _) => { });
        game.Run(0.5f);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        server.IsDown = true;
        Send("lost to the disk");
        server.IsDown = false;

        // The action given to Restart changes the stored value of the waiting lines between the
        // stop and the new start, so the game meets it when it reads its store.
        game.Restart(disk, file => file.FlipValue(WaitingKey)).Run(1);
        Assert.Contains("Some chat lines waiting could not be read on this device and are not sent.", game.Toasts());
    }

    [Fact]
    public void Stored_lines_that_share_an_id_each_reach_the_board_once()
    {
        OpenChatAsLeader();
        var (own, team) = (game.Root.PlayerManager.GetUserId(), game.Root.TradeUnionService.CurrentTradeUnionInfo!.teamId);
        game.Click(Window.closeBtn);
        game.Run(1);
        game.Root.PlayerPrefService.SetString(WaitingKey, $$"""
            {"UserId": "{{own}}", "TeamId": "{{team}}",
                "Lines": [{"Text": "one", "Id": "a1"}, {"Text": "two", "Id": "a1"}, {"Text": "three", "Id": "a1"}]}
            """);

        // Written back as the start reads them, before the server's first answer sends them.
        game.Restart();
        // Read with no Run after the restart, while all three lines are still stored. The first
        // keeps "a1" and the others get ids of their own; with a shared id, "two" and "three"
        // could pass for "one" sent again.
        var stored = StoredIds();
        Assert.Equal(3, stored.Distinct().Count());
        Assert.Equal("a1", stored[0]);

        game.Run(1);
        Assert.Equal(["one", "two", "three"], TeamMateLines());
    }

    [Theory]
    [InlineData(2000, "a", "content is longer than 200 letters")]
    [InlineData(146, "👨‍👩‍👧‍👦", "content takes 1606 code units, more than the 1600 that 200 letters may")]
    public void A_stored_line_the_server_refuses_for_good_is_dropped_and_told_once_with_its_cause_and_the_next_goes(
        int letters, string letter, string cause)
    {
        OpenChatAsLeader();
        var (own, team) = (game.Root.PlayerManager.GetUserId(), game.Root.TradeUnionService.CurrentTradeUnionInfo!.teamId);
        game.Click(Window.closeBtn);
        game.Run(1);
        var refused = string.Concat(Enumerable.Repeat(letter, letters));
        game.Root.PlayerPrefService.SetString(WaitingKey, $$"""
            {"UserId": "{{own}}", "TeamId": "{{team}}",
                "Lines": [{"Text": "{{refused}}", "Id": "r1"}, {"Text": "next", "Id": "n1"}]}
            """);

        // The lines go with the server's first answer after the start, whatever shows.
        game.Restart().Run(1);
        // The toast quotes the first 24 letters as the player sees them, not 24 code units, so a
        // joined emoji is not cut in two.
        var quoted = string.Concat(Enumerable.Repeat(letter, 24)) + "…";
        Assert.Equal(
            [$"The server refuses this line, so it is not sent: “{quoted}” ({cause})"],
            game.Toasts().Where(toast => toast.StartsWith("The server refuses", StringComparison.Ordinal)));
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        Assert.Equal(["next"], ChatLines());
        Assert.DoesNotContain(Window.viewModel.ChatItems, row => row.IsWaiting);

        // Time for more tries: the refused line must not come back, and "next" must not go twice.
        game.Run(6);
        Assert.Equal(["next"], TeamMateLines());
        Assert.Empty(StoredIds());
    }

    [Fact]
    public void No_more_lines_wait_than_a_board_shows_and_the_field_keeps_a_line_past_them_with_the_player_told()
    {
        OpenChatAsLeader();
        var (own, team) = (game.Root.PlayerManager.GetUserId(), game.Root.TradeUnionService.CurrentTradeUnionInfo!.teamId);
        game.Click(Window.closeBtn);
        game.Run(1);
        // 60 lines, ten over the limit of 50. They carry no id, which does not count as damage:
        // the only toast expected below is the one about the number.
        var stored = Enumerable.Range(0, TeamChatOutbox.MostWaiting + 10).Select(line => $$"""{"Text": "line {{line}}"}""");
        game.Root.PlayerPrefService.SetString(
            WaitingKey, $$"""{"UserId": "{{own}}", "TeamId": "{{team}}", "Lines": [{{string.Join(", ", stored)}}]}""");

        // Down before the restart, or lines would go out and make room before they are counted.
        server.IsDown = true;
        game.Restart().Run(1);
        Assert.Equal(
            ["Too many chat lines were waiting to be sent: only the first 50 were kept, and the others are not sent."],
            game.Toasts());
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        var waiting = Window.viewModel.ChatItems.Where(row => row.IsWaiting).Select(row => row.chatContent);
        Assert.Equal(Enumerable.Range(0, TeamChatOutbox.MostWaiting).Select(line => $"line {line}"), waiting);

        game.Click(Window.chatInput);
        game.Type("one more");
        game.Press(EditKey.Enter);
        game.Run(0.5f);
        // The 51st line stays in the field with the focus, so the player can press Enter again
        // later without typing it anew.
        Assert.Equal(("one more", true), (Window.chatInput.Text, Window.chatInput.IsFocused));
        Assert.Contains(
            "50 lines are waiting, the most there may be. This one stays in the field until they have gone out.", game.Toasts());
        Assert.Equal(TeamChatOutbox.MostWaiting, Window.viewModel.ChatItems.Count(row => row.IsWaiting));
    }

    [Fact]
    public void A_line_of_letters_piled_with_marks_stops_where_the_server_still_takes_it_and_holds_up_no_line_behind()
    {
        OpenChatAsLeader();
        // One letter to the eye but 14 code units: the "e" and 13 accents. Counted by letters, the
        // 120 typed below are well within the server's 200, yet they would take 1680 code units
        // where it allows 1600.
        var piled = "e" + new string('\u0301', 13);
        game.Click(Window.chatInput);
        game.Type(string.Concat(Enumerable.Repeat(piled, TeamViewModel.ChatMaxLength)));
        game.Press(EditKey.Enter);
        game.Type("next");
        game.Press(EditKey.Enter);
        game.Run(1);

        // 68 of them fill the 960 code units that the field keeps for 120 characters.
        string[] sent = [string.Concat(Enumerable.Repeat(piled, 68)), "next"];
        Assert.Equal(sent, ChatLines());
        Assert.Equal(sent, TeamMateLines());
        Assert.DoesNotContain(Window.viewModel.ChatItems, row => row.IsWaiting);
    }

    [Fact]
    public void A_closed_team_found_by_search_shows_its_minimum_level_and_answers_Join_with_the_server_refusal()
    {
        server.With("carol", level: 70, nick: "Carol");
        // "Cl" finds both names. "Closed Club" asks for level 0, so the refusal further down is
        // due to its being closed and not to the player's level of 30.
        foreach (var (user, name, status, minLevel) in new[] { ("wren", "Closed Club", 2, 0), ("carol", "Climbers", 1, 60) })
        {
            server.Post(MatchGameConst.CreateTeamWebURL, new
            {
                project = 1,
                platform = 2,
                userId = user,
                logo = "100",
                name,
                description = "",
                status,
                minJoinLevel = minLevel,
                country = "NZ",
            });
        }

        game = TestGame.As(new TestPlayer(Level: 30) { Edit = data => data.userNick = "Biscuit" }, server: server);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        game.Click(Window.teamNameInput);
        game.Type("Cl");
        game.Click(Window.searchButton);
        game.Run(1);
        var rows = Window.searchList.Views.Where(view => view.Node.Active).OfType<TeamItemView>().ToList();
        Assert.Equal(
            ["Climbers 60", "Closed Club 0"], rows.Select(row => $"{row.teamNameText.Text} {row.teamMinLevelText.Text}").Order());

        game.Click(rows.Single(row => row.teamNameText.Text == "Closed Club").teamInfoButton);
        var join = game.UntilShown<TeamJoinWindow>();
        Assert.Equal("Closed", join.teamTypeText.Text);
        game.Click(join.joinButton);
        game.Run(0.5f);

        Assert.Equal(["You cannot join this team."], game.Toasts());
        // After the refusal the join window must take taps again, or the player could not leave
        // it.
        Assert.True(join.viewModel.Interaction);
        Assert.Null(game.Root.TradeUnionService.CurrentTradeUnionInfo);
    }

    /// <summary>
    /// In each case at least one source knows of the team when the window opens: the id saved on
    /// the device, or the server.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_member_whose_game_started_while_the_server_was_down_is_shown_her_team_and_not_the_team_list(
        bool savedTeamKept, bool upBeforeOpening)
    {
        game = TestGame.As(new TestPlayer(Level: 80) { Edit = data => data.userNick = "Biscuit" }, server: server);
        game.Root.TradeUnionService.CreateTeam("Barn", "Friendly", "100", TradeUnionState.Open, 0, (_, _, _) => { });
        game.Run(0.5f);
        server.IsDown = true;
        // Started with the server down, so the game cannot learn of its team from the login.
        game.Restart().Run(1);
        if (!savedTeamKept)
        {
            game.Root.PlayerManager.SetTradeUnionTeamId("");
        }

        server.IsDown = !upBeforeOpening;
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        Assert.Equal(TeamViewModel.ShowWindowType.ChatTeam, Window.viewModel.currentShowWindow);

        server.IsDown = false;
        game.Click(Window.chatDetailTab);
        game.Run(1);
        Assert.Equal(TeamViewModel.ShowWindowType.DetailTeam, Window.viewModel.currentShowWindow);
        Assert.Equal("Barn", Window.detailNameText.Text);
    }

    [Fact]
    public void The_logo_picker_marks_the_logo_in_use()
    {
        game = TestGame.As(new TestPlayer(Level: 80) { Edit = data => data.userNick = "Biscuit" }, server: server);
        game.Root.UIManager.OpenTeamSelectLogoWindow(105, null);
        game.Run(1);

        var picker = game.Find<TeamSelectLogoWindow>()!;
        // Logo 105 is toggle 5, counted from 0. Comparing the whole list of toggles that are on
        // also shows that no second one is marked.
        Assert.Equal([5], picker.logoToggles.Index().Where(toggle => toggle.Item.IsOn).Select(toggle => toggle.Index));
    }

    /// <summary>
    /// Where the game's store keeps the waiting lines as JSON. Tests write their own text under it
    /// and read back what the game stored, so it must stay the same as the key the game uses.
    /// </summary>
    private const string WaitingKey = "User_TeamChatWaiting";

    /// <summary>The ids of the lines waiting, as the store holds them now.</summary>
    private List<string> StoredIds()
    {
        var text = game.Root.PlayerPrefService.GetString(WaitingKey);
        // An empty text means that nothing is stored and gives an empty list. Otherwise the ids
        // are read out before the document is disposed. An entry without an Id, or with one that
        // is not a string, throws, so this suits text the game wrote and not the odd texts some
        // tests put there.
        using var stored = text == "" ? null : System.Text.Json.JsonDocument.Parse(text);
        return stored is null
            ? []
            : [.. stored.RootElement.GetProperty("Lines").EnumerateArray().Select(line => line.GetProperty("Id").GetString()!)];
    }

    private void OpenChatAsLeader()
    {
        OpenAsLeaderOf("wren");
        // OpenAsLeaderOf leaves the window on the team's details, where this tab is found.
        game.Click(Window.detailChatTab);
        game.Run(1);
    }

    /// <summary>Types each line in the chat field and sends it with Enter.</summary>
    private void Send(params string[] lines)
    {
        // One tap serves for every line, as the field keeps the focus after Enter. The chat must
        // be showing. The last Run gives the lines time to be answered or to fail, unless the
        // server is holding them.
        game.Click(Window.chatInput);
        foreach (var line in lines)
        {
            game.Type(line);
            game.Press(EditKey.Enter);
        }

        game.Run(1);
    }

    /// <summary>On another device the player leaves the barn for a team that Pip made; its id.</summary>
    private string? MoveElsewhereToPipsPen()
    {
        // Leaving comes before joining, and all of it is posted past the game, which still takes
        // itself for a member of the barn until it next asks. Pip must not be in a team yet.
        var own = game.Root.PlayerManager.GetUserId();
        server.Post(MatchGameConst.LeaveTeamWebURL, new { project = 1, platform = 2, userId = own });
        var pen = TeamMadeBy("pip", "Pen");
        server.Post(MatchGameConst.JoinTeamWebURL, new { project = 1, platform = 2, userId = own, teamId = pen });
        return pen;
    }

    /// <summary>An open team that another player's game made; its id.</summary>
    private string? TeamMadeBy(string leader, string name)
    {
        var reply = server.Post(MatchGameConst.CreateTeamWebURL, new
        {
            project = 1,
            platform = 2,
            userId = leader,
            logo = "100",
            name,
            description = "Friendly",
            status = 1,
            minJoinLevel = 0,
            country = "NZ",
        });
        // Reads the new team's id out of the reply; a reply without data throws here, at the
        // cause, and not later in the test.
        return RecordText.FromJson<TradeUnionJson<TradeUnionDetailInfo>>(reply)!.data!.teamId;
    }

    /// <summary>The chat lines of the board as a team-mate's game gets it.</summary>
    private List<string> TeamMateLines(string mate = "wren")
    {
        // Asks the server directly, so neither the go-between nor this game's own view of the
        // board has a part in the result. The board is that of the mate's team: "wren" gives the
        // barn's, and "pip" the pen's after MoveElsewhereToPipsPen.
        var board = RecordText.FromJson<TradeUnionJson<TradeUnionJsonTeamMessageData>>(
            server.Post(MatchGameConst.QueryTeamMsgWebURL, new { project = 1, platform = 2, userId = mate }))!.data!;
        return [.. TeamChatItemModel.Rows(board, "").Where(row => row.IsChat).Select(row => row.chatContent)];
    }

    /// <summary>The lines on the board, without the player's own still on their way.</summary>
    private List<string> ChatLines() =>
        [.. Window.viewModel.ChatItems.Where(row => row.IsChat && !row.IsWaiting).Select(row => row.chatContent)];

    private void OpenAsLeaderOf(params string[] members)
    {
        // The game talks through the go-between, which lets a test hold or replace single answers.
        game = TestGame.As(new TestPlayer(Level: 80) { Edit = data => data.userNick = "Biscuit" }, server: goBetween);
        game.Root.TradeUnionService.CreateTeam("Barn", "Friendly", "100", TradeUnionState.Open, 0, (_, _, _) => { });
        // Time for the answer to come: the team's id is read on the next line and exists only
        // after that.
        game.Run(0.5f);
        var teamId = game.Root.TradeUnionService.CurrentTradeUnionInfo!.teamId;
        foreach (var member in members)
        {
            // The members join before the window opens, so its first reading of the team already
            // counts them.
            server.Post(MatchGameConst.JoinTeamWebURL, new { project = 1, platform = 2, userId = member, teamId });
        }

        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        // The window opens on the chat for a member; this goes on to the details, where the member
        // list, the score and the leave button are.
        game.Click(Window.chatDetailTab);
        game.Run(1);
    }
}
