/*
 * Plays one long story about teams against a real server and takes pictures on the way. Village
 * fills the server with players, teams and messages, then Window joins, chats, leaves, founds a
 * team and receives lives, and a second game shows the home screen afterwards. What other players
 * do is posted straight to the server, so the game sees it when it next asks. The steps build on
 * the server state left by earlier ones, so moving or removing one changes the pictures after it.
 */
namespace Tallowmere.Tools;

/// <summary>The team window's panels and pop-ups, against the real server with a few teams on it.</summary>
internal static class TeamShots
{
    /// <summary>
    /// The user id under which the script acts for the player directly on the server. It has to be
    /// the id that the test game itself uses, or these posts would concern somebody else.
    /// </summary>
    private const string Own = "test-device-1";

    /// <summary>A chat line at the field's limit, in several scripts at once.</summary>
    private const string MixedLine =
        "Привет, команда! 今日はレベル80を一緒にクリアしよう ★ Merci à tous — ¡vamos! "
        + "加油，明天见 ☺ Danke fürs Teilen der Leben, wir sehen uns bald!!!";

    /// <summary>
    /// The order matters: Village lets the first five found a team each, by index. Fennel and Wren
    /// found none, which leaves them free to join one later.
    /// </summary>
    private static readonly (string Id, string Nick, int Level)[] Villagers =
    [
        ("marigold", "Marigold", 120), ("tansy", "Old Tansy", 95), ("pip", "Pip", 64),
        ("bramble", "Bramblewick the Bold of the Long Meadow", 51), ("juniper", "小桃", 140), ("fennel", "Fennel", 33),
        ("wren", "Wren", 45),
    ];

    public static void Take(Studio studio)
    {
        // One server serves both games. It is declared first and therefore disposed last, after
        // the home game.
        using var server = Village();
        var player = new TestPlayer(Level: 80) { Edit = data => data.userNick = "Biscuit" };
        // The window's game is disposed when this call returns, so what the home screen below
        // knows of the story comes from the server.
        Window(studio, server, player);

        // The life that was not claimed waits on the heart of the home screen's bar.
        using var home = TestGame.AtHome(player with { Lives = 3 }, server);
        home.Run(2);
        studio.Snap("home");
    }

