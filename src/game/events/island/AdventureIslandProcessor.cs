namespace Q.Framework.MatchGame;

/// <summary>
/// Opens the island by itself when a chest waits to be claimed; one chest is offered each time the home screen opens.
/// </summary>
public sealed class AdventureIslandProcessor(AdventureIslandService service) : LiveEventFlowStep
{
    protected override UIWindowNameType WindowKind => UIWindowNameType.AdventureIslandWindow;

    protected override bool WantsWindow() => service.IsOpenActivity && service.IsExistUnReceive;

    protected override void Open(UIManager ui, Action onWindowHide) => ui.OpenAdventureIslandWindow(_ => onWindowHide());
}
