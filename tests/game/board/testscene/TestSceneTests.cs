/*
 * Drives the level test scene through its own buttons and input box, as a player would. Each test
 * gets a new game and scene, mounts the level it needs, and calls Start, which types a level
 * number and clicks the start button.
 */
namespace Tallowmere.Game.Tests;

public sealed class TestSceneTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the game exists before the scene is opened on it.
    /// The constructor then runs frames until the input box shows "1", the sign that the scene is
    /// ready.
    /// </summary>
    private readonly TestGame game = TestGame.Empty().WatchOutcome();
    private readonly EliminateDemo scene = EliminateDemoTemplate.Open();

    public TestSceneTests() => game.RunUntil(() => scene.levelInput.Text == "1");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_is_lost_retried_continued_and_won()
    {
        // One move cannot clear both pairs, so the level is lost twice. Continue keeps the cleared
        // reds and allows another move, which takes the blues and wins; the start panel then
        // offers level 2.
        TestGame.MountLevel(1, "rrbb", "targets r:2 b:2", "moves 1", "colours g");
        Start("1").Settle().Tap(0, 0).Settle();

        game.Click(scene.loseReStartBtn);
        game.Settle().Tap(0, 0).Settle();
        game.Click(scene.loseContinueBtn);
        game.Settle().Tap(0, 2).Settle();
        game.Click(scene.winBackBtn);

        Assert.Equal((true, "2"), (scene.startPanel.IsLive, scene.levelInput.Text));
    }

    [Theory]
    [InlineData("one")]
    [InlineData("99999")]
    public void A_level_that_is_not_there_leaves_the_start_panel_up(string typed)
    {
        Start(typed).Run(1);

        Assert.True(HeadlessHost.IsReachable(scene.startBtn.Node));
        Assert.NotEmpty(scene.loadingInfo.Text);
    }

    [Fact]
    public void Props_are_bought_for_nothing_and_a_gold_coin_level_can_be_left()
    {
        TestGame.MountLevel(100001, "rrbb", "targets GoldCoin:0");
        Start("100001").Settle();

        game.Click(game.Hud.uiHammer);
        Assert.Equal(3, game.RunState.InPropNum(KnapsackItemType.InHammer));

        game.Click(game.Hud.setBtn);
        game.Run(0.4f);
        game.Click(game.Hud.settingUI.quitBtn);
        game.Run(1);
        Assert.True(scene.startPanel.IsLive);
    }

    /// <summary>
    /// Returns before the level is up, so callers must settle or run the game before they look at
    /// the result.
    /// </summary>
    private TestGame Start(string typed)
    {
        scene.levelInput.Text = typed;
        game.Click(scene.startBtn);
        return game;
    }
}
