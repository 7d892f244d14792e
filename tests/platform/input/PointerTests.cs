/*
 * Drives queued pointer input through a canvas, its camera and a button, and counts the clicks
 * that arrive. The constructor builds the scene; each test then changes one thing, queues input or
 * calls the host's click helpers, and steps frames, since queued input takes effect when a frame
 * runs. The named click helpers are tested in both directions: Click must fail where nothing would
 * answer, and ClickExpectingNothing where something would.
 */
namespace Tallowmere.Platform.Tests;

public sealed class PointerTests : HeadlessHost
{
    private readonly Canvas canvas;
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        // The camera's offset and its size of 3 make the tests cover the mapping from screen to
        // canvas, not just a centred view.
        canvas = Stage.Root.Child("ui")
            .Add(new Canvas { Camera = Stage.Root.Child("camera", 50, 0).Add(new Camera { Size = 3 }) });
        // The button spans 150 to 250 across, outside its panel's -50 to 50, so a ClipArea on the
        // panel hides it entirely.
        button = canvas.Node.Child("panel").Sized(100, 100).Child("button", 200, 300).Sized(100, 100).Add(new Button());
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void Twenty_clicks_between_two_frames_all_arrive()
    {
        for (var i = 0; i < 20; i++)
        {
            // A fixed screen point rather than ScreenPointOf, so the mapping itself is checked; it
            // has to move with the button.
            Pointer.QueuePress(new Vector2(560, 940));
            Pointer.QueueRelease(new Vector2(560, 940));
        }

        Run(1);
        Assert.Equal(20, clicks);
        // After a second of frames the button must be back at its full size, whatever the presses
        // did to its scale.
        Assert.Equal(Vector2.One, button.Node.Scale);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("clipped")]
    [InlineData("not interactable")]
    [InlineData("camera off")]
    [InlineData("focus lost")]
    public void A_button_out_of_reach_is_not_clicked(string why)
    {
        // Taken before the switch, while the camera is still on.
        var point = ScreenPointOf(button.Node);
        switch (why)
        {
            case "covered":
                // Added after the panel and so on top of it; an area with zero alpha must still
                // catch the press.
                canvas.Node.Child().Filling().Add(new HitArea()).Node.Alpha = 0;
                break;
            case "clipped":
                button.Node.Parent!.Add(new ClipArea());
                break;
            case "not interactable":
                canvas.Node.Interactable = false;
                break;
            case "camera off":
                canvas.Camera.Enabled = false;
                break;
        }

        Pointer.QueuePress(point);
        // This case has no arm in the switch because the cancel must fall between press and
        // release.
        if (why == "focus lost")
        {
            Pointer.QueueCancel();
        }

        Pointer.QueueRelease(point);
        Step(3);
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData("switched off", "the button ui/panel/button is switched off")]
    [InlineData("not interactable", "ui is not interactable")]
    [InlineData("covered", "it lands on ui/cover")]
    [InlineData("no handler", "nothing there answers clicks")]
    public void A_named_click_that_nothing_would_answer_fails_and_says_why_unless_it_is_meant_to(string why, string reason)
    {
        Node target = button.Node;
        switch (why)
        {
            case "switched off":
                button.Interactable = false;
                break;
            case "not interactable":
                canvas.Node.Interactable = false;
                break;
            case "covered":
                canvas.Node.Child("cover").Filling().Add(new HitArea());
                break;
            case "no handler":
                // A hit area takes the pointer but has no click handler, so the target is reached
                // and still nothing happens.
                target = canvas.Node.Child("label", -200, -300).Sized(100, 100).Add(new HitArea()).Node;
                break;
        }

        var failure = Assert.Throws<InvalidOperationException>(() => Click(target));
        Assert.Contains($"A click on {target} would do nothing: {reason}", failure.Message);
        // The same situation is accepted when it is expected, and the reason comes back as the
        // result instead of as an exception.
        Assert.Contains(reason, ClickExpectingNothing(target));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_click_meant_to_do_nothing_fails_on_a_control_that_answers_and_is_not_sent()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => ClickExpectingNothing(button));
        Assert.Contains("ui/panel/button answers it", failure.Message);
        // Runs frames so that a click queued by mistake would show in the count.
        Step(2);
        Assert.Equal(0, clicks);
    }
}
