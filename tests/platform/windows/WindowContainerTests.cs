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
        notices.Clear();

        first.Hide();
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

    private sealed class Pause(AnimationType type) : ViewAnimation(type)
    {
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
