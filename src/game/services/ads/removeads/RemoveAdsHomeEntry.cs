/*
 * Shows the remove-ads button to players who have reached the start level and not bought yet. Show
 * adds a listener that Hide removes, so the two must be called in pairs.
 */
namespace Q.Framework.MatchGame;

/// <summary>Offers the end of advertisements from the home screen until they are bought.</summary>
public sealed class RemoveAdsHomeEntry() : ServiceHomeEntry("items/no_ads", Tint.Orange)
{
    private const int LabelId = 1412;

    public override HomeSlot Slot => HomeSlot.RemoveAds;

    private static PlayerManager Player => GameStart.Instance.PlayerManager;

    public override void Show(MainMenuCenterViewModel centre)
    {
        EventManager.AddEvent(MatchEventConst.GameRemoveAdStateChangeEvent, OnRemoveAdsChangeEvent);
        Widget.MainTextStr = centre.GetLocalText(LabelId);
        Widget.Visible = centre.LevelNum >= MatchGameConst.BuyRemoveAdsStartLevel && !Player.GetHasBuyRemoveAds();
    }

    public override void Hide() =>
        EventManager.RemoveEvent(MatchEventConst.GameRemoveAdStateChangeEvent, OnRemoveAdsChangeEvent);

    /// <summary>
    /// The window's own result updates the button on closing, beside the event.
    /// </summary>
    public override void Click() =>
        GameStart.Instance.UIManager.OpenRemoveAdsWindow(offer => Widget.Visible = !offer.IsBuyRemoveAds);

    /// <summary>
    /// The level is not checked again here; only ownership is.
    /// </summary>
    private void OnRemoveAdsChangeEvent() => Widget.Visible = !Player.GetHasBuyRemoveAds();
}
