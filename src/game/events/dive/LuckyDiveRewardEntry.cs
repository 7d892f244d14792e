namespace Q.Framework.MatchGame;

/// <summary>
/// A row of rewards, shown in the order given. Items are never destroyed: hidden ones wait in a pool for reuse.
/// </summary>
public sealed class LuckyDiveRewardEntry : Component
{
    public required Node contentTrans;
    public required Func<LuckyDiveRewardItem> itemGo;

    /// <summary>What the row shows while it holds nothing.</summary>
    public Node? emptyGo;

    private readonly List<LuckyDiveRewardItem> showList = [];
    private readonly List<LuckyDiveRewardItem> pools = [];

    public IReadOnlyList<LuckyDiveRewardItem> ShowList => showList;

    protected override bool Ticks => false;

    public void SetReward(IEnumerable<RewardInfo> list)
    {
        foreach (var info in list)
        {
            AddReward(info);
        }
    }

    public LuckyDiveRewardItem AddReward(RewardInfo info)
    {
        var item = CreateItem();
        item.SetReward(info);
        return item;
    }

    /// <summary>The first shown item of that kind, or null.</summary>
    public LuckyDiveRewardItem? GetReward(KnapsackItemType kind) =>
        showList.FirstOrDefault(item => item.RewardInfo?.item.KnapsackItemType == kind);

    public LuckyDiveRewardItem? GetReward(int index) => showList.ElementAtOrDefault(index);

    public void Clear()
    {
        foreach (var item in showList)
        {
            item.Visible = false;
            pools.Add(item);
        }

        showList.Clear();
        Arrange();
    }

    /// <summary>From the pool when it holds one, put last in the row; otherwise a new one.</summary>
    public LuckyDiveRewardItem CreateItem()
    {
        LuckyDiveRewardItem item;
        if (pools.Count > 0)
        {
            item = pools[0];
            pools.RemoveAt(0);
            item.Node.SiblingIndex = contentTrans.Children.Count - 1;
        }
        else
        {
            item = itemGo();
            contentTrans.Adopt(item.Node);
        }

        item.Visible = item.ContentVisible = true;
        showList.Add(item);
        Arrange();
        return item;
    }

    private void Arrange()
    {
        emptyGo?.Active = showList.Count == 0;
        contentTrans.Get<Layout>()?.Arrange();
    }
}
