namespace Tallowmere.Harness;

public sealed partial class TestGame
{
    /// <summary>Enters a mini-game from the menu state, through its opening, until it takes taps.</summary>
    public TestGame EnterMiniGame(int level) =>
        EnterLevel(new EliminateLevelSetupInfo { LevelType = EliminateLevelType.MiniGameLevel, Level = level });

    /// <summary>Taps the bot's choice at a steady pace, settled board or not, until the run is decided.</summary>
    public TestGame TapSteadily(float secondsPerTap = 1, int taps = 120)
    {
        var bot = new Bot(this);
        for (; taps > 0 && RunState.IsGameNotFinish(); taps--)
        {
            if (bot.Choose() is { } cell)
            {
                Tap(cell.HIndex, cell.WIndex);
            }

            Run(secondsPerTap);
        }

        return this;
    }
}
