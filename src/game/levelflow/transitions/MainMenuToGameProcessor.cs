namespace Q.Framework.MatchGame;

/// <summary>From the home screen into a level. The callback gets the progress and whether the job has finished.</summary>
public sealed class MainMenuToGameProcessor(EliminateLevelSetupInfo setupInfo, Action<float, bool>? onCallback)
    : LevelEntryProcessor(setupInfo, enterWay: "home")
{
    protected override Steps StartProcess()
    {
        onCallback?.Invoke(0, false);
        Root.AudioService.StopMusic(fadeOut: true);
        yield return Wait.Seconds(PictureSeconds);

        onCallback?.Invoke(0.5f, false);
        Root.HideMainCity();
        Root.UIManager.HideAllWindow();
        EnterLevel();
        onCallback?.Invoke(0.8f, false);
        yield return Wait.For(Build());
    }

    protected override void Finish()
    {
        base.Finish();
        onCallback?.Invoke(1, true);
    }
}
