/*
 * Brings the game from a bare root to its first screen through a chain of callbacks. OnCreate
 * starts the resource load; its completion creates the preferences and the player record; once
 * that data calls back, InitializeGame builds the tables and services, and InitializeGame2 sets up
 * the map, the match engine and the home-screen steps. Each stage leaves its results in properties
 * of the shared instance for later stages to read. A failed resource load ends the chain early.
 */
namespace Q.Framework.MatchGame;

// The start-up road. Constructors read earlier services through Instance, so the order in this file is binding.
public sealed partial class GameStart
{
    // Shares of the launch bar.
    private const float ResourcesShare = 0.5f;
    /// <summary>
    /// The bar moves in stretches: the resource load fills 0 to 0.5, the finished services set it
    /// to 0.7, and loading a first level covers 0.7 to 1.
    /// </summary>
    private const float ServicesShare = 0.7f;

    /// <summary>
    /// Null when the stage has no launch listener, hence the conditional calls; start-up then takes
    /// the same road without a bar.
    /// </summary>
    private IGameLaunchListener? launchListener;

    protected override void OnCreate()
    {
        // Must come before the services are built: until this line runs, Instance is still null.
        Instance = this;
        launchListener = Stage.Root.Find<IGameLaunchListener>();
        launchListener?.OnStart();

        SDKService = new SDKService(UseSDK);
        SDKService.InitialGameAnalytics();

        ResourcesService = new ResourcesService(new BundleResourcesManager()) { BundleMode = BundleMode };
        // The reported progress is scaled to its share, so 0.8 of the load shows as 0.4 on the
        // bar.
        ResourcesService.Initialize(OnResourcesCompleted, progress => launchListener?.OnProgress(progress * ResourcesShare));
    }

    private void OnResourcesCompleted(IResourcesManager resources)
    {
        // After a failed load nothing further is built: IsInitialized stays false, and OnDestroy
        // then returns without booking or saving.
        if (resources.ResourcesState != ResourcesState.Completed)
        {
            Log.Error("ResourcesManager初始化失败！");
            return;
        }

        Log.Info("资源加载完成!");
        InitialPreferences(OnHttpFinish);
    }

    /// <summary>
    /// InitialData takes the rest of the start-up as its callback, so no game service is built
    /// before it calls back. The preferences are initialised before they are handed over.
    /// </summary>
    private void InitialPreferences(Action onCallback)
    {
        PlayerPrefService = new PlayerPrefService();
        PlayerPrefService.Init();
        PlayerManager = new PlayerManager();
        PlayerHttpService = new PlayerHttpService(UseHttp);
        PlayerManager.InitialData(PlayerPrefService, PlayerHttpService, onCallback);
    }

    private void OnHttpFinish()
    {
        InitializeGame();
        InitializeGame2();
    }

    /// <summary>
    /// Whatever a constructor takes here must be assigned above it: StarRankService, for example,
    /// receives the SeafaringFestivalService, and the lottery needs the ad and item tables.
    /// </summary>
    private void InitializeGame()
    {
        ConfigDataService = new ConfigDataService(ResourcesService);
        LanguageData = LoadTable<LanguageData>();
        SpriteData = LoadTable<SpriteData>();
        ItemTypeData = LoadTable<ItemTypeData>();
        ShopItemData = LoadTable<ShopItemData>();
        InAppPurchaseData = LoadTable<InAppPurchaseData>();
        ADsData = LoadTable<AdData>();
        PrePropConfigData = LoadTable<PrePropConfigData>();
        GiftPackData = LoadTable<GiftPackData>();

        TrackEventService = new TrackEventService(SDKService, PlayerManager);

        CountdownService = new CountdownService();

        WindowPopupCounter = new WindowPopupCounter();

        // Passes the last moment seen in a level that the last run died in, or null when no level
        // is marked. The mark is only read here; BookLevelDiedIn reads it again at the end of this
        // method and then removes it.
        PlayerLifeService = new PlayerLifeService(PlayerManager, FindLevelDiedIn()?.SeenAt);

        AudioService = new AudioService(ResourcesService, PlayerPrefService);

        KnapsackItemMgr = new KnapsackItemMgr(PlayerManager, CountdownService);

        SevenDailyBonusService = new SevenDailyBonusService(PlayerManager, ADsData, ItemTypeData, LoadTable<DailyBonusData>());

        LanguageService = new LanguageService();
        LanguageService.Initialize(LanguageData, PlayerPrefService);

        InPayService = new InPayService(SDKService, KnapsackItemMgr, UseSDK);

        ZULTrackEventService =
            new ZULTrackEventService(SDKService, PlayerManager, PlayerLifeService, KnapsackItemMgr, LanguageService);

        LevelDataManager = new LevelDataManager(ResourcesService, PlayerManager);

        FreeToolService = new FreeToolsService();
        FreeToolService.Init();

        SeafaringFestivalService =
            new SeafaringFestivalService(PlayerManager, CountdownService, LoadTable<SeafaringFestivalData>());

        WindowService = new WindowService();
        WindowService.SetUIViewLocator(new BundleUIViewLocator());
        UIManager = new UIManager(WindowService, ResourcesService);
        LoadingService = new LoadingService(UIManager);

        AdsService = new AdsService(SDKService);

        LotteryService = new LotteryService(PlayerManager, CountdownService, ADsData, LoadTable<LotteryData>(), ItemTypeData);

        FreeCoinsService = new FreeCoinService(
            PlayerManager, CountdownService, ADsData, LoadTable<FreeCoinsData>(), ItemTypeData);

        ShopVideoService = new ShopVideoService(PlayerManager, CountdownService, ADsData);

        StrategyService = new StrategyService();

        DailyCollectionActivitiesService = new DailyCollectionActivitiesService(
            PlayerManager, CountdownService, LoadTable<DailyCollectionActivitiesData>(), LoadTable<DailyCollectionSubTasksData>(),
            ItemTypeData);

        CollectKeyTaskService = new CollectKeyService(
            PlayerManager, CountdownService, LoadTable<CollectKeyTaskData>(), ItemTypeData);

        PiggyBankService = new PiggyBankService(PlayerManager, CountdownService);

        CandyPassService = new CandyPassService(PlayerManager, CountdownService, LoadTable<CandyPassData>());

        TimeBundleService = new TimeBundleService(
            PlayerManager, CountdownService, LoadTable<TimeBundleData>(), InAppPurchaseData, ItemTypeData);

        StarRankService = new StarRankService(
            PlayerManager, CountdownService, PlayerHttpService, SeafaringFestivalService, LoadTable<StarRankData>());

        TradeUnionService =
            new TradeUnionService(PlayerManager, PlayerHttpService, CountdownService, SDKService, PlayerPrefService);

        LuckyDiveService = new LuckyDiveService(
            PlayerManager, CountdownService, LoadTable<LuckyDiveTimeData>(), LoadTable<LuckyDiveRewardData>());

        AdventureIslandService = new AdventureIslandService(
            PlayerManager, CountdownService, LoadTable<AdventureIslandData>(), LoadTable<AdventureIslandTimeData>(),
            ItemTypeData);

        // Every service that a loss touches exists, and nothing has reported or shown the lives yet.
        BookLevelDiedIn();
        FirebaseInitial();
    }

