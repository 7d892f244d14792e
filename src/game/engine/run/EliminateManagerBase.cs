using Tesselkit;

namespace EliminateModule;

/// <summary>
/// What every level controller shares: building and rebuilding a run, the frame loop, taps, the end check and the
/// engine's events. A kind of level adds its HUD, its opening and its ending, and overrides the steps it does otherwise.
/// </summary>
public abstract partial class EliminateManagerBase : Component, IEliminateManager
{
    private const float DesignAspect = 0.5625f;
    private const float AtlasSeconds = 0.2f;

    public required Camera uiCamera;
    public required Node backgroundGO;
    public required EliminateMask uiMask;
    public required EliminatePage eliminatePage;
    public required EliminateInteraction interaction;

    // Made by the load sequence, in this order.
    protected Camera mainCamera = null!;
    protected EliminateResourceManager resourceManager = null!;
    protected EliminateGameData gameData = null!;
    protected EliminateRule rules = null!;
    protected EliminateMove mover = null!;
    protected EliminateReact reactions = null!;
    protected EliminateSound? sounds;

    public Func<int, string>? GetLanguageFunc { get; set; }

    public EliminateGameData GameData => gameData;

    /// <summary>Whether large groups leave props.</summary>
    protected virtual bool MakesProps => gameData.IsSynthetizeItem();

    /// <summary>Whether the spawners refill the board.</summary>
    protected virtual bool Refills => true;

    protected EliminateLevelSetupInfo Setup => gameData.LevelSetupInfo;

    public virtual void InitialManager(EliminateResourceManager resourcesManager)
    {
        resourceManager = resourcesManager;
        mainCamera = Camera.Main;
        mainCamera.Size = EliminateUtility.GetAdaptiveCameraSize();
        AddEventListener();
    }

    public bool ShowGame(EliminateLevelSetupInfo setupInfo, Action? onLoadFinish)
    {
        if (InitialGameData(setupInfo) is not { } run)
        {
            return false;
        }

        // A controller that is reused still has its last level on the board.
        if (gameData is not null)
        {
            ClearState();
            eliminatePage.ClearPage();
        }

        gameData = run;
        gameData.SetItemScoreConfig(resourceManager.LoadItemScoreConfig());
        StartRoutine(Show(onLoadFinish));
        return true;
    }

    public virtual void ReStartGame(EliminateLevelSetupInfo setupInfo, Action? onLoadFinish)
    {
        ClearState();
        StartRoutine(ReShow(setupInfo, onLoadFinish));
    }

    /// <summary>Ends with the controller itself destroyed, since it came from the pools.</summary>
    public virtual void Close()
    {
        RemoveEventListener();
        ClearState();
        sounds?.ClearBackground();
        sounds?.Clear();
        sounds?.Enabled = false;
        eliminatePage.ClearPage();
        uiCamera.Node.Active = false;
        ClearUI();
        uiMask.Clear();
        rules?.Clear();
        reactions?.ClearReact();
        DynamicAtlasMgr.S.ClearAllCache();
        resourceManager.Clear();
    }

    /// <summary>The run state for a level, or null when its file cannot be loaded.</summary>
    protected abstract EliminateGameData? InitialGameData(EliminateLevelSetupInfo setupInfo);

    protected abstract void InitialUI();

    protected abstract void ReStartUI();

    /// <summary>The opening, which leaves the run playable.</summary>
    protected abstract Steps PlayStartAnim();

    /// <summary>Where the pieces of a target fly to, in board coordinates.</summary>
    protected abstract Vector2 GetTargetPosition(EliminateItemType targetType);

    /// <summary>The height that new tiles drop from, in board coordinates.</summary>
    protected abstract Vector2 GetUITopPosition();

    protected virtual void ClearUI()
    {
    }

    /// <summary>The build is spread over frames so that none of them carries all of it.</summary>
    protected virtual Steps Show(Action? onLoadFinish)
    {
        InitialBackground();
        yield return Wait.Frame;
        InitGameStates();
        InitializeInteraction();
        CreateRules();
        InitializeRules();
        InitializeMover();
        InitializeReaction();
        yield return Wait.Frame;
        yield return Wait.For(PreLoadAsset());
        yield return Wait.Frame;
        InitializeSound();
        yield return Wait.Frame;
        AdjustCameraSize();
        InitialUI();
        yield return Wait.Frame;
        InitialPages();
        yield return Wait.Frame;
        yield return Wait.For(CreateMask());
        yield return Wait.For(Open(onLoadFinish));
    }

