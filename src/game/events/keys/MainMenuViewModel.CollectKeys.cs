namespace Q.Framework.MatchGame;

public sealed partial class MainMenuViewModel
{
    /// <summary>The keys have no button on the home screen, so there is nothing to fly in: the caller goes on at once.</summary>
    public void OnCollectKeyWinCollect(Action? onCallBack) => onCallBack?.Invoke();
}
