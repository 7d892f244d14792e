/*
 * Plays the home screen through clicks and simulated time: the top bar, the side panels under a
 * pop-up, the level buttons, and coins that are still pending. Each test has its own game, started
 * from the player in the field, so the numbers expected below follow from that player. Effects
 * that take time are checked after running the clock for a set span.
 */
namespace Tallowmere.Game.Tests;

public sealed class HomeTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(new TestPlayer(Level: 30) { Coins = 100, Lives = 4 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_top_bar_follows_lives_and_coins()
    {
        var bar = game.Home.topView;
        Assert.Matches(@"^ \d\d:\d\d$", bar.LifeMenu_Time.Text);

        game.Root.GetReward(KnapsackItemType.LifeNum, 1, 30, "test", false);
        game.Root.GetReward(KnapsackItemType.Coin, 25, 30, "test", false);

        // 100 + 25 coins and 4 + 1 lives. The list is complete, so a countdown still showing
        // beside "Full" would fail here.
        Assert.Equal(["125", "5", "Full"], game.Texts(bar.Node).Order());
    }

    [Fact]
    public void A_pop_up_sends_the_panels_away_and_keeps_clicks_from_the_map_until_it_closes()
    {
        var entry = game.Home.centerView.NoAds;
        var map = game.Find<Q.Framework.MatchGame.Map.Map>()!;
        game.Click(game.Home.bottomView.RankingBtn);
        game.UntilShown<RankingView>();
        game.Run(0.5f);
        // Both halves must be false: the map takes no input, and the entry's centre has left the
        // screen.
        Assert.False(map.Interactable || Screen.Bounds.Contains(HeadlessHost.ScreenPointOf(entry.Node)));

        game.Find<RankingView>()!.Hide();
        game.Run(1);
        Assert.True(map.Interactable && game.IsAtHome && HeadlessHost.IsReachable(entry.Node));
    }

    [Fact]
    public void After_the_last_level_the_play_button_opens_the_level_that_it_names()
    {
        // One past the last level, so the button has no level of that number to open.
        game.Player.SetPlayerLevel(game.Root.MaxLevel + 1);
        game.Root.RefreshService();

        game.Click(game.Home.bottomView.ChapterBtn);

        Assert.Equal(game.Home.bottomView.ChapterText.Text, $"{game.UntilShown<LevelWindow>().viewModel.levelID}");
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(31, false)]
    public void A_level_opens_once_reached_and_before_that_its_button_rattles_its_lock(int level, bool opens)
    {
        var button = game.LevelButton(level).Node;
        game.ClickLevel(level);
        // A tenth of a second catches the rattle midway; a second later the button must hang
        // straight again.
        game.Run(0.1f);

        Assert.Equal(!opens, Audio.Voices.Any(voice => voice.Clip.Name == "ui_locked"));
        Assert.Equal(!opens, MathF.Abs(button.Rotation) > 1);
        game.Run(1);
        Assert.Equal(opens, game.OpenWindow<LevelWindow>() is not null);
        Assert.Equal(0, button.Rotation, 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 100, true)]
    [InlineData(1.5f, 160, false)]
    public void Pending_coins_are_either_still_pending_or_granted_whenever_the_game_closes(float after, int coins, bool isPending)
    {
        game.Root.AddPreKnapsackItem(KnapsackItemType.Coin, 60, 30, "test");
        EventManager.TriggerEvent<Action?>(MatchEventConst.GamePreKnapsackChangeEvent, null);
        game.Run(after);

        game.Restart();

        Assert.Equal((coins, isPending), (game.Coins, game.Inventory.GetPreKnapsackItem(KnapsackItemType.Coin) is not null));
    }
}
