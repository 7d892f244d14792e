namespace Q.Framework.MatchGame;

/// <summary>What the four transitions share: each is a routine that runs behind the loading window.</summary>
public abstract class TransitionProcessor : IGameLoadingProcessor
{
    /// <summary>How long the loading picture is given before the scene behind it changes.</summary>
    protected const float PictureSeconds = 1.8f;

    private bool isDone;

    public float Process => isDone ? 1 : 0;

    protected static GameStart Root => GameStart.Instance;

    public void OnEnter() => isDone = false;

    public void Start() => Routines.Start(StartProcess());

    public bool IsDone() => isDone;

    public void OnExit()
    {
    }

    protected abstract Steps StartProcess();

    protected virtual void Finish() => isDone = true;

    protected static void CloseLevel()
    {
        Eliminate.instance.Close();
        Root.FreeToolService.OnGameFinish();
    }

    /// <summary>The job is done once the main menu is up.</summary>
    protected void OpenHome()
    {
        Root.GameState = GameState.MainMenu;
        Root.OpenMainCity(Finish);
    }
}
