namespace Tallowmere.Harness;

/// <summary>The real game with no window, stepped and clicked by tests and tools.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private TestGame(int seed, DateTime? now)
        : base(seed, now)
    {
        GameStatics.Reset();
        GameTemplates.Register(Assets.Templates);
    }

    /// <summary>A stage that knows the game's templates but has nothing on it.</summary>
    public static TestGame Empty(int seed = 1, DateTime? now = null) => new(seed, now);
}
