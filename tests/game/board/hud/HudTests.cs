/*
 * Drives the HUD on a tiny board and reads back what the player would see or hear: the score bar
 * and its stars, the warning at five moves, and the settings panel. Simulated time is run between
 * action and check, since bars, messages and the panel need time to move.
 */
using static EliminateModule.EliminateDog;

namespace Tallowmere.Game.Tests;

public class HudTests
{
    [Theory]
    [InlineData(50, 0.13f, 0)]
    [InlineData(100, 0.3f, 1)]
    [InlineData(300, 0.75f, 2)]
    [InlineData(400, 1, 3)]
    public void The_score_bar_glides_to_its_step_and_lights_the_stars(int score, float fill, int stars)
    {
        using var game = TestGame.OnBoard("rr");

        // The thresholds are 100, 200 and 400, and reaching one is enough for its star. The fill
        // is not a plain share of the top score: 100 of 400 gives 0.3, not 0.25.
        game.Hud.OnScoreChangedListener(score, 100, 200, 400);
        game.Run(1);

        Assert.Equal(fill, game.Hud.slider.fill.FillAmount, precision: 4);
        Assert.Equal(stars, game.Hud.stars.Count(star => star.Active));
    }

    [Fact]
    public void Five_moves_left_bring_a_warning_that_passes_and_a_worry_that_stays()
    {
        using var game = TestGame.OnBoard("rr", "moves 6", "colours r");
        var dog = game.Find<EliminateDog>()!;

        game.Tap(0, 0);
        Assert.Contains("5 moves left!", game.Texts());

        game.Click(game.Hud.headButton);
        Assert.Equal(DogAnimState.click, dog.CurAnimState);

        game.Run(3);
        Assert.Equal(DogAnimState.Nervous, dog.CurAnimState);
        Assert.False(game.Hud.lastFiveObj.Node.IsLive);
    }

    [Fact]
    public void The_settings_panel_holds_the_board_and_silences_the_level()
    {
        using var game = TestGame.OnBoard("rr", "moves 9", "colours r");
        var panel = game.Hud.settingUI;
        // Shows that something is playing at first; otherwise the silence at the end would prove
        // nothing.
        Assert.NotEmpty(Audio.Voices);

        game.Click(game.Hud.setBtn);
        game.Run(0.4f);
        game.Click(panel.musicBtn);
        game.Click(panel.soundBtn);
        // With the panel open the tap costs no move, so nine remain. Once the game has settled the
        // same tap counts.
        Assert.Equal(9, game.Tap(0, 0).MovesLeft);

        Assert.Equal(8, game.Settle().Tap(0, 0).MovesLeft);
        Assert.Empty(Audio.Voices);
    }
}
