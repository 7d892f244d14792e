namespace Tallowmere.Game.Tests;

public sealed class HomeLayoutTests
{
    /// <summary>Levels whose road swings out to the left (98 and 99 by 100) and to the right (25 and 26).</summary>
    [Theory]
    [InlineData(26)]
    [InlineData(100)]
    public void Every_feature_button_fits_between_the_bars_and_leaves_the_road_near_the_player_clear(int level)
    {
        using var game = TestGame.AtHome(new TestPlayer(level));
        var home = game.Home;
        foreach (var entry in home.centerView.entries)
        {
            entry.Button.Node.Active = true;
        }

        game.Run(0.5f);
        Assert.True(home.bottomView.bannerView.Visible, "the banner's room lifts the bottom bar");

        var top = HeadlessHost.ScreenRectOf(home.topView.Node).Min.Y;
        var bar = home.bottomView;
        var bottom = new[] { bar.ChapterBtn.Node.Parent!, bar.RankingBtn.Node, bar.TeamBtn.Node }
            .Max(node => HeadlessHost.ScreenRectOf(node).Max.Y);
        var road = Enumerable.Range(level - 2, 5)
            .Select(near => (Level: near, Rect: HeadlessHost.ScreenRectOf(game.LevelButton(near).Node)))
            .ToArray();
        foreach (var entry in home.centerView.entries)
        {
            foreach (var (part, rect) in Footprint(entry.Button.Node))
            {
                var what = $"{entry.Slot} {part}";
                Assert.True(rect.Min.Y >= bottom && rect.Max.Y <= top, $"{what} lies outside the bars");
                Assert.True(rect.Min.X >= 0 && rect.Max.X <= Screen.Width, $"{what} runs off the screen");
                Assert.All(road, near => Assert.True(rect.Intersect(near.Rect).IsEmpty, $"{what} covers level {near.Level}"));
            }
        }
    }

    /// <summary>The button itself, each button on it and the plate under each of its labels.</summary>
    private static IEnumerable<(string Part, Rect Rect)> Footprint(Node entry) =>
        entry.Tree()
            .Where(node => node.IsLive && (node == entry || node.Get<Button>() is not null || node.Get<Label>() is not null))
            .Select(node => node.Get<Label>() is { } label ? (label.Text, node.Parent!) : (node.Name, node))
            .Select(part => (part.Item1, HeadlessHost.ScreenRectOf(part.Item2)));
}
