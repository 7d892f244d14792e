namespace Tallowmere.Harness;

public sealed partial class TestGame
{
    private GameSettings settings = ServicesOnly;

    /// <summary>Every service and no screen.</summary>
    public static GameSettings ServicesOnly => new() { OpensFirstScreen = false };

    public GameStart Root { get; private set; } = null!;

    /// <summary>A new player's game with every service and nothing on the screen.</summary>
    public static TestGame WithServices(int seed = 1, DateTime? now = null) => Empty(seed, now).Start(ServicesOnly);

    /// <summary>Starts the game on an empty stage and steps until its services exist.</summary>
    public TestGame Start(GameSettings settings)
    {
        this.settings = settings;
        InstallDevice();
        Root = StartScene.Open(settings);
        RunUntil(() => Root.IsInitialized);
        return this;
    }

    /// <summary>Closes the game as a player would and starts it again on the same profile.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Stage.Stop();
        return StartAgain(away);
    }

    /// <summary>
    /// Dies between two frames as a killed process does and starts again on the same profile: the store holds what the
    /// frames so far handed to the disk and nothing else, and no window or service gets to save on its way out.
    /// </summary>
    public TestGame CrashAndRestart(TimeSpan away = default)
    {
        Preferences.Database = Preferences.Database.Crash();
        Stage.Abandon();
        return StartAgain(away);
    }

    private TestGame StartAgain(TimeSpan away)
    {
        Skip(away);
        controller = null;
        Stage.Start(Shell, Clock, seed);
        StartScene.Prepare();
        return Start(settings with { Prepare = null });
    }
}
