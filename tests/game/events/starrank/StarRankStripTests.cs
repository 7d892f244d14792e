/*
 * Wins levels in a simulated game and checks the strip of star rank cards in the success window:
 * when it appears, which cards it shows and how the player's own card climbs. A test scripts the
 * server's list, runs the game so that this list is loaded, and may then script a newer one for
 * the query that follows. The climb depends on that order, because it runs from the list loaded
 * before the win to the one fetched after it. Cards, Strip and ShownPlace turn the window's nodes
 * into text such as "Tess 3", so the checks compare what the player would read.
 */
namespace Tallowmere.Game.Tests;

public sealed class StarRankStripTests
{
    /// <summary>A Monday afternoon of a week with no festival: the Monday to Wednesday competition collects.</summary>
    private static readonly DateTime Monday = new(2026, 4, 13, 15, 0, 0);

    /// <summary>
    /// The device id whose MD5 marks a row as the player's own; List hashes it like the other
    /// names.
    /// </summary>
    private const string Me = "test-device-1";

    private static readonly string[] FourAhead = ["Ada", "Bo", "Cy", "Dee"];

    /// <summary>
    /// With nobody behind, the list has five rows and cards must be seen sliding away from their
    /// rest position. With seven behind it has twelve, and no card may slide.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(7, false)]
    public void A_first_win_that_passes_two_players_plays_the_climb_from_fifth_to_third(int behind, bool slides)
    {
        var trailing = Enumerable.Range(1, behind).Select(i => $"Trail{i}").ToArray();
        var server = new ScriptedServer()
            .Answer(MatchGameConst.QueryStarRankByIdWebURL, List([.. FourAhead, Me, .. trailing]))
            .Answer(MatchGameConst.SaveStarRankDataWebURL, """{"code":1}""");
        using var game = TestGame.As(Joined("Tess"), server: server, now: Monday);
        // The list with the player fifth has to arrive before the answer is replaced, or there
        // would be no earlier place to climb from.
        game.Run(1);
        server.Answer(MatchGameConst.QueryStarRankByIdWebURL, List(["Ada", "Bo", Me, "Cy", "Dee", .. trailing]));
        // The level played is the player's current one, which makes this a first win; winning an
        // earlier level shows no climb.
        var window = game.EnterLevel(game.Player.GetPlayerLevel(), TestGame.OneMoveLevel).WinLevel();

        // The standings before the win: both players about to be passed still stand ahead of the player.
        game.RunUntil(() => window.starRankGo.Active);
        Assert.Equal(["Cy 3", "Dee 4", "Tess 5"], Strip(window).SkipWhile(card => card != "Cy 3").Take(3));

        game.RunUntil(() => window.myStarRankItem.bgTrans.Active);
        // During the climb the player's card is drawn by myStarRankItem above the strip, so the
        // strip must not show it a second time.
        Assert.DoesNotContain(Strip(window), card => card.StartsWith("Tess"));

        // The strip only ever scrolls towards the new place, from where it stood.
        var (slid, backwards, offset) = (false, false, window.listView.Offset);
        // The condition also serves as a probe: each time it is evaluated it notes whether a card
        // has slid and whether the offset has grown, and it ends the wait once the floating card
        // is gone. Checking only the final state would miss both.
        game.RunUntil(() =>
        {
            slid |= Cards(window).Any(card => card.bgTrans.Position != Vector2.Zero);
            (backwards, offset) = (backwards || window.listView.Offset > offset + 0.01f, window.listView.Offset);
            return !window.myStarRankItem.bgTrans.Active;
        });
        Assert.Equal((slides, false), (slid, backwards));
        Assert.Equal(["Ada 1", "Bo 2", "Tess 3", "Cy 4", "Dee 5"], Strip(window).Take(5));
        // The floating card has to end where the strip's own card lies, to within half a unit, or
        // the player would see a jump when one replaces the other.
        Assert.Equal(window.myStarRankItem.Node.WorldPosition.X, Own(window).Node.WorldPosition.X, 0.5f);
    }

    [Fact]
    public void A_level_won_again_shows_the_standings_of_now_without_a_climb()
    {
        var server = new ScriptedServer().Answer(MatchGameConst.QueryStarRankByIdWebURL, List([.. FourAhead, Me]));
        using var game = TestGame.As(Joined("Tess"), server: server, now: Monday);
        game.Run(1);
        server.Answer(MatchGameConst.QueryStarRankByIdWebURL, List(["Ada", "Bo", Me, "Cy", "Dee"]));
        game.Root.StarRankService.QueryStarRank();
        // The newer list arrives before the level is won, so the standings already have the player
        // third when the window opens.
        game.Run(0.5f);

        // Level 30 lies below the player's level 41, so this win is a repeat.
        var window = game.EnterLevel(30, TestGame.OneMoveLevel).WinLevel();
        var floated = false;
        game.RunUntil(() =>
        {
            // A floating card seen at any check is remembered, since it could be gone again by the
            // time the wait ends.
            floated |= window.myStarRankItem.bgTrans.Active;
            return window.continueButton.IsRunning;
        });
        Assert.False(floated);
        Assert.Equal(["Ada 1", "Bo 2", "Tess 3", "Cy 4", "Dee 5"], Strip(window));
    }

