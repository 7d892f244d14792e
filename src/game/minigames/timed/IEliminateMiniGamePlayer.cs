namespace EliminateModule;

/// <summary>The cast of a timed mini-game, as its controller sees it.</summary>
public interface IEliminateMiniGamePlayer
{
    /// <summary>Starts the story, which then runs on by itself.</summary>
    Steps PlayStartAnim();

    Steps PlayWinAnim();

    Steps PlayLoseAnim();

    /// <summary>Stops the story at once.</summary>
    void CloseCurAnim();

    /// <summary>Where the prize is handed over, in the world.</summary>
    Vector2 GetPlayerPosition();
}
