namespace Q.Framework.MatchGame;

/// <summary>
/// Claimed rewards rise out of where they were won, one icon 0.2 s after another, side by side. Every piece is pooled.
/// A screen that pays rewards lays one over its window and plays a group for each claim.
/// </summary>
public class RewardFlyOut : Component
{
    private const float IconSpacing = 100;
    private const float IconGap = 0.2f;
    private const float PopSeconds = 0.25f;
    private const float RiseSeconds = 0.9f;
    private const float Rise = 150;

    public required Node contentTrans;

    /// <summary>Builds one reward icon with its amount.</summary>
    public required Func<(Node Icon, Image Picture, Label Amount)> itemGo;

    private readonly List<Node> showList = [];
    private readonly Queue<Node> pools = [];
    private readonly Queue<(Node Icon, Image Picture, Label Amount)> iconPool = [];

    protected override bool Ticks => false;

    /// <summary>A fly-out whose groups rise over the node.</summary>
    public static RewardFlyOut Over(Node node) => node.Add(new RewardFlyOut { contentTrans = node, itemGo = RewardIcon });

    /// <summary>The picture on a glow, and its amount under it.</summary>
    public static (Node Icon, Image Picture, Label Amount) RewardIcon()
    {
        var icon = new Node("reward").Sized(110, 110);
        icon.Icon("ui/glow", 150).Color = Color.Hex("#fff2a8");
        var picture = icon.Icon(null, 96);
        var amount = icon.OutlinedText(30, 130, y: -52);
        return (icon, picture, amount);
    }

    /// <summary>
    /// Plays one group from a world position; the completion runs when its last icon is gone. Each item is drawn as its
    /// icon comes up.
    /// </summary>
    public void Fly<T>(IReadOnlyList<T> items, Func<T, (Sprite? Picture, string Amount)> draw, Vector2 worldPosition,
        Action? onFinish = null)
    {
        Node.Active = true;
        var group = pools.TryDequeue(out var pooled) ? pooled : contentTrans.Child("group");
        group.Active = true;
        group.WorldPosition = worldPosition;
        showList.Add(group);
        StartRoutine(Play(group, items, draw, onFinish));
    }

    private Steps Play<T>(Node group, IReadOnlyList<T> items, Func<T, (Sprite? Picture, string Amount)> draw, Action? onFinish)
    {
        var x0 = -(items.Count - 1) * IconSpacing / 2;
        var flying = new List<(Node Icon, Image Picture, Label Amount)>();
        for (var i = 0; i < items.Count; i++)
        {
            var icon = iconPool.TryDequeue(out var known) ? known : itemGo();
            group.Adopt(icon.Icon);
            icon.Icon.Position = new Vector2(x0 + IconSpacing * i, 0);
            icon.Icon.Alpha = 1;
            icon.Icon.Scale = Vector2.Zero;
            icon.Icon.Active = true;
            (icon.Picture.Sprite, icon.Amount.Text) = draw(items[i]);
            new Sequence(icon.Icon)
                .Append(icon.Icon.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
                .Append(icon.Icon.MoveYTo(Rise, RiseSeconds).Eased(Ease.OutCubic))
                .Insert(PopSeconds, icon.Icon.FadeTo(0, RiseSeconds).Eased(Ease.InCubic));
            flying.Add(icon);
            yield return Wait.Seconds(IconGap);
        }

        yield return Wait.Seconds(PopSeconds + RiseSeconds);
        foreach (var icon in flying)
        {
            icon.Icon.Active = false;
            iconPool.Enqueue(icon);
        }

        group.Active = false;
        showList.Remove(group);
        pools.Enqueue(group);
        Node.Active = showList.Count > 0;
        onFinish?.Invoke();
    }
}
