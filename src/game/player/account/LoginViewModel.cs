namespace Q.Framework.MatchGame;

/// <summary>A window from which the player can log in to an account.</summary>
public abstract class LoginViewModel : WindowViewModel
{
    private readonly VisionTimer.Handle giveUp = new();

    protected PlayerManager PlayerManager { get; } = GameStart.Instance.PlayerManager;

    /// <summary>Waits behind the overlay for the device's answer. A success closes the window; a failure gives it back.</summary>
    protected void LogIn(Action<Action<bool, PlayerAccountInfo?>> authorize)
    {
        var overlay = GameStart.Instance.LoadingService;
        Interaction = false;
        overlay.OpenLoadingWindow(isShowMask: true, isDelayHide: true);

        // The overlay leaves by itself when no answer comes, and must not leave a dead window behind.
        VisionTimer.In(LoadingService.DelayHideTime, () => Interaction = true, giveUp);
        authorize((success, account) =>
        {
            giveUp.Cancel();
            overlay.CloseLoadingWindow();
            if (success && account is not null)
            {
                PlayerManager.ChangeToAccountData(account);
                Close();
            }
            else
            {
                Interaction = true;
            }
        });
    }
}
