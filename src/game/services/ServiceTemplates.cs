/*
 * Adds the builders of four windows to the catalogue, each under the path WindowService gives for
 * its window type; the methods are passed on, not called, so no window is built here.
 */
namespace Q.Framework.MatchGame;

/// <summary>The windows that sell and hand out goods.</summary>
public static class ServiceTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(WindowService.PathOf(UIWindowNameType.RewardGetCommonWindow), RewardGetCommonWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.NoVideoTipsWindow), NoVideoTipsWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.ShopWindow), ShopWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.BuyLifeWindow), BuyLifeWindowTemplate.Build);
    }
}
