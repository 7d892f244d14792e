namespace Tallowmere.Harness;

/// <summary>The real game with no window, stepped and clicked by tests and tools.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private readonly int seed;

    private TestGame(int seed, DateTime? now)
        : base(seed, now)
    {
        this.seed = seed;
        Preferences.Database = new PreferenceDatabase();
        Http.Transport = null;
        StartScene.Prepare();
    }

    /// <summary>A stage that knows the game's templates but has nothing on it.</summary>
    public static TestGame Empty(int seed = 1, DateTime? now = null) => new(seed, now);
}
