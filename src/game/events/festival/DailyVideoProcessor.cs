namespace Q.Framework.MatchGame;

/// <summary>Opens the festival's daily boxes once a day while the festival runs and a video can be shown.</summary>
public sealed class DailyVideoProcessor(SeafaringFestivalService festival) : LiveEventFlowStep
{
    protected override UIWindowNameType WindowKind => UIWindowNameType.DailyVideoWindow;

    protected override bool WantsWindow() =>
        festival.IsOpenActivity
        && GameStart.Instance.WindowPopupCounter.GetPopupCountToday<DailyVideoWindow>() == 0
        && GameStart.Instance.AdsService.HasVideo(AdPlacement.SeafaringFestivalDailyVideo);

    protected override void Open(UIManager ui, Action onWindowHide) => ui.OpenDailyVideoWindow(_ => onWindowHide());
}
