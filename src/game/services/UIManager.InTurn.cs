namespace Q.Framework.MatchGame;

public sealed partial class UIManager
{
    /// <summary>For requests that must never be dropped. Routines wake in the order they began, which makes a queue.</summary>
    private void OpenInTurn<TWindow, TViewModel>(UIWindowNameType kind, Action<TViewModel> setArguments)
        where TWindow : MatchGameWindowBase
        where TViewModel : class, new()
    {
        Routines.Start(WhenFree());

        Steps WhenFree()
        {
            yield return Wait.Until(() => !IsWindowDisplaying(kind));
            Open<TWindow, TViewModel>(kind, setArguments);
        }
    }
}
