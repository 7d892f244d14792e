namespace Tallowmere.Desktop.Tests;

public sealed class FrameHoldTests
{
    /// <summary>
    /// Art that takes five frames to paint, then arrives, and one more frame: for each, "h" if it is held or "s" if shown,
    /// and "u" if it gets all that is painted or "-" if it moves pixels within the budget.
    /// </summary>
    [Theory]
    [InlineData(false, "hhhhhss", "uuuuuuu")]
    [InlineData(true, "hssssss", "-uuuuu-")]
    public void The_first_picture_waits_for_its_art_and_a_later_one_is_held_for_one_frame_at_most(
        bool hasDrawn, string shown, string unlimited)
    {
        var hold = new FrameHold();
        var (frames, budgets) = ("", "");
        for (var frame = 0; frame < shown.Length; frame++)
        {
            budgets += hold.IsUnlimited(hasDrawn) ? "u" : "-";
            frames += hold.Shows(isComplete: frame >= 5, hasDrawn) ? "s" : "h";
        }

        Assert.Equal((shown, unlimited), (frames, budgets));
    }
}
