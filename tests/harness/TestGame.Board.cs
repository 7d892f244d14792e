namespace Tallowmere.Harness;

// One level on its own, played through real input. Rows and columns count from 0 at the bottom left.
public sealed partial class TestGame
{
    /// <summary>Stands in for the targets of a drawing that names none, which would be won at once.</summary>
    private const string EndlessTarget = "targets Match6:999";

    private const float LongestMoveSeconds = 90;

    private bool isEngineReady;

    /// <summary>Forgotten at each start: an abandoned scene's components are never stopped, and would still look alive.</summary>
    private EliminateManagerBase? controller;

    /// <summary>The live controller, of any kind of level.</summary>
    public EliminateManagerBase Controller => controller is { IsRunning: true }
        ? controller
        : controller = Find<EliminateManagerBase>() ?? throw new InvalidOperationException("No level is open");

    public EliminateGamingUI Hud => ((EliminateManager)Controller).gamingUI;

    public EliminateCoverUI Cover => ((EliminateManager)Controller).uiCover;

    public EliminatePage Page => Controller.eliminatePage;

    public EliminateGameData RunState => Controller.GameData;

    public LevelOutcome Outcome { get; private set; }

    /// <summary>What came with the win or the loss.</summary>
    public EliminateStatisticsData? Result { get; private set; }

    public int MovesLeft => RunState.InteractionLeftCount;

    /// <summary>The main item of each cell in the standing letters of a drawing, top row first; '#' is any other kind.</summary>
    public string[] Rows
    {
        get
        {
            var legend = new DrawingLegend();
            char Letter(EliminateGrid? grid) =>
                grid is null ? DrawingLegend.Hole
                : grid.GetMatchItem() is { } item ? legend.LetterOf(item.ItemType)
                : DrawingLegend.EmptyCell;
            string Row(int row) =>
                string.Concat(Enumerable.Range(0, Page.GridWidth).Select(column => Letter(Page.GetGrids()[row, column])));
            return [.. Enumerable.Range(0, Page.GridHeight).Reverse().Select(Row)];
        }
    }

    /// <summary>A level from the lines of a <see cref="LevelDrawing"/>, ready for its first tap.</summary>
    public static TestGame OnBoard(params string[] drawing) => OnBoard(_ => { }, drawing);

    public static TestGame OnBoard(Action<EliminateLevelSetupInfo> adjust, params string[] drawing) =>
        WithEngine().Play(LevelSetup(adjust: adjust), drawing);

    /// <summary>The engine with no app around it: nothing answers a win or a loss but <see cref="Outcome"/>.</summary>
    public static TestGame WithEngine(int seed = 1)
    {
        var game = Empty(seed);
        var resources = new ResourcesService(new BundleResourcesManager());
        resources.Initialize(
            manager =>
            {
                var preferences = new PlayerPrefService();
                preferences.Init();
                var texts = new LanguageService();
                texts.Initialize(new ConfigDataService(resources).LoadData<LanguageData>()!, preferences);
                Eliminate.instance.InitialEliminate(manager);
                Eliminate.instance.SetLanguageService(texts);
                game.isEngineReady = true;
            },
            _ => { });
        game.RunUntil(() => game.isEngineReady);
        return game.WatchOutcome();
    }

    /// <summary>An ordinary level with three of each in-level prop.</summary>
    public static EliminateLevelSetupInfo LevelSetup(int level = 1, Action<EliminateLevelSetupInfo>? adjust = null)
    {
        var setup = new EliminateLevelSetupInfo
        {
            Level = level,
            LevelType = MatchGameUtil.GetLevelTypeByLevelId(level),
            MapSeasonType = MapSeasonType.Spring,
            SystemLanguage = SystemLanguage.English,
            InPropNums = [3, 3, 3],
            InPropEnable = [true, true, true],
        };
        adjust?.Invoke(setup);
        return setup;
    }

    /// <summary>Puts a drawing in place of a level's file and its tutorial, until the stage ends.</summary>
    public static void MountLevel(int level, params string[] drawing)
    {
        MountBoard(level, drawing);
        Assets.Mount(new EliminatePathManager().GetTutoralFilePath(level, setsIndex: 0), "");
    }

