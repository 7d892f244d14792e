namespace Q.Framework.MatchGame;

/// <summary>Opens the daily collection by itself once on a device, unless the player has opened it already.</summary>
public sealed class DailyCollectFlowProcessor : LiveEventFlowStep
{
    protected override UIWindowNameType WindowKind => UIWindowNameType.TreasureView;

    protected override bool WantsWindow() =>
        GameStart.Instance.DailyCollectionActivitiesService.IsOpenActivity
        && GameStart.Instance.WindowPopupCounter.GetPopupCount<TreasureView>() == 0;

    protected override void Open(UIManager ui, Action onWindowHide) => ui.OpenTreasureWindow(onWindowHide);
}
