/*
 * Holds the state of one booster toggle and decides what a click on it does. ToolList fills in
 * lock, stock and selection when its window shows, and hands over the countdown of an
 * unlimited-use buff, whose events then keep this object up to date until RemoveInfiniteBuf. A
 * click either flips the selection or opens the window that sells the booster. After a purchase
 * ToolList updates Num and calls Choose(true).
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The toggle of one pre-level booster.</summary>
public sealed partial class ToolViewModel(KnapsackItemType type, int num, bool enable) : ObservableObject
{
    public KnapsackItemType ItemType => type;

    [ObservableProperty]
    public partial int Num { get; set; } = num;

    /// <summary>Boosters are unlocked for this player.</summary>
    [ObservableProperty]
    public partial bool Enable { get; set; } = enable;

    /// <summary>Selected for the next level.</summary>
    [ObservableProperty]
    public partial bool Use { get; set; }

    [ObservableProperty]
    public partial bool InfiniteBufEnable { get; set; }

    [ObservableProperty]
    public partial string InfiniteBufCountdown { get; set; } = "";

    /// <summary>Chooses the look of the window that sells more.</summary>
    public int HardLevelType { get; set; }

    /// <summary>
    /// Kept so that RemoveInfiniteBuf can unsubscribe from the same object that SetInfiniteBuf
    /// subscribed to.
    /// </summary>
    public KnapsackCountdown? KnapsackItemBufInfo { get; private set; }

    /// <summary>Runs on every click of an unlocked toggle, before it toggles.</summary>
    public Action? OnClickToolsEvent { get; set; }

    public ICommand UseCommand => new RelayCommand(OnClickUse);

    public void SetInfiniteBuf(KnapsackCountdown? bufInfo)
    {
        // Lets go of the previous countdown first. Otherwise its events would still reach this
        // toggle, or the handlers would run twice for the same one.
        RemoveInfiniteBuf();
        KnapsackItemBufInfo = bufInfo;
        if (bufInfo is not null)
        {
            bufInfo.ActivityCountdownChanged += SetInfiniteBufTextAsCountDown;
            bufInfo.ActivityStateChanged += SetInfiniteBufStateShow;
            // The events tell only of later changes, so the present state is read once by hand.
            SetInfiniteBufStateShow(bufInfo);
        }
    }

    public void RemoveInfiniteBuf()
    {
        KnapsackItemBufInfo?.ActivityCountdownChanged -= SetInfiniteBufTextAsCountDown;
        KnapsackItemBufInfo?.ActivityStateChanged -= SetInfiniteBufStateShow;
        KnapsackItemBufInfo = null;
    }

    /// <summary>Selects or deselects the booster, and remembers that for later levels.</summary>
    public void Choose(bool isUsed)
    {
        Use = isUsed;
        GameStart.Instance.KnapsackItemMgr.SetDefaultUsePreProp(ItemType, isUsed);
    }

    private void SetInfiniteBufStateShow(KnapsackCountdown bufInfo)
    {
        InfiniteBufEnable = bufInfo.IsHasActivityBUF;
        if (InfiniteBufEnable)
        {
            SetInfiniteBufTextAsCountDown(bufInfo);
        }
        else
        {
            // When the buff is off, a selection stands only if there is stock: with Num 2 it
            // stays, with Num 0 it is dropped. Use is set directly, not through Choose, so the
            // remembered choice is left alone.
            Use &= Num > 0;
        }
    }

    private void SetInfiniteBufTextAsCountDown(KnapsackCountdown bufInfo)
    {
        // Without a countdown the last text stays as it was.
        if (bufInfo.ActivityCountdown is { } countdown)
        {
            InfiniteBufCountdown = MatchGameUtil.TimeSpanToCountdownStr(countdown.RemainTimeSpan);
        }
    }

    private void OnClickUse()
    {
        this.PlayButtonClick();
        if (!Enable)
        {
            return;
        }

        OnClickToolsEvent?.Invoke();
        // Use is tested too, so that a selected booster can be deselected whatever its stock. Only
        // an unselected one with no buff and Num 0 leads to the sale.
        if (Use || InfiniteBufEnable || Num > 0)
        {
            Choose(!Use);
        }
        else
        {
            GameStart.Instance.UIManager.OpenBuyPropWindow(ItemType, HardLevelType);
        }
    }
}
