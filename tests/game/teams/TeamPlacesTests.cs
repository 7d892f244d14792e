/*
 * Follows team features into the places outside the team window: the heart on the home screen, the
 * buy-lives window, the inbox and the two windows that ask for a nickname. Each test starts a game
 * at home against a ScriptedServer, which gives the answer last set for a path, so changing an
 * answer plays the part of something happening on the server. The game learns of such a change
 * only when it asks again, which the tests bring about with GetUserUnreadEmail.
 */
namespace Tallowmere.Game.Tests;

/// <summary>Where the teams meet the rest of the game: the home screen's bars, the buy-lives window, the nickname.</summary>
public sealed class TeamPlacesTests : IDisposable
{
    /// <summary>
    /// Four mails, of which the three of category 6 are gifts of a life. The one of category 2 must
    /// not be counted.
    /// </summary>
    private const string ThreeGifts =
        """{"code":1,"data":[{"id":"a","category":6},{"id":"b","category":6},{"id":"x","category":2},{"id":"c","category":6}]}""";

    private readonly ScriptedServer server = new();
    private TestGame game = null!;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void Lives_from_team_mates_show_on_the_heart_and_in_the_buy_lives_window_which_opens_the_inbox_over_itself()
    {
        // Set before the game starts, so that the gifts are already counted when the home screen
        // is first looked at.
        server.Answer(MatchGameConst.QueryUserEmailWebURL, ThreeGifts);
        game = TestGame.AtHome(new TestPlayer(Level: 40) { Lives = 2 }, server);
        var top = game.Home.topView;
        Assert.Equal((true, "3"), (top.LifeMenu_Tip.Active, top.LifeMenu_TipNum.Text));

        game.Click(top.LifeMenu_AddBtn!);
        var lives = game.UntilShown<BuyLifeWindow>();
        Assert.Equal((true, "3"), (lives.freeLifeButton.Node.Active, lives.freeLifeNumText.Text));
        var letter = HeadlessHost.ScreenRectOf(lives.freeLifeButton.Node);
        // Collects whatever the gift button would cover on the screen, the title or the close
        // button, so that a failure names the node.
        var hidden = new[] { lives.titleText.Node.Parent!, lives.closeBtn.Node }
            .Where(node => !HeadlessHost.ScreenRectOf(node).Intersect(letter).IsEmpty);
        Assert.Empty(hidden);

        // One arrives while the window is open.
        server.Answer(MatchGameConst.QueryUserEmailWebURL, """{"code":1,"data":[{"id":"a","category":6}]}""");
        game.Root.TradeUnionService.GetUserUnreadEmail();
        game.Run(0.2f);
        Assert.Equal("1", lives.freeLifeNumText.Text);

        game.Click(lives.freeLifeButton);
        var inbox = game.UntilShown<InBoxWindow>();
        // The buy-lives window stays open under the inbox but takes no input until the inbox is
        // gone.
        Assert.False(lives.viewModel.Interaction);
        game.Click(inbox.closeBtn);
        game.UntilHidden<InBoxWindow>();
        Assert.True(lives.viewModel.Interaction);
        Assert.Same(lives, game.OpenWindow<BuyLifeWindow>());

        // With the last gift gone, both the button in the window and the mark on the heart must
        // go, not merely show 0.
        server.Answer(MatchGameConst.QueryUserEmailWebURL, """{"code":1,"data":[]}""");
        game.Root.TradeUnionService.GetUserUnreadEmail();
        game.Run(0.2f);
        Assert.False(lives.freeLifeButton.Node.Active);
        Assert.False(top.LifeMenu_Tip.Active);
    }

    [Fact]
    public void A_life_claimed_from_the_inbox_is_kept_by_a_crash_in_the_frame_after_the_server_took_the_claim()
    {
        server.Answer(MatchGameConst.QueryUserEmailWebURL, """{"code":1,"data":[{"id":"a","category":6}]}""");
        server.Answer(MatchGameConst.CompleteUserEmailWebURL, """{"code":1}""");
        game = TestGame.AtHome(new TestPlayer(Level: 40) { Lives = 2 }, server);
        game.Root.UIManager.OpenInBoxWindow(null);
        var inbox = game.UntilShown<InBoxWindow>();
        game.Run(0.5f);

        game.Click(inbox.listView.content.Children[0].Get<InBoxEmailItem>()!.getButton);
        // Exactly one claim has reached the server, and no time is run between this and the crash.
        Assert.Single(server.BodiesSentTo(MatchGameConst.CompleteUserEmailWebURL));

        // The server has spent the gift: the life it brought must be on the disk as well.
        server.Answer(MatchGameConst.QueryUserEmailWebURL, """{"code":1,"data":[]}""");
        // The inbox is empty by now, so the third life cannot come from claiming again: 2 and the
        // 1 claimed must have been saved.
        game.CrashAndRestart().UntilHome();
        Assert.Equal(3, game.Lives.Life);
    }

    [Fact]
    public void The_team_button_asks_a_player_without_a_nickname_for_one_first()
    {
        game = TestGame.AtHome(new TestPlayer(Level: 40) { Edit = data => data.userNick = "" }, server);
        game.Click(game.Home.bottomView.TeamBtn);
        var info = game.UntilShown<SetPlayerInfoWindow>();
        // The question comes in place of the team window, which must not be open behind it.
        Assert.Null(game.OpenWindow<TeamWindow>());

        game.Click(info.nameInput);
        game.Type("Biscuit");
        game.Click(info.comfirmBtn);
        // The window that was asked for at first opens by itself once the name is given.
        game.UntilShown<TeamWindow>();
        Assert.Equal("Biscuit", game.Root.PlayerManager.GetPlayerNick());
    }

    [Fact]
    public void The_nickname_pop_up_keeps_an_empty_name_out_and_opens_the_team_window_with_a_given_one()
    {
        game = TestGame.AtHome(new TestPlayer(Level: 40) { Edit = data => data.userNick = "Old" }, server);
        game.Root.UIManager.OpenTeamSetNameWindow();
        var pop = game.UntilShown<TeamSettingNameWindow>();

        game.Click(pop.nameInputField);
        // Enter on the field with nothing typed must neither close the pop-up nor replace the old
        // name.
        game.Press(EditKey.Enter);
        game.Run(0.5f);
        Assert.Same(pop, game.OpenWindow<TeamSettingNameWindow>());
        Assert.Equal("Old", game.Root.PlayerManager.GetPlayerNick());

        // Editing ends when the press lands elsewhere, before that press takes effect.
        game.Click(pop.nameInputField);
        game.Type("小桃 Wren");
        game.Click(pop.closeBtn);
        game.UntilShown<TeamWindow>();
        game.UntilHidden<TeamSettingNameWindow>();
        // The name must be kept whole, with its Chinese letters and the blank between the words.
        Assert.Equal("小桃 Wren", game.Root.PlayerManager.GetPlayerNick());
    }
}
