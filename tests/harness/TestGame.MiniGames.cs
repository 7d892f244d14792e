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

    /// <summary>
    /// Taps a group after each pause, as a newcomer who watches the hero's way but not which group frees it: any group whose
    /// lowest tile is within a few rows of the lowest group's may be taken, the lower the likelier.
    /// </summary>
    public TestGame TapLowGroups(Func<float> pause, int taps)
    {
        const float RowsOfDoubt = 6;
        var rules = new EliminateRule().InitialRule(isCanCombineProp: true);
        var whim = new Random(Chance.Range(0, int.MaxValue));
        for (; taps > 0 && RunState.IsGameNotFinish(); taps--)
        {
            Run(pause());
            (EliminateGrid? Cell, float Rows) choice = (null, float.MaxValue);
            HashSet<EliminateItem> grouped = [];

            // Cells come lowest row first, so the first cell met of a group is its lowest.
            foreach (var cell in Page.Cells.Where(cell => cell.CanMatch() && !grouped.Contains(cell.GetMatchItem()!)))
            {
                if (rules.MatchSynthetic(cell, Page.GetGrids()) is { matchItems: { Length: > 1 } tiles })
                {
                    grouped.UnionWith(tiles);
                    var rows = cell.HIndex + whim.NextSingle() * RowsOfDoubt;
                    choice = rows < choice.Rows ? (cell, rows) : choice;
                }
            }

            if (choice.Cell is { } tapped)
            {
                Tap(tapped.HIndex, tapped.WIndex);
            }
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
