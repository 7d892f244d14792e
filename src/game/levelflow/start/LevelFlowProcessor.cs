namespace Q.Framework.MatchGame;

/// <summary>The home screen's last pop-up: offers the level that the player stands on. It does not wait for the answer.</summary>
public sealed class LevelFlowProcessor : FlowProcessor
{
    private const float OpenDelay = 0.4f;
    private const float DoneDelay = 0.1f;

    public override bool NeedToProcess() => true;

    public override void Process() => Routines.Start(OfferLevel());

    private Steps OfferLevel()
    {
        yield return Wait.Seconds(OpenDelay);
        var map = GameStart.Instance.MapService;
        map.OpenLevelWindow(map.AttchLevel);
        yield return Wait.Seconds(DoneDelay);
        isDone = true;
    }
}
