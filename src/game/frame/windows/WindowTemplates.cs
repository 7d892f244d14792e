/*
 * Ties asset paths to the builders of the shared windows and toast views, so that a later load by
 * the same path finds its template.
 */
namespace Q.Framework.MatchGame;

/// <summary>The windows that every part of the game uses.</summary>
public static class WindowTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        // The path comes from the kind's name, which must match the variant plus class name that
        // WindowService builds when opening.
        catalog.Add(WindowService.PathOf(UIWindowNameType.RecogniseWindow), RecogniseWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.LoadingWindow), LoadingWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.GameLoadingWindow), GameLoadingWindowTemplate.Build);
        catalog.Add(TipsToast.ViewName, TipsViewTemplate.Build);
        catalog.Add(TipsToast.NoticeViewName, TipsViewTemplate.BuildNotice);
    }
}
