/*
 * Runs the home screen: Show wires it to map, window, language and coin events, and Hide drops the
 * event and language handlers. Two fields steer it. mainState says whether windows opening and
 * closing may switch clicks, and mainPosition says whether a pop-up has pushed the side panels
 * out. Clicks start off, come on when the push panel finish event arrives, and go off again for a
 * pop-up, a coin flight or the start of a game. The window must fill in the map heads and
 * animation entries and call Init before Show.
 */
using Q.Framework.MatchGame.Map;

namespace Q.Framework.MatchGame;

/// <summary>Owns the home screen's three areas, and decides when they take clicks and when they make way.</summary>
public sealed partial class MainMenuViewModel : WindowViewModel
{
    /// <summary>
    /// Only in WindowShow do the window listeners touch the clicks. During Loading and Game they
    /// leave them off, so closing a pop-up can't unlock the screen too early.
    /// </summary>
    private MainStateType mainState;
    /// <summary>
    /// Records slides caused by pop-ups, not those caused by map drawing. That difference lets
    /// OnMapDrawEndEvent tell whether it may bring the panels back.
    /// </summary>
    private MainUIPositionType mainPosition;

    public enum MainStateType
    {
        Loading,
        WindowShow,
        Game,
    }

    public enum MainUIPositionType
    {
        Inside,
        Outside,
    }

    public MainMenuTopViewModel MainMenuTopViewModel { get; } = new();

    public MainMenuCenterViewModel MainMenuCenterViewModel { get; } = new();

    public MainMenuBottomViewModel MainMenuBottomViewModel { get; } = new();

    // The window hands these over when it is created.
    public MapHead TopMapHead { get; set; } = null!;

    public MapHead BottomMapHead { get; set; } = null!;

    public MainMenuPropRewardEntry PropRewardEntry { get; set; } = null!;

    public MainMenuMoveEntry[] MoveEntrys { get; set; } = [];

    public MainMenuFlyAnimEntry MainMenuFlyAnimEntry { get; set; } = null!;

    private static GameStart Root => GameStart.Instance;

    private static bool IsPopupShown => Root.UIManager.GetShowNormalWindow() > 0;

    /// <summary>
    /// Called once the window has assigned both heads, as they are null until then.
    /// </summary>
    public void Init()
    {
        TopMapHead.Initial();
        BottomMapHead.Initial();
    }

    public override void Show()
    {
        Root.MapService.SetTopUserIconStateEvent(TopMapHead.OnMapHeadShowEvent, TopMapHead.OnMapHeadHideEvent);
        Root.MapService.SetBottomUserIconStateEvent(BottomMapHead.OnMapHeadShowEvent, BottomMapHead.OnMapHeadHideEvent);
        // SlideOut is handed over directly and leaves mainPosition at Inside, so the end of the
        // drawing finds Inside and slides the panels back in.
        Root.MapService.SetMapDrawEvent(SlideOut, OnMapDrawEndEvent);
        // Each AddEvent below, and the language handler, has its removal in Hide with the same
        // type argument and method. A new listener needs the same pair, or it would still react
        // after the screen is gone.
        EventManager.AddEvent<int>(MatchEventConst.GameEnterEliminateGameEvent, OnEnterGameEvent);
        EventManager.AddEvent(MatchEventConst.GameMainMenuPushPanelFinish, OnMainCityInitialFinish);
        EventManager.AddEvent(MatchEventConst.GameWindowOpenEvent, OnGameWindowOpenListener);
        EventManager.AddEvent(MatchEventConst.GameWindowCloseEvent, OnGameWindowCloseListener);
        EventManager.AddEvent<Action?>(MatchEventConst.GamePreKnapsackChangeEvent, OnGamePreKnapsackChangeListener);
        Root.LanguageService.OnLanguageChanged += OnLanguageChanged;
        (mainState, mainPosition) = (MainStateType.Loading, MainUIPositionType.Inside);

        // The screen may have been left while a pop-up kept its panels away.
        Array.ForEach(MoveEntrys, entry => entry.JumpInto());
        MainMenuTopViewModel.Show();
        MainMenuCenterViewModel.Show();
        MainMenuBottomViewModel.Show();
        TopMapHead.SetShowHead(Root.PlayerManager.GetAvatorInGame());
        BottomMapHead.SetShowHead(Root.PlayerManager.GetAvatorInGame());
        // Comes after the three areas are shown and holds until OnMainCityInitialFinish switches
        // the clicks on.
        SetUIInteraction(false);
        EventManager.TriggerEvent(MatchEventConst.GameTriggerBannerAdShowEvent);
    }

