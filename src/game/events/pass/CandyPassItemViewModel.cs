/*
 * Holds what one row of the pass shows and passes its taps on. The view supplies the cells and
 * anchors when it is enabled and calls InitialRewardItem, which wires the buttons and runs
 * RefreshUI to draw the price, both rewards and the light. Claiming is left to whoever sets the
 * click events; this class changes no reward state itself.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>One task's row: its price, whether it is unlocked, and its two reward cells.</summary>
public sealed partial class CandyPassItemViewModel : ObservableObject
{
    private const int ClaimTextId = 1212;
    private const float FreeIconWidth = 120;
    private const float TokenIconWidth = 100;

    /// <summary>What a cell shows for a reward of several items.</summary>
    private const string SeveralItems = "x1";

    /// <summary>
    /// Kept so that InitialRewardItem can take off the handler it added before; the view calls it
    /// on every enable.
    /// </summary>
    private Action? freeClick;
    private Action? tokenClick;

    public CandyPassItemViewModel(CandyPassTaskInfo taskInfo) => TaskInfo = taskInfo;

    /// <summary>
    /// Replacing the task redraws nothing by itself; RefreshUI brings the row up to date.
    /// </summary>
    public CandyPassTaskInfo TaskInfo { get; set; }

    [ObservableProperty]
    public partial int TargetTokenNum { get; set; }

    [ObservableProperty]
    public partial bool IsUnlock { get; set; }

    /// <summary>This row is the one being filled.</summary>
    [ObservableProperty]
    public partial bool IsShowUnlockBtn { get; set; }

    /// <summary>The last unlocked row, with rows after it: it carries the light toward the next.</summary>
    [ObservableProperty]
    public partial bool IsNextLock { get; set; }

    public ICommand UnLockCommand => new RelayCommand(OnClickUnLockBtn);

    public Action? OnClickUnLockBtnEvent { get; set; }

    public Action<CandyPassRewardType, int, CandyPassItemViewModel>? OnClickRewardBtnEvent { get; set; }

    public CandyPassItemView? CandyPassItemView { get; set; }

    public CandyPassRewardItem? FreeRewardItem { get; set; }

    public CandyPassRewardItem? TokenRewardItem { get; set; }

    public Node? LightEffectParent { get; set; }

    public Node? LockAnimTrans { get; set; }

    /// <summary>The window's one light effect, shared by the rows.</summary>
    public Node? lightEffectGo { get; set; }

    public void Show() => TargetTokenNum = TaskInfo.TokenNum;

    public void RefreshUI()
    {
        Show();
        SetFreeReward();
        SetTokenReward();
        RefreshLightEffectGo();
    }

    public void InitialRewardItem()
    {
        if (FreeRewardItem is { } free)
        {
            // Removing before adding keeps one tap from claiming twice after the row is enabled
            // again. On the first call the field is null, and removing null does nothing.
            free.mainButton.Clicked -= freeClick;
            free.mainButton.Clicked += freeClick = OnClickFreeRewardBtn;
        }

        if (TokenRewardItem is { } token)
        {
            token.mainButton.Clicked -= tokenClick;
            token.mainButton.Clicked += tokenClick = OnClickTokenRewardBtn;
        }

        RefreshUI();
    }

    public void SetFreeReward() => Draw(
        FreeRewardItem, TaskInfo.FreeRewardIconID, TaskInfo.FreeRewardPropIds, TaskInfo.FreeRewardPropNums,
        TaskInfo.FreeActiveType, FreeIconWidth);

    public void SetTokenReward() => Draw(
        TokenRewardItem, TaskInfo.TokenRewardIconID, TaskInfo.TokenRewardPropIds, TaskInfo.TokenRewardPropNums,
        TaskInfo.TokenActiveType, TokenIconWidth);

    public void RefreshLightEffectGo()
    {
        // Rows share one effect node, so only the row with IsNextLock moves it; the others leave
        // it where it is.
        if (IsNextLock && LightEffectParent is { } parent && lightEffectGo is { } effect)
        {
            parent.Adopt(effect);
            // Clears the offset left from the previous parent, so that the light sits at the new
            // anchor's origin.
            effect.Position = Vector2.Zero;
            effect.Active = true;
        }
    }

    public void OnClickFreeRewardBtn() => OnClickRewardBtnEvent?.Invoke(CandyPassRewardType.Free, TaskInfo.ID, this);

    public void OnClickTokenRewardBtn() => OnClickRewardBtnEvent?.Invoke(CandyPassRewardType.Token, TaskInfo.ID, this);

    public void OnClickUnLockBtn() => OnClickUnLockBtnEvent?.Invoke();

    /// <summary>The amount text of a reward: the item's own for one item, "x1" for a bundle.</summary>
    public static string AmountOf(int[] ids, int[] nums)
    {
        // Ids [5] with amounts [3] go on to be formatted as 3 of that item; two ids, an empty list
        // or unequal lengths give the bundle text.
        if (ids.Length != 1 || nums.Length != 1)
        {
            return SeveralItems;
        }

        var kind = GameStart.Instance.ItemTypeData.GetItem(ids[0])?.KnapsackItemType ?? KnapsackItemType.None;
        return MatchGameUtil.KnapsackItemNumToString(kind, nums[0]);
    }

    private void Draw(CandyPassRewardItem? cell, int iconId, int[] ids, int[] nums, CandyPassService.EarnType state, float width)
    {
        // The row can be refreshed before its view has handed over the cells; InitialRewardItem
        // draws them later.
        if (cell is null)
        {
            return;
        }

        cell.mainImage.Sprite = GameStart.Instance.SpriteData.GetSprite(iconId);
        cell.mainImage.Node.Sized(width, width);
        cell.MainTextStr = AmountOf(ids, nums);
        // A locked row shows both cells as unavailable whatever the task's own state says, so
        // IsUnlock has to be set before drawing.
        cell.RewardState = IsUnlock ? state : CandyPassService.EarnType.Unavailable;
        cell.RewardBtnTextStr = this.GetLocalText(ClaimTextId);
    }
}
