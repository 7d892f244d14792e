namespace EliminateModule;

/// <summary>The phase of a level run. The order matters: phases are compared.</summary>
public enum EliminateGameState
{
    LOADING,
    STARTANIMATOIN,
    TUTORAL,
    DISTRIBUTEPROPS,
    GAMING,
    LOSE,
    LOSEANIMATION,
    LOSEFINISH,
    WIN,
    WINANIMATION,
    WINFINISH,
}