    private static void Window(Studio studio, RealServer server, TestPlayer player)
    {
        using var game = TestGame.As(player, server: server);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        studio.Snap("search");

        var window = game.Find<TeamWindow>()!;
        game.Click(window.searchCreateTab);
        game.Run(1);
        studio.Snap("create");

        game.Click(window.createLogoButton);
        game.Run(1);
        studio.Snap("logo");
        game.Click(game.Find<TeamSelectLogoWindow>()!.logoToggles[5]);
        game.Run(1);
        game.Click(window.createSearchTab);
        game.Run(1);

        // First() throws if the search list shows no team. Marigold's posts below reach the
        // player's board only if this first row is Marigold's team.
        game.Click(window.searchList.Views.OfType<TeamItemView>().First().teamInfoButton);
        game.Run(1);
        studio.Snap("join");
        game.Click(game.Find<TeamJoinWindow>()!.joinButton);
        game.Run(1.5f);
        studio.Snap("detail");

        server.Post(MatchGameConst.ChatInTeamWebURL, new
        {
            project = 1,
            platform = 2,
            userId = "marigold",
            content = "Welcome, Biscuit! 🎉👍🏽 We help each other every evening after the long level on the river.",
        });
        // Bramble founded a team in Village, so he leaves it before joining Marigold's. From there
        // he writes the long line and asks for lives.
        server.Post(MatchGameConst.LeaveTeamWebURL, new { project = 1, platform = 2, userId = "bramble" });
        server.Post(MatchGameConst.JoinTeamWebURL,
            new { project = 1, platform = 2, userId = "bramble", teamId = TeamOf(server, "marigold") });
        server.Post(MatchGameConst.ChatInTeamWebURL, new { project = 1, platform = 2, userId = "bramble", content = MixedLine });
        server.Post(MatchGameConst.ApplyHelpInTeamWebURL, new { project = 1, platform = 2, userId = "bramble" });
        game.Click(window.detailChatTab);
        game.Run(1);
        studio.Snap("chat");
        // Takes the last request on the board whose help button is active, as Fennel and Bramble
        // have both asked. If there is none, the window's own help button is clicked instead, so
        // the scene goes on either way.
        game.Click(window.chatList.Views.OfType<TeamChatItem>().LastOrDefault(item => item.helpButton.Node.Active)?.helpButton
            ?? window.helpButton);
        game.Run(1.5f);
        studio.Snap("chat-given");
        game.Click(window.chatInput);
        game.Type(MixedLine);
        game.Press(EditKey.Enter);
        game.Run(1);
        studio.Snap("chat-long");

        // With the server away, the lines sent wait at the board's foot, faint and marked as not sent.
        server.IsDown = true;
        // There is no new click on the input, so this typing relies on the focus it got before the
        // previous line was sent.
        game.Type("See you all tonight on the river level!");
        game.Press(EditKey.Enter);
        game.Type("And thanks for the lives 💛");
        game.Press(EditKey.Enter);
        game.Run(2);
        studio.Snap("chat-not-sent");
        server.IsDown = false;

        // The lines wait through the closed window; out of the team, the player is told that they were not sent.
        game.Click(window.closeBtn);
        game.Run(1);
        // The player leaves by a post and not through the window, so the game learns of it when
        // the window opens again.
        server.Post(MatchGameConst.LeaveTeamWebURL, new { project = 1, platform = 2, userId = Own });
        game.Root.UIManager.OpenTeamWindow();
        game.Run(0.5f);
        studio.Snap("chat-lines-dropped");
        game.Click(window.closeBtn);
        game.Run(1);
        // The player has just left the old team and now founds one, which puts the member list and
        // the editor in a leader's hands.
        server.Post(MatchGameConst.CreateTeamWebURL, new
        {
            project = 1,
            platform = 2,
            userId = Own,
            logo = "107",
            name = "Biscuit's Barn",
            description = "Friendly and quick",
            status = 1,
            minJoinLevel = 0,
            country = "CN",
            data = "",
        });
        // Wren joins so that the leader has another member in the list, and somebody who can give
        // lives further down. TeamOf finds the new team's id because the post above has already
        // created it.
        server.Post(MatchGameConst.JoinTeamWebURL,
            new { project = 1, platform = 2, userId = "wren", teamId = TeamOf(server, Own) });
        server.Post(MatchGameConst.ApplyHelpInTeamWebURL, new { project = 1, platform = 2, userId = "wren" });
        // The team was founded behind the game's back, so the service fetches its data again
        // before the window opens.
        game.Root.TradeUnionService.RefreshData();
        game.Run(1);
        game.Root.UIManager.OpenTeamWindow();
        game.Run(1);
        game.Click(window.chatDetailTab);
        game.Run(1);
        // Clicks the first member the player may kick, so the picture shows that row's reaction.
        // Without such a row the picture is still taken, with the plain list.
        if (window.memberList.Views.OfType<TeamPlayerItem>().FirstOrDefault(row => row.ViewModel?.CanKick == true) is { } member)
        {
            game.Click(member.clickButton);
            game.Run(0.5f);
        }

        studio.Snap("leader");

        game.Click(window.editorButton);
        game.Run(1);
        studio.Snap("editor");
        game.Click(game.Find<TeamEditorWindow>()!.closeBtn);
        game.Run(1);
        game.Click(window.leaveButton);
        game.Run(1);
        studio.Snap("leave");
        // Answering no keeps the player in the team, which the request for lives below depends on.
        game.Click(game.Find<TeamSureWindow>()!.noButton);
        game.Run(1);

        server.Post(MatchGameConst.ApplyHelpInTeamWebURL, new { project = 1, platform = 2, userId = Own });
        // Wren gives twice, and the request's id is read from the board anew each time. Wren has
        // to be a team-mate by now, since the board is read in Wren's name.
        foreach (var giver in new[] { "wren", "wren" })
        {
            server.Post(MatchGameConst.GivingLifeInTeamWebURL,
                new { project = 1, platform = 2, userId = giver, id = HelpOf(server, giver, Own) });
        }

        game.Click(window.closeBtn);
        game.Run(1);
        // The gifts were made on the server alone, so the unread mail is fetched before the window
        // opens whose free-life button leads to the inbox.
        game.Root.TradeUnionService.GetUserUnreadEmail();
        game.Root.UIManager.OpenBuyLifeWindow();
        game.Run(1);
        studio.Snap("gifts");
        game.Click(game.Find<BuyLifeWindow>()!.freeLifeButton);
        game.Run(1);
        studio.Snap("inbox");
        game.Click(game.Find<InBoxWindow>()!.closeBtn);
        game.Run(1);
        game.Click(game.Find<BuyLifeWindow>()!.closeBtn);
        game.Run(1);

        game.Root.UIManager.OpenTeamSetNameWindow();
        game.Run(1);
        studio.Snap("nickname");
    }

