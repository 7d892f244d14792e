/*
 * Supplies the play button's level, the commands of the three buttons and the state of the banner.
 * Show subscribes to banner changes and then reads the current state once; Hide unsubscribes.
 * Calls to Show and Hide must therefore come in pairs, or the banner handler would be registered
 * twice.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The foot of the home screen: play, ranking and team. The "chapter" button is the play button.</summary>
public sealed partial class MainMenuBottomViewModel : WindowViewModel
{
    [ObservableProperty]
    public partial bool Visible { get; private set; }

    [ObservableProperty]
    public partial string ChapterText { get; private set; } = "";

    public BannerView? BannerAdView { get; set; }

    public ICommand ChapterBtnCommand => Click(Root.MapService.OpenCurLevelWindow);

    public ICommand RankingBtnCommand => Click(() => Root.UIManager.OpenRankingWindow());

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        EventManager.AddEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, SetBannerAdView);
        Visible = true;
        RefreshUI();
        // The event reports only later changes, so the state at this moment has to be fetched.
        SetBannerAdView(Root.AdsService.IsShowBannerAd(), Root.AdsService.GetBannerAdViewHeightPx());
        Root.TradeUnionService.GetUserUnreadEmail();
    }

    public override void Hide()
    {
        EventManager.RemoveEvent<bool, int>(MatchEventConst.GameBannerAdStateChangeEvent, SetBannerAdView);
        Visible = false;
    }

    /// <summary>
    /// Caps the number at MaxLevel: if that were 300, a player at level 301 would still read 300.
    /// </summary>
    public void RefreshUI() => ChapterText = $"{Math.Min(Root.PlayerManager.GetPlayerLevel(), Root.MaxLevel)}";

    private void SetBannerAdView(bool isShow, int height)
    {
        // Does nothing without a banner or when the state is unchanged, so the height is applied
        // only as the banner goes from hidden to shown.
        if (BannerAdView is null || BannerAdView.Visible == isShow)
        {
            return;
        }

        BannerAdView.Visible = isShow;
        if (isShow)
        {
            BannerAdView.SetHeight(height);
        }
    }
}