    /// <summary>A retry keeps the cells, the HUD and the engine's parts, and lays the items out afresh.</summary>
    protected virtual Steps ReShow(EliminateLevelSetupInfo setupInfo, Action? onLoadFinish)
    {
        gameData.ReStartGame(setupInfo);
        eliminatePage.ClearAllItems();
        RefreshSound();
        InitGameStates();
        InitializeInteraction();
        InitializeRules();
        InitializeReaction();
        ReStartUI();
        eliminatePage.ReStart(gameData.LevelData.pages);
        yield return Wait.For(Open(onLoadFinish));
    }

    protected virtual Steps Open(Action? onLoadFinish)
    {
        gameData.StartAnimationState();
        OnTouchOffItemFallEvent();
        yield return Wait.Frame;
        onLoadFinish?.Invoke();
        yield return Wait.For(PlayStartAnim());
    }

    /// <summary>Scales the backdrop up to cover a screen of any other shape.</summary>
    protected virtual void InitialBackground()
    {
        const float aspect = Screen.Width / Screen.Height;
        backgroundGO.Scaled(Math.Max(aspect / DesignAspect, DesignAspect / aspect));
    }

    protected void InitializeInteraction() => interaction.InitialInteraction().OnClickGridEvent = TrySingleTap;

    protected virtual void CreateRules()
    {
        rules = new EliminateRule().InitialRule(MakesProps);
        rules.InitialRandomItemRule(gameData.LevelData.pages.randomItem);
    }

    /// <summary>Fits the rules and the run to each other, at every show and retry.</summary>
    protected virtual void InitializeRules() => gameData.CheckTargetAddType(rules.IsAddTargetNumItemType);

    protected void InitializeMover()
    {
        mover ??= TakePart<EliminateMove>(EliminateConst.FUNCTION_MOVER);
        mover.InitialMove(Refills);
        mover.OnItemFallFinish = OnItemFallFinish;
        mover.OnOneItemFallBottom = item => reactions.DestroyFallBottomItem(item);
    }

    protected virtual void InitializeReaction()
    {
        reactions = Node.Get<EliminateReact>() ?? Node.Add(new EliminateReact());
        reactions.GetTargetPositionFunc = GetTargetPosition;
        reactions.InitialReact(eliminatePage, rules, mover, resourceManager, gameData);
    }

    protected Steps PreLoadAsset()
    {
        var types = rules.GetAllItemType(gameData.LevelData);
        resourceManager.LoadPreResource(types);
        yield return Wait.Frame;
        InitialDynamicAtlas(types);
        yield return Wait.Seconds(AtlasSeconds);
    }

    protected void InitializeSound()
    {
        sounds ??= TakePart<EliminateSound>(EliminateConst.FUNCTION_SOUND);
        sounds.Enabled = true;
        sounds.InitialSound();
    }

    protected void AdjustCameraSize() => uiCamera.Size = mainCamera.Size;

    protected virtual void InitialPages()
    {
        uiMask.InitialMask();
        eliminatePage.GetUITopPositionFunc = GetUITopPosition;
        eliminatePage.Initial(rules, resourceManager);
        eliminatePage.InitialPage(gameData.LevelData.pages);
        eliminatePage.InitialBackground();
    }

    protected virtual Steps CreateMask()
    {
        uiMask.SetSpriteWithScreenMask(eliminatePage, eliminatePage.IsCanCreateMaskSprite());
        yield return Wait.Frame;
        eliminatePage.MeshCombineBackground();
    }

    /// <summary>Ends whatever the last run still had going.</summary>
    protected virtual void ClearState()
    {
        StopRoutines();
        interaction.ClearInteractionCount();
        ResetLoop();
        winSeen = null;
        mover?.ClearFallingData();
        reactions?.ClearVirusReact();
    }

    /// <summary>An atlas instance enters its sprites when it is made, so taking and releasing one is enough.</summary>
    private void InitialDynamicAtlas(List<EliminateItemType> types)
    {
        DynamicAtlasMgr.S.CreateInitDynamicAtlas(DynamicAtlasGroup.Size_512, DynamicAtlasGroup.Size_1024);
        EliminateItemType[] props = [EliminateItemType.Bomb, EliminateItemType.Rocket, EliminateItemType.MonochromeBall];
        var others = types.Where(type => type is < EliminateItemType.RandomMatch or > EliminateItemType.CombineProp);
        foreach (var type in props.Concat(others))
        {
            resourceManager.ReleaseInstance(resourceManager.GetAtlasItemInstance(type));
        }
    }

    private T TakePart<T>(string path)
        where T : Component
    {
        var part = resourceManager.GetInstance(path, true)?.Get<T>()
            ?? throw new InvalidOperationException($"No template at {path}");
        Node.Adopt(part.Node).WorldPosition = Vector2.Zero;
        return part;
    }
}