    /// <summary>Keeps <see cref="Outcome"/> and <see cref="Result"/>; for a game that was started with its root.</summary>
    public TestGame WatchOutcome()
    {
        EventManager.AddEvent(EliminateEventConst.GameStartEvent, () => Note(LevelOutcome.None));
        EventManager.AddEvent<EliminateStatisticsData>(
            EliminateEventConst.GameSuccessEvent, result => Note(LevelOutcome.Won, result));
        EventManager.AddEvent<EliminateStatisticsData>(
            EliminateEventConst.GameFaileEvent, result => Note(LevelOutcome.Lost, result));
        EventManager.AddEvent<EliminatePauseData>(EliminateEventConst.GameStepClearEvent, _ => Note(LevelOutcome.OutOfMoves));
        EventManager.AddEvent<int, List<EliminateItemType>, int>(
            EliminateEventConst.GameContinueAfterFailledEvent, (_, _, _) => Note(LevelOutcome.None));
        return this;
    }

    /// <summary>Closes any open level and opens another, from its file or else from a drawing, ready for its first tap.</summary>
    public TestGame Play(EliminateLevelSetupInfo setup, params string[] drawing)
    {
        if (drawing.Length > 0)
        {
            MountBoard(setup.Level, drawing);
        }

        Eliminate.instance.Close();
        Note(LevelOutcome.None);
        return Eliminate.instance.ShowGame(setup, null)
            ? Settle()
            : throw new InvalidOperationException(Log.Errors.LastOrDefault());
    }

    /// <summary>Restarts the level in place.</summary>
    public TestGame Retry()
    {
        Note(LevelOutcome.None);
        Eliminate.instance.ReStartGame(RunState.LevelSetupInfo, null);
        return Settle();
    }

    public TestGame Tap(int row, int column)
    {
        ClickAt(Camera.Main.WorldToScreen(Page.GetGridPosition(row, column)));
        return this;
    }

    /// <summary>Selects an in-level prop on the HUD and aims it at a cell.</summary>
    public TestGame UseProp(KnapsackItemType prop, int row, int column)
    {
        Click(prop switch
        {
            KnapsackItemType.InHammer => Hud.uiHammer,
            KnapsackItemType.InCross => Hud.uiCross,
            _ => Hud.uiFilter,
        });
        return Tap(row, column);
    }

    /// <summary>Steps until the board waits for the next tap, or the level has reported an <see cref="Outcome"/>.</summary>
    public TestGame Settle(Func<bool>? orUntil = null)
    {
        var controller = Controller;
        bool IsWaitingForTap() => controller.GameData.IsInteraction() && controller.IsAtRest() && !controller.IsRefreshing();
        bool HasEnded() => Outcome != LevelOutcome.None && !controller.GameData.IsGameNotFinish();
        RunUntil(() => HasEnded() || IsWaitingForTap() || orUntil?.Invoke() == true, LongestMoveSeconds, "the board settles");
        return this;
    }

    public EliminateGrid Cell(int row, int column) =>
        Page.GetGrids().At(row, column) ?? throw new ArgumentException($"No cell at row {row}, column {column}");

    /// <summary>The cell's main item; covers and floors are in <c>Cell(row, column).Items</c>.</summary>
    public EliminateItem? ItemAt(int row, int column) => Cell(row, column).GetMatchItem();

    public EliminateItemType KindAt(int row, int column) => ItemAt(row, column)?.ItemType ?? EliminateItemType.None;

    /// <summary>None for a cell that holds anything but a prop.</summary>
    public EliminateItemType PropAt(int row, int column) =>
        Cell(row, column).IsExistPropItem() ? KindAt(row, column) : EliminateItemType.None;

    /// <summary>How many cells hold an item of that kind, in any layer.</summary>
    public int Count(EliminateItemType kind) => Page.Cells.Count(grid => grid.IsExistItemType(kind));

    public int TargetLeft(EliminateItemType kind) => RunState.TargetCount(kind);

    private static void MountBoard(int level, string[] drawing) => Assets.Mount(
        new EliminatePathManager().GetLevelFilePath(level, setsIndex: 0),
        LevelDrawing.Parse([EndlessTarget, .. drawing]).ToLevelFile());

    private void Note(LevelOutcome outcome, EliminateStatisticsData? result = null) => (Outcome, Result) = (outcome, result);
}
