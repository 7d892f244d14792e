/*
 * Opens the ranking window against two kinds of server: a real one that keeps players between
 * games, and a scripted one that sends chosen replies or holds them back. Open brings up the
 * window and Rows turns its live rows into text, so a test can compare the whole list at once. The
 * level shown in a row is one less than the player's own, so level 40 reads 39.
 */
using static Q.Framework.MatchGame.MatchGameConst;

namespace Tallowmere.Game.Tests;

public sealed class RankingTests
{
    [Fact]
    public void Two_players_of_one_server_see_each_other_and_an_account_is_no_third()
    {
        using var server = new RealServer();
        // The first game is disposed before the second starts, while the server outlives both; Ann
        // is therefore known to the second only through the server.
        using (var first = TestGame.As(new TestPlayer(Level: 40), server: server, seed: 1))
        {
            first.Click(Open(first).facebookBtn);
            first.LogIn("Ann").UntilHidden<RankingView>();
            Assert.Equal(["1 Ann 39 (me)"], Rows(Open(first)));
        }

        using var second = TestGame.As(new TestPlayer(Level: 7), server: server, seed: 2);
        Assert.Equal(["1 Ann 39", "2 You 6 (me)"], Rows(Open(second)));
    }

    [Theory]
    [InlineData(1, "50+")]
    [InlineData(80, "22")]
    public void The_own_row_is_pinned_only_while_it_lies_below_the_view(int level, string rank)
    {
        using var server = new RealServer();
        for (var rival = 0; rival < 60; rival++)
        {
            // Levels run from 100 down to 41. A player at 80 has 20 rivals above and one level
            // with them who is placed first, hence rank 22; a player at 1 is behind all 60.
            server.With($"rival-{rival}", level: 100 - rival);
        }

        using var game = TestGame.As(new TestPlayer(level), server: server);
        var window = Open(game);
        bool IsPinnedAt(int row)
        {
            window.listView.ScrollTo(row);
            return window.myRankingItem.Node.Active;
        }

        // Ranks count from 1 and rows from 0, so rank 22 is row 21.
        var own = window.myRankingItem.Model!.RankNo - 1;
        Assert.Equal(rank, window.myRankingItem.RankNumText.Text);
        // Goes down past the own row and back up, since the pinned row must also change when
        // scrolling the other way. For rank 22, row 50 leaves the own row above the view, where it
        // isn't pinned.
        Assert.Equal(
            [true, false, false, false, true], [IsPinnedAt(0), IsPinnedAt(own), IsPinnedAt(50), IsPinnedAt(own), IsPinnedAt(0)]);
    }

    [Theory]
    [InlineData("""{"code":1,"data":[{"4":"Bo","5":3,"6":12,"9":"x"},{"1":""}]}""", "1 Bo 11|2 Villager 0|3 You 29 (me)")]
    [InlineData("""{"code":1,"data":[{"6":"high"}]}""", "1 You 29 (me)")]
    [InlineData("""{"code":1,"data":[null]}""", "1 You 29 (me)")]
    [InlineData("""{"code":0,"data":[{"6":"3"}]}""", "1 You 29 (me)")]
    [InlineData("<html>", "1 You 29 (me)")]
    public void Gaps_in_a_reply_are_filled_and_an_unreadable_one_is_no_list(string reply, string rows)
    {
        var accountOnly = new TestPlayer { Edit = data => data.distinct_id = "" };
        using var game = TestGame.As(accountOnly, server: new ScriptedServer().Answer(RankInfoWebURL, reply));

        Assert.Equal(rows.Split('|'), Rows(Open(game)));
    }

    [Fact]
    public void A_late_reply_to_an_earlier_showing_is_dropped()
    {
        var server = new ScriptedServer().Answer(RankInfoWebURL, """{"code":1,"data":[{"4":"Old","6":"90"}]}""");
        using var game = TestGame.As(new TestPlayer(), server: server);
        // Holding must begin before the first opening, so that its request is still unanswered
        // when the window closes and opens again.
        server.IsHolding = true;
        game.Click(Open(game).closeBtn);
        game.UntilHidden<RankingView>();
        server.Answer(RankInfoWebURL, """{"code":1,"data":[{"4":"New","6":"90"}]}""");
        var window = Open(game);
        Assert.True(window.loadingGo.Active);

        // Both replies come free together, and only the one for the present showing may fill the
        // list.
        server.Release();
        game.Step();

        Assert.Equal(["1 New 89", "2 You 29 (me)"], Rows(window));
    }

    private static RankingView Open(TestGame game)
    {
        game.Root.UIManager.OpenRankingWindow();
        game.SettleWindows();
        return game.UntilShown<RankingView>();
    }

    /// <summary>
    /// Sorts as text, which agrees with the order of ranks only up to 9.
    /// </summary>
    private static IEnumerable<string> Rows(RankingView window) => window.listView.Node.FindAll<RankingItem>()
        .Where(row => row.IsRunning)
        .Select(row => $"{row.RankNumText.Text} {row.NameText.Text} {row.LevelNumText.Text}"
            + (row.selfPlayerBg.Active ? " (me)" : ""))
        .Order();
}
