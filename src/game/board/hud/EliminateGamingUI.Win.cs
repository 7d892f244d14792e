namespace EliminateModule;

// The win overlay: a logo over a dimmed screen, then a clear screen on which a tap skips the bonus.
public sealed partial class EliminateGamingUI
{
    public const string WinLogoAnimName = "animation";
    public const string EarnedStar = "ui/star#yellow";
    public const string UnearnedStar = "ui/star#grey";

    public required Node winEndObj;
    public required Image winMaskImg;
    public required Skeleton winLogoSkeleton;
    public required Label winLogoText;

    /// <summary>The logo's stars, first to third.</summary>
    public required Image[] winLogoStars;
    public required Button winEndButton;
    public required Label winTipText;

    public Action? OnClickWinSkipEvent;

    private readonly VisionTimer.Handle winLogoTimer = new();

    public void PlayWinAnim(bool isCanJump, Action? onCallback)
    {
        // A win earns one star at least; the moves left may light more on the bar after the logo.
        var earned = Math.Max(1, LitStars);
        for (var i = 0; i < winLogoStars.Length; i++)
        {
            winLogoStars[i].Sprite = Art.Get(i < earned ? EarnedStar : UnearnedStar);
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
