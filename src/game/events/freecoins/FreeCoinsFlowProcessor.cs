namespace Q.Framework.MatchGame;

/// <summary>Opens the free gifts by itself once a day, above their level, while a video is left and ready.</summary>
public sealed class FreeCoinsFlowProcessor(FreeCoinService service) : LiveEventFlowStep
{
    protected override UIWindowNameType WindowKind => UIWindowNameType.FreeCoinsWindow;

    protected override bool WantsWindow() =>
        service.LevelLimit is { } gate
        && GameStart.Instance.PlayerManager.GetPlayerLevel() > gate
        && !service.IsOverWatchFreeSpinVideoTime
        && GameStart.Instance.WindowPopupCounter.GetPopupCountToday<FreeCoinsWindow>() == 0
        && GameStart.Instance.AdsService.HasVideo(AdPlacement.FreeCoins);

    protected override void Open(UIManager ui, Action onWindowHide) => ui.OpenFreeCoinsWindow(_ => onWindowHide());
}
