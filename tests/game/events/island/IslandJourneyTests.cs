/*
 * Tests the island voyage, where points won in levels fill a path with three chests. Player writes
 * a saved state straight into the player's data: points still to be flown in, points collected and
 * chests claimed. Most tests then open the island window and compare its view model, chests and
 * labels with that state, while others follow the menu button from the arrival of points to its
 * hiding. A test that starts a second game must dispose the first itself, since Dispose reaches
 * only the game held last.
 */
namespace Tallowmere.Game.Tests;

public sealed class IslandJourneyTests : IDisposable
{
    private TestGame game = null!;

    private AdventureIslandService Island => game.Root.AdventureIslandService;

    /// <summary>
    /// Searched in the scene each time and null until the menu exists, despite the "!". A second
    /// such button would make SingleOrDefault throw.
    /// </summary>
    private MainMenuAdventureIslandEntry Button => Stage.Root.FindAll<MainMenuAdventureIslandEntry>().SingleOrDefault()!;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void Points_won_fly_into_the_button_a_reached_chest_opens_the_island_and_a_click_claims_it()
    {
        game = TestGame.As(Player(pending: 7), new GameSettings());
        game.RunUntil(() => Button?.collectAnimGo.Active == true);
        // While the points fly they are still pending: the button shows +7 and the collected
        // number is 0. By the time the window shows, the 7 have moved over and the pending number
        // is 0.
        Assert.Equal(("+7", 0), (Button.collectStarNumText.Text, Island.CurrentCollectionTargetNum));

        var window = game.UntilShown<AdventureIslandWindow>();
        Assert.Equal((7, 0), (Island.CurrentCollectionTargetNum, game.Player.PlayerData.userAdventureIslandData.WinCollectNum));
        // RewardBoxIndex is the number of the chest ready to claim, counted from 1, with 0 for
        // none; OpenBoxIndex is how many are already open. Seven points pass the first chest's 6,
        // so the pair is 1 and 0.
        Assert.Equal((1, 0), (window.viewModel.RewardBoxIndex, window.viewModel.OpenBoxIndex));
        Assert.True(window.rewardBoxGos[0].Active && window.closeBoxGos[0].Active && !window.openBoxGos[0].Active);
        // A cell without a reward is hidden through its parent, so its label text is ignored and
        // read as empty.
        Assert.Equal(
            ["x150", "x1", ""], window.rewardCells[0].Select(cell => cell.Amount.Node.Parent!.Active ? cell.Amount.Text : ""));

        var coins = game.Coins;
        game.RunUntil(() => window.viewModel.Interaction);
        game.Click(window.continueBtn);
        game.CloseRewards();
        game.UntilHidden<AdventureIslandWindow>();
        Assert.Equal((coins + 150, 1), (game.Coins, Island.CurrentGetRewardIndex));
        Assert.True(window.openBoxGos[0].Active);
    }

    // A chest that waits, or a voyage with every chest open, is said in words rather than as "0 more".
    [Theory]
    [InlineData(3, 0, 0.1665f, 3, 0)]
    [InlineData(7, 0, 0.3885f, null, 1)]
    [InlineData(7, 1, 0.3663f, 9, 0)]
    [InlineData(16, 1, 0.666f, null, 2)]
    [InlineData(32, 3, 1f, null, 0)]
    public void The_window_fills_a_third_for_each_chest_and_says_what_the_next_still_needs(
        int points, int claimed, float fill, int? needed, int ready)
    {
        // The task of level 60 asks 6, 10 and 16 points.
        game = TestGame.As(Player(collected: points, claimed: claimed), new GameSettings());
        game.RunUntil(() => game.Root.UIManager.MainMenu is not null);
        game.Root.UIManager.OpenAdventureIslandWindow();
        var vm = game.UntilShown<AdventureIslandWindow>().viewModel;

        Assert.Equal(fill, vm.FillAmount, 0.0001f);
        var text = game.Root.LanguageService;
        // The text for missing points depends on the chest, 2708 for the first and 2709 for the
        // second. With nothing missing, one text tells of a waiting chest and another of a
        // finished voyage.
        Assert.Equal(
            needed is { } count ? string.Format(text.GetLocalText(2708 + claimed), $"<color=#FFED00FF>{count}</color>")
            : text.GetLocalText(ready > 0 ? 2711 : 2712),
            vm.Tip);
        Assert.Equal((claimed, ready), (vm.OpenBoxIndex, vm.RewardBoxIndex));
        Assert.Equal(game.Root.LanguageService.GetLocalText(ready > 0 ? 1812 : 1253), vm.ContinueBtnText);
    }

