namespace Q.Framework.MatchGame;

/// <summary>From a finished level back to the home screen.</summary>
public sealed class GameToMainMeunProcessor : TransitionProcessor
{
    protected override Steps StartProcess()
    {
        yield return Wait.Seconds(PictureSeconds);
        CloseLevel();
        OpenHome();
    }
}
