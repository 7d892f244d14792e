/*
 * Covers three components that act on the scene directly: the mesh combiner, the safe area panel
 * and the launch screen. Each test builds its nodes on the shared Stage of an empty game and reads
 * back what is drawn or laid out.
 */
using screen.AutoScreen;

namespace Tallowmere.Game.Tests;

public sealed class SceneComponentTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Merged_sprites_are_drawn_where_they_stood_until_the_mesh_is_cleared()
    {
        var combine = Stage.Root.Child("frame", 1, 2).Scaled(0.5f).Add(new MeshCombine());
        var sprites = Enumerable.Range(0, 3).Select(i => combine.Node.WorldSprite("cell", "launch/tile#red", i, 0)).ToList();
        var before = DrawnCorners();

        combine.CombineMeshes();
        // Each sprite gives four corners and six indices, so the third begins at index 12 with
        // corner 8 and is drawn as triangles 8-9-10 and 8-10-11.
        Assert.Equal([8, 9, 10, 8, 10, 11], combine.combineMesh!.Indices[12..]);
        Assert.DoesNotContain(sprites, sprite => sprite.Node.Active);
        Assert.Equal(before, DrawnCorners());

        // The sprites stay switched off after this, so nothing at all is drawn.
        combine.Clear();
        Assert.Empty(DrawnCorners());
    }

    [Fact]
    public void A_panel_keeps_clear_of_half_the_notch()
    {
        var panel = Stage.Root.Child().Sized(1080, 2400).Child().Add(new SafeArea());
        // The safe area ends 88 short of the full height, and half of that, 44, becomes the
        // margin.
        panel.UpdateRect(new Rect(0, 0, 1080, 2400 - 88), 1080, 2400);
        Assert.Equal(new Insets(0, 44, 0, 0), panel.Node.Margin);

        panel.UpdateRect(new Rect(0, 0, 1080, 2400), 1080, 2400);
        Assert.Equal(new Vector2(1080, 2400), panel.Node.Size);
    }

    [Fact]
    public void The_launch_screen_fills_its_bar_and_then_removes_itself()
    {
        var launch = LaunchLoadingWindowTemplate.Instantiate();
        var view = game.Find<LaunchLoadingWindow>()!;
        launch.OnStart();
        Assert.Equal(0, view.fillImage1.FillAmount);

        launch.OnFinshed();
        Assert.Equal(1, view.fillImage1.FillAmount);
        game.Run(seconds: 1);
        Assert.True(view.IsDestroyed);
    }

    private static List<(Vector2, Vector2)> DrawnCorners()
    {
        // Captures the stage as it would be drawn. Positions are rounded so that tiny float
        // differences from merging don't count.
        var list = new DrawList();
        list.Capture();
        return [.. list.Vertices.ToArray().Select(vertex => (Vector2.Round(vertex.Position), vertex.Uv))];
    }
}
