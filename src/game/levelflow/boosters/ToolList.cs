namespace Q.Framework.MatchGame;

/// <summary>The three booster toggles of a window, in the order of a level setup's <c>IsUsePreProps</c>.</summary>
public sealed class ToolList() : System.Collections.ObjectModel.ReadOnlyCollection<ToolViewModel>(
    Array.ConvertAll(Kinds, kind => new ToolViewModel(kind, num: 0, enable: false)))
{
    public static readonly KnapsackItemType[] Kinds =
        [KnapsackItemType.PreBomb, KnapsackItemType.PreHor, KnapsackItemType.PreSame];

    private static KnapsackItemMgr Knapsack => GameStart.Instance.KnapsackItemMgr;

    public void SetHardLevelType(int hardLevelType)
    {
        foreach (var tool in this)
        {
            tool.HardLevelType = hardLevelType;
        }
    }

    /// <summary>Reads the stock and the remembered choices, and follows buffs and purchases until <see cref="Hide"/>.</summary>
    public void Show()
    {
        EventManager.AddEvent<KnapsackItemType, int>(MatchEventConst.GameBuyPropInPanelEvent, OnBuyPropMessage);
        var isUnlocked = GameStart.Instance.PlayerManager.GetEnablePreProp();
        foreach (var tool in this)
        {
            var buff = Knapsack.GetInfiniteBufCountdown(tool.ItemType);
            tool.Enable = isUnlocked;
            tool.Num = Knapsack.GetPropCountByItemType(tool.ItemType);
            tool.SetInfiniteBuf(buff);
            var isRemembered = tool.Num > 0 && Knapsack.IsDefaultUsePreProp(tool.ItemType);
            tool.Use = isUnlocked && (buff is { IsHasActivityBUF: true } || isRemembered);
        }
    }

    public void Hide()
    {
        EventManager.RemoveEvent<KnapsackItemType, int>(MatchEventConst.GameBuyPropInPanelEvent, OnBuyPropMessage);
        foreach (var tool in this)
        {
            tool.Use = false;
            tool.RemoveInfiniteBuf();
        }
    }

    /// <summary>Remembers the selection and puts it in a new setup. The stock falls only when the level uses them.</summary>
    public EliminateLevelSetupInfo CommitTo(int level)
    {
        foreach (var tool in this)
        {
            Knapsack.SetDefaultUsePreProp(tool.ItemType, tool.Use);
        }

        return new EliminateLevelSetupInfo { Level = level, IsUsePreProps = [.. this.Select(tool => tool.Use)] };
    }

    private void OnBuyPropMessage(KnapsackItemType propType, int changeNum)
    {
        if (this.FirstOrDefault(tool => tool.ItemType == propType) is { } bought)
        {
            bought.Num = Knapsack.GetPropCountByItemType(propType);
            bought.Choose(true);
        }
    }
}
