using Q.Framework.MatchGame.Map;

namespace Tallowmere.Game.Tests;

public sealed class HomeLayoutTests
{
    /// <summary>Screen pixels that every level button keeps from every part of the side columns.</summary>
    private const float ColumnClearance = 4;

    /// <summary>
    /// The player at each of the road's turns at the screen's edges over a round (the turns repeat every 19 levels), where
    /// it swings out to the left (10, 16, 22) and to the right (7, 13, 19, 26), and further on (100, 200).
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(16)]
    [InlineData(19)]
    [InlineData(22)]
    [InlineData(26)]
    [InlineData(100)]
    [InlineData(200)]
    public void Every_feature_button_fits_between_the_bars_and_leaves_every_level_button_in_view_clear(int level)
    {
        using var game = AtHomeWithEveryButton(level);
        var home = game.Home;
        Assert.True(home.bottomView.bannerView.Visible, "the banner's room lifts the bottom bar");

        var top = HeadlessHost.ScreenRectOf(home.topView.Node).Min.Y;
        var bar = home.bottomView;
        var bottom = new[] { bar.ChapterBtn.Node.Parent!, bar.RankingBtn.Node, bar.TeamBtn.Node }
            .Max(node => HeadlessHost.ScreenRectOf(node).Max.Y);
        var road = Stage.Root.FindAll<LevelButton>()
            .Where(button => button.Node.IsLive)
            .Select(button => (button.Level, Rect: HeadlessHost.ScreenRectOf(button.Node)))
            .Where(button => !button.Rect.Intersect(Screen.Bounds).IsEmpty)
            .ToArray();
        Assert.Contains(road, button => button.Level == level + 3);
        foreach (var entry in home.centerView.entries)
        {
            foreach (var (part, rect) in Footprint(entry.Button.Node))
            {
                var what = $"{entry.Slot} {part}";
                Assert.True(rect.Min.Y >= bottom && rect.Max.Y <= top, $"{what} lies outside the bars");
                Assert.True(rect.Min.X >= 0 && rect.Max.X <= Screen.Width, $"{what} runs off the screen");
                var kept = Rect.Around(rect.Center, rect.Size + new Vector2(2 * ColumnClearance));
                Assert.All(road, near => Assert.True(kept.Intersect(near.Rect).IsEmpty, $"{what} touches level {near.Level}"));
            }
        }
    }

    /// <summary>
    /// One round of the road's turns at the screen's edges, where the next level lies up and across (7, 10, 13, 16), almost
    /// straight up (19, 22) or far across (200); the pin stands there on opening the home screen, or jumps there after a win.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(10, false)]
    [InlineData(13, false)]
    [InlineData(16, false)]
    [InlineData(19, false)]
    [InlineData(22, false)]
    [InlineData(200, false)]
    [InlineData(22, true)]
    [InlineData(200, true)]
    public void The_players_pin_keeps_off_the_side_columns_and_is_never_lost_under_the_next_level(int level, bool jumped)
    {
        using var game = AtHomeWithEveryButton(jumped ? level - 1 : level);
        var pin = game.Find<Map>()!;
        if (jumped)
        {
            pin.JumpToLevel(level, null);
            game.Run(2);
        }

        var drawn = Drawn(pin.userIcon.Node.Tree().Single(node => node.Name == "body"));
        foreach (var entry in game.Home.centerView.entries)
        {
            foreach (var (part, rect) in Footprint(entry.Button.Node))
            {
                Assert.True(Apart(rect, drawn), $"the pin at level {level} touches {entry.Slot} {part}");
            }
        }

        var next = game.LevelButton(level + 1).Node;
        Assert.True(
            Apart(HeadlessHost.ScreenRectOf(next), drawn) || pin.userIcon.Node.EffectiveOrder > next.EffectiveOrder,
            $"the pin at level {level} lies under level {level + 1}");
    }

    /// <summary>
    /// The pass's button in its reward-ready look, here with unlocks not yet shown: every picture and text drawn after its
    /// word, wherever on the screen, stays off the word's box.
    /// </summary>
    [Fact]
    public void Nothing_is_drawn_over_the_word_of_the_pass_buttons_ready_look()
    {
        using var game = TestGame.AtHome(new TestPlayer(40)
        {
            Edit = data => (data.userCandyPass.UnlockTaskIndex, data.userCandyPass.PlayAnimTaskIndex) = (6, 4),
        });
        var entry = Stage.Root.FindAll<MainMenuCandyPassEntry>().Single();
        Assert.True(entry.IsCanReward, "the button shows its reward-ready look");

        var list = new DrawList();
        list.Capture();
        var items = list.Items.ToArray();
        var word = Array.FindIndex(items, item => item.Texture is null && item.Text.Text == entry.OpenTextStr);
        Assert.True(word >= 0, $"{entry.OpenTextStr} is drawn");
        var box = ScreenRectOf(items[word], list);
        Assert.All(items[(word + 1)..], item => Assert.True(
            ScreenRectOf(item, list).Intersect(box).IsEmpty,
            $"{item.Texture?.Name ?? item.Text.Text} lies over {entry.OpenTextStr}"));
    }

    private static TestGame AtHomeWithEveryButton(int level)
    {
        var game = TestGame.AtHome(new TestPlayer(level));
        foreach (var entry in game.Home.centerView.entries)
        {
            entry.Button.Node.Active = true;
        }

        game.Run(0.5f);
        return game;
    }

    /// <summary>The button itself, each button on it and the plate under each of its labels.</summary>
    private static IEnumerable<(string Part, Rect Rect)> Footprint(Node entry) =>
        entry.Tree()
            .Where(node => node.IsLive && (node == entry || node.Get<Button>() is not null || node.Get<Label>() is not null))
            .Select(node => node.Get<Label>() is { } label ? (label.Text, node.Parent!) : (node.Name, node))
            .Select(part => (part.Item1, HeadlessHost.ScreenRectOf(part.Item2)));

    /// <summary>Around every corner of every picture in the tree, turned as they are.</summary>
    private static Rect Drawn(Node root)
    {
        var corners = root.Tree()
            .Where(node => node.IsLive && node.Bounds.Size != Vector2.Zero)
            .SelectMany(node => new[] { node.Bounds.Min.X, node.Bounds.Max.X }
                .SelectMany(x => new[] { new Vector2(x, node.Bounds.Min.Y), new Vector2(x, node.Bounds.Max.Y) })
                .Select(corner => Camera.Showing(node).WorldToScreen(node.ToWorld(corner))))
            .ToArray();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Around the triangles of a picture, or the box of a text.</summary>
    private static Rect ScreenRectOf(in DrawItem item, DrawList list)
    {
        var matrix = item.TextToScreen;
        var corners = item.Texture is null
            ? new[] { Vector2.Zero, item.Text.Box with { Y = 0 }, item.Text.Box with { X = 0 }, item.Text.Box }
                .Select(corner => Vector2.Transform(corner, matrix))
            : list.Vertices.Slice(item.FirstVertex, item.VertexCount).ToArray().Select(vertex => vertex.Position);
        var points = corners.ToArray();
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static bool Apart(Rect a, Rect b) => a.Min.X > b.Max.X || b.Min.X > a.Max.X || a.Min.Y > b.Max.Y || b.Min.Y > a.Max.Y;
}
