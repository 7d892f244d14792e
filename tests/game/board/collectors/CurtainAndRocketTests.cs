/*
 * Covers two items that are fed by cleared tiles: curtains, which shield cells until their badges
 * are full, and collecting rockets, which fire once they have their ten pieces. The tests read
 * badges, counts and rows between taps, and some stop part way through an animation to see what a
 * retry restores. Row 0 is the lowest line of a drawing, so the second number of a tap counts from
 * the left.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class CurtainAndRocketTests
{
    [Fact]
    public void A_curtain_shields_what_it_covers_and_opens_when_every_badge_is_full()
    {
        using var game = TestGame.OnBoard(
            "colours p", "K = Curtains 2x1 r:2 g:2", "..rrrgg", "bb-yoyo", "layer", ".......", "KK.....");
        // The first tap meets the covered pair and changes nothing. The second clears three reds
        // for a badge that wants two, so its text goes empty instead of below zero.
        game.Tap(0, 0).Settle().Tap(1, 2).Settle();
        Assert.Equal(["", "2"], Badges());

        // The rocket sweeps the bottom row, yet both covered tiles and both curtain cells remain.
        // The greens above then fall into row 0, where the next tap finds them at column 5.
        game.Tap(0, 2).Settle();
        Assert.StartsWith("bb", game.Rows[1]);
        Assert.Equal(2, game.Count(Curtains));

        game.Tap(0, 5).Settle();
        Assert.Equal(0, game.Count(Curtains));
        Assert.True(game.Cell(0, 0).CanMatch());

        game.Retry();
        Assert.Equal(["2", "2"], Badges());

        // Sorted by position, so the first text is the left badge; badges that are not running are
        // left out.
        string[] Badges() =>
        [
            .. Stage.Root.FindAll<EliminateCurtainsTarget>().Where(badge => badge.IsRunning)
                .OrderBy(badge => badge.Node.X).Select(badge => badge.targetNumText.Text),
        ];
    }

    [Fact]
    public void A_curtain_cut_short_while_opening_comes_back_whole_with_one_icon_to_a_badge()
    {
        string[] level = ["colours p", "K = Curtains 2x1 r:1 r:1", "bbrr", "layer", "KK.."];
        using var game = TestGame.OnBoard(level);
        var curtain = game.Cell(0, 0).SecondaryItems[0];
        game.Tap(0, 2).RunUntil(curtain.IsItemBusy);
        // Stops inside the opening, when the cloths may be part way through their change of scale.
        // AssertWhole expects both back at full size.
        game.Run(0.2f);

        game.Retry().Run(1);
        AssertWhole();
        // Starts the same drawing as another level, which checks a fresh start as well as the
        // retry.
        game.Play(TestGame.LevelSetup(2), level);
        AssertWhole();

        void AssertWhole()
        {
            Assert.Equal(2, game.Count(Curtains));
            var cloths = Stage.Root.FindAll<EliminateCurtainsBackground>().FindAll(cloth => cloth.IsRunning);
            Assert.Equal([Vector2.One, Vector2.One], cloths.Select(cloth => cloth.Node.WorldScale));
            var badge = Assert.Single(Stage.Root.FindAll<EliminateCurtainsTarget>(), badge => badge.IsRunning);
            Assert.Single(badge.targetIconParent.Children);
        }
    }

    [Fact]
    public void A_rocket_takes_only_its_colour_and_fires_when_the_tenth_piece_has_landed()
    {
        using var game = TestGame.OnBoard(
            "colours p", "props off", "V = RedCollectRocketUp 1x2", "3.rrrrrr", "V.rrrbrr", "V.ggyoyo");
        var rocket = (EliminateCollectRocketItem)game.ItemAt(0, 0)!;
        game.Tap(0, 2).Settle();
        Assert.Equal(10, rocket.TargetNum);

        // Eleven reds are joined here, one more than the rocket needs. After a single step it
        // already refuses more, because ten pieces are on their way, but it is not finished until
        // they land.
        game.Retry().Tap(2, 2).Step();
        rocket = (EliminateCollectRocketItem)game.ItemAt(0, 0)!;
        Assert.False(rocket.IsInternalCollectTarget(Match1));
        Assert.False(rocket.IsInternalCollectFinish());

        game.Settle();
        Assert.Equal("ppp", string.Concat(game.Rows.Select(row => row[0])));
    }

    [Theory]
    [InlineData("Up 1x2", "1/V/V/1", "p/p/p/1")]
    [InlineData("Down 1x2", "1/V/V/1", "1/_/_/_")]
    [InlineData("Left 2x1", "1VV1", "ppp1")]
    [InlineData("Right 2x1", "1VV1", "1ppp")]
    public void A_full_rocket_clears_the_line_it_points_along(string rocket, string before, string after)
    {
        const string tenTiles = ".rrrrrrrrrr";
        var rows = before.Split('/');
        var drawing = rows.Select((row, i) => row + (i == 0 ? tenTiles : new string('.', tenTiles.Length)));
        using var game = TestGame.OnBoard(["colours p", "props off", $"V = RedCollectRocket{rocket}", .. drawing]);

        // Rows are drawn from the top, so the last index is the top row, where the ten reds are.
        // For "1/V/V/1" this taps (3, 3): column 1 is the gap, column 2 the first red and column 3
        // the second.
        game.Tap(rows.Length - 1, rows[0].Length + 2).Settle();

        Assert.Equal(after, string.Join('/', game.Rows.Select(row => row[..rows[0].Length])));
    }
}
