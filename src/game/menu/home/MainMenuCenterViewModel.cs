using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Decides which feature buttons show, and keeps them current while the home screen is up.</summary>
public sealed partial class MainMenuCenterViewModel : WindowViewModel
{
    private const int RemoveAdsId = 1412;
    private const int MiniGameId = 1413;

    /// <summary>The player's level when the screen was shown.</summary>
    [ObservableProperty]
    public partial int LevelNum { get; private set; }

    [ObservableProperty]
    public partial bool Visible { get; private set; }

    public MainMenuServiceEntry NoAds { get; set; } = null!;

    public MainMenuServiceEntry MiniGame { get; set; } = null!;

    public ICommand RemoveAdsCommand => Click(OnClickRemoveAdsBtn);

    public ICommand MiniGameCommand => Click(() => Windows.OpenMiniGameLevelWindow(null));

    private static PlayerManager Player => GameStart.Instance.PlayerManager;

    private static UIManager Windows => GameStart.Instance.UIManager;

    public override void Show()
    {
        Visible = true;
        LevelNum = Player.GetPlayerLevel();
        ShowModeleEntrys();
    }

    public override void Hide()
    {
        Visible = false;
        HideModelEntrys();
    }

    public void RefreshUI()
    {
        HideModelEntrys();
        ShowModeleEntrys();
    }

    public void SetUIInteraction(bool isCanInteraction) => Interaction = isCanInteraction;

    private void ShowModeleEntrys()
    {
        ShowRemoveAds();
        ShowMiniGame();
    }

    private void HideModelEntrys() =>
        EventManager.RemoveEvent(MatchEventConst.GameRemoveAdStateChangeEvent, OnRemoveAdsChangeEvent);

    private void ShowRemoveAds()
    {
        EventManager.AddEvent(MatchEventConst.GameRemoveAdStateChangeEvent, OnRemoveAdsChangeEvent);
        NoAds.MainTextStr = this.GetLocalText(RemoveAdsId);
        NoAds.Visible = LevelNum >= MatchGameConst.BuyRemoveAdsStartLevel && !Player.GetHasBuyRemoveAds();
    }

    private void OnRemoveAdsChangeEvent() => NoAds.Visible = !Player.GetHasBuyRemoveAds();

    private void OnClickRemoveAdsBtn() => Windows.OpenRemoveAdsWindow(offer => NoAds.Visible = !offer.IsBuyRemoveAds);

    /// <summary>Shown while the highest game that the player's level has unlocked is still unplayed.</summary>
    private void ShowMiniGame()
    {
        var highestUnlocked = Array.FindLastIndex(MatchGameConst.MiniGameUnlockLevel, level => Player.GetPlayerLevel() > level);
        MiniGame.MainTextStr = this.GetLocalText(MiniGameId);
        MiniGame.Visible = Player.GetEnableMiniGame() && highestUnlocked >= 0 && Player.GetMiniGameLevel() <= highestUnlocked;
    }
}
