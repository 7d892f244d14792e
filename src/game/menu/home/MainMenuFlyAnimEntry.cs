/*
 * Plays a stream of icons from startPoint to a target and reports back through two callbacks. Each
 * MoveTargetAnim overload switches the node on and starts the Fly routine, which takes icons from
 * CreateItem, launches them one by one, and finally returns them through ClearAllItem. The list of
 * flying icons, the end effect and the node's active state are shared by all streams, so a stream
 * must finish before the next starts: its ending would clear the other's icons too.
 */
namespace Q.Framework.MatchGame;

/// <summary>Sends a stream of pooled icons along a curve to a target, one stream at a time.</summary>
public sealed class MainMenuFlyAnimEntry : Component
{
    private const int IconCount = 10;
    private const float LaunchGap = 0.08f;
    private const float FlightTime = 0.5f;

    /// <summary>Builds one icon.</summary>
    public required Func<MainMenuFlyAnimItem> itemGo;
    public required Node endEffectGo;
    public required Node startPoint;

    private readonly List<MainMenuFlyAnimItem> showItemList = [];
    private readonly Queue<MainMenuFlyAnimItem> itemPool = [];

    protected override bool Ticks => false;

    /// <summary>
    /// Takes the target's position at the call; a later move of the node does not bend the flight.
    /// </summary>
    public void MoveTargetAnim(Node endTrans, Sprite? iconSprite, Action? onMoveTargetCallback, Action? onFinishCallback) =>
        MoveTargetAnim(endTrans.WorldPosition, iconSprite, onMoveTargetCallback, onFinishCallback);

    public void MoveTargetAnim(Vector2 end, Sprite? iconSprite, Action? onMoveTargetCallback, Action? onFinishCallback)
    {
        // The end of a stream switches this node off, so each start has to switch it on again.
        Node.Active = true;
        StartRoutine(Fly(end, iconSprite, onMoveTargetCallback, onFinishCallback));
    }

    /// <summary>Reads the target's position once the delay is over.</summary>
    public void MoveTargetAnim(
        Node endTrans, float delayTime, Sprite? iconSprite, Action? onMoveTargetCallback, Action? onFinishCallback)
    {
        Node.Active = true;
        StartRoutine(FlyLater());

        Steps FlyLater()
        {
            // A delay of 0 or less skips the wait and starts the flight straight away.
            if (delayTime > 0)
            {
                yield return Wait.Seconds(delayTime);
            }

            yield return Wait.For(Fly(endTrans.WorldPosition, iconSprite, onMoveTargetCallback, onFinishCallback));
        }
    }

    /// <summary>Each new icon goes behind the earlier ones.</summary>
    public MainMenuFlyAnimItem CreateItem()
    {
        // Builds an icon only when the pool is empty. It stays hidden until Fly has put it at the
        // start.
        var item = itemPool.TryDequeue(out var pooled) ? pooled : itemGo();
        Node.Adopt(item.Node.Hidden()).SiblingIndex = 0;
        showItemList.Add(item);
        return item;
    }

    public void ClearAllItem()
    {
        foreach (var item in showItemList)
        {
            item.Node.Active = false;
            itemPool.Enqueue(item);
        }

        // Emptied so that the next clearing cannot put the same icon into the pool twice.
        showItemList.Clear();
    }

    private Steps Fly(Vector2 end, Sprite? iconSprite, Action? onMoveTargetCallback, Action? onFinishCallback)
    {
        var start = startPoint.WorldPosition;
        // The curve bends through a control point one unit left of the midpoint: from (0, -4) to
        // (2, 4) the midpoint is (1, 0) and the control point (0, 0).
        var path = Bezier.BezierPath(start, (start + end) / 2 - Vector2.UnitX, end, out _);
        for (var i = 0; i < IconCount; i++)
        {
            var item = CreateItem();
            (item.Node.WorldPosition, item.IconSprite, item.Node.Active) = (start, iconSprite, true);
            item.MoveToTarget(path, FlightTime, null);
            yield return Wait.Seconds(LaunchGap);
        }

        (endEffectGo.WorldPosition, endEffectGo.Active) = (end, true);
        // Ten launches 0.08 s apart take 0.8 s, so the first callback comes at about 1.3 s and the
        // clearing at 1.8 s. The last icon starts at 0.72 s and needs 0.9 s to pop up, fly and
        // shrink, so it is done at about 1.62 s, before it is pooled. Changing the count, the gap
        // or the item's animation shifts this margin.
        yield return Wait.Seconds(FlightTime);
        onMoveTargetCallback?.Invoke();
        yield return Wait.Seconds(FlightTime);
        ClearAllItem();
        endEffectGo.Active = Node.Active = false;
        onFinishCallback?.Invoke();
    }
}
