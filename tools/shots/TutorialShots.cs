/*
 * Plays the game by script and hands named pictures to the caller's Studio. Lessons starts a fresh
 * game per level and snaps each tutorial wave; Gifts stays in one game, where every shot depends
 * on the steps before it.
 */
namespace Tallowmere.Tools;

/// <summary>What greets the player on the board: the waves of the first tutorials, and the two gift boxes.</summary>
internal static class TutorialShots
{
    /// <summary>Later levels only show cards.</summary>
    private const int LastLesson = 18;

    public static void Lessons(Studio studio)
    {
        // Levels without waves are skipped, since they would give no picture.
        foreach (var level in Campaign.Load().Where(level => level.Waves.Length > 0 && level.Number <= LastLesson))
        {
            using var game = TestGame.WithEngine().Play(TestGame.LevelSetup(level.Number, setup => setup.IsExistTutoral = true));
            game.FollowTutorial(wave =>
            {
                game.Run(0.4f);
                // The two-digit level keeps names in level order: level 3 starts with "03-", ahead
                // of "12-".
                studio.Snap($"{level.Number:00}-{wave.infoID}");
            });
        }
    }

    public static void Gifts(Studio studio)
    {
        using var game = TestGame.WithEngine();
        Eliminate.instance.ShowGame(TestGame.LevelSetup(30, setup => setup.RushLevel = 3), null);
        game.RunUntil(() => game.Find<GiftBoxAnimation>() is not null);
        game.Run(0.7f);
        studio.Snap("streak-lands");
        game.Run(0.65f);
        studio.Snap("streak-open");
        // Waits out the opening box, so the second gift is raised in a level already in play.
        game.RunUntil(() => game.RunState.GameState == EliminateGameState.GAMING);

        EventManager.TriggerEvent(EliminateEventConst.GameCreateGiftEvent, game.Page.GetGridPosition(1, 1));
        game.Run(6);
        studio.Snap("rising");
        game.Run(14);
        studio.Snap("swinging");
        game.Click(game.Hud.levelBox.Node.Find<Button>()!);
        // Raised by hand, so the box opens without an ad being played.
        EventManager.TriggerEvent(EliminateEventConst.GamePlayGiftAdFinishEvent, Vector2.Zero, true);
        game.Run(1.2f);
        studio.Snap("opening");
    }
}
