/*
 * Drives the level map on its own, without the home screen around it, for a player at level 60.
 * Drags move it as a finger would, and the tests read back the heights of the buttons, the clicks
 * reported and the order of the scroll events. The constructor shows the map before each test and
 * routes its level clicks into a list.
 */
using Q.Framework.MatchGame.Map;

namespace Tallowmere.Game.Tests;

public sealed class MapTests : IDisposable
{
    private readonly TestGame game = TestGame.As(new TestPlayer(Level: 60), TestGame.ServicesOnly);
    private readonly List<int> clicked = [];
    private readonly Map map;

    public MapTests()
    {
        map = game.ShowBareMap(60);
        map.onLevelButtonClick = clicked.Add;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(57, 0, 3, 11)]
    [InlineData(74, 1, 1, 1)]
    [InlineData(999, 3, 3, 11)]
    public void A_level_has_its_round_chapter_and_button(int level, int round, int chapter, int button) =>
        Assert.Equal(new Map.MapInfo(round, chapter, button), map.GetMapInfoByLevel(level));

    [Fact]
    public void Scrolling_from_end_to_end_passes_every_level_at_its_own_height()
    {
        // Starts at the bottom, so that the button of level 1 is there to give the height from
        // which the others are reckoned.
        game.Root.MapService.MoveToMap(1);
        var firstHeight = game.LevelButton(1).Position.Y;
        HashSet<int> seen = [];
        for (var swipe = 0; swipe < 45; swipe++)
        {
            foreach (var button in Stage.Root.FindAll<LevelButton>().Where(button => button.IsRunning))
            {
                // Levels lie 1.4 units apart: level 200 belongs 199 * 1.4 = 278.6 above level 1,
                // whether it is scrolled or jumped to.
                Assert.Equal(firstHeight + (button.Level - 1) * 1.4f, button.Position.Y, 0.01f);
                seen.Add(button.Level);
            }

            game.Drag(new Vector2(10, 1100), new Vector2(10, 200));
        }

        // The set must match exactly, so a skipped level fails as well as one beyond 228.
        Assert.Equal(Enumerable.Range(1, 228), seen.Order());
        game.Root.MapService.MoveToMap(200);
        Assert.Equal(firstHeight + 199 * 1.4f, game.LevelButton(200).Position.Y, 0.01f);
    }

    [Fact]
    public void A_scroll_that_began_on_a_button_is_no_click_but_a_shaky_tap_is()
    {
        var point = HeadlessHost.ScreenPointOf(game.LevelButton(59).Node);
        // About 7 pixels of travel still count as a tap; the 200 below do not, which leaves a
        // single 59.
        game.Drag(point, point + new Vector2(3, 6));
        game.Drag(point, point + new Vector2(0, 200));
        Assert.Equal([59], clicked);
    }

    [Fact]
    public void A_fling_reports_the_pin_leaving_and_the_map_coming_to_rest()
    {
        List<string> heard = [];
        game.Root.MapService.SetBottomUserIconStateEvent(() => heard.Add("out"), () => heard.Add("back"));
        game.Root.MapService.SetMapDrawEvent(() => heard.Add("start"), () => heard.Add("rest"));

        game.Drag(new Vector2(10, 900), new Vector2(10, 500));
        game.Run(4);

        Assert.Equal(["start", "out", "rest"], heard);
    }
}
