namespace Tallowmere.Harness;

public sealed partial class TestGame
{
    /// <summary>Enters a mini-game from the menu state, through its opening, until it takes taps.</summary>
    public TestGame EnterMiniGame(int level) =>
        EnterLevel(new EliminateLevelSetupInfo { LevelType = EliminateLevelType.MiniGameLevel, Level = level });

    /// <summary>Taps the bot's choice at a steady pace, settled board or not, until the run is decided.</summary>
    public TestGame TapSteadily(float secondsPerTap = 1, int taps = 120) => TapSteadily(() => secondsPerTap, taps);

    /// <summary>Taps the bot's choice after each pause, settled board or not, until the run is decided.</summary>
    public TestGame TapSteadily(Func<float> pause, int taps)
    {
        var bot = new Bot(this);
        for (; taps > 0 && RunState.IsGameNotFinish(); taps--)
        {
            if (bot.Choose() is { } cell)
            {
                Tap(cell.HIndex, cell.WIndex);
            }

            Run(pause());
        }

        return this;
    }

    /// <summary>Presses the start button of the trap or the water dungeon.</summary>
    public TestGame StartEscape()
    {
        Click(Find<EliminateEscapeGaming>()!.startButton);
        return this;
    }

    /// <summary>Taps the tile next in the hero's way through the middle three columns, at a steady pace.</summary>
    public TestGame DigSteadily(float secondsPerTap = 1, int taps = 60) => DigSteadily(() => secondsPerTap, taps);

    /// <summary>Taps the tile next in the hero's way through the middle three columns, each after a pause.</summary>
    public TestGame DigSteadily(Func<float> pause, int taps)
    {
        var isClimbing = Controller is EliminateWaterDungeonManager;
        for (; taps > 0 && RunState.IsGameNotFinish(); taps--)
        {
            Run(pause());
            var way = Page.Cells.Where(cell => Math.Abs(cell.WIndex - Page.GridWidth / 2) <= 1 && cell.IsExistBaseItem());
            if ((isClimbing ? way.FirstOrDefault() : way.LastOrDefault()) is { } next)
            {
                Tap(next.HIndex, next.WIndex);
            }
        }

        return this;
    }
}
