namespace EliminateModule;

/// <summary>The one door into the engine: it owns the engine's resources and at most one live level controller.</summary>
public sealed class Eliminate
{
    private static Eliminate? _instance;

    private IEliminateManager? manager;
    private LanguageService? languageService;
    private EliminateResourceManager? resourceManager;

    public static Eliminate instance => _instance ??= new Eliminate();

    public static void Reset() => _instance = null;

    /// <summary>Only the first call has an effect.</summary>
    public void InitialEliminate(IResourcesManager resourcesManager) =>
        resourceManager ??= new EliminateResourceManager(new EliminateResource(resourcesManager), Stage.Root.Child("eliminate"));

    public void SetLanguageService(LanguageService languageService) => this.languageService = languageService;

    public string GetLanguage(int id) => languageService?.GetLocalText(id) ?? "";

    /// <summary>Builds a level over the next frames. A live controller is reused, whatever the kind of the level.</summary>
    /// <returns>False when the level cannot be loaded: the reason is logged, nothing has changed and no callback comes.</returns>
    public bool ShowGame(EliminateLevelSetupInfo setupInfo, Action? onLoadFinish)
    {
        var isNew = manager is null;
        manager ??= CreateManager(setupInfo);
        if (manager?.ShowGame(setupInfo, onLoadFinish) == true)
        {
            return true;
        }

        if (isNew)
        {
            Close();
        }

        return false;
    }

    public void ReStartGame(EliminateLevelSetupInfo setupInfo, Action? onLoadFinish) =>
        manager?.ReStartGame(setupInfo, onLoadFinish);

    public void ContinueAfterFailled(int watchVideoCount, int stepCount, List<EliminateItemType>? addProps) =>
        EventManager.TriggerEvent(EliminateEventConst.GameContinueAfterFailledEvent, stepCount, addProps ?? [], watchVideoCount);

    /// <summary>The player declined to continue.</summary>
    public void TriggerFaileAfterNotSteps() => EventManager.TriggerEvent(EliminateEventConst.GameTriggerFailedEvent);

    /// <summary>The player gave up from the pause window.</summary>
    public void PauseTriggerLosed() => EventManager.TriggerEvent(EliminateEventConst.GamePauseTriggerFaileEvent);

    public void LockInteraction() => EventManager.TriggerEvent(EliminateEventConst.GameLockInteractEvent);

    public void UnLockInteraction() => EventManager.TriggerEvent(EliminateEventConst.GameUnLockInteractEvent);

    public void Close()
    {
        manager?.Close();
        manager = null;
    }

    private IEliminateManager? CreateManager(EliminateLevelSetupInfo setupInfo)
    {
        var resources = resourceManager ?? throw new InvalidOperationException($"{nameof(InitialEliminate)} must come first.");
        var created = resources.CreateManagerInstance(setupInfo.LevelType, setupInfo.Level, setupInfo.HardLevelType)
            ?.Get<IEliminateManager>();
        created?.InitialManager(resources);
        created?.GetLanguageFunc = GetLanguage;
        return created;
    }
}
