/*
 * Plays levels through TestGame to check what the HUD's level box gives: bombs for a streak, and a
 * prop after a gift's video. One test raises the create and video events itself, while the other
 * earns the gift by play and lets the video run. Both let the video end before they look for the
 * new prop.
 */
namespace Tallowmere.Game.Tests;

public sealed class GiftTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(7, 3)]
    public void The_streaks_box_puts_a_bomb_on_the_board_for_each_of_its_levels(int streak, int bombs)
    {
        using var game = TestGame.OnBoard(setup => setup.RushLevel = streak, "rrggb", "bbrrg");
        Assert.Equal(bombs, game.Count(EliminateItemType.Bomb));
    }

    [Fact]
    public void A_reused_gift_answers_a_tap_once_and_gives_the_board_back_after_its_video()
    {
        using var game = TestGame.OnBoard("rrggb", "bbrrg");
        var taps = 0;
        EventManager.AddEvent<Vector2>(EliminateEventConst.GameClickGiftEvent, _ => taps++);
        // The unwatched round goes first because it must leave no prop, while the watched one
        // leaves a prop behind. A tap handler kept from the first round would bring the final
        // count to three.
        foreach (var isWatched in (bool[])[false, true])
        {
            EventManager.TriggerEvent(EliminateEventConst.GameCreateGiftEvent, Vector2.Zero);
            game.Run(1);
            game.Click(game.Hud.levelBox.Node.Find<Button>()!);
            EventManager.TriggerEvent(EliminateEventConst.GamePlayGiftAdFinishEvent, Vector2.Zero, isWatched);
            game.Run(5);
            game.Settle();
            Assert.Equal(isWatched, game.Page.Cells.Any(cell => cell.IsExistPropItem()));
        }

        Assert.Equal(2, taps);
    }

    [Fact]
    public void A_prop_made_by_a_tap_brings_the_gift_whose_video_adds_another_prop()
    {
        using var game = TestGame.As(new TestPlayer(Level: 30));

        // The gift comes from the third day on, with one new prop in four.
        game.Restart(TimeSpan.FromDays(1)).Restart(TimeSpan.FromDays(1));
        game.EnterLevel(30, "targets r:90", "bbggb", "rrrrr").UntilPlayable().Tap(0, 2).Settle();
        for (var retries = 0; retries < 60 && !game.Root.FreeToolService.HavePresent; retries++)
        {
            game.Retry().UntilPlayable().Tap(0, 2).Settle();
        }

        // Counted before the click, as tapping the five reds has already made a prop; the video
        // must add one to that.
        var props = game.Page.Cells.Count(cell => cell.IsExistPropItem());
        game.Click(game.Hud.levelBox.Node.Find<Button>()!);
        game.FinishVideo().Run(5);
        game.UntilPlayable();
        Assert.Equal(props + 1, game.Page.Cells.Count(cell => cell.IsExistPropItem()));
        Assert.Empty(game.Log.Errors);
    }
}
