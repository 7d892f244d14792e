/*
 * Tests which window the star competition's button opens, when the button is shown and what the
 * countdowns run to. A contest collects stars until the end of Wednesday or Sunday, then pays its
 * places until 13:00 the next day, when the next contest begins. AtHome brings a player to the
 * home screen at a chosen moment, so the date passed in selects the phase.
 */
namespace Tallowmere.Game.Tests;

/// <summary>The competition's button on the home screen, and the windows it leads to.</summary>
public sealed class StarRankHomeTests
{
    /// <summary>A Monday afternoon: the Monday to Wednesday contest collects until Wednesday's end.</summary>
    private static readonly DateTime Monday = new(2026, 4, 13, 14, 0, 0);

    /// <summary>Thursday before 13:00: the Monday to Wednesday contest pays its places.</summary>
    private static readonly DateTime ThursdayMorning = new(2026, 4, 16, 9, 0, 0);

    /// <summary>
    /// Level 25 gets the teaser in spite of its 3 points, and level 40 gets it with 0 points
    /// whether new or not. With 3 points the phase chooses between the list and the reward, and the
    /// new-player mark picks the variant.
    /// </summary>
    [Theory]
    [InlineData(25, false, 3, false, typeof(StarRankTipWindow))]
    [InlineData(40, false, 0, false, typeof(StarRankTipWindow))]
    [InlineData(40, false, 0, true, typeof(StarRankTipWindow))]
    [InlineData(40, false, 3, false, typeof(StarRankWindow))]
    [InlineData(40, false, 3, true, typeof(StarRankNewPlayerWindow))]
    [InlineData(40, true, 3, false, typeof(StarRankRewardWindow))]
    [InlineData(40, true, 3, true, typeof(StarRankNewPlayerRewardWindow))]
    public void A_click_opens_the_teaser_until_the_player_has_points_then_the_list_and_after_the_collect_phase_the_reward(
        int level, bool isRewardPhase, int points, bool isNewPlayer, Type opened)
    {
        using var game = AtHome(level, isRewardPhase ? ThursdayMorning : Monday);
        game.Player.SetStarRankCollectNum(points);
        game.Player.SetIsNewPlayerStarRank(isNewPlayer);
        // Comes after the two setters, so that the service works from the points and the mark of
        // this case.
        game.Root.StarRankService.InitialTaskDatas(0);

        StarRank(game).Click();
        game.Run(1);
        // The main menu stays open underneath and is left out; the comparison then requires
        // exactly one window of exactly that type.
        Assert.Equal([opened], game.OpenWindows.Where(window => window is not MainMenuWindow).Select(window => window.GetType()));
    }

    [Fact]
    public void The_button_leaves_with_the_collect_phase_for_a_player_without_points_and_comes_back_with_the_next_contest()
    {
        using var game = AtHome(40, new DateTime(2026, 4, 19, 22, 0, 0));
        var widget = StarRank(game).Widget;
        Assert.True(widget.Visible);

        // Sunday's contest ends at this midnight, and a player without points has no reward to
        // fetch, so the button has nothing to lead to until 13:00.
        game.RunAcross(new DateTime(2026, 4, 20));
        Assert.False(widget.Visible);

        game.RunAcross(new DateTime(2026, 4, 20, 13, 0, 0));
        Assert.True(widget.Visible && game.Root.StarRankService.IsOpenCollect);
        // The contest that opens on Monday at 13:00 collects until Thursday at 00:00, so 2 days
        // and 11 hours are left.
        Assert.Equal(MatchGameUtil.TimeSpanToCountdownStr(new DateTime(2026, 4, 23) - Clock.Now), widget.MainTextStr);
    }

    [Fact]
    public void The_teaser_and_the_reward_window_say_what_their_countdowns_count_to()
    {
        using var game = AtHome(40, Monday);
        game.Root.UIManager.OpenStarRankTipWindow(false, false);
        var teaser = game.UntilShown<StarRankTipWindow>();
        Assert.Equal(StarRankTexts.Text(StarRankTexts.EndsIn), teaser.countdownCaption.Text);
        // Three days after Monday's date is Thursday at 00:00, the end of collecting. The expected
        // text is built from the current clock, since the game has run on since 14:00.
        Assert.Equal(MatchGameUtil.TimeSpanToCountdownStr(Monday.Date.AddDays(3) - Clock.Now), teaser.countdownText.Text);
        game.Click(teaser.closeBtn);

        game.RestartAt(ThursdayMorning).UntilHome();
        game.Root.UIManager.OpenStarRankRewardWindow(false);
        var reward = game.UntilShown<StarRankRewardWindow>();
        Assert.Equal(StarRankTexts.Text(StarRankTexts.NextIn), reward.countdownCaption.Text);
        // The reward phase lasts until 13:00, about four hours after the restart at 9:00.
        var rewardEnd = ThursdayMorning.Date.AddHours(13);
        Assert.Equal(MatchGameUtil.TimeSpanToCountdownStr(rewardEnd - Clock.Now), reward.countdownText.Text);
    }

    private static StarRankHomeEntry StarRank(TestGame game) => game.Home.centerView.entries.OfType<StarRankHomeEntry>().Single();

    /// <summary>A named player at home, past the teaser that opens once by itself for a player who may not join yet.</summary>
    private static TestGame AtHome(int level, DateTime now)
    {
        var player = new TestPlayer(level) { Edit = data => (data.userNick, data.userHeadUrl) = ("Ann", "3") };
        var game = TestGame.As(player, new GameSettings(), now: now);
        // Stops at the teaser too, because it would keep the home screen from being reached until
        // it is closed.
        game.RunUntil(() => game.IsAtHome || game.OpenWindows.Any(window => window is StarRankTipWindow or LevelWindow));
        if (game.OpenWindow<StarRankTipWindow>() is not null)
        {
            game.Click(game.UntilShown<StarRankTipWindow>().closeBtn);
        }

        return game.UntilHome();
    }
}
