/*
 * Runs a window container in a headless host to check the order of its transitions and the moment
 * from which a button in a window takes taps. The tests build nodes by hand, slow their animations
 * with Pause, and put a Recorder on them, which can turn a window's lifecycle callbacks into
 * notices. Show and Hide only ask for a transition, so a test has to run the host before it can
 * assert the effect.
 */
namespace Tallowmere.Platform.Tests;

public sealed class WindowContainerTests
{
    [Fact]
    public void Transitions_are_deferred_and_run_first_in_first_out()
    {
        using var host = new HeadlessHost();
        var container = WindowContainer.Create("windows");
        List<string> notices = [];
        var (home, first, second) = (Add("home"), Add("first"), Add("second"));
        home.Show();
        first.Show();
        host.RunUntil(() => container.IsIdle);
        // Drops the notices of the set-up, so the list compared below holds only what the next
        // three calls cause.
        notices.Clear();

        first.Hide();
        // The repeated Hide leaves no trace: the expected list has "first leaves" and "first
        // hidden" once each.
        first.Hide();
        second.Show();
        Assert.Empty(notices);
        host.RunUntil(() => container.IsIdle);

        Assert.Equal(["first leaves", "first hidden", "home active", "second shown", "second entered", "second active"], notices);

        Recorder Add(string name)
        {
            var node = new Node(name);
            node.Add(new Pause(AnimationType.EnterAnimation));
            node.Add(new Pause(AnimationType.ExitAnimation));
            var window = node.Add(new Recorder(notice => notices.Add($"{name} {notice}")));
            container.Add(window);
            return window;
        }
    }

    [Fact]
    public void A_window_answers_no_tap_until_a_picture_on_the_screen_has_shown_it()
    {
        using var host = new HeadlessHost();
        var container = WindowContainer.Create("windows");
        var node = new Node("rating");
        node.Add(new Pause(AnimationType.EnterAnimation));
        var button = node.Child("rate").Sized(200, 100).Add(new Button());
        var clicks = 0;
        button.Clicked += () => clicks++;
        var window = node.Add(new Recorder(_ => { }));
        container.Add(window);

        // The host shows a picture, then holds the next ones back while the window comes in and finishes entering.
        GameTime.PictureShown();
        window.Show();
        host.RunUntil(() => window.State == WindowState.Shown);
        // The window is already Shown here, so its state alone does not let a tap through; the
        // picture reported below is what makes the difference.
        Assert.Contains("has not been on the screen yet", host.ClickExpectingNothing(button));
        Assert.Equal(0, clicks);

        GameTime.PictureShown();
        host.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_click_on_an_opening_window_fails_and_one_that_waits_lands_once_it_has_entered()
    {
        using var host = new HeadlessHost();
        var container = WindowContainer.Create("windows");
        var node = new Node("offer");
        node.Add(new Pause(AnimationType.EnterAnimation));
        var button = node.Child("close").Sized(200, 100).Add(new Button());
        var clicks = 0;
        button.Clicked += () => clicks++;
        var window = node.Add(new Recorder(_ => { }));
        container.Add(window);

        window.Show();
        host.RunUntil(() => window.State == WindowState.Entering);
        // Click fails at once while the window is Entering, whereas ClickWhenReady below runs the
        // host until the button can take the click.
        var early = Assert.Throws<InvalidOperationException>(() => host.Click(button));
        Assert.Contains("its window offer is still opening", early.Message);

        host.ClickWhenReady(button);
        Assert.Equal((WindowState.Shown, 1), (window.State, clicks));

        // A window that never takes taps again runs out the wait, with the reason.
        node.Interactable = false;
        var stuck = Assert.Throws<TimeoutException>(() => host.ClickWhenReady(button, seconds: 1));
        Assert.Contains("offer is not interactable", stuck.Message);
        Assert.Equal(1, clicks);
    }

    private sealed class Pause(AnimationType type) : ViewAnimation(type)
    {
        /// <summary>
        /// The animation lasts until Finish is called, so these 0.2 seconds are what lets a test
        /// catch a window in the Entering state.
        /// </summary>
        protected override void OnPlay() => Tweens.After(0.2f, Finish);
    }

    private sealed class Recorder(Action<string> note) : Window
    {
        protected override void OnCreate(object? bundle) => note("created");

        protected override void OnShow() => note("shown");

        protected override void OnShowAnimFinish() => note("entered");

        protected override void OnActivated() => note("active");

        protected override void OnHideStart() => note("leaves");

        protected override void OnHide() => note("hidden");
    }
}
