/*
 * Opens the chapter list and gives its view model the closing callback.
 */
namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    public void OpenChapterWindow(Action? onWindowHide) =>
        Open<ChapterView, ChapterViewModel>(UIWindowNameType.ChapterView, vm => vm.OnWindowHide = onWindowHide);
}