    /// <summary>
    /// Each case breaks one condition and keeps the other two: an empty list, a Thursday morning
    /// when the competition only pays rewards, and a level number outside the ordinary ones.
    /// </summary>
    [Theory]
    [InlineData(40, "2026-04-13 15:00:00", false)]
    [InlineData(40, "2026-04-16 09:00:00", true)]
    [InlineData(100_002, "2026-04-13 15:00:00", true)]
    public void Without_an_ordinary_level_a_collecting_competition_and_anyone_listed_there_is_no_strip(
        int level, string now, bool listed)
    {
        var server = new ScriptedServer()
            .Answer(MatchGameConst.QueryStarRankByIdWebURL, listed ? List([.. FourAhead, Me]) : List([]));
        using var game = TestGame.As(Joined("Tess", taken: true), server: server, now: DateTime.Parse(now));
        game.Run(1);
        var banner = 0;
        EventManager.AddEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent, () => banner++);

        // The window is opened directly instead of by playing, so the level can be any number, and
        // isUpgraded marks the win as a first one.
        game.Root.UIManager.OpenSuccessWindow(
            new() { level = level, levelSetupInfo = TestGame.LevelSetup(level), isUpgraded = true });
        var window = game.UntilReady<SuccessWindow>();
        Assert.False(window.starRankGo.Active || window.myStarRankItem.bgTrans.Active);
        // Without a strip nothing needs the banner's place, so the event that hides it must not be
        // raised.
        Assert.Equal(0, banner);
    }

    [Fact]
    public void Cards_without_a_name_or_an_id_are_named_by_their_kind_and_known_by_their_place()
    {
        // The first row has neither id nor name and the second is the player's own without a name,
        // so both names on the cards have to come from the game.
        var rows = $$"""
            {"md5UserId":"","nickname":"","avatarUrl":"2","starNum":50,"timer":1},
            {"md5UserId":"{{MatchGameUtil.GetMD5Str(Me)}}","nickname":"","starNum":40,"timer":2}
            """;
        var server = new ScriptedServer().Answer(MatchGameConst.QueryStarRankByIdWebURL, Reply(rows));
        using var game = TestGame.As(Joined(""), server: server, now: Monday);
        game.Run(1);
        var window = game.EnterLevel(30, TestGame.OneMoveLevel).WinLevel();
        game.RunUntil(() => window.starRankGo.Active);

        Assert.Equal(["Villager 1", "You 2"], Strip(window));
        // The missing id is replaced by the card's place, here first.
        Assert.Equal("1", window.viewModel.Items[0].UserID);
        Assert.True(Own(window).selfPlayerBg.Active);

        // Leaving empties the strip and gives the banner its place back.
        var banner = 0;
        // The listener is added only now, so it counts just what closing the window raises.
        EventManager.AddEvent(MatchEventConst.GameBannerAdShowInWindowCloseEvent, () => banner++);
        window.Hide();
        game.UntilHidden<SuccessWindow>();
        Assert.Equal((0, 1), (window.viewModel.Items.Count, banner));
    }

    /// <summary>The cards in view from left to right.</summary>
    private static List<SuccessStarRankItem> Cards(SuccessWindow window) =>
    [
        .. window.listView.Content.Children.Where(row => row.Active)
            .OrderBy(row => row.X)
            .Select(row => row.Get<SuccessStarRankItem>()!),
    ];

    /// <summary>Each card the player can see, as its name and the place its medal or number shows.</summary>
    private static List<string> Strip(SuccessWindow window) =>
    [
        .. Cards(window).Where(card => card.bgTrans.Active).Select(card => $"{card.NameText[0].Text} {ShownPlace(card)}"),
    ];

    /// <summary>
    /// From the number text if that is active, otherwise from the medals, which lie in rankNums as
    /// two nodes for each place. An active node at index 2 or 3 therefore gives 2 / 2 + 1 or 3 / 2
    /// + 1, which is second place both times.
    /// </summary>
    private static int ShownPlace(SuccessStarRankItem card) => card.RankNumText[0].Node.Active
        ? int.Parse(card.RankNumText[0].Text)
        : Array.FindIndex(card.rankNums, medal => medal.Active) / 2 + 1;

    /// <summary>
    /// Throws unless exactly one card in view is the player's own, which also guards against a
    /// duplicate.
    /// </summary>
    private static SuccessStarRankItem Own(SuccessWindow window) => Cards(window).Single(card => card.ViewModel!.IsMySelf);

    /// <summary>The list in place order: ten points apart, the player's own among them by its device id.</summary>
    private static string List(string[] ids) => Reply(string.Join(",", ids.Select((id, i) => $$"""
        {"md5UserId":"{{MatchGameUtil.GetMD5Str(id)}}","nickname":"{{id}}","avatarUrl":"{{i % 8 + 1}}",
         "starNum":{{200 - i * 10}},"timer":{{i}}}
        """)));

    private static string Reply(string rows) => $$$"""{"code":1,"data":{"listId":"7","userArray":[{{{rows}}}]}}""";

    /// <summary>A player at level 41 on list 7 of the Monday to Wednesday competition, its reward taken or not.</summary>
    private static TestPlayer Joined(string nick, bool taken = false) => new(41)
    {
        Edit = data =>
        {
            var record = data.userStarRankData;
            // Monday holds 15:00 here, so the date part is taken first; otherwise each time below
            // would be fifteen hours late.
            var start = Monday.Date;
            (record.activityStartTime, record.activityEndTime) = (start.AddHours(13), start.AddDays(3).AddSeconds(-1));
            (record.activityRewardEndTime, record.rankId, record.collectStarNum) = (start.AddDays(3).AddHours(13), "7", 5);
            (record.isReward, data.userNick) = (taken, nick);
        },
    };
}