    public override void Hide()
    {
        EventManager.RemoveEvent<int>(MatchEventConst.GameEnterEliminateGameEvent, OnEnterGameEvent);
        EventManager.RemoveEvent(MatchEventConst.GameMainMenuPushPanelFinish, OnMainCityInitialFinish);
        EventManager.RemoveEvent(MatchEventConst.GameWindowOpenEvent, OnGameWindowOpenListener);
        EventManager.RemoveEvent(MatchEventConst.GameWindowCloseEvent, OnGameWindowCloseListener);
        EventManager.RemoveEvent<Action?>(MatchEventConst.GamePreKnapsackChangeEvent, OnGamePreKnapsackChangeListener);
        Root.LanguageService.OnLanguageChanged -= OnLanguageChanged;
        (mainState, mainPosition) = (MainStateType.Loading, MainUIPositionType.Inside);
        MainMenuTopViewModel.Hide();
        MainMenuCenterViewModel.Hide();
        MainMenuBottomViewModel.Hide();
        HideMapHeads();
    }

    /// <summary>After the player's data was replaced.</summary>
    public void RefreshUI()
    {
        MainMenuTopViewModel.RefreshUI();
        MainMenuCenterViewModel.RefreshUI();
        MainMenuBottomViewModel.RefreshUI();
        HideMapHeads();
    }

    /// <summary>
    /// Keeps the screen and its three areas in step. The centre takes the value through its own
    /// method, the others through their property.
    /// </summary>
    public void SetUIInteraction(bool isCanInteraction)
    {
        Interaction = MainMenuTopViewModel.Interaction = MainMenuBottomViewModel.Interaction = isCanInteraction;
        MainMenuCenterViewModel.SetUIInteraction(isCanInteraction);
    }

    public void OnPropRewardEvent(KnapsackItemType knapsackItemType, Action? onCallBack) =>
        PropRewardEntry.PlayAnim(knapsackItemType, onCallBack);

    private void HideMapHeads()
    {
        TopMapHead.Hide();
        BottomMapHead.Hide();
    }

    private void SlideOut() => Array.ForEach(MoveEntrys, entry => entry.PlayOutAnim());

    private void SlideIn() => Array.ForEach(MoveEntrys, entry => entry.PlayIntoAnim());

    private void OnMainCityInitialFinish()
    {
        mainState = MainStateType.WindowShow;
        SetUIInteraction(true);
    }

    private void OnEnterGameEvent(int level)
    {
        mainState = MainStateType.Game;
        SetUIInteraction(false);
    }

    /// <summary>
    /// With two pop-ups in a row, the first sets Outside and slides the panels out. The second
    /// finds Outside and starts no second slide.
    /// </summary>
    private void OnGameWindowOpenListener()
    {
        if (mainState == MainStateType.WindowShow)
        {
            SetUIInteraction(false);
        }

        if (IsPopupShown && mainPosition == MainUIPositionType.Inside)
        {
            mainPosition = MainUIPositionType.Outside;
            SlideOut();
        }
    }

    private void OnGameWindowCloseListener()
    {
        // Another pop-up is still up, so clicks and panels wait for the last one to close.
        if (IsPopupShown)
        {
            return;
        }

        if (mainState == MainStateType.WindowShow)
        {
            SetUIInteraction(true);
        }

        // Checked apart from mainState, so panels that were pushed out return even when clicks
        // have to stay off.
        if (mainPosition == MainUIPositionType.Outside)
        {
            mainPosition = MainUIPositionType.Inside;
            SlideIn();
        }
    }

    private void OnMapDrawEndEvent()
    {
        // Under a pop-up the panels stay out. OnGameWindowCloseListener brings them in later.
        if (mainPosition != MainUIPositionType.Outside)
        {
            SlideIn();
        }
    }

    private void OnLanguageChanged(SystemLanguage old, SystemLanguage current)
    {
        MainMenuTopViewModel.RefreshUI();
        MainMenuCenterViewModel.RefreshUI();
    }

    /// <summary>
    /// The callback runs on both paths: at once when no coins are pending, otherwise when the
    /// flight animation calls its last argument.
    /// </summary>
    private void OnGamePreKnapsackChangeListener(Action? callback)
    {
        if (Root.KnapsackItemMgr.GetPreKnapsackItem(KnapsackItemType.Coin) is null)
        {
            callback?.Invoke();
            return;
        }

        // Blocks clicks for the length of the flight. The closing lambda below lifts the block
        // before it runs the callback.
        SetUIInteraction(false);
        // An unknown item falls back to icon 0 instead of failing.
        var icon = Root.SpriteData.GetSprite(Root.ItemTypeData.GetItem(KnapsackItemType.Coin)?.IconID ?? 0);
        MainMenuFlyAnimEntry.MoveTargetAnim(MainMenuTopViewModel.CoinIconTrans, icon, GrantPendingCoins, () =>
        {
            SetUIInteraction(true);
            callback?.Invoke();
        });
    }

    /// <summary>Removes and grants in one step, so closing the game during the flight loses nothing.</summary>
    private static void GrantPendingCoins()
    {
        // Looks the coins up again instead of relying on the earlier check, so if they are gone by
        // now nothing is granted. The entry is kept in pending because its fields are still needed
        // after the removal.
        if (Root.KnapsackItemMgr.GetPreKnapsackItem(KnapsackItemType.Coin) is { } pending)
        {
            Root.KnapsackItemMgr.RemovePreKnapsackItem(KnapsackItemType.Coin);
            Root.GetReward(pending.itemType, pending.num, pending.level, pending.changeReason, false);
        }
    }
}
