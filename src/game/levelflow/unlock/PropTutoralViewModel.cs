/*
 * Backs the window that presents one in-level prop. The opener must set PropType before Show,
 * because the name, tip, icon, unlock and grant all depend on it. Show does the lasting work, and
 * Hide then notifies the opener, which lets the flow go on.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Presents a new in-level prop. Showing it unlocks the prop and grants its stock; claiming only closes it.</summary>
public sealed partial class PropTutoralViewModel : WindowViewModel<PropTutoralViewModel>
{
    private const int TitleId = 1751;
    private const int ClaimId = 1752;
    private const int HammerSpriteId = 701;
    private const int CrossSpriteId = 801;
    private const int WindmillSpriteId = 901;
    private const string UnlockReason = "解锁道具时赠送";

    public KnapsackItemType PropType { get; set; }

    public string Title => this.GetLocalText(TitleId);

    public string ClaimStr => this.GetLocalText(ClaimId);

    /// <summary>
    /// A type that PropLook does not know gives an empty text instead of failing.
    /// </summary>
    public string PropName => PropLook.Of(PropType) is { } look ? this.GetLocalText(look.NameId) : "";

    public string PropTips => PropLook.Of(PropType) is { } look ? this.GetLocalText(look.TipId) : "";

    [ObservableProperty]
    public partial Sprite? PropIcon { get; set; }

    [ObservableProperty]
    public partial int PropNum { get; set; }

    public ICommand ClaimCommand => Click(Close);

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        // Enabling the prop also makes PropTutoralProcessor pass over it at its next check, so the
        // same prop is not presented and granted again.
        SwitchPropOn();
        if (Root.PrePropConfigData.GetInPropItem(PropType) is { } row)
        {
            // Only the first reward number is granted, and an empty list counts as 0. Without a
            // row nothing is granted, though the prop has already been switched on.
            PropNum = row.GetRewardPropNums().FirstOrDefault();
            Root.KnapsackItemMgr.ComputePlayerPropNum(PropType, PropNum, Root.PlayerManager.GetPlayerLevel(), UnlockReason);
        }
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    private void SwitchPropOn()
    {
        // Any other type changes neither the icon nor a flag.
        switch (PropType)
        {
            case KnapsackItemType.InHammer:
                PropIcon = Root.SpriteData.GetSprite(HammerSpriteId);
                Root.PlayerManager.SetEnableHammer(true);
                break;
            case KnapsackItemType.InCross:
                PropIcon = Root.SpriteData.GetSprite(CrossSpriteId);
                Root.PlayerManager.SetEnableCross(true);
                break;
            case KnapsackItemType.InWindmill:
                PropIcon = Root.SpriteData.GetSprite(WindmillSpriteId);
                Root.PlayerManager.SetEnableFilter(true);
                break;
        }
    }
}
