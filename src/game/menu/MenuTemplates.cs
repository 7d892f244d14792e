/*
 * Ties the windows of the menu to the methods that build them. Register stores a builder in the
 * catalog under the path that WindowService derives from a window's name, and leaves the map's
 * templates to MapTemplate.
 */
using Q.Framework.MatchGame.Map;

namespace Q.Framework.MatchGame;

/// <summary>The templates of the map, the home screen and their windows.</summary>
internal static class MenuTemplates
{
    /// <summary>
    /// Builders are passed as methods and not called, so no window is built here. Use the same
    /// UIWindowNameType value that UIManager opens the window with, or the paths will not match.
    /// </summary>
    public static void Register(TemplateCatalog catalog)
    {
        MapTemplate.Register(catalog);
        catalog.Add(WindowService.PathOf(UIWindowNameType.MainMenuWindow), MainMenuWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.PrivacyPolicyWindow), PrivacyPolicyWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.SettingWindow), SettingWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.LanguageWindow), LanguageWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.SetPlayerInfoWindow), SetPlayerInfoWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.RateWindow), RateWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.AccountDeleteWindow), AccountDeleteWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.ControlWindow), ControlWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.ChapterView), ChapterViewTemplate.Build);
    }
}
