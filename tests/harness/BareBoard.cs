namespace Tallowmere.Harness;

/// <summary>A board with gravity and pools, but with no controller, reactions or HUD: items go when they are told to.</summary>
public sealed class BareBoard : IDisposable
{
    private readonly LevelDrawing drawing;
    private readonly EliminateGameData gameData;

    /// <param name="kinds">Further item kinds, made up for a test.</param>
    public BareBoard(string[] rows, bool refills = true, params ItemKind[] kinds)
    {
        Array.ForEach(kinds, kind => ItemTable.Register(Assets.Templates, kind));
        drawing = LevelDrawing.Parse(rows);
        gameData = new EliminateGameData(new EliminateLevelSetupInfo(), drawing.Level, null);
        Resources = new EliminateResourceManager(new EliminateResource(new BundleResourcesManager()), Stage.Root);
        EventManager.AddEvent<Node>(EliminateEventConst.GameReleaseInstanceEvent, Resources.ReleaseInstance);

        var rule = new EliminateRule().InitialRule(isCanCombineProp: true);
        rule.InitialRandomItemRule(drawing.Level.pages.randomItem);
        Mover = Stage.Root.Child("mover").Add(new EliminateMove()).InitialMove(refills);
        Page = Stage.Root.Child("page").Add(new EliminatePage());
        Page.Initial(rule, Resources);
        Page.InitialPage(drawing.Level.pages);
        Page.InitialBackground();
        Page.Node.Add(new EliminateMask()).SetSpriteWithScreenMask(Page, Page.IsCanCreateMaskSprite());
        Page.MeshCombineBackground();
    }

    public TestGame Game { get; } = TestGame.Empty();

    public EliminateResourceManager Resources { get; }

    public EliminatePage Page { get; }

    public EliminateMove Mover { get; }

    /// <summary>Every item that is out of its pool, whether or not a cell holds it.</summary>
    public List<EliminateItem> LiveItems => Stage.Root.FindAll<EliminateItem>().FindAll(item => item.IsRunning);

    public EliminateGrid this[int row, int column] => Page.GetGrids()[row, column]!;

    public EliminateItem ItemAt(int row, int column) => this[row, column].GetMatchItem()!;

    public EliminateHitItemBackInfo? Hit(int row, int column) => ItemAt(row, column).HitItem(new EliminateHitItemInfo());

    public void CheckFalling() => Mover.CheckFalling(Page.GetGrids(), Page.GetSpawns(), gameData);

    /// <summary>Checks gravity in every frame, as the controller does after a move.</summary>
    public BareBoard Fall(float seconds = 2)
    {
        for (var frame = 0; frame < GameTime.FramesFor(seconds); frame++)
        {
            CheckFalling();
            Game.Step();
        }

        return this;
    }

    public void Restart()
    {
        Mover.ClearFallingData();
        Page.ClearAllItems();
        Page.ReStart(drawing.Level.pages);
    }

    /// <summary>The main items in the given letters, top row first, with a slash between rows.</summary>
    public string Draw(string letters = "rgbypo123")
    {
        var cells = Page.GetGrids().Cast<EliminateGrid?>().Select(grid => Letter(grid, letters));
        return string.Join('/', cells.Chunk(Page.GridWidth).Reverse().Select(row => new string(row)));
    }

    public void Dispose() => Game.Dispose();

    private char Letter(EliminateGrid? grid, string letters) =>
        grid == null ? DrawingLegend.Hole
        : grid.GetMatchItem() is not { } item ? DrawingLegend.EmptyCell
        : letters.First(letter => drawing.Legend.Kind($"{letter}") == item.ItemType);
}
