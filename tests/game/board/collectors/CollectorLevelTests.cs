/*
 * Wins small levels with collectable items using an exact list of taps, then retries and wins them
 * again. Each case packs its drawing into one string, cut at the semicolons, and its taps into
 * another, cut at the spaces. The second attempt shows that a retry restores the items, the
 * targets and the moves.
 */
namespace Tallowmere.Game.Tests;

public class CollectorLevelTests
{
    /// <summary>Each level has exactly the moves it needs. A tap is written as its row and column.</summary>
    [Theory]
    [InlineData("00", "targets GoldCoin:0; C = GoldCoin; CC; rr")]
    [InlineData("00 00", "targets Bear:2; X = Bear; x = SmallBear; Xx; gg; rr")]
    [InlineData("00 01", "targets BigBear:1; X = BigBear 2x2; XX; XX; rg; rg")]
    [InlineData("00", "targets Oreo:2; X = Oreo; X; X; r; r")]
    [InlineData("01 01", "targets BirdHouse:2; H = BirdHouse; Hpp")]
    [InlineData("01 01 01", "targets LittleBirdHouse:1; H = LittleBirdHouse; Hpp")]
    [InlineData("20 20 20", "targets ToiletPaper:6; T = ToiletPaper 2x2; pp; TT; TT")]
    [InlineData("02", "targets Bear:1; X = Bear; K = Curtains 2x2 r:2; X_r; __r; layer; KK.; KK.")]
    [InlineData("10 10", "targets WoodenBox:2; V = PurpleCollectRocketRight 2x1; ppppp...; VV....33")]
    [InlineData("01 01", "targets Bubble:1; M = BubbleMachineRight; Mpp")]
    [InlineData("00", "targets Bubble:2; u = r + Bubble; uu")]
    public void A_level_is_won_with_its_last_move_and_again_after_a_retry(string taps, string level)
    {
        var cells = taps.Split(' ');
        // The number of taps becomes the move limit: "00 01" gives two moves, so the second tap
        // must win.
        using var game = TestGame.OnBoard([$"moves {cells.Length}", "colours p", "props off", .. level.Split("; ")]);
        var locks = new LockLedger();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            foreach (var cell in cells)
            {
                // Checked before every tap, so a level that is won too early fails here. Each
                // digit is read by itself, which limits rows and columns to 0 to 9.
                Assert.Equal(LevelOutcome.None, game.Outcome);
                game.Tap(cell[0] - '0', cell[1] - '0').Settle();
            }

            Assert.Equal(LevelOutcome.Won, game.Outcome);
            Assert.Equal(0, locks.Held);
            game.Retry();
        }
    }
}
