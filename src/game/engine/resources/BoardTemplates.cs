/*
 * Fills a catalog with builders for the board's own templates, keyed by asset path. Items and gift
 * pieces register themselves through their own classes, and the rest are added here.
 */
namespace EliminateModule;

/// <summary>The templates of the board itself: its items, its frame, gravity and sound.</summary>
public static class BoardTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        ItemTable.Register(catalog);
        GiftPieces.Register(catalog);
        // The picture is fetched inside the lambda, so it is looked up when the template is built,
        // not at registration.
        catalog.Add(EliminateConst.EFFECT_SEAFARINGFESTIVAL, () => EliminateActivityItem.Build(Art.Get("board/shell")!));
        catalog.Add(EliminateConst.GRID_BACKGROUND, GridBackgroundTemplate.Build);
        catalog.Add(EliminateConst.FUNCTION_MOVER, () => new Node().Add(new EliminateMove()));
        catalog.Add(EliminateConst.FUNCTION_SOUND, BuildSound);
    }

    /// <summary>
    /// Item sounds are projected from ItemTable.All, so a kind added to that table gets its sound
    /// entry here without another edit.
    /// </summary>
    private static EliminateSound BuildSound() => new Node().Add(new EliminateSound
    {
        backgrounds = ["music_meadow", "music_jetty", "music_lanterns"],
        eliminateItemSounds = [.. ItemTable.All.Select(kind => new EliminateSound.OneEliminateItemSound(kind.Type, kind.Sounds))],
    });
}
