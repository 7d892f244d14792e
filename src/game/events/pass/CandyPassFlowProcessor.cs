namespace Q.Framework.MatchGame;

/// <summary>
/// Opens the pass window by itself: for its guide, for last month's rewards, or after the fly-in unlocked a task.
/// </summary>
public sealed class CandyPassFlowProcessor(CandyPassService service) : LiveEventFlowStep
{
    protected override UIWindowNameType WindowKind => UIWindowNameType.CandyPassWindow;

    protected override bool WantsWindow() =>
        service.IsOpenActivity && (service.IsOpenWindow || service.IsNeedGuide || service.IsExistUnReceiveExpire);

    protected override void BeforeOpen() => service.SetIsOpenWindow(false);

    protected override void Open(UIManager ui, Action onWindowHide) => ui.OpenCandyPassWindow(_ => onWindowHide());
}
