namespace Q.Framework.MatchGame;

/// <summary>
/// The foundation's own services, for the foundation to reach without knowing the root. The root creates them and
/// keeps them here; its properties of the same names read them back.
/// </summary>
public static class FrameServices
{
    public static ResourcesService ResourcesService { get; internal set; } = null!;

    public static ISettingsStore Settings { get; internal set; } = null!;

    public static AudioService AudioService { get; internal set; } = null!;

    public static LanguageService LanguageService { get; internal set; } = null!;

    public static WindowService WindowService { get; internal set; } = null!;

    public static UIManager UIManager { get; internal set; } = null!;

    internal static void Reset()
    {
        ResourcesService = null!;
        Settings = null!;
        AudioService = null!;
        LanguageService = null!;
        WindowService = null!;
        UIManager = null!;
    }
}
