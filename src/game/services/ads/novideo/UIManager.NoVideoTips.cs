namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>A request made while the tip is open is shown after it, so that every caller gets its answer.</summary>
    public void OpenNoVideoTipsWindow(Action<NoVideoTipsViewModel>? onWindowHide) =>
        OpenInTurn<NoVideoTipsWindow, NoVideoTipsViewModel>(
            UIWindowNameType.NoVideoTipsWindow, vm => vm.OnWindowHide = onWindowHide);
}
