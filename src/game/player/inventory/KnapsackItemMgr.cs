using System.Security.Cryptography;
using static Q.Framework.MatchGame.KnapsackItemType;
using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>The inventory: coins, boosters, props and the timed infinite boosters.</summary>
public sealed class KnapsackItemMgr
{
    private const string InitialCoinsReason = "玩家初始金币数";

    private static readonly KnapsackItemType[] TimedKinds = [InfinitePreBomb, InfinitePreHor, InfinitePreSame];
    private static readonly KnapsackItemType[] StoredKinds =
        [Coin, PreBomb, PreHor, PreSame, InHammer, InCross, InWindmill, .. TimedKinds];

    private readonly PlayerManager playerManager;
    private readonly CountdownService countdownService;
    private Dictionary<KnapsackItemType, KnapsackItemData> itemDatas = [];
    private Dictionary<KnapsackItemType, KnapsackCountdown> countdownItems = [];

    public KnapsackItemMgr(PlayerManager playerManager, CountdownService countdownService)
    {
        EventManager.AddEvent(MatchEventConst.GamePlayerFirstLoginEvent, OnPlayerFirstLoginListener);
        this.playerManager = playerManager;
        this.countdownService = countdownService;
        Init();
    }

    public void Init()
    {
        itemDatas = StoredKinds.ToDictionary(
            type => type, type => new KnapsackItemData { itemType = type, itemCount = GetItemCount(type.ToString()) });
        InitialCountdownItems();
    }

    /// <summary>After the save was replaced. Whoever listened to a booster's countdown must subscribe to its new one.</summary>
    public void RefreshData()
    {
        ClearCountdownItems();
        Init();
    }

    public void ClearCountdownItems()
    {
        foreach (var countdown in countdownItems.Values)
        {
            countdown.CloseActivity();
        }

        countdownItems.Clear();
    }

    /// <summary>An entry that cannot be read is kept aside and counts as 0.</summary>
    public long GetItemCount(string itemTypeStr)
    {
        try
        {
            return CountIn(playerManager.PlayerData.userKnapasack, itemTypeStr);
        }
        catch (Exception cause) when (IsUnreadable(cause))
        {
            playerManager.SetAsideKnapsackItemValue(CryptoPrefs.GetHash(itemTypeStr), cause);
            return 0;
        }
    }

    /// <summary>Whether each count that the inventory keeps can be read from a saved inventory.</summary>
    public static bool IsReadable(PlayerKnapasackData inventory) => StoredKinds.All(type => IsReadable(inventory, type));

    /// <summary>The coins of a saved inventory, current or not; 0 when it holds none or they cannot be read.</summary>
    public static long CoinsIn(PlayerKnapasackData inventory)
    {
        return IsReadable(inventory, Coin) ? CountIn(inventory, nameof(Coin)) : 0;
    }

    /// <summary>
    /// Moves the end of each timed booster of a saved inventory that can be read; answers whether one moved.
    /// </summary>
    public static bool MoveTimedEnds(PlayerKnapasackData inventory, Func<DateTime, DateTime> move)
    {
        var moved = false;
        foreach (var type in TimedKinds.Where(type => IsReadable(inventory, type)))
        {
            var end = new DateTime(Math.Clamp(CountIn(inventory, type.ToString()), 0, DateTime.MaxValue.Ticks));
            if (move(end) is var kept && kept != end)
            {
                inventory.KnapsackMap[CryptoPrefs.GetHash(type.ToString())] = CryptoPrefs.Encrypt(Invariant($"{kept.Ticks}"));
                moved = true;
            }
        }

        return moved;
    }

    public void SetItemCount(string itemTypeStr, long Count) => SetItemValue(itemTypeStr, Count);

    public string GetItemValue<T>(string key, T defaultValue)
    {
        var absent = Invariant($"{defaultValue}");
        var stored = playerManager.GetKnapsackItemValue(CryptoPrefs.GetHash(key), absent);
        return stored == absent ? absent : CryptoPrefs.Decrypt(stored);
    }

    public void SetItemValue<T>(string key, T value) =>
        playerManager.SetKnapsackItemValue(CryptoPrefs.GetHash(key), CryptoPrefs.Encrypt(Invariant($"{value}")));

    public int GetCurPlayerCoins() => GetPropCountByItemType(Coin);

    public void SetPlayerCoins(int value) => Store(Coin, value);

    /// <summary>Unbounded: callers check what the player can afford.</summary>
    public void ComputePlayerCoins(int addCoins, int curLevel, string changeReason, bool isInAppPay = false)
    {
        var change = KnapsackItemChangeData.Of(Coin, GetCurPlayerCoins(), addCoins, curLevel, changeReason);
        SetPlayerCoins(change.change_after);
        if (!isInAppPay)
        {
            playerManager.ComputeGoldCoinBeforPayment(addCoins);
        }

        EventManager.TriggerEvent(MatchEventConst.GameCoinChangeEvent, change);
    }

