/*
 * Checks that a level drawn as text comes out right in the level format, and that a faulty drawing
 * is refused.
 */
using static EliminateModule.EliminateItemType;

namespace Tallowmere.Game.Tests;

public class LevelDrawingTests
{
    [Fact]
    public void Layers_blocks_and_holes_reach_the_level_file()
    {
        // Five of the six places are cells, since '_' is an empty cell and '.' a hole; dots in the
        // second layer remove nothing. Items come out from the bottom row up, a tile before its
        // cage, and the two K letters make one record at their left end.
        var drawing = LevelDrawing.Parse("""
            .C_
            rgb
            layer
            ...
            KK.
            C = y + CageLevel1
            K = Curtains 2x1 r:10
            drop 2 p*
            """);

        var page = EliminateLevelData.ToLevelData(drawing.ToLevelFile()).pages;

        Assert.Equal(5, page.grids.Length);
        Assert.Equal(
            [(Match1, 0, 0), (Match2, 0, 1), (Match3, 0, 2), (Match4, 1, 1), (CageLevel1, 1, 1), (Curtains, 0, 0)],
            page.itemControllers!.Select(item => (item.itemType, item.gridH, item.gridW)));
        var curtains = page.itemControllers![^1];
        Assert.Equal((2, 1, 10), (curtains.sizeW, curtains.sizeH, curtains.collectTargetNums[0]));
        Assert.Equal([Match5, Bomb], page.hideDatas.Single().generateTypes);
    }

    /// <summary>
    /// The slips are an uneven row, an unknown letter, a move count that is no number, an unknown
    /// target, and a 2x2 block with a corner missing.
    /// </summary>
    [Theory]
    [InlineData("rr\nr")]
    [InlineData("rx")]
    [InlineData("rr\nmoves many")]
    [InlineData("rr\ntargets Teapot:3")]
    [InlineData("HH\nHr\nH = BirdHouse 2x2")]
    public void A_slip_in_a_drawing_is_refused(string text) => Assert.Throws<FormatException>(() => LevelDrawing.Parse(text));
}
