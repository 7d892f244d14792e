/*
 * Checks how text is shaped, broken into lines, fitted to a box and coloured. Most tests start
 * from the 30-point run that Run makes, change it using "with", and look at what TextLayout.Fit
 * returns; the emoji and script tests ask Fonts.Shape directly. The expected breaks and sizes
 * depend on the widths of the fonts in use.
 */
namespace Tallowmere.Desktop.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// At size 30 a width of 125 holds four Chinese characters, 120 wide. In the fourth case the
    /// full stop may not begin a line, so the character before it moves down as well.
    /// </summary>
    [Theory]
    [InlineData("one two three", 150, "one two|three")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("相同颜色的方块", 125, "相同颜色|的方块")]
    [InlineData("相同颜色。方块", 125, "相同颜|色。方块")]
    [InlineData("같은 블록을", 125, "같은|블록을")]
    [InlineData("ここであきらめると連勝が途切れるよ！", 500, "ここであきらめると|連勝が途切れるよ！")]
    [InlineData("最大5手ゲット！", 200, "最大5手|ゲット！")]
    [InlineData("one two three four seven six", 390, "one two three four seven|six")]
    public void Lines_break_where_each_script_allows(string text, float width, string expected)
    {
        var layout = TextLayout.Fit(Run(text) with { Box = new Vector2(width, 0), Wrap = true });
        // A glyph's Index leads back to its character in the text, so a space or newline at a
        // break, which has no glyph in a line, is missing from the expected text.
        var lines = layout.Lines.Select(line => layout.Glyphs[line.Start..line.End].Select(glyph => text[glyph.Index]));
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
        Assert.Equal(30, layout.FontSize);
    }

    [Theory]
    [InlineData("Weiterspielen und gewinnen", false)]
    [InlineData("Собери все звёзды, чтобы открыть сундук", true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    public void Text_shrinks_into_a_small_box_but_not_in_the_box_it_was_measured_for(string text, bool wrap)
    {
        var run = Run(text) with { Wrap = wrap };
        var fitted = TextLayout.Fit(run with { Box = new Vector2(160, 60) });
        Assert.InRange(fitted.Size.X, 100, 161);
        Assert.InRange(fitted.Size.Y, 1, 66);
        // A box of exactly the measured size must not shrink the text, which a small rounding
        // difference between Measure and Fit could cause.
        Assert.Equal(30, TextLayout.Fit(run with { Box = TextLayout.Measure(run) }).FontSize);
    }

    [Theory]
    [InlineData("Bramblewick the Bold of the Long Meadow", false)]
    [InlineData("Pip", true)]
    public void A_name_too_long_for_its_box_is_cut_short_rather_than_shrunk_out_of_reading(string name, bool whole)
    {
        var fitted = TextLayout.Fit(Run(name) with { Box = new Vector2(200, 60), Ellipsis = true });
        Assert.InRange(fitted.Size.X, 1, 201);
        Assert.InRange(fitted.FontSize, 24, 30);
        // A name that was cut ends in an ellipsis and becomes null here, so one comparison covers
        // both cases; the next line checks that at least the first five letters stay.
        Assert.Equal(whole ? name : null, fitted.Text.Text.EndsWith('…') ? null : fitted.Text.Text);
        Assert.StartsWith(whole ? name : name[..5], fitted.Text.Text);
    }

    [Fact]
    public void Emoji_are_drawn_in_colour_a_joined_one_as_one_picture_and_a_plain_symbol_as_text()
    {
        var glyphs = Fonts.Shape("ok 😀👍🏽👩‍👩‍👧❤️ ★☺");
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(glyphs, glyph => glyph.Id == 0);
        // Glyphs without an advance are left out, so a family joined from three people counts
        // once: three plain glyphs for "ok ", four emoji, then a space and two symbols.
        var coloured = glyphs.Where(glyph => glyph.Advance > 0).Select(glyph => glyph.Face.IsColoured);
        Assert.Equal([false, false, false, true, true, true, true, false, false, false], coloured);
    }

    [Fact]
    public void Every_script_of_the_game_finds_a_font() =>
        Assert.DoesNotContain(Fonts.Shape("Añß Жё 简繁體 かなカナ 한글 ∞"), glyph => glyph.Id == 0);

    [Fact]
    public void Colour_tags_nest_and_are_plain_text_when_a_player_wrote_them()
    {
        const string Source = "a<color=#FF0000>b<color=#00ff0080>c</color>d</color>e</color>";
        var marked = TextLayout.Fit(Run(Source) with { Markup = true }).Text;
        Assert.Equal("abcde", marked.Text);
        // One colour for each letter: b is red, c takes the inner tag's half-clear green, d falls
        // back to red when that tag closes, and a and e have none.
        Assert.Equal([null, Color.Hex("#ff0000"), Color.Hex("#00ff0080"), Color.Hex("#ff0000"), null], marked.Colours);
        Assert.Equal(Source, TextLayout.Fit(Run(Source)).Text.Text);
    }

    private static TextRun Run(string text) => new() { Text = text, FontSize = 30, Align = Anchors.Center };
}
