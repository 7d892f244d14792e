/*
 * Guards the moves between main menu, level and result: each public method names the state it may
 * start from and the loading job to run, and TryTransition checks the one and opens the other.
 */
namespace Q.Framework.MatchGame;

// Into and out of levels. A transition that is asked for in the wrong state is ignored.
public sealed partial class GameStart
{
    /// <summary>The callback gets the progress and whether the transition has finished.</summary>
    public void StartGame(EliminateLevelSetupInfo setupInfo, Action<float, bool>? onCallback = null)
    {
        if (TryTransition(GameState.MainMenu, new MainMenuToGameProcessor(setupInfo, onCallback)))
        {
            // Reached only when the transition was accepted, so a refused request leaves the
            // playing level and a pending map jump untouched.
            IsUpgraded = false;
            PlayingLevel = setupInfo.Level;
            EventManager.TriggerEvent(MatchEventConst.GameEnterEliminateGameEvent, setupInfo.Level);
        }
    }

    public void StartGameToGame(EliminateLevelSetupInfo setupInfo, Action? onCallback = null)
    {
        if (TryTransition(GameState.WinOrLose, new GameToGameProcessor(setupInfo, onCallback)))
        {
            IsUpgraded = false;
            PlayingLevel = setupInfo.Level;
        }
    }

    public void RetryGame(EliminateLevelSetupInfo setupInfo, Action? onCallback = null) =>
        TryTransition(GameState.WinOrLose, new RetryGameProcessor(setupInfo, onCallback), isHide: true);

    public void StartGameToMainMeun() => TryTransition(GameState.WinOrLose, new GameToMainMeunProcessor());

    private bool TryTransition(GameState from, IGameLoadingProcessor job, bool isHide = false)
    {
        // The state is tested first, so a refused request opens no window. Loading is set only
        // once the window has opened, and blocks further requests because no caller starts from
        // it.
        if (GameState != from || !UIManager.OpenGameLoadingWindow(job, isHide))
        {
            return false;
        }

        GameState = GameState.Loading;
        return true;
    }
}
