namespace Q.Framework.MatchGame;

/// <summary>Texts in the player's language, which follows the device until the player picks one.</summary>
public sealed class LanguageService
{
    private LanguageData languageData = null!;
    private ISettingsStore playerPrefService = null!;

    /// <summary>With the old and the new language.</summary>
    public event Action<SystemLanguage, SystemLanguage>? OnLanguageChanged;

    /// <summary>The language was taken from the device; both arguments are that language.</summary>
    public event Action<SystemLanguage, SystemLanguage>? OnLanguageInitial;

    /// <summary>Writing it raises no event.</summary>
    public SystemLanguage CurrentLanguage
    {
        get => (SystemLanguage)playerPrefService.GetCurLanguage() is var stored && Enum.IsDefined(stored)
            ? stored
            : SystemLanguage.English;
        set => playerPrefService.SetCurLanguage((int)value);
    }

    public void Initialize(LanguageData languageData, ISettingsStore playerPrefService)
    {
        this.languageData = languageData;
        this.playerPrefService = playerPrefService;
        if (!playerPrefService.HadSetLanguage())
        {
            CurrentLanguage = GameLanguageFor(DeviceLanguage.Current);
            OnLanguageInitial?.Invoke(CurrentLanguage, CurrentLanguage);
        }
    }

    public void SetLanguage(SystemLanguage language)
    {
        var old = CurrentLanguage;
        if (language != old)
        {
            CurrentLanguage = language;
            OnLanguageChanged?.Invoke(old, language);
        }
    }

    public void MarkHadSetLanguageState() => playerPrefService.SetHadSetLanguageState(true);

    /// <summary>An unknown id gives the empty text.</summary>
    public string GetLocalText(int id) => languageData.GetItem(id)?.In(CurrentLanguage).Replace(@"\n", "\n") ?? "";

    private static SystemLanguage GameLanguageFor(SystemLanguage device) => device switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseTraditional => SystemLanguage.ChineseSimplified,
        SystemLanguage.Unknown => SystemLanguage.English,
        _ => device,
    };
}
