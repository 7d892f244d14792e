namespace Q.Framework.MatchGame;

/// <summary>Offers the bundle by itself once a calendar day while it is open and the store has listed its products.</summary>
public sealed class TimeBundleFlowProcessor : LiveEventFlowStep
{
    protected override UIWindowNameType WindowKind => UIWindowNameType.TimeBundleWindow;

    protected override bool WantsWindow() =>
        GameStart.Instance.TimeBundleService.IsOpenActivity
        && GameStart.Instance.WindowPopupCounter.GetPopupCountToday<TimeBundleWindow>() == 0
        && GameStart.Instance.InPayService.IsInitialFinish();

    protected override void Open(UIManager ui, Action onWindowHide) => ui.OpenTimeBundleWindow(_ => onWindowHide());
}
