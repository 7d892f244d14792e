/*
 * Declares remove-ads as a feature: GameTemplates runs the Templates delegate, and HomeEntry makes
 * a new entry per call.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature RemoveAds { get; } = Add(new()
    {
        Key = GameFeatureKey.RemoveAds,
        Templates = catalog =>
            catalog.Add(WindowService.PathOf(UIWindowNameType.RemoveAdsWindow), RemoveAdsWindowTemplate.Build),
        HomeEntry = () => new RemoveAdsHomeEntry(),
    });
}
