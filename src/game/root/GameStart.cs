namespace Q.Framework.MatchGame;

/// <summary>The root of the running game: it starts everything, holds every service and books the results of levels.</summary>
public sealed partial class GameStart(GameSettings settings) : Component
{
    private const float TipSeconds = 1.5f;

    public static GameStart Instance { get; private set; } = null!;

    public bool BundleMode => settings.BundleMode;

    public bool UseSDK => settings.UseSDK;

    public bool UseHttp => settings.UseHttp;

    public bool EnableTrackEvent => settings.EnableTrackEvent;

    public int LevelSets => settings.LevelSets;

    public string ConsoleCode => settings.ConsoleCode;

    /// <summary>The number of playable levels on the map.</summary>
    public int MaxLevel => settings.MaxLevel ?? LevelDataManager.LevelCount;

    /// <summary>Every service exists.</summary>
    public bool IsInitialized { get; private set; }

    public GameState GameState { get; set; }

    /// <summary>The level being played or last played; 0 before the first.</summary>
    public int PlayingLevel { get; set; }

    public EliminateLevelType PlayingLevelType { get; set; }

    /// <summary>The last win raised the player's level, and the map has yet to jump there.</summary>
    public bool IsUpgraded { get; set; }

    /// <summary>Levels entered since the start, retries not counted.</summary>
    public int PlayTimesOnThisLaunch { get; set; }

    /// <summary>Retries of the current level in a row.</summary>
    public int ReStartGameTimesOnThisLaunch { get; set; }

    // The foundation's own services and tables, kept where the foundation reaches them; every other feature declares
    // its property in its own folder.
    public ResourcesService ResourcesService
    {
        get => FrameServices.ResourcesService;
        private set => FrameServices.ResourcesService = value;
    }

    public PlayerPrefService PlayerPrefService
    {
        get;
        private set => FrameServices.Settings = field = value;
    } = null!;

    public ConfigDataService ConfigDataService { get; private set; } = null!;

    public LanguageData LanguageData { get; private set; } = null!;

    public SpriteData SpriteData { get; private set; } = null!;

    public ItemTypeData ItemTypeData { get; private set; } = null!;

    public PrePropConfigData PrePropConfigData { get; private set; } = null!;

    public GiftPackData GiftPackData { get; private set; } = null!;

    public WindowPopupCounter WindowPopupCounter { get; private set; } = null!;

    public AudioService AudioService
    {
        get => FrameServices.AudioService;
        private set => FrameServices.AudioService = value;
    }

    public LanguageService LanguageService
    {
        get => FrameServices.LanguageService;
        private set => FrameServices.LanguageService = value;
    }

    public LevelDataManager LevelDataManager { get; private set; } = null!;

    /// <summary>A new player goes from level to level without the map.</summary>
    public bool IsSpecialGame() => PlayerManager.GetPlayerLevel() <= MatchGameConst.EnterDirectlyLevel;

    public bool IsOutOfLevelRange(int level) => level <= 0 || level > MaxLevel;

    public bool ShouldJump(int level) => IsUpgraded && level <= MaxLevel;

    public void ShowTips(string tips) => TipsToast.Show(tips, TipSeconds);

    /// <summary>A tip once the launch screen has gone, where it would be hidden; its text is read only then.</summary>
    public void ShowTipsOnceUp(Func<string> tips) => Routines.Start(TellingOnceUp(tips), this);

    internal static void Reset() => Instance = null!;

    private Steps TellingOnceUp(Func<string> tips)
    {
        yield return Wait.Until(() => IsInitialized && Stage.Root.Find<IGameLaunchListener>() is null);
        ShowTips(tips());
    }
}
