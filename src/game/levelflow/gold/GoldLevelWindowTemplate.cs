/*
 * Builds the gold start popup and hands its controls to a GoldLevelWindow. Height, scene and shelf
 * positions derive from LevelWindowTemplate, so a change there moves this layout too. The goal tag
 * gets its text here by id, while title, tip and play caption are left to the window's bindings.
 */
namespace Q.Framework.MatchGame;

/// <summary>The level start window in gold: the dog has found a cave full of treasure.</summary>
public static class GoldLevelWindowTemplate
{
    private const int GoalId = 9603;

    public static GoldLevelWindow Build()
    {
        var palette = new Palette(Tint.Yellow, Tint.Purple);
        var popup = Kit.Popup(palette, LevelWindowTemplate.Height, y: 0);
        var scene = popup.Body.Scene("cave", palette, LevelWindowTemplate.SceneY);
        scene.Scenery("shop/chest", 0.92f, 92, -14).Pulsing(1.03f, 1.6f);
        scene.Dog(DogSkeleton.Victory, palette, x: -140, scale: 0.56f);
        scene.Sparkles(280, 170, x: 90);
        scene.Tag(Tint.Purple, 440, y: -128).Localized(GoalId);
        var (tip, tools) = ToolShelfTemplate.AddTo(popup.Body, LevelWindowTemplate.ShelfY - 6);
        // The sized child node carries the pulse, and the button is made on that node, so the two
        // move together.
        var play = popup.Footer.Child("play").Sized(330, Kit.ButtonHeight).Pulsing(1.03f).Button(ButtonStyle.Primary);
        return popup.Attach(new GoldLevelWindow
        {
            hardLevelText = popup.Title,
            closeBtn = popup.CloseButton,
            selectPropText = tip,
            toolBtns = tools,
            playBtn = play,
            playText = play.Caption,
        });
    }
}
