/*
 * Guards the dependency rules between the top folders of the game's source by scanning its text
 * through SourceLayers. Two tests read the real tree under src/game and expect no forbidden use.
 * The third feeds a few made-up files to the same scanner, which pins down what the other two
 * count as a use.
 */
namespace Tallowmere.Game.Tests;

public class FoundationTests
{
    private static readonly HashSet<string> AreasAndRoot =
        ["root", "engine", "board", "player", "services", "levelflow", "menu", "minigames", "events", "teams"];

    [Fact]
    public void The_foundation_uses_no_area_and_not_the_root()
    {
        var layers = SourceLayers.Of(Path.Combine(Repository.Root, "src", "game"));
        // Without this check the next assertion would also pass if the path were wrong and no file
        // had been read.
        Assert.Contains(layers.Files, file => SourceLayers.FolderOf(file.Path) == "frame");
        Assert.Empty(layers.UsesOf("frame", AreasAndRoot));
    }

    /// <summary>The events fill the places these screens hold for them, from their own folders.</summary>
    [Fact]
    public void The_screens_that_events_join_name_no_event()
    {
        var layers = SourceLayers.Of(Path.Combine(Repository.Root, "src", "game"));
        HashSet<string> events = ["events"];
        // With wholly set, a partial type counts only if all its parts lie in events. UsesOf knows
        // just top folders, so the shop is picked out by the file path that begins each reported
        // line.
        var uses = layers.UsesOf("levelflow", events, wholly: true)
            .Concat(layers.UsesOf("services", events, wholly: true)
                .Where(use => use.StartsWith("services/shop/", StringComparison.Ordinal)));
        Assert.Empty(uses);
    }

    [Theory]
    [InlineData("var x = new RemoveAdsWindow();", true)]
    [InlineData("public static RemoveAdsWindow? Last;", true)]
    [InlineData("void Open() => GameStart.Instance.UIManager.Open();", true)]
    [InlineData("// opens the RemoveAdsWindow", false)]
    [InlineData("var kind = \"RemoveAdsWindow\";", false)]
    [InlineData("var kind = UIWindowNameType.RemoveAdsWindow;", false)]
    [InlineData("public enum UIWindowNameType { RemoveAdsWindow = 50 }", false)]
    [InlineData("public sealed partial class UIManager { }", false)]
    public void An_area_type_counts_when_the_code_names_it(string frameCode, bool isUse)
    {
        // UIManager has a part in frame, so naming it there is no use. The GameStart row counts
        // through GameStart alone, because names after a point are skipped.
        var layers = new SourceLayers(
        [
            ("services/removeads/RemoveAdsWindow.cs", "public sealed class RemoveAdsWindow : GameWindow\n{\n}"),
            ("services/removeads/UIManager.RemoveAds.cs", "public sealed partial class UIManager\n{\n}"),
            ("root/GameStart.cs", "public sealed partial class GameStart\n{\n}"),
            ("frame/windows/UIManager.cs", "public sealed partial class UIManager\n{\n}"),
            ("frame/Sample.cs", $"namespace Q;\n\npublic static class Sample\n{{\n    {frameCode}\n}}"),
        ]);

        Assert.Equal(isUse, layers.UsesOf("frame", AreasAndRoot).Any());
    }
}
