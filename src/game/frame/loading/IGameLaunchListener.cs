namespace Q.Framework.MatchGame;

/// <summary>The launch view, as the root drives it.</summary>
public interface IGameLaunchListener
{
    void OnStart();

    /// <summary>From 0 to 1.</summary>
    void OnProgress(float process);

    void OnFinshed();
}
