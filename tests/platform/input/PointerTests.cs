namespace Tallowmere.Platform.Tests;

public sealed class PointerTests : HeadlessHost
{
    private readonly Canvas canvas;
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        canvas = Stage.Root.Child().Add(new Canvas { Camera = Stage.Root.Child("camera", 50, 0).Add(new Camera { Size = 3 }) });
        button = canvas.Node.Child("panel").Sized(100, 100).Child("button", 200, 300).Sized(100, 100).Add(new Button());
        button.Clicked += () => clicks++;
    }

    [Fact]
    public void Twenty_clicks_between_two_frames_all_arrive()
    {
        for (var i = 0; i < 20; i++)
        {
            Pointer.QueuePress(new Vector2(560, 940));
            Pointer.QueueRelease(new Vector2(560, 940));
        }

        Run(1);
        Assert.Equal(20, clicks);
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
        var point = ScreenPointOf(button.Node);
        switch (why)
        {
            case "covered":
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
        if (why == "focus lost")
        {
            Pointer.QueueCancel();
        }

        Pointer.QueueRelease(point);
        Step(3);
        Assert.Equal(0, clicks);
    }
}
