namespace Q.Framework.MatchGame;

/// <summary>Claimed rewards rise out of their cell, one icon 0.2 s after another, side by side. Every piece is pooled.</summary>
public sealed class CandyPassGetRewardView : Component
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

    /// <summary>Plays one group from a world position; the completion runs when its last icon is gone.</summary>
    public void GetReward(IReadOnlyList<RewardInfo> rewards, Vector2 worldPosition, Action? onFinish = null)
    {
        Node.Active = true;
        var group = pools.TryDequeue(out var pooled) ? pooled : contentTrans.Child("group");
        group.Active = true;
        group.WorldPosition = worldPosition;
        showList.Add(group);
        StartRoutine(Play(group, rewards, onFinish));
    }

    private Steps Play(Node group, IReadOnlyList<RewardInfo> rewards, Action? onFinish)
    {
        var x0 = -(rewards.Count - 1) * IconSpacing / 2;
        var flying = new List<(Node Icon, Image Picture, Label Amount)>();
        for (var i = 0; i < rewards.Count; i++)
        {
            var icon = iconPool.TryDequeue(out var known) ? known : itemGo();
            group.Adopt(icon.Icon);
            icon.Icon.Position = new Vector2(x0 + IconSpacing * i, 0);
            icon.Icon.Alpha = 1;
            icon.Icon.Scale = Vector2.Zero;
            icon.Icon.Active = true;
            icon.Picture.Sprite = GameStart.Instance.SpriteData.GetSprite(rewards[i].item.IconID);
            icon.Amount.Text = MatchGameUtil.KnapsackItemNumToString(rewards[i].item.KnapsackItemType, rewards[i].num);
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