    // The last chest holds the longest amounts: "x600", "x30m", "x1".
    [Fact]
    public void A_chests_amounts_stand_apart_and_large_enough_to_read()
    {
        game = TestGame.AtHome(Player());
        game.Root.UIManager.OpenAdventureIslandWindow();
        var window = game.UntilShown<AdventureIslandWindow>();
        game.Run(1);
        var amounts = window.rewardCells[^1].Select(cell => cell.Amount).ToList();
        Assert.Equal(["x600", "x30m", "x1"], amounts.Select(amount => amount.Text));
        var camera = Camera.Showing(amounts[0].Node);
        var (lefts, rights) = (amounts.Select(Edge(0)).ToList(), amounts.Select(Edge(1)).ToList());
        for (var i = 1; i < amounts.Count; i++)
        {
            // Measured between the boxes of neighbouring labels in screen pixels: under 4 they
            // would run together, over 40 they would drift apart.
            Assert.InRange(lefts[i] - rights[i - 1], 4, 40);
        }

        Assert.All(amounts, amount =>
        {
            // The first label's width in pixels divided by its width in the layout gives the scale
            // of the screen. A text wider than its box is taken as shrunk to fit: at font size 30,
            // a preferred width of 120 in a box of 90 counts as 22.5 before scaling.
            var scale = (rights[0] - lefts[0]) / amounts[0].Node.Size.X;
            var drawn = amount.FontSize * Math.Min(1, amount.Node.Size.X / amount.PreferredSize.X) * scale;
            Assert.True(drawn >= 15, $"{amount.Text} is drawn {drawn} high");
        });

        // On the screen, in pixels: the left or the right edge of a label's box.
        Func<Label, float> Edge(int side) => label =>
            camera.WorldToScreen(side == 0 ? label.Node.WorldBounds.Min : label.Node.WorldBounds.Max).X;
    }

    [Fact]
    public void The_button_shows_the_islands_own_countdown_hides_once_every_chest_is_claimed_and_the_rules_give_clicks_back()
    {
        game = TestGame.AtHome(Player());
        game.Run(1.5f);
        Assert.True(Button.Visible);
        Assert.Equal(Island.CountdownText(""), Button.MainTextStr);
        // Two empty texts would also be equal, so the countdown must be shown to hold something.
        Assert.NotEqual("", Button.MainTextStr);

        game.Click(Button.mainButton);
        var window = game.UntilShown<AdventureIslandWindow>();
        game.RunUntil(() => window.viewModel.Interaction);
        game.Click(window.ruleBtn);
        game.Click(game.UntilShown<AdventureIslandRuleWindow>().continueBtn);
        game.UntilHidden<AdventureIslandRuleWindow>();
        // The island window was blocked while the rules lay over it; it must take clicks again, or
        // the click below would not close it.
        Assert.True(window.viewModel.Interaction);
        game.Click(window.continueBtn);
        game.UntilHidden<AdventureIslandWindow>();

        // The field is about to be overwritten, and the class's Dispose would then no longer reach
        // this game.
        game.Dispose();
        game = TestGame.AtHome(Player(collected: 32, claimed: 3));
        Assert.False(Button.Visible);
    }

    /// <summary>
    /// The time and the task id are set along with the points, so that the saved points belong to a
    /// collection that is already running today.
    /// </summary>
    private static TestPlayer Player(int pending = 0, int collected = 0, int claimed = 0) => new(60)
    {
        Edit = data =>
        {
            var island = data.userAdventureIslandData;
            (island.LastCollectTime, island.CollectTaskId) = (Clock.Now, 1);
            (island.WinCollectNum, island.CollectTargetNum, island.GetRewardIndex) = (pending, collected, claimed);
        },
    };
}