    /// <summary>
    /// Builds the server in the order its data needs: players first, then the teams they found,
    /// then the member, request and chat line that refer to a team. The caller owns the server and
    /// disposes it.
    /// </summary>
    private static RealServer Village()
    {
        var server = new RealServer();
        foreach (var (id, nick, level) in Villagers)
        {
            server.With(id, level, nick);
        }

        string[] names = ["Riverside Bakers", "Moonlit Orchard", "The Quick Hedgehogs", "Lantern Keepers", "团结花园"];
        // The index picks both founder and logo, so "Lantern Keepers" at index 3 belongs to
        // bramble with logo 106. There must not be more names than villagers.
        foreach (var (index, name) in names.Index())
        {
            server.Post(MatchGameConst.CreateTeamWebURL, new
            {
                project = 1,
                platform = 2,
                userId = Villagers[index].Id,
                logo = $"{100 + index * 2}",
                name,
                description = "We play every day and share our lives with every member who asks.",
                status = 1,
                minJoinLevel = 0,
                country = "CN",
                data = "",
            });
        }

        // Fennel's request and Marigold's greeting are on the board before the player arrives, so
        // the chat does not start empty.
        server.Post(MatchGameConst.JoinTeamWebURL,
            new { project = 1, platform = 2, userId = "fennel", teamId = TeamOf(server, "marigold") });
        server.Post(MatchGameConst.ApplyHelpInTeamWebURL, new { project = 1, platform = 2, userId = "fennel" });
        server.Post(MatchGameConst.ChatInTeamWebURL,
            new { project = 1, platform = 2, userId = "marigold", content = "Good luck on level 80!" });
        return server;
    }

    /// <summary>The id of the player's request for lives, read from the board as a team-mate sees it.</summary>
    private static string HelpOf(RealServer server, string reader, string asker)
    {
        // The board names senders by the MD5 digest of their user id, so the asker is hashed
        // before comparing. The first message of category 4 from that sender counts. The result is
        // an empty string if the answer, the list or a match is missing.
        var board = RecordText.FromJson<TradeUnionJson<TradeUnionJsonTeamMessageData>>(
            server.Post(MatchGameConst.QueryTeamMsgWebURL, new { project = 1, platform = 2, userId = reader }))?.data;
        var digest = MatchGameUtil.GetMD5Str(asker);
        return board?.msgList?.FirstOrDefault(message => message.category == 4 && message.senderId == digest)?.id ?? "";
    }

    /// <summary>
    /// Asks the server which team a user is in now, so the result depends on the joins and leaves
    /// posted before. Without a team in the answer it returns an empty string instead of failing.
    /// </summary>
    private static string TeamOf(RealServer server, string userId) =>
        RecordText.FromJson<TradeUnionJson<TradeUnionDetailInfo>>(
            server.Post(MatchGameConst.QueryUserTeamWebURL, new { project = 1, platform = 2, userId }))?.data?.teamId ?? "";
}
