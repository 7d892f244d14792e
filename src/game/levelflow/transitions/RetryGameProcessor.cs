namespace Q.Framework.MatchGame;

/// <summary>Rebuilds the open level in place, at once and before the same backdrop.</summary>
public sealed class RetryGameProcessor(EliminateLevelSetupInfo setupInfo, Action? onCallback)
    : LevelEntryProcessor(setupInfo, enterWay: "tryagain")
{
    protected override bool IsRetry => true;

    protected override Steps StartProcess()
    {
        EnterLevel();
        yield return Wait.For(Build());
    }

    protected override void Finish()
    {
        base.Finish();
        onCallback?.Invoke();
    }
}
