using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tallowmere.Platform;

/// <summary>Runs a stage with no window, as fast as the processor allows. A callback that throws fails the run.</summary>
public class HeadlessHost : IDisposable
{
    /// <summary>A Wednesday noon in the middle of a month.</summary>
    public static readonly DateTime DefaultDate = new(2026, 3, 11, 12, 0, 0);

    /// <summary>Rounded up, so that sixty frames never fall short of a second.</summary>
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / GameTime.FramesPerSecond + 1);

    public HeadlessHost(int seed = 1, DateTime? now = null)
    {
        Clock = new SteppedClock(now ?? DefaultDate);
        Stage.Start(Shell, Clock, seed);
        Platform.Log.Sink = Log;
    }

    public SteppedClock Clock { get; }

    public HeadlessShell Shell { get; } = new();

    public RecordingLog Log { get; } = new();

    public static Vector2 ScreenPointOf(Node node) => Camera.Showing(node).WorldToScreen(node.ToWorld(node.Bounds.Center));

    /// <summary>Where the node's bounds lie on the screen.</summary>
    public static Rect ScreenRectOf(Node node)
    {
        var camera = Camera.Showing(node);
        var (a, b) = (camera.WorldToScreen(node.ToWorld(node.Bounds.Min)), camera.WorldToScreen(node.ToWorld(node.Bounds.Max)));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>True when a click on the middle of the node would land on it or within it.</summary>
    public static bool IsReachable(Node node) => HitArea.At(ScreenPointOf(node))?.Node.IsWithin(node) == true;

    /// <summary>Why a click on the middle of the node would not reach a control that answers it, or null when it would.</summary>
    public static string? WhyClickFails(Node node)
    {
        var hit = HitArea.At(ScreenPointOf(node))?.Node;
        return hit?.IsWithin(node) == true ? PointerRouter.WhyUnanswered(hit) : $"it lands on {hit?.ToString() ?? "nothing"}";
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += FrameTime;
            Stage.Step();
            RethrowFault();
        }
    }

    public void Run(float seconds) => Step(GameTime.FramesFor(seconds));

    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = GameTime.FramesFor(seconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                throw new TimeoutException(
                    $"Still false after {seconds} s: {what}. Errors: {string.Join("; ", Log.Errors.TakeLast(5))}");
            }

            Step();
        }
    }

    /// <summary>Moves the date without playing the frames between.</summary>
    public void Skip(TimeSpan time) => Clock.Now += time;

    /// <summary>The first live node of that name.</summary>
    public Node Find(string name) =>
        Stage.Root.Tree().Find(node => node.IsLive && node.Name == name)
            ?? throw new InvalidOperationException($"No live node {name}");

    /// <summary>The first running component of that type, or null.</summary>
    public T? Find<T>()
        where T : Component => Stage.Root.FindAll<T>().Find(component => component.IsRunning);

    /// <summary>The texts of the live labels.</summary>
    public List<string> Texts(Node? within = null) =>
        [.. (within ?? Stage.Root).FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    public void Click(Component control) => Click(control.Node);

    /// <summary>Clicks the middle of a control, and throws unless the control or one within it answers the click.</summary>
    public void Click(Node node)
    {
        if (WhyClickFails(node) is { } reason)
        {
            throw new InvalidOperationException(
                $"A click on {node} would do nothing: {reason}. If a player would wait for it, use ClickWhenReady; "
                    + "if the click is meant to do nothing, use ClickExpectingNothing");
        }

        ClickAt(ScreenPointOf(node));
    }

    public void ClickWhenReady(Component control, float seconds = 10) => ClickWhenReady(control.Node, seconds);

    /// <summary>Steps, as a player waits for a window to open, until the control would answer a click, and clicks it.</summary>
    public void ClickWhenReady(Node node, float seconds = 10)
    {
        string? reason = null;
        try
        {
            RunUntil(() => (reason = WhyClickFails(node)) is null, seconds, $"a click on {node} is answered");
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"A click on {node} still would do nothing after {seconds} s: {reason}", timeout);
        }

        ClickAt(ScreenPointOf(node));
    }

    public string ClickExpectingNothing(Component control) => ClickExpectingNothing(control.Node);

    /// <summary>
    /// Clicks the middle of a control that is meant not to answer, as a disabled or locked one, and throws if anything takes the
    /// click. Gives the reason it went unanswered.
    /// </summary>
    public string ClickExpectingNothing(Node node)
    {
        var point = ScreenPointOf(node);
        var hit = HitArea.At(point)?.Node;
        var reason = PointerRouter.WhyUnanswered(hit)
            ?? throw new InvalidOperationException($"A click on {node} was meant to do nothing, but {hit} answers it");
        ClickAt(point);
        return hit?.IsWithin(node) == true ? reason : $"it lands on {hit?.ToString() ?? "nothing"}, where {reason}";
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Pointer.QueuePress(screenPoint);
        Pointer.QueueRelease(screenPoint);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.QueuePress(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.QueueMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Pointer.QueueRelease(to);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.QueueText(text);
        Step();
    }

    public void Press(EditKey key)
    {
        Keyboard.QueueKey(key);
        Step();
    }

    public virtual void Dispose()
    {
        Stage.Stop();
        GC.SuppressFinalize(this);
        RethrowFault();
    }

    private void RethrowFault()
    {
        if (Log.Faults.TryDequeue(out var fault))
        {
            Log.Faults.Clear();
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
