namespace EliminateModule;

// The win overlay: a logo over a dimmed screen, then a clear screen on which a tap skips the bonus.
public sealed partial class EliminateGamingUI
{
    public const string WinLogoAnimName = "animation";

    public required Node winEndObj;
    public required Image winMaskImg;
    public required Skeleton winLogoSkeleton;
    public required Label winLogoText;
    public required Button winEndButton;
    public required Label winTipText;

    public Action? OnClickWinSkipEvent;

    private readonly VisionTimer.Handle winLogoTimer = new();

    public void PlayWinAnim(bool isCanJump, Action? onCallback)
    {
        // A win earns one star at least, and the bar shows it from here; the logo counts none, because the moves left
        // may yet earn more while the bonus runs.
        CheckStars(Math.Max(1, LitStars));
        leastBarValue = OneStarShare;
        if (barValue < leastBarValue)
        {
            MoveBar(barValue);
        }

        ShowWinLogo(true);
        winEndObj.Active = true;
        AllowSkip(false);
        VisionTimer.In(winLogoSkeleton.Play(WinLogoAnimName, loop: false), OnLogoOver, winLogoTimer);

        void OnLogoOver()
        {
            ShowWinLogo(false);
            AllowSkip(isCanJump);
            onCallback?.Invoke();
        }
    }

    public void HideWinUI()
    {
        winLogoTimer.Cancel();
        winEndObj.Active = false;
        AllowSkip(false);
    }

    private void ShowWinLogo(bool isShown)
    {
        winMaskImg.Alpha = isShown ? 1 : 0;
        winLogoSkeleton.Node.Active = isShown;
    }

    private void AllowSkip(bool isAllowed)
    {
        winEndButton.Interactable = isAllowed;
        winTipText.Node.Active = isAllowed;
    }

    private void OnClickWinEndBtn()
    {
        PlayClick();
        AllowSkip(false);
        OnClickWinSkipEvent?.Invoke();
    }
}
