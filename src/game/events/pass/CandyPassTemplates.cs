/*
 * Ties the path of each of the pass's three windows to the method that builds its template; a
 * window's path and builder must stay paired here.
 */
namespace Q.Framework.MatchGame;

/// <summary>The pass's windows.</summary>
public static class CandyPassTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(WindowService.PathOf(UIWindowNameType.CandyPassWindow), CandyPassWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.CandyPassRuleWindow), CandyPassRuleWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.CandyPassBuyTokenWindow), CandyPassBuyTokenWindowTemplate.Build);
    }
}
