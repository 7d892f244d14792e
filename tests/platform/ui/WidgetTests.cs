/*
 * Tests the widgets by using them as a player would: clicking, dragging, typing and pressing keys
 * through a HeadlessHost. Every test builds its widgets under one canvas and compares positions,
 * texts or the events collected in a list. Field builds the text field with its label, placeholder
 * and caret for the editing tests, and a counter where one is passed.
 */
namespace Tallowmere.Platform.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Read once for the class, so the tests rely on the screen keeping its size from one host to
    /// the next.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Must stay above the canvas, since field initialisers run in order and the canvas hangs on
    /// the stage this host sets up.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Node canvas = Stage.Root.Child("canvas").Add(new Canvas()).Node;
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_grid_centres_its_rows_and_closes_up_over_hidden_children()
    {
        var grid = canvas.Grid(perRow: 2, 400, 400, spacing: 20);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Child().Sized(100, 60)).ToList();
        host.Step();
        cells[1].Active = false;
        host.Step();

        // Cells are 100 wide with a gap of 20, so a pair sits at -60 and 60; rows are 60 + 20 = 80
        // apart, at 40 and -40. The third visible cell is alone in its row and is centred at 0.
        Vector2[] expected = [new(-60, 40), new(60, 40), new(0, -40)];
        Assert.Equal(expected, cells.Where(cell => cell.Active).Select(cell => cell.Position));
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup();
        var (left, right) = (Choice("left", -100), Choice("right", 100));

        host.Click(left);
        host.Click(right);
        host.Click(right);

        // Nothing is on at first, so the first click reports one change. The last click, on the
        // toggle already on, reports none and leaves it on.
        Assert.Equal(["left True", "left False", "right True"], heard);

        Toggle Choice(string name, float x)
        {
            var toggle = canvas.Child(name, x).Sized(80, 80).Add(new Toggle { Group = group });
            toggle.Changed += isOn => heard.Add($"{name} {isOn}");
            return toggle;
        }
    }

    [Fact]
    public void A_drag_scrolls_without_clicking_coasts_and_comes_to_rest_within_the_content()
    {
        var area = canvas.Child().Sized(300, 300).Scrolling(spacing: 0);
        // The button fills the whole content, so the drag starts and ends on it and would click it
        // if the scroll did not claim the press.
        area.Content.Child().Sized(300, 900).Add(new Button()).Clicked += () => heard.Add("click");
        host.Step();

        host.Drag(Middle, Middle + new Vector2(0, 100));
        var released = area.Offset;
        host.Run(3);
        Assert.InRange(released, 70, 120);
        // Coasting must add at least 50 and stop by 600, which is the content's 900 less the
        // view's 300.
        Assert.InRange(area.Offset, released + 50, 600);

        Pointer.QueueWheel(20);
        host.Run(3);
        // The wheel is turned far more than needed, so the offset has to stop exactly at the
        // start.
        Assert.Equal(0, area.Offset);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recycling_list_fills_rows_before_enabling_them_and_reuses_those_that_leave(bool horizontal)
    {
        var count = 100;
        var list = canvas.Child().Sized(300, 300).Recycling(() => new Node(), horizontal);
        list.ItemCount = () => count;
        list.ItemSize = index => new Vector2(index == 0 ? 200 : 100);
        // A row must be filled while it is not yet live; otherwise its name shows it, and the
        // comparisons of names fail.
        list.FillItem = (index, row) => row.Name = row.IsLive ? "too late" : $"{index}";
        list.ItemHidden = (index, edge) => heard.Add($"{index} {edge}");

        list.Reload();
        // Row 0 is 200 long and row 1 is 100, which together fill the view of 300.
        Assert.Equal(["0", "1"], Rows());

        list.ScrollTo(50);
        Assert.Equal(["50", "51", "52"], Rows());
        // Row 50 takes the first 100 of the view, so its centre is 100 from the middle: to the
        // left in a horizontal list, above in a vertical one.
        Assert.Equal(Middle + (horizontal ? new Vector2(-100, 0) : new Vector2(0, 100)), Rounded(host.Find("50")));

        list.Offset -= 100;
        // Rows 0 and 1 left past the start when scrolling to 50; going back by 100 brings in 49
        // and pushes 52 out at the end.
        Assert.Equal(["0 Start", "1 Start", "52 End"], heard);
        // Three rows fill the view, and no more than three were made, so those that left were used
        // again.
        Assert.Equal(3, list.Content.Children.Count);

        count = 1;
        list.Reload();
        // The spare rows stay in the content but inactive, which is why Rows filters on Active.
        Assert.Equal(["0"], Rows());

        IEnumerable<string> Rows() => list.Content.Children.Where(row => row.Active).Select(row => row.Name).Order();

        static Vector2 Rounded(Node row) => Vector2.Round(HeadlessHost.ScreenPointOf(row));
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit()
    {
        var field = Field();
        field.MaxLength = 4;
        host.Type("unfocused");
        host.Click(field);
        host.Type("a😀");
        // The emoji is two code units, and one backspace has to remove both, leaving "a".
        host.Press(EditKey.Backspace);
        host.Press(EditKey.Home);
        host.Shell.Clipboard = "犬\n😀cdef";
        host.Press(EditKey.Paste);

        // The paste goes in before the "a". The line break is dropped, and the limit of 4 leaves
        // room for three characters, so "def" is lost.
        Assert.Equal("犬😀ca", field.Label.Text);
    }

    [Fact]
    public void A_field_keeps_its_characters_within_eight_code_units_each_on_average()
    {
        var field = Field();
        field.MaxLength = 4;
        host.Click(field);
        // Each family is four emoji of two units and three joiners, 11 units but one character.
        // The final "a" would fit by itself, and its absence shows that the paste stops at the
        // first character that does not.
        host.Shell.Clipboard = "👨‍👩‍👧‍👦👨‍👩‍👧‍👦" + "e" + new string('\u0301', 13) + "a";
        host.Press(EditKey.Paste);
        host.Type("b");

        // Two families take 22 of the 32 units: the letter piled with marks would take 14 more and stops the paste.
        Assert.Equal("👨‍👩‍👧‍👦👨‍👩‍👧‍👦b", field.Text);
    }

    [Fact]
    public void A_field_whose_code_units_stop_the_typing_shows_its_counter_as_full_until_a_character_fits_again()
    {
        var counter = canvas.Child("counter").Add(new Label());
        var field = Field(counter);
        field.MaxLength = 10;
        host.Click(field);
        var piled = "e" + new string('\u0301', 13);
        host.Shell.Clipboard = string.Concat(Enumerable.Repeat(piled, 6));
        host.Press(EditKey.Paste);

        // Five take 70 of the 80 units, as much as nine plain letters; the sixth would pass the bound.
        Assert.Equal(5, new System.Globalization.StringInfo(field.Text).LengthInTextElements);
        Assert.Equal(("9/10", true), (counter.Text, counter.Node.Active));
        Assert.NotEqual(Color.White, counter.Color);

        // One plain letter brings the units to 71 of 80. The count still reads 9, but the colour
        // returns to white because a character fitted.
        host.Type("a");
        Assert.Equal(("9/10", Color.White), (counter.Text, counter.Color));
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_field_is_empty_and_unfocused_and_the_caret_follows_the_edits()
    {
        var field = Field();
        host.Step();
        Assert.Equal((true, false), (field.Placeholder.Node.Active, field.Caret.Active));

        host.Click(field);
        host.Type("ab");
        var atEnd = field.Caret.X;
        host.Press(EditKey.Left);
        host.Step();
        Assert.Equal((false, true), (field.Placeholder.Node.Active, field.Caret.Active));
        // After Left the caret stands between the two letters, clear of both ends.
        Assert.InRange(field.Caret.X, 1, atEnd - 1);

        // From between the letters, Backspace removes the "a" before the caret and Delete the "b"
        // after it.
        host.Press(EditKey.Backspace);
        host.Press(EditKey.Delete);
        host.Press(EditKey.Enter);
        host.Step();
        Assert.Equal((true, false, 0f), (field.Placeholder.Node.Active, field.Caret.Active, field.Caret.X));
    }

    [Fact]
    public void A_long_text_keeps_its_size_and_scrolls_so_that_the_caret_stays_in_sight()
    {
        var counter = canvas.Child("counter").Add(new Label());
        var field = Field(counter);
        field.MaxLength = 40;
        host.Click(field);
        host.Type(new string('a', 10));
        Assert.False(counter.Node.Active);

        // Ten letters are in already, so 30 of these 40 digits fit and the text ends in 789.
        host.Type(string.Concat(Enumerable.Range(0, 40).Select(digit => (char)('0' + digit % 10))));
        var end = field.Label.Text;
        Assert.EndsWith("789", end);
        // The label holds just the part in sight, so it must fit its box without shrinking the
        // letters.
        Assert.InRange(field.Label.PreferredSize.X, 1, field.Label.Node.Size.X);
        // The caret belongs near the right edge, within two font sizes of it.
        Assert.InRange(field.Caret.X, field.Label.Node.Size.X - 2 * field.Label.FontSize, field.Label.Node.Size.X);
        Assert.Equal(("40/40", true), (counter.Text, counter.Node.Active));
        Assert.NotEqual(Color.White, counter.Color);

        host.Press(EditKey.Home);
        Assert.StartsWith("aaaaaaaaaa012", field.Label.Text);
        Assert.Equal(0, field.Caret.X);
        host.Press(EditKey.Delete);
        Assert.Equal(("39/40", Color.White), (counter.Text, counter.Color));
        Assert.Equal(39, field.Text.Length);
    }

    [Fact]
    public void An_edit_ends_once_and_before_the_click_that_took_the_focus()
    {
        var field = Field();
        var button = canvas.Child("ok", y: -200).Sized(80, 80).Add(new Button());
        field.EditEnded += heard.Add;
        button.Clicked += () => heard.Add("click");

        // Setting the text from code is no edit and raises no event.
        field.Text = "a";
        host.Click(field);
        host.Type("b");
        host.Click(button);
        host.Click(field);
        host.Press(EditKey.Enter);
        host.Click(button);
        host.Click(field);
        // Stopping the stage in the middle of an edit must not report an end: the list below holds
        // nothing for it.
        Stage.Stop();

        Assert.Equal(["ab", "click", "ab", "click"], heard);
    }

    [Fact]
    public void Only_Enter_submits_while_Escape_and_a_press_elsewhere_only_end_the_edit()
    {
        var field = Field();
        var submitted = new List<string>();
        field.EditEnded += heard.Add;
        field.Submitted += submitted.Add;
        var button = canvas.Child("elsewhere", y: -200).Sized(80, 80).Add(new Button());

        host.Click(field);
        host.Type("a");
        host.Press(EditKey.Escape);
        host.Click(field);
        host.Type("b");
        host.Click(button);
        host.Click(field);
        host.Type("c");
        host.Press(EditKey.Enter);

        // The text stays in the field between edits, and each click continues at its end. Enter
        // raises both events, the other two ways only EditEnded.
        Assert.Equal(["a", "ab", "abc"], heard);
        Assert.Equal(["abc"], submitted);
    }

    [Fact]
    public void A_field_that_sends_lines_keeps_the_focus_and_gives_each_line_once_as_typed_leaving_itself_empty()
    {
        var counter = canvas.Child("counter").Add(new Label());
        var field = Field(counter);
        (field.MaxLength, field.SendsLines) = (10, true);
        var submitted = new List<string>();
        field.EditEnded += heard.Add;
        field.Submitted += submitted.Add;

        host.Click(field);
        // White space only is no line to send: it stays, open to edits.
        host.Type(" \u3000");
        host.Press(EditKey.Enter);
        Assert.Equal((" \u3000", true), (field.Text, field.IsFocused));
        host.Press(EditKey.Backspace);
        host.Press(EditKey.Backspace);

        // A full line goes whole, and the letters typed after it all go into the empty field.
        host.Type("abcdefghijXY");
        Assert.Equal(("abcdefghij", "10/10"), (field.Text, counter.Text));
        host.Press(EditKey.Enter);
        host.Type("next line!");
        Assert.Equal(("next line!", true), (field.Text, field.IsFocused));
        // Submitting from code must act like Enter: send the line, empty the field and keep the
        // focus.
        field.Submit();
        host.Type("two");
        host.Press(EditKey.Enter);
        // The second Enter meets an empty field and sends nothing.
        host.Press(EditKey.Enter);
        host.Type("x");
        host.Press(EditKey.Escape);

        Assert.Equal(["abcdefghij", "next line!", "two"], submitted);
        Assert.Equal(("x", false), (field.Text, field.IsFocused));
        // Sending a line does not end the edit, so Escape gives the only EditEnded, and the unsent
        // "x" stays in the field.
        Assert.Equal(["x"], heard);
    }

    [Fact]
    public void As_many_backspaces_as_characters_empty_a_full_field_also_when_a_held_key_repeats_within_a_frame()
    {
        var field = Field(canvas.Child("counter").Add(new Label()));
        field.MaxLength = 120;
        host.Click(field);
        host.Type(string.Concat(Enumerable.Range(0, 130).Select(index => (char)('a' + index % 26))));
        Assert.Equal(120, field.Text.Length);

        // A held key's repeats can come faster than frames: some frames bring three.
        for (var (left, frame) = (119, 0); left > 0; frame++)
        {
            // Min keeps the last frame from pressing too often. Frames alternate between 1 and 3,
            // so after 58 frames 3 are left; the next takes 1 and the last takes 2 instead of 3.
            var inFrame = Math.Min(left, frame % 2 == 0 ? 1 : 3);
            for (var press = 0; press < inFrame; press++)
            {
                Keyboard.QueueKey(EditKey.Backspace);
            }

            host.Step();
            left -= inFrame;
        }

        // 119 presses on 120 characters must leave just the first; a press lost within a frame
        // would leave more.
        Assert.Equal("a", field.Text);
        host.Press(EditKey.Backspace);
        Assert.Equal(("", ""), (field.Text, field.Label.Text));
    }

    private TextField Field(Label? counter = null)
    {
        var box = canvas.Child("field").Sized(400, 60);
        var label = box.Child().Filling().Add(new Label());
        return box.Add(new TextField
        {
            Label = label,
            Placeholder = box.Child().Add(new Label()),
            Caret = label.Node.Child(),
            Counter = counter,
        });
    }
}
