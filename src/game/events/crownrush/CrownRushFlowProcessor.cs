namespace Q.Framework.MatchGame;

/// <summary>Shows the crown rush by itself once ever: the first time the home screen opens at level 6 or above.</summary>
public sealed class CrownRushFlowProcessor : LiveEventFlowStep
{
    protected override UIWindowNameType WindowKind => UIWindowNameType.CrownRushWindow;

    protected override bool WantsWindow() =>
        GameStart.Instance.PlayerManager.GetPlayerLevel() >= MatchGameConst.CrownRushStartLevel
        && GameStart.Instance.WindowPopupCounter.GetPopupCount<CrownRushWindow>() == 0;

    protected override void Open(UIManager ui, Action onWindowHide) =>
        ui.OpenCrownRushWindow(isCanOpenLevelPanel: false, _ => onWindowHide());
}
