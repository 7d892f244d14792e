/*
 * Clicks through the chapter list to check which chapter shows its level tiles, and that a chapter
 * beyond the player's stays shut.
 */
namespace Tallowmere.Game.Tests;

public sealed class ChapterListTests
{
    [Theory]
    [InlineData(40, 2)]
    [InlineData(41, 3)]
    public void The_players_chapter_is_open_until_another_is_opened(int level, int chapter)
    {
        using var game = TestGame.AtHome(new TestPlayer(level));
        game.Root.UIManager.OpenChapterWindow(null);
        var list = game.UntilShown<ChapterView>();
        ChapterItem Row(int id) =>
            list.Node.FindAll<ChapterItem>().Single(row => row.IsRunning && row.ViewModel!.ChapterID == id);
        IEnumerable<int> Tiles() =>
            list.Node.FindAll<ChapterLevelItem>().Where(tile => tile.IsRunning).Select(tile => tile.ViewModel!.LevelID);

        game.Click(Row(chapter + 1).clickButton);
        // A chapter holds twenty levels: chapter 2 gives 21 to 40, so level 41 opens chapter 3.
        // The click on the next chapter changed nothing.
        Assert.Equal(Enumerable.Range(chapter * 20 - 19, 20), Tiles());

        // Row finds running rows alone, so the list returns to its top before chapter 1 is looked
        // up.
        list.listView.ScrollTo(0);
        game.Step();
        game.Click(Row(1).clickButton);
        Assert.Equal(Enumerable.Range(1, 20), Tiles());
        Assert.Single(list.viewModel.Items, item => item.Open);
    }
}
