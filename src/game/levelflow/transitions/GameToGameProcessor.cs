/*
 * Closes the old level after 1 s, enters the next at 1.8 s, when PictureSeconds is over, and then
 * waits in Build for the engine.
 */
namespace Q.Framework.MatchGame;

/// <summary>From a finished level straight into another.</summary>
public sealed class GameToGameProcessor(EliminateLevelSetupInfo setupInfo, Action? onCallback)
    : LevelEntryProcessor(setupInfo, enterWay: "game")
{
    private const float CloseAfterSeconds = 1;

    protected override Steps StartProcess()
    {
        yield return Wait.Seconds(CloseAfterSeconds);
        CloseLevel();
        Root.UIManager.HideAllWindow();

        yield return Wait.Seconds(PictureSeconds - CloseAfterSeconds);
        EnterLevel();
        yield return Wait.For(Build());
    }

    protected override void Finish()
    {
        // Also reached through OpenHome when the build fails, so the callback does not prove that
        // the level opened.
        base.Finish();
        onCallback?.Invoke();
    }
}
