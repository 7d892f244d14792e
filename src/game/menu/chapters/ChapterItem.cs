/*
 * Binds a chapter's row to its ChapterItemModel: which look shows, how tall the row is, its title,
 * its click and its tiles.
 */
namespace Q.Framework.MatchGame;

/// <summary>A row of the chapter list, in one of its three looks.</summary>
public sealed class ChapterItem : View<ChapterItemModel>
{
    public required Node openShowLevelsObj;
    public required Node closeUnLockLevelsObj;
    public required Node closeLockLevelsObj;
    public required Button clickButton;
    public required Label chapterTitleText;
    public required ListView listView;

    protected override void Bind(Bindings<ChapterItemModel> bind)
    {
        // Of these three conditions exactly one holds at a time, so the looks never overlap.
        bind.Active(openShowLevelsObj, vm => vm.Enable && vm.Open);
        bind.Active(closeUnLockLevelsObj, vm => vm.Enable && !vm.Open);
        bind.Active(closeLockLevelsObj, vm => !vm.Enable);
        bind.Click(clickButton, vm => vm.OpenCommand);
        bind.Text(chapterTitleText, vm => vm.Title);
        // Must agree with the ItemSize that ChapterViewModel gives the list.
        bind.Size(Node, vm => new Vector2(Screen.Width, vm.Open ? ChapterViewModel.OpenHeight : ChapterViewModel.ClosedHeight));
        bind.Items(listView, vm => vm.Items);
    }
}
