namespace Q.Framework.MatchGame;

/// <summary>A level's tile in an open chapter.</summary>
public sealed class ChapterLevelItem : View<ChapterLevelItemModel>
{
    public required Button ClickBtn;
    public required Node LockObj;
    public required Node UnLockObj;
    public required Label LevelNumText;

    /// <summary>Each lies over a dark star; all are part of the unlocked look.</summary>
    public required Node[] BrightStars;

    protected override void Bind(Bindings<ChapterLevelItemModel> bind)
    {
        bind.Click(ClickBtn, vm => vm.JoinLevelCommand);
        bind.Active(LockObj, vm => !vm.Enable);
        bind.Active(UnLockObj, vm => vm.Enable);
        bind.Text(LevelNumText, vm => vm.LevelID);
        foreach (var (index, star) in BrightStars.Index())
        {
            bind.Active(star, vm => vm.HasStar(index));
        }
    }
}