    /// <summary>0 for a kind that the inventory does not keep.</summary>
    public int GetPropCountByItemType(KnapsackItemType type) => (int)(itemDatas.GetValueOrDefault(type)?.itemCount ?? 0);

    public void SetPlayerPropNum(KnapsackItemType type, int num) => Store(type, num);

    public void ComputePlayerPropNum(KnapsackItemType type, int num, int curLevel, string changeReason)
    {
        var change = KnapsackItemChangeData.Of(type, GetPropCountByItemType(type), num, curLevel, changeReason);
        SetPlayerPropNum(type, change.change_after);
        EventManager.TriggerEvent(MatchEventConst.GamePropChangeEvent, type, change);
    }

    public void OnPlayerFirstLoginListener()
    {
        if (GetCurPlayerCoins() <= 0)
        {
            ComputePlayerCoins(MatchGameConst.PLAYER_INITIAL_COIN, curLevel: 1, InitialCoinsReason);
        }
    }

    /// <summary>Takes a booster or its timed kind.</summary>
    public KnapsackCountdown? GetInfiniteBufCountdown(KnapsackItemType itemType) =>
        countdownItems.GetValueOrDefault(itemType switch
        {
            PreBomb => InfinitePreBomb,
            PreHor => InfinitePreHor,
            PreSame => InfinitePreSame,
            _ => itemType,
        });

    public bool IsHasInfiniteBuf(KnapsackItemType itemType) => GetInfiniteBufCountdown(itemType)?.IsHasActivityBUF == true;

    /// <summary>Extends a running booster from its end, and restarts an expired one from now.</summary>
    public void AddInfiniteBufTime(KnapsackItemType itemType, double seconds)
    {
        var countdown = countdownItems[itemType] = countdownItems.GetValueOrDefault(itemType) ?? CreateCountdown(itemType);
        var now = Clock.Now;
        var secondsLeft = Math.Max(TimeUtil.ComputeDeltaTime(countdown.ActivityEndDateTime, now), 0);
        countdown.ActivityEndDateTime = now.AddSeconds(seconds + secondsLeft);
        Store(itemType, countdown.ActivityEndDateTime.Ticks);
    }

    public void AddPreKnapsackItem(KnapsackItemType itemType, int num, int level, string changeReason) =>
        playerManager.AddPreKnapsackItemValue(itemType, num, level, changeReason);

    public void RemovePreKnapsackItem(KnapsackItemType itemType) => playerManager.RemovePreKnapsackItemValue(itemType);

    public PlayerPreKnapasackData GetPrePreKnapsackData() => playerManager.GetPreKnapsackData();

    public PreKnapasackInfo? GetPreKnapsackItem(KnapsackItemType itemType) => playerManager.GetPreKnapsackItemValue(itemType);

    public bool IsDefaultUsePreProp(KnapsackItemType itemType) => playerManager.IsDefaultUsePreProp(itemType);

    public void SetDefaultUsePreProp(KnapsackItemType itemType, bool value) =>
        playerManager.SetDefaultUsePreProp(itemType, value);

    private void InitialCountdownItems() => countdownItems = TimedKinds.ToDictionary(type => type, CreateCountdown);

    private KnapsackCountdown CreateCountdown(KnapsackItemType type) => new(countdownService, type)
    {
        ActivityEndDateTime = new DateTime(Math.Clamp(itemDatas[type].itemCount, 0, DateTime.MaxValue.Ticks)),
    };

    /// <summary>
    /// Coins and boosters are paid for or given for something: each change lands on the disk with the frame that makes
    /// it, together with whatever else that frame books, so that a game cut off later neither keeps nor loses it.
    /// </summary>
    private void Store(KnapsackItemType type, long number)
    {
        itemDatas[type].itemCount = number;
        SetItemCount(type.ToString(), number);
        playerManager.StoreWithThisFrame();
    }

    private static bool IsReadable(PlayerKnapasackData inventory, KnapsackItemType type)
    {
        try
        {
            CountIn(inventory, type.ToString());
            return true;
        }
        catch (Exception cause) when (IsUnreadable(cause))
        {
            return false;
        }
    }

    private static long CountIn(PlayerKnapasackData inventory, string itemTypeStr) =>
        inventory.KnapsackMap.GetValueOrDefault(CryptoPrefs.GetHash(itemTypeStr)) is { Length: > 0 } stored
        && CryptoPrefs.Decrypt(stored) is { Length: > 0 } text
            ? RecordText.ToLong(text)
            : 0;

    private static bool IsUnreadable(Exception cause) => cause is CryptographicException || RecordText.IsUnreadable(cause);
}
