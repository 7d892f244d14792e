using Q.Framework.MatchGame.Map;

namespace Q.Framework.MatchGame;

/// <summary>Owns the level map: loads and drops it, places it, and turns a tap on a level into its start window.</summary>
public sealed class MapService
{
    public const string MapAssetPath = "Assets/Tallowmere/AssetsData/Prefabs/Map.prefab";

    private const int FirstPropLevel = 11;

    /// <summary>While a prop is being unlocked the camera looks this many levels ahead, to leave room above the pin.</summary>
    private const int PropAnimLookAhead = 2;
    private const string LockedSound = "ui_locked";

    private Map.Map? map;
    private Routine? loading;
    private MapStateType mapState;
    private Action? onInitialCompleted;

    /// <summary>The level that the player's pin belongs to.</summary>
    public int AttchLevel { get; private set; }

    private static GameStart Root => GameStart.Instance;

    /// <summary>Null also while the map is still setting itself up, so that a late call finds nothing to act on.</summary>
    private Map.Map? ReadyMap => loading is { IsDone: false } ? null : map;

    private (string Name, Action Handler)[] PlainEvents =>
    [
        (MatchEventConst.GameMainMenuPushPanelFinish, OnMainMenuPushPanelFinish),
        (MatchEventConst.GameWindowOpenEvent, OnWindowOpen),
        (MatchEventConst.GameWindowCloseEvent, OnWindowClose),
        (MatchEventConst.GameFullWindowOpenEvent, OnFullWindowOpen),
        (MatchEventConst.GameFullWindowCloseEvent, OnFullWindowClose),
    ];

    public void Initialize(Action? onCompleted)
    {
        Unsubscribe();
        EventManager.AddEvent<int>(MatchEventConst.GameEnterEliminateGameEvent, OnEnterGame);
        Array.ForEach(PlainEvents, entry => EventManager.AddEvent(entry.Name, entry.Handler));
        mapState = MapStateType.Loading;
        if (ReadyMap is not null)
        {
            onCompleted?.Invoke();
            return;
        }

        onInitialCompleted = onCompleted;
        if (loading is not { IsDone: false })
        {
            loading = Routines.Start(LoadAsyncCor(Root.ResourcesService.LoadAssetRequestAysnc(MapAssetPath)));
        }
    }

    /// <summary>After a win the pin first stands on <paramref name="level"/>; <see cref="Jump"/> then takes it on.</summary>
    public void ShowMap(int level, int attchLevel)
    {
        level = Math.Max(level, 1);
        AttchLevel = attchLevel <= 0 ? level : attchLevel;
        if (ReadyMap is not { } shown)
        {
            return;
        }

        shown.SetActive(true);
        shown.Interactable = false;
        mapState = MapStateType.Loading;
        shown.FlashToLevel(IsNeedPropAnim() ? AttchLevel + PropAnimLookAhead : AttchLevel);
        shown.AttchUserIconTo(level);
        shown.SetShowHead(Root.PlayerManager.GetAvatorInGame());
    }

    public void HideMap()
    {
        Unsubscribe();
        mapState = MapStateType.Loading;
        loading?.Stop();
        map?.Node.Destroy();
        map = null;
    }

    public void MoveToMap(int level) => ReadyMap?.FlashToLevel(level);

    public void MoveToMapCurLevel()
    {
        ReadyMap?.FlashToLevel(AttchLevel);
        ReadyMap?.AttchUserIconTo(AttchLevel);
    }

    public void Jump(int level, Action? onCompleted) => ReadyMap?.JumpToLevel(level, onCompleted);

    public void OpenLevelWindow(int level)
    {
        if (!IsReached(level) || Root.LevelDataManager.GetLevelItem(level) is not { } row)
        {
            return;
        }

        var goldCoinLevel = LevelDataSource.OpenGoldCoinLevel(level);
        Root.UIManager.OpenLevelWindow(goldCoinLevel ?? level, goldCoinLevel is null ? row.Type : 0);
    }

    /// <summary>A player who has won every level stands on the last one, and may play it again.</summary>
    public void OpenCurLevelWindow() => OpenLevelWindow(Math.Min(AttchLevel, Root.MaxLevel));