    /// <summary>
    /// Runs after InitializeGame because the engine is handed the resources manager and the
    /// language service.
    /// </summary>
    private void InitializeGame2()
    {
        MapService = new MapService();
        Eliminate.instance.InitialEliminate(ResourcesService.ResourcesManager);
        Eliminate.instance.SetLanguageService(LanguageService);
        AddEngineListeners();
        InitFlowProcessors();

        // From here on OnDestroy books and saves. Set before Prepare, so that code run by that
        // hook already sees the game as initialised.
        IsInitialized = true;
        settings.Prepare?.Invoke(this);
        ResouceLoading();
    }

    private void ResouceLoading()
    {
        launchListener?.OnProgress(ServicesShare);
        if (settings.OpensFirstScreen)
        {
            OnMapLoadCompleted();
        }
        else
        {
            // With no first screen to open, the launch ends as soon as the services stand.
            // Otherwise the finish is reported later, by the main menu or the level load.
            launchListener?.OnFinshed();
        }
    }

    /// <summary>
    /// The policy window is shown only to a player who has not accepted and whom the SDK places in
    /// a European country.
    /// </summary>
    private void OnMapLoadCompleted()
    {
        if (PlayerManager.GetUserPrivacyPolicyState() || !SDKService.IsEuropeanCountries())
        {
            OpenFirstScreen();
            return;
        }

        UIManager.OpenPrivacyPolicyWindow(_ =>
        {
            // The stored state is read again when the window calls back; without acceptance the
            // first screen is not opened from here.
            if (PlayerManager.GetUserPrivacyPolicyState())
            {
                OpenFirstScreen();
            }
        });
    }

    /// <summary>
    /// Players up to EnterDirectlyLevel go straight into their current level, the others to the map
    /// and main menu. StartGame acts only while GameState is MainMenu, so the first branch depends
    /// on that state.
    /// </summary>
    private void OpenFirstScreen()
    {
        if (IsSpecialGame())
        {
            StartGame(new EliminateLevelSetupInfo { Level = PlayerManager.GetPlayerLevel() }, OnGameLoading);
        }
        else
        {
            // The home screen soon offers the next level. Its window is built once behind the launch screen and let go,
            // so that its first opening does not wait for the code that builds it to be loaded.
            Assets.Load<Template>(WindowService.PathOf(UIWindowNameType.NormalLevelWindow))?.Build().Destroy();
            OpenMainCity(() => launchListener?.OnFinshed());
        }
    }

    private void OnGameLoading(float process, bool isFinish)
    {
        // Maps the level's own progress onto the last stretch of the bar: 0.5 gives 0.7 + 0.3 ×
        // 0.5 = 0.85.
        launchListener?.OnProgress(float.Lerp(ServicesShare, 1, process));
        if (isFinish)
        {
            launchListener?.OnFinshed();
        }
    }

    /// <summary>A table that cannot be read has been logged; an empty one lets the game go on without its rows.</summary>
    private T LoadTable<T>()
        where T : ConfigureDataBase, new() => ConfigDataService.LoadData<T>() ?? new T();
}
