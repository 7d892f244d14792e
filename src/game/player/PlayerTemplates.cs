/*
 * Tells the template catalog which Build method makes the view at each path, so that the views can
 * be built by path.
 */
namespace Q.Framework.MatchGame;

/// <summary>The views of the player's account, inventory and rank.</summary>
public static class PlayerTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(WindowService.PathOf(nameof(KnapsackItemView)), KnapsackItemViewTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.SaveProgressWindow), SaveProgressWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.RankingView), RankingViewTemplate.Build);
    }
}
