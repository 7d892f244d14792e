namespace Tallowmere.Harness;

// From the home screen into a level and to its end, by the buttons that a player would press.
public sealed partial class TestGame
{
    /// <summary>One move that wins, at row 0 column 0, or runs out, at row 0 column 2.</summary>
    public static readonly string[] OneMoveLevel = ["moves 1", "colours g y", "targets r:2", "stars 10 20 30", "rrbb"];

    /// <summary>Far from won after its one move, so that no gift is offered for giving it up.</summary>
    public static readonly string[] HopelessLevel = [.. OneMoveLevel, "targets r:50"];

    /// <summary>Presses play on the home screen, with a drawing in place of the player's level if one is given.</summary>
    public LevelWindow OpenCurrentLevel(params string[] drawing)
    {
        if (drawing.Length > 0)
        {
            MountLevel(Player.GetPlayerLevel(), drawing);
        }

        Click(Home.bottomView.ChapterBtn);
        return UntilShown<LevelWindow>();
    }

    /// <summary>Declines a free-prop video on the way.</summary>
    public TestGame EnterCurrentLevel(params string[] drawing)
    {
        Click(OpenCurrentLevel(drawing).playBtn);
        UntilHidden<LevelWindow>();
        SettleWindows();
        if (OpenWindow<FreeRewardWindow>() is { } offer)
        {
            Click(offer.closeButton);
        }

        return UntilPlayable();
    }

    /// <summary>Steps until a board waits for a tap with no window over it.</summary>
    public TestGame UntilPlayable()
    {
        RunUntil(() => Root.GameState == GameState.Game && OpenWindows.Count == 0 && Find<EliminateManagerBase>()?.GameData.IsInteraction() == true);
        return Settle();
    }

    /// <summary>Steps until a window is shown and takes clicks.</summary>
    public T UntilReady<T>()
        where T : Window
    {
        var window = UntilShown<T>(seconds: 90);
        RunUntil(() => window.Node.Interactable, what: $"{typeof(T).Name} takes clicks");
        return window;
    }
}
