namespace Tallowmere.Harness;

public sealed partial class TestGame
{
    /// <summary>Enters a level from the menu state through the real transition, from its file or else from a drawing.</summary>
    public TestGame EnterLevel(int level, params string[] drawing) =>
        EnterLevel(new EliminateLevelSetupInfo { Level = level }, drawing);

    public TestGame EnterLevel(EliminateLevelSetupInfo setup, params string[] drawing)
    {
        if (drawing.Length > 0)
        {
            MountLevel(setup.Level, drawing);
        }

        WatchOutcome().Root.StartGame(setup);
        return UntilInLevel();
    }

    /// <summary>Steps until a transition has ended in a level that is ready for its first tap.</summary>
    public TestGame UntilInLevel()
    {
        UntilLoaded(GameState.Game);
        return Settle();
    }

    /// <summary>Steps until the game is in that state and the loading window has gone.</summary>
    public TestGame UntilLoaded(GameState state)
    {
        RunUntil(() => Root.GameState == state && !Root.UIManager.IsWindowDisplaying(UIWindowNameType.GameLoadingWindow));
        return this;
    }
}
