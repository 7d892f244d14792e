namespace Q.Framework.MatchGame;

/// <summary>A change of scene, which the loading window runs while it covers the screen.</summary>
public interface IGameLoadingProcessor
{
    /// <summary>From 0 to 1.</summary>
    float Process { get; }

    /// <summary>A frame before <see cref="Start"/>.</summary>
    void OnEnter();

    void Start();

    bool IsDone();

    /// <summary>A frame after the job is done.</summary>
    void OnExit();
}
