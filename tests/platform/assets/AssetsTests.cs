/*
 * Checks that a failed load gives null and one logged error naming the path, and that the pictures
 * found under the mounted assets load with a size.
 */
namespace Tallowmere.Platform.Tests;

public sealed class AssetsTests : HeadlessHost
{
    [Theory]
    [InlineData("Assets/Art/missing.png")]
    [InlineData("Assets/Art/broken.png")]
    [InlineData("Assets/Art/../Art/ui/star.png")]
    public void A_missing_broken_or_escaping_path_is_logged_and_gives_null(string path)
    {
        Assets.Mount("Assets/Art/broken.svg", "<svg width=");
        Assert.Null(Assets.Load<Sprite>(path));
        Assert.Contains(path, Assert.Single(Log.Errors));
    }

    [Fact]
    public void Every_picture_states_its_size()
    {
        var pictures = Assets.AllPaths().Where(path => path.EndsWith(".svg") && !path.EndsWith("palette.svg")).ToList();
        Assert.NotEmpty(pictures);
        // The pattern fails on null too, so a picture that does not load is reported here by its
        // path.
        Assert.All(pictures, path => Assert.True(Assets.Load<Sprite>(path) is { Size: { X: > 0, Y: > 0 } }, path));
    }
}
