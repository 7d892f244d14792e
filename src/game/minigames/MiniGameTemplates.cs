/*
 * Enters the builders of the mini-games, their flying spark and their windows in the template
 * catalogue.
 */
namespace EliminateModule;

/// <summary>The six mini-games and their windows.</summary>
public static class MiniGameTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        // Builders are passed as methods, not called, so registering creates no nodes. Each key
        // must be the one the loading side asks for.
        catalog.Add(EliminateConst.LEVEL_MINIGAME1, PaperTemplate.Build);
        catalog.Add(EliminateConst.LEVEL_MINIGAME2, WaterTemplate.Build);
        catalog.Add(EliminateConst.LEVEL_MINIGAME3, TrapTemplate.Build);
        // Games four to six share TimedTemplate, so a change to its common parts can reach all
        // three.
        catalog.Add(EliminateConst.LEVEL_MINIGAME4, TimedTemplate.Monster);
        catalog.Add(EliminateConst.LEVEL_MINIGAME5, TimedTemplate.Christmas);
        catalog.Add(EliminateConst.LEVEL_MINIGAME6, TimedTemplate.Umbrella);
        catalog.Add(EliminateConst.MINIGAME_FLYITEM, TimedTemplate.Spark);
        catalog.Add(EliminateConst.MINIGAME_FLYITEM_EFFECT, TimedTemplate.SparkLanding);
        // Window keys come from PathOf, which keeps them tied to the window's enum value.
        catalog.Add(WindowService.PathOf(UIWindowNameType.MiniGameLevelWindow), MiniGameLevelWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.MiniGameSuccessWindow), MiniGameSuccessWindowTemplate.Build);
        catalog.Add(WindowService.PathOf(UIWindowNameType.MiniGameFailureWindow), MiniGameFailureWindowTemplate.Build);
    }
}
