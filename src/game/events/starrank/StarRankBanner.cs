/*
 * Begin and End must be paired: Begin hides the banner and listens for it coming back, and End
 * stops listening and lets it show again.
 */
namespace Q.Framework.MatchGame;

/// <summary>Keeps the banner advertisement away from a list window while it is open.</summary>
public sealed class StarRankBanner
{
    public void Begin()
    {
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        EventManager.AddEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerStateChanged);
    }

    public void End()
    {
        // Unsubscribing comes first; otherwise a banner shown by the next event would be hidden
        // again at once.
        EventManager.RemoveEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, OnBannerStateChanged);
        EventManager.TriggerEvent(MatchEventConst.GameBannerAdShowInWindowCloseEvent);
    }

    private void OnBannerStateChanged(bool isShown, int height)
    {
        // Only a shown banner is answered, so hiding it does not trigger another hide.
        if (isShown)
        {
            EventManager.TriggerEvent(MatchEventConst.GameBannerAdHideInWindowOpenEvent);
        }
    }
}
