/*
 * Fills one catalogue by handing it to the Register method of each area in turn and then to the
 * Templates delegate of each feature in GameFeatures.All; a feature whose delegate is null adds
 * nothing.
 */
namespace Q.Framework.MatchGame;

/// <summary>Every template of the game, area by area and then feature by feature.</summary>
public static class GameTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        BoardTemplates.Register(catalog);
        EffectTemplates.Register(catalog);
        EliminateManagerTemplate.Register(catalog);
        MiniGameTemplates.Register(catalog);
        PlayerTemplates.Register(catalog);
        LevelFlowTemplates.Register(catalog);
        MenuTemplates.Register(catalog);
        WindowTemplates.Register(catalog);
        ServiceTemplates.Register(catalog);
        foreach (var feature in GameFeatures.All)
        {
            feature.Templates?.Invoke(catalog);
        }
    }
}
