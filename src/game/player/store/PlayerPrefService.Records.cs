namespace Q.Framework.MatchGame;

public sealed partial class PlayerPrefService
{
    // AppleLogin has no key: it lives in memory and on the game server only.
    private static readonly Dictionary<UserDataType, string> RecordKeys = new()
    {
        [UserDataType.ChangeDataLastTime] = "LastTime_UserChangeData",
        [UserDataType.UserID] = "UserID",
        [UserDataType.DistinctID] = "DistinctID",
        [UserDataType.AccountID] = "AccountID",
        [UserDataType.UserNick] = "UserNick",
        [UserDataType.UserHead] = "UserHead",
        [UserDataType.PlayerLevel] = "PlayerLevel",
        [UserDataType.LevelScore] = "LevelWinScore",
        [UserDataType.LevelData] = "LevelData",
        [UserDataType.UserLife] = "LifeData",
        [UserDataType.UserKnapasack] = "KnapsackData",
        [UserDataType.UserLottery] = "LotteryData",
        [UserDataType.UserFreeCoins] = "FreeCoinsData",
        [UserDataType.UserDailyCollect] = "DailyCollectData",
        [UserDataType.UserCollectKey] = "CollectKeyData",
        [UserDataType.UserPiggyBank] = "PiggyBankData",
        [UserDataType.UserCandyPass] = "CandyPassData",
        [UserDataType.UserTimeBundle] = "TimeBundleData",
        [UserDataType.UserDailyBonus] = "DailyBonusData",
        [UserDataType.BuyRemoveAds] = "BuyRemoveAds",
        [UserDataType.UserSpendMoney] = "UserSpendMoney",
        [UserDataType.TrackEvent] = "TrackEventRecord",
        [UserDataType.AdsData] = "UserAdsRecord",
        [UserDataType.UserAgreePrivacy] = "UserAgreePrivacy",
        [UserDataType.UserRateData] = "UserRateData",
        [UserDataType.UserStarRankData] = "UserStarRankData",
        [UserDataType.UserShopData] = "ShopVideoData",
        [UserDataType.UserStrategyData] = "UserStrategyData",
        [UserDataType.UserTradeUnionData] = "UserTradeUnionData",
        [UserDataType.UserLuckyDiveData] = "UserLuckyDive",
        [UserDataType.AdventureIsland] = "UserAdventureIsland",
    };

    public PlayerData GetPlayerData()
    {
        var data = new PlayerData();
        foreach (var kind in PlayerData.AllKinds)
        {
            GetPlayerData(kind, data);
        }

        return data;
    }

    /// <summary>A kind that is absent or unreadable takes its defaults; unreadable text is kept aside.</summary>
    public void GetPlayerData(UserDataType dataType, PlayerData data)
    {
        if (!RecordKeys.TryGetValue(dataType, out var key))
        {
            return;
        }

        try
        {
            PlayerData.ParsingJsonData(data, dataType, ContainsKey(key) ? GetString(key) : DefaultText(dataType));
        }
        catch (Exception cause) when (RecordText.IsUnreadable(cause))
        {
            UserPrefs.SetAside(key, cause);
            PlayerData.ParsingJsonData(data, dataType, DefaultText(dataType));
        }
    }

    /// <summary>The kinds whose stored values were set aside since the last call, as undecryptable or unreadable.</summary>
    public List<UserDataType> TakeSetAsideKinds()
    {
        var keys = UserPrefs.TakeSetAside();
        return [.. RecordKeys.Where(entry => keys.Contains(entry.Value)).Select(entry => entry.Key)];
    }

    public void SetPlayerData(PlayerData data) => SetPlayerData(data, PlayerData.AllKinds);

    public void SetPlayerData(PlayerData data, IEnumerable<UserDataType>? saveList)
    {
        foreach (var kind in saveList ?? [])
        {
            SetPlayerData(kind, data);
        }
    }

    public void SetPlayerData(UserDataType dataType, PlayerData data)
    {
        if (RecordKeys.TryGetValue(dataType, out var key))
        {
            SetString(key, PlayerData.ToText(data, dataType));
        }
    }

    private static string DefaultText(UserDataType kind) => PlayerData.ToText(new PlayerData(), kind);
}
