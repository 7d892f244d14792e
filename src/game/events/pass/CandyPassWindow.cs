/*
 * Shows the pass and plays the change of locks when a task has been filled. BindingSetWindow hands
 * the view model the nodes it works on directly, then ties labels, bar, list and buttons to its
 * properties and commands. OnShow hides the effects and rewinds the list before the base class
 * goes on. A LockAnimRequest from the view model starts PlayLockAnim, which asks it for the opened
 * row and the next one and moves two shared lock effects onto them through Place and Replay.
 */
namespace Q.Framework.MatchGame;

/// <summary>The full-screen pass: the track of the month's tasks between the progress above and the bank below.</summary>
public sealed class CandyPassWindow : GameWindow<CandyPassViewModel>
{
    /// <summary>
    /// Equals the length of the template's "open" clip; a shorter wait would hide the lock before
    /// its animation ends. LockCloseSeconds matches the "close" clip in the same way.
    /// </summary>
    private const float LockOpenSeconds = 3.5f;
    private const float ScrollSeconds = 0.3f;
    private const float LockCloseSeconds = 0.5f;

    public required Label titleText;
    public required Label freeTitleText;
    public required Label tokenTitleText;
    public required ScrollArea scrollRect;
    public required ListView listView;
    public required Label activityCountdownText;
    public required Image progressImage;
    public required Label progressRateText;
    public required Label targetNumText;
    public required Node targetGo;
    public required Node coinTargetGo;
    public required Button buyBtn;
    public required Label buyBtnText;
    public required Node buyHandTipGo;
    public required CandyPassGuidItemEntry guidItemEntry;
    public required Button closeButton;
    public required Button ruleBtn;
    public required Node nextLightEffectGo;
    public required Node lockOpenAnimGo;
    public required Node lockCloseAnimGo;
    public required CandyPassGetRewardView getRewardEntry;
    public required CandyPassBonusBankView bonusBankEntry;

    /// <summary>The height of one row, by which the list's content is sized.</summary>
    public required float rowHeight;

    protected override void BindingSetWindow(Bindings<CandyPassViewModel> bind)
    {
        var vm = viewModel;
        (vm.ScrollRect, vm.NextLightEffectGo, vm.GuidItemEntry) = (scrollRect, nextLightEffectGo, guidItemEntry);
        (vm.GetRewardEntry, vm.BonusBankEntry) = (getRewardEntry, bonusBankEntry);
        vm.RowHeight = rowHeight;
        // Lets the view model ask for the rows to be laid out again without knowing the list;
        // nothing happens when the content has no Layout.
        vm.RefreshScrollRequest = () => listView.content.Get<Layout>()?.Arrange();

        bind.Text(titleText, vm => vm.Title);
        bind.Text(freeTitleText, vm => vm.FreeTitle);
        bind.Text(tokenTitleText, vm => vm.TokenTitle);
        bind.Value(vm => vm.Items, items => listView.Items = items);
        bind.Text(activityCountdownText, vm => vm.ActivityCountdownText);
        bind.Fill(progressImage, vm => vm.CollectionTargetRate);
        bind.Text(progressRateText, vm => vm.CollectRateText);
        bind.Text(targetNumText, vm => vm.CollectTokenNum);
        // Both targets follow one flag with opposite signs, so exactly one of them is active at a
        // time.
        bind.Active(targetGo, vm => !vm.CollectCoinTargetVisible);
        bind.Active(coinTargetGo, vm => vm.CollectCoinTargetVisible);
        bind.Click(closeButton, vm => vm.CloseCommand);
        bind.Click(buyBtn, vm => vm.BuyTokenCommand);
        bind.Text(buyBtnText, vm => vm.BuyTokenBtnText);
        bind.Active(buyBtn, vm => vm.BuyTokenBtnVisible);
        bind.Active(buyHandTipGo, vm => vm.BuyHandTipVisible);
        bind.Click(ruleBtn, vm => vm.RuleCommand);
        bind.Request(vm => vm.LockAnimRequest, () => StartRoutine(PlayLockAnim()));
    }

    protected override void OnShow()
    {
        lockOpenAnimGo.Active = lockCloseAnimGo.Active = nextLightEffectGo.Active = false;
        scrollRect.Offset = 0;
        base.OnShow();
    }

    /// <summary>The lock of the row that was filled opens; the list scrolls on; a lock closes over the next row.</summary>
    private Steps PlayLockAnim()
    {
        // Both rows are read once, before the waits, so the later steps act on the same pair
        // whatever the view model would answer by then.
        var (opened, next) = (viewModel.GetCurrentShowLockBtnItem(), viewModel.GetNextShowLockBtnItem());
        if (opened is { CandyPassItemView: { } openedView })
        {
            openedView.unLockButtonObj.Active = false;
            opened.FreeRewardItem?.ActivityGoVisible = false;
            Place(lockOpenAnimGo, opened.LockAnimTrans, show: true);
        }

        if (next is { CandyPassItemView: { } nextView })
        {
            nextView.unLockButtonObj.Active = false;
            Place(lockCloseAnimGo, next.LockAnimTrans, show: false);
        }

        // This wait runs even when no opened row has a view, so the scroll never starts earlier
        // than 3.5 seconds in.
        yield return Wait.Seconds(LockOpenSeconds);
        lockOpenAnimGo.Active = false;
        var target = viewModel.GetNextScrollViewPosition();
        if (Math.Abs(scrollRect.Progress - target) > float.Epsilon)
        {
            scrollRect.ProgressTo(target, ScrollSeconds);
            yield return Wait.Seconds(ScrollSeconds);
        }

        // The view is matched again because the row may have lost it or gained another during the
        // waits.
        if (next is { CandyPassItemView: { } shownNext })
        {
            lockCloseAnimGo.Active = true;
            Replay(lockCloseAnimGo, show: true);
            yield return Wait.Seconds(LockCloseSeconds);
            lockCloseAnimGo.Active = false;
            // The row's own lock was hidden at the start to make room for the effect; it returns
            // only if the row still wants it.
            shownNext.unLockButtonObj.Active = next.IsShowUnlockBtn;
        }

        opened?.RefreshUI();
    }

    private static void Replay(Node effect, bool show)
    {
        if (show && effect.Get<Animator>() is { Default: { } clip } animator)
        {
            animator.Play(clip);
        }
    }

    /// <summary>
    /// With a null anchor the effect is neither moved nor switched, though Replay still runs. With
    /// show false the effect is only parked on the row, hidden, to be played later.
    /// </summary>
    private static void Place(Node effect, Node? anchor, bool show)
    {
        if (anchor is not null)
        {
            anchor.Adopt(effect);
            effect.Position = Vector2.Zero;
            effect.Active = show;
        }

        Replay(effect, show);
    }
}
