/*
 * Brings up the services in stages and then hands control to the buttons. OnCreate starts loading
 * resources; on completion InitializeGame builds the player, data, language and knapsack services,
 * and InitializeGame2 gives Eliminate its resources and language and subscribes to its events. The
 * service properties hold null until their stage is reached, and the buttons get their handlers in
 * the last step, so none can start a game early.
 */
using static System.FormattableString;

/// <summary>The test scene: plays any level with only the services that the engine needs, and no menus.</summary>
public sealed partial class EliminateDemo : Component
{
    public bool BundleMode = true;
    public required Label loadingInfo;

    public ResourcesService ResourcesService { get; private set; } = null!;
    public PlayerPrefService PlayerPrefService { get; private set; } = null!;
    public CountdownService CountdownService { get; private set; } = null!;
    public PlayerManager PlayerManager { get; private set; } = null!;
    public PlayerHttpService PlayerHttpService { get; private set; } = null!;
    public ConfigDataService ConfigDataService { get; private set; } = null!;
    public LanguageData LanguageData { get; private set; } = null!;
    public LevelData LevelMapData { get; private set; } = null!;
    public LanguageService LanguageService { get; private set; } = null!;
    public KnapsackItemMgr KnapsackItemMgr { get; private set; } = null!;

    protected override void OnCreate()
    {
        ResourcesService = new ResourcesService(new BundleResourcesManager()) { BundleMode = BundleMode };
        ResourcesService.Initialize(OnResourcesCompleted, OnResourcesInitializing);
    }

    /// <summary>
    /// Expects a fraction: 0.4 is shown as 40%.
    /// </summary>
    private void OnResourcesInitializing(float process) =>
        loadingInfo.Text = Invariant($"当前资源加载进度-->{process * 100:0}%");

    private void OnResourcesCompleted(IResourcesManager resourcesManager)
    {
        // A failed load ends here, leaving the start panel up with its buttons unconnected.
        if (resourcesManager.ResourcesState != ResourcesState.Completed)
        {
            Log.Error("ResourcesManager初始化失败！");
            return;
        }

        Log.Info("资源加载完成!");
        // The order matters: InitializeGame2 passes on the LanguageService that this call makes.
        InitializeGame();
        InitializeGame2(resourcesManager);
    }

    private void InitializeGame()
    {
        PlayerPrefService = new PlayerPrefService();
        PlayerPrefService.Init();

        // A new profile would ask the root's SDK for an id, and this scene has neither.
        if (PlayerPrefService.GetUUID() == "")
        {
            PlayerPrefService.SetUUID(DeviceBridge.UniqueIdentifier);
        }

        CountdownService = new CountdownService();
        PlayerManager = new PlayerManager();
        PlayerHttpService = new PlayerHttpService(false);
        PlayerManager.InitialData(PlayerPrefService, PlayerHttpService, null);
        ConfigDataService = new ConfigDataService(ResourcesService);
        // Missing data becomes an empty object, so later code needs no null check on the table
        // itself.
        LanguageData = ConfigDataService.LoadData<LanguageData>() ?? new LanguageData();
        LevelMapData = ConfigDataService.LoadData<LevelData>() ?? new LevelData();
        LanguageService = new LanguageService();
        LanguageService.Initialize(LanguageData, PlayerPrefService);
        // Takes the player manager and the countdown service, so both must exist by now.
        KnapsackItemMgr = new KnapsackItemMgr(PlayerManager, CountdownService);
    }

    private void InitializeGame2(IResourcesManager resourcesManager)
    {
        Eliminate.instance.InitialEliminate(resourcesManager);
        Eliminate.instance.SetLanguageService(LanguageService);
        EventManager.AddEvent<EliminateStatisticsData>(EliminateEventConst.GameSuccessEvent, OnGameWinned);
        // Running out of moves opens the lose panel, from which the player may continue.
        EventManager.AddEvent<EliminatePauseData>(EliminateEventConst.GameStepClearEvent, OnLosed);
        EventManager.AddEvent<KnapsackItemType, int>(EliminateEventConst.GameBuyPropEvent, OnBuyPropEvent);
        // A pause is treated as leaving: the game closes and the start panel returns.
        EventManager.AddEvent<EliminatePauseData>(EliminateEventConst.GamePauseEvent, _ => StartGameToMainMeun());

        // Quitting a gold-coin level is reported as a loss, not as a pause.
        EventManager.AddEvent<EliminateStatisticsData>(EliminateEventConst.GameFaileEvent, _ => StartGameToMainMeun());
        InitialUI();
    }
}