    public void OnLevelButtonClick(int level)
    {
        Root.PlayButtonClick();
        if (!IsReached(level))
        {
            // A level not yet reached answers with a locked rattle, so that the tap is not lost on the player.
            Root.AudioService.PlayAudio(LockedSound);
            map?.ShakeLevelButton(level);
        }

        OpenLevelWindow(level);
    }

    public void OnCurLevelButtonClick() => OnLevelButtonClick(AttchLevel);

    public void SetMapInteractable(bool interactable) => map?.Interactable = interactable;

    public void SetTopUserIconStateEvent(Action? onHeadShowEvent, Action? onHeadHideEvent)
    {
        map?.OnUserIconTopOutCamera = onHeadShowEvent;
        map?.OnUserIconTopIntoCamera = onHeadHideEvent;
    }

    public void SetBottomUserIconStateEvent(Action? onHeadShowEvent, Action? onHeadHideEvent)
    {
        map?.OnUserIconBottomOutCamera = onHeadShowEvent;
        map?.OnUserIconBottomIntoCamera = onHeadHideEvent;
    }

    public void SetMapDrawEvent(Action? onStartDrawEvent, Action? onEndDrawEvent)
    {
        map?.OnStartDrawEvent = onStartDrawEvent;
        map?.OnEndDrawEvent = onEndDrawEvent;
    }

    public Vector2 GetMapUserIconScreenPoint() => map?.GetUserIconScreenPoint() ?? Vector2.Zero;

    public void PlayMapUserIconScaleAnim() => map?.PlayUserIconScaleAnim();

    /// <summary>The player has reached the level of the first in-level prop that is still locked.</summary>
    public bool IsNeedPropAnim()
    {
        var player = Root.PlayerManager;
        if (player.GetPlayerGoldCoinLevel() <= 0 && player.GetPlayerLevel() < FirstPropLevel)
        {
            return false;
        }

        KnapsackItemType? next =
            !player.GetEnableHammer() ? KnapsackItemType.InHammer
            : !player.GetEnableCross() ? KnapsackItemType.InCross
            : !player.GetEnableFilter() ? KnapsackItemType.InWindmill
            : null;
        return next is { } prop && player.GetPlayerLevel() >= Root.PrePropConfigData.GetInPropItem(prop)?.UnlockLevel;
    }

    private Steps LoadAsyncCor(IResourceAysnc request)
    {
        yield return Wait.Until(() => request.IsDone);
        if (request.Result is not AssetRequestAysncData { assetRequest.asset: Template template })
        {
            Log.Error($"The map could not be loaded from {MapAssetPath}");
            yield break;
        }

        map = template.Instantiate().Get<Map.Map>()!;
        map.maxLevel = Root.MaxLevel;
        map.Interactable = false;
        yield return Wait.Until(() => map.IsInitialized);

        map.onLevelButtonClick += OnLevelButtonClick;
        map.onUserIconClick += OnCurLevelButtonClick;
        map.SetDataSource(new LevelDataSource());
        (var completed, onInitialCompleted, loading) = (onInitialCompleted, null, null);
        completed?.Invoke();
    }

    private void Unsubscribe()
    {
        EventManager.RemoveEvent<int>(MatchEventConst.GameEnterEliminateGameEvent, OnEnterGame);
        Array.ForEach(PlainEvents, entry => EventManager.RemoveEvent(entry.Name, entry.Handler));
    }

    private void OnEnterGame(int level)
    {
        mapState = MapStateType.Game;
        SetMapInteractable(false);
    }

    private void OnMainMenuPushPanelFinish()
    {
        mapState = MapStateType.MapShow;
        SetMapInteractable(true);
    }

    private void OnWindowOpen()
    {
        if (mapState == MapStateType.MapShow)
        {
            SetMapInteractable(false);
        }
    }

    private void OnWindowClose()
    {
        if (mapState == MapStateType.MapShow && Root.UIManager.GetShowNormalWindow() <= 0)
        {
            SetMapInteractable(true);
        }
    }

    private void OnFullWindowOpen() => map?.SetMapCameraActive(false);

    private void OnFullWindowClose() => map?.SetMapCameraActive(true);

    private bool IsReached(int level) =>
        level <= Math.Max(Root.PlayerManager.GetPlayerLevel(), 1) && !Root.IsOutOfLevelRange(level);
}
