using Q.Framework.MatchGame.Map;

namespace Tallowmere.Harness;

public sealed partial class TestGame
{
    public MainMenuWindow Home => Find<MainMenuWindow>() ?? throw new InvalidOperationException("The home screen is not shown");

    /// <summary>The home screen is up, with no pop-up over it, and takes clicks.</summary>
    public bool IsAtHome => Root.UIManager.MainMenu is { Interaction: true } && Root.UIManager.GetShowNormalWindow() == 0;

    /// <summary>A returning player, past level 5, on the home screen.</summary>
    public static TestGame AtHome(TestPlayer player, IHttpTransport? server = null, int seed = 1) =>
        As(player, new GameSettings(), server, seed).UntilHome();

    /// <summary>
    /// Steps until <see cref="IsAtHome"/>, closing on the way the start window and the day's free gifts, which open by
    /// themselves, and the remove-ads offer that Continue on a result brings, as a returning player does.
    /// </summary>
    public TestGame UntilHome()
    {
        Button? Close() => OpenWindow<LevelWindow>()?.closeBtn ?? OpenWindow<GoldLevelWindow>()?.closeBtn
            ?? OpenWindow<FreeCoinsWindow>()?.closeBtn ?? OpenWindow<RemoveAdsWindow>()?.closeButton;
        RunUntil(() => IsAtHome || Close() is not null);
        if (IsAtHome)
        {
            return this;
        }

        while (!IsAtHome)
        {
            SettleWindows();
            if (OpenWindow<LevelWindow>() is { viewModel.TutoralEnable: true } teaching)
            {
                Click(teaching.tutoralCloseBtn);
            }

            if (Close() is { } close)
            {
                // An offer's close button comes into reach a little after its window has shown.
                ClickWhenReady(close, seconds: 30);
                SettleWindows();
            }

            RunUntil(() => IsAtHome || Close() is not null);
        }

        // The side panels slide back.
        Run(0.4f);
        return this;
    }

    /// <summary>The button that shows a level now, in view or not.</summary>
    public LevelButton LevelButton(int level) => Stage.Root.FindAll<LevelButton>().Single(button => button.Level == level);

    public void ClickLevel(int level) => ClickAt(ScreenPointOf(LevelButton(level).Node));

    /// <summary>The map by itself, with no home screen over it, ready for the pointer.</summary>
    public Map ShowBareMap(int level)
    {
        Root.MapService.Initialize(() => Root.MapService.ShowMap(level, level));
        RunUntil(() => Find<Map>() is { IsActive: true });
        EventManager.TriggerEvent(MatchEventConst.GameMainMenuPushPanelFinish);
        return Find<Map>()!;
    }
}
