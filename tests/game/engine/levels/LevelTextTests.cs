/*
 * Checks that level text is read into level data and written back, which fields may be missing,
 * and which faults are refused with a FormatException.
 */
namespace Tallowmere.Game.Tests;

public class LevelTextTests
{
    /// <summary>
    /// Letters are numbers from a = 0, so "dc" is 3 wide and 2 high. Cells name the column first,
    /// so "ba" is column 1, row 0, but items name the row first: "46=bc" is a WoodenBox in row 1,
    /// column 2.
    /// </summary>
    private const string Sample =
        "dc_aa=+ba=+ca=+ab=+bb=+cb=_1=aa=bb===+46=bc=bb===_1|2|3|4=25|25|25|25_1=1=2|3*1_20#46_1*25*100#200#300*1*a*";

    [Fact]
    public void A_level_is_read_and_written_back_unchanged()
    {
        var level = EliminateLevelData.ToLevelData(Sample);

        Assert.Equal((3, 2), (level.pages.width, level.pages.height));
        Assert.Equal((1, 0), (level.pages.grids[1].wIndex, level.pages.grids[1].hIndex));
        var box = level.pages.itemControllers![1];
        Assert.Equal((EliminateItemType.WoodenBox, 1, 2), (box.itemType, box.gridH, box.gridW));
        Assert.Equal([EliminateItemType.Match2, EliminateItemType.Match3], level.pages.hideDatas[0].generateTypes);
        Assert.Equal((20, 25), (level.targets[0].Count, level.countDown));
        Assert.Equal([100, 200, 300], level.scores);
        Assert.Equal(Sample, EliminateLevelData.ToLevelString(level));
    }

    [Fact]
    public void Optional_fields_may_be_left_out()
    {
        // Capitals go on from 26, so A is 26 and Z is 51. Missing sizes become 1, a type that is
        // no number becomes None, and the missing flag at the end reads as true.
        var level = EliminateLevelData.ToLevelData("Ab_Za=_1=aZ+x_**5");

        Assert.Equal((26, 51), (level.pages.width, level.pages.grids[0].wIndex));
        Assert.Equal([1, 1], new[] { level.pages.itemControllers![0].sizeH, level.pages.itemControllers[0].sizeW });
        Assert.Equal(EliminateItemType.None, level.pages.itemControllers[1].itemType);
        Assert.True(level.isSynthetizeItem);
        Assert.Empty(level.targets);
        Assert.Empty(level.pages.hideDatas);
    }

    /// <summary>
    /// After the empty text, each row is bb_aa=__**5*1#2#3 with one field spoiled, such as a size
    /// of one letter or an empty score.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("b_aa=__**5*1#2#3")]
    [InlineData("bb_a=__**5*1#2#3")]
    [InlineData("bb_aa=_1=a_**5*1#2#3")]
    [InlineData("bb_aa=__1|2**5*1#2#3")]
    [InlineData("bb_aa=___0=0=**5*1#2#3")]
    [InlineData("bb_aa=__*1*5*1#2#3")]
    [InlineData("bb_aa=__**five*1#2#3")]
    [InlineData("bb_aa=__**5*1##3")]
    public void Malformed_text_yields_no_level(string text) =>
        Assert.Throws<FormatException>(() => EliminateLevelData.ToLevelData(text));

    [Fact]
    public void An_empty_generate_list_is_not_written()
    {
        var level = EliminateLevelData.ToLevelData(Sample);
        // The added entry has no types and stands first, so a leftover separator would show up as
        // well as the entry itself.
        level.pages.hideDatas = [new EliminateHideData { gridW = 2 }, .. level.pages.hideDatas];

        Assert.Equal(Sample, EliminateLevelData.ToLevelString(level));
    }
}
