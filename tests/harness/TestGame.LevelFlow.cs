using Tallowmere.Device;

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

        // After a win the start window opens by itself.
        RunUntil(() => IsAtHome || OpenWindow<LevelWindow>() is not null);
        if (IsAtHome)
        {
            Click(Home.bottomView.ChapterBtn);
        }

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
        RunUntil(() => Root.GameState == GameState.Game && OpenWindows.Count == 0
            && Find<EliminateManagerBase>()?.GameData.IsInteraction() == true);
        return Settle();
    }

    /// <summary>
    /// Closes a mini-game's invitation, the remove-ads offer or an interstitial, if one is up and takes the tap; one still
    /// opening, or already closing from the last call, is left to a later frame.
    /// </summary>
    public void DeclineOffers()
    {
        var close = Find<VideoCard>()?.CloseButton
            ?? OpenWindow<RemoveAdsWindow>()?.closeButton
            ?? OpenWindow<MiniGameLevelWindow>()?.closeButton;
        if (close is not null && WhyClickFails(close.Node) is null)
        {
            Click(close);
        }
    }

    /// <summary>Does what each wave of the open level's tutorial shows: taps the hand, the prop or the button.</summary>
    public TestGame FollowTutorial(Action<EliminateTutoralData.TutoralWave>? onShown = null)
    {
        var tutorial = ((EliminateManager)Controller).tutoral;
        while (RunState.IsTutoral())
        {
            var wave = RunState.GetCurTutoral()!;
            RunUntil(() => tutorial.IsLoadFinish && !Controller.IsRefreshing());
            onShown?.Invoke(wave);
            if (tutorial.closeBtn.IsRunning)
            {
                Click(tutorial.closeBtn);
            }
            else
            {
                ClickAt(tutorial.Shown!.handScreenPoint ?? tutorial.Shown.holes[^1].Center);
            }

            RunUntil(() => RunState.GetCurTutoral() != wave);
        }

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
