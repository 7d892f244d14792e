/*
 * Photographs the tutorials that open early levels, and a gift from its arrival to its opening.
 * Tutorials starts a fresh game for each level it picks, while Gifts drives a single game by
 * raising the engine's own events.
 */
namespace Tallowmere.Tools;

/// <summary>What comes between the player and the board: tutorials, a new item's card, the gifts.</summary>
internal static class LessonShots
{
    public static void Tutorials(Studio studio)
    {
        foreach (var level in Campaign.Load().Where(level => level.Waves.Length > 0 && level.Number <= 30))
        {
            using var game = TestGame.WithEngine().Play(TestGame.LevelSetup(level.Number, setup => setup.IsExistTutoral = true));
            game.Run(3);
            // Three digits keep the names in level order: level 7 becomes "007".
            studio.Snap($"{level.Number:000}");
        }
    }

    public static void Gifts(Studio studio)
    {
        using var game = TestGame.WithEngine().Play(TestGame.LevelSetup(25));
        EventManager.TriggerEvent(EliminateEventConst.GameCreateGiftEvent, game.Hud.levelBox.startPoint.WorldPosition);
        game.Run(8);
        studio.Snap("swinging");
        game.Click(game.Hud.levelBox.Node.Find<Button>()!);
        // Raised by hand in place of a watched advertisement, and only after the click on the
        // gift.
        EventManager.TriggerEvent(EliminateEventConst.GamePlayGiftAdFinishEvent, Vector2.Zero, true);
        game.Run(1.2f);
        studio.Snap("opening");
    }
}
