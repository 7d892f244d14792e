/*
 * Runs the scene's start, win and lose panels and passes their buttons on to Eliminate. A typed
 * level goes from StartFromField to StartGame, which leaves the panels and playingLevel alone if
 * the level cannot be shown. playingLevel then feeds restarts, purchases and the number put back
 * in the field. The win and out-of-moves events arrive at OnGameWinned and OnLosed, which bring up
 * the matching panel.
 */
using System.Globalization;

public sealed partial class EliminateDemo
{
    private const int FirstLevel = 1;
    private const int PropsPerPurchase = 3;
    private const int MovesPerContinue = 5;

    public required Node startPanel;
    public required Button startBtn;
    public required Button nextBtn;
    public required Button preiouvsBtn;
    public required TextField levelInput;
    public required Node winPanel;
    public required Button winBackBtn;
    public required Node losePanel;
    public required Button loseContinueBtn;
    public required Button loseReStartBtn;
    public required Button loseBackBtn;
    public required Node loadingGo;

    private int playingLevel = FirstLevel;

    /// <summary>
    /// Adds handlers with +=, so a second call would make each click act twice.
    /// </summary>
    private void InitialUI()
    {
        levelInput.Text = $"{playingLevel}";
        loadingInfo.Text = "";
        startBtn.Clicked += () => StartFromField(level => level);
        nextBtn.Clicked += () => StartFromField(level => level + 1);
        // Stops at the first level: typing 1 and pressing Previous starts level 1.
        preiouvsBtn.Clicked += () => StartFromField(level => Math.Max(FirstLevel, level - 1));
        winBackBtn.Clicked += StartGameToMainMeun;
        loseBackBtn.Clicked += StartGameToMainMeun;
        loseReStartBtn.Clicked += StartGameFromGame;
        loseContinueBtn.Clicked += OnClickContinueBtn;
    }

    private void StartFromField(Func<int, int> choose)
    {
        if (int.TryParse(levelInput.Text, CultureInfo.InvariantCulture, out var typed))
        {
            StartGame(choose(typed));
        }
        else
        {
            loadingInfo.Text = "Type a level number.";
        }
    }

    private void StartGame(int level)
    {
        if (!Eliminate.instance.ShowGame(SetupFor(level), () => loadingGo.Active = false))
        {
            loadingInfo.Text = $"Level {level} cannot be loaded.";
            return;
        }

        playingLevel = level;
        loadingInfo.Text = "";
        // Goes up only after ShowGame has accepted the level; the callback passed above takes it
        // down.
        loadingGo.Active = true;
        ShowPanel(null);
    }

    private void StartGameFromGame()
    {
        ShowPanel(null);
        Eliminate.instance.ReStartGame(SetupFor(playingLevel), null);
    }

    private void StartGameToMainMeun()
    {
        Eliminate.instance.Close();
        levelInput.Text = $"{playingLevel}";
        ShowPanel(startPanel);
    }

    private void OnClickContinueBtn()
    {
        ShowPanel(null);
        Eliminate.instance.ContinueAfterFailled(watchVideoCount: 0, MovesPerContinue, addProps: []);
    }

    private void OnGameWinned(EliminateStatisticsData statistics)
    {
        // Moves on at once, so returning to the start panel offers the next level: winning 7
        // writes 8 in the field.
        playingLevel = statistics.level + 1;
        ShowPanel(winPanel);
    }

    private void OnLosed(EliminatePauseData gameData) => ShowPanel(losePanel);

    private void OnBuyPropEvent(KnapsackItemType kind, int hardLevelType) =>
        KnapsackItemMgr.ComputePlayerPropNum(kind, PropsPerPurchase, playingLevel, "编辑器增加道具数量");

    /// <summary>
    /// A level missing from the data counts as having no tutorial; the prop counts follow the order
    /// of HudPieces.Props.
    /// </summary>
    private EliminateLevelSetupInfo SetupFor(int level) => new()
    {
        Level = level,
        LevelType = MatchGameUtil.GetLevelTypeByLevelId(level),
        IsExistTutoral = LevelMapData.GetItem(level)?.isExistTutoral ?? false,
        InPropNums = [.. HudPieces.Props.Select(prop => KnapsackItemMgr.GetPropCountByItemType(prop.Kind))],
        InPropEnable = [true, true, true],
    };

    /// <summary>
    /// Shows one panel and hides the others; null matches none of them, so it hides all three.
    /// </summary>
    private void ShowPanel(Node? panel)
    {
        startPanel.Active = panel == startPanel;
        winPanel.Active = panel == winPanel;
        losePanel.Active = panel == losePanel;
    }
}
