namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public static IReadOnlyList<UserDataType> AllKinds { get; } = [.. Enum.GetValues<UserDataType>().Where(IsKind)];

    /// <summary>The whole record map, as the game server takes it.</summary>
    public static string ToDataString(PlayerData data) => ToDataString(data, AllKinds);

    public static string ToDataString(PlayerData data, IEnumerable<UserDataType> kinds)
    {
        OrderedDictionary<string, object> map = [];
        foreach (var kind in kinds)
        {
            AddDataToMap(data, kind, map);
        }

        return RecordText.ToJson(map);
    }

    public static void AddDataToMap(PlayerData data, UserDataType kind, IDictionary<string, object> map)
    {
        if (IsKind(kind))
        {
            map[RecordText.Of((int)kind)] = kind == UserDataType.PlayerLevel ? data.playerLevel : ToText(data, kind);
        }
    }

    public static void ToPlayerData(string? json, PlayerData data) =>
        ToPlayerData(RecordText.FromJson<Dictionary<string, string>>(json), data);

    /// <summary>Kinds that the map lacks keep their values. An unreadable member throws; those before it stay applied.</summary>
    public static void ToPlayerData(IReadOnlyDictionary<string, string>? map, PlayerData data)
    {
        foreach (var (kind, value) in map ?? new Dictionary<string, string>())
        {
            ParsingJsonData(data, (UserDataType)RecordText.ToInt(kind), value);
        }
    }

    public static void ParsingJsonData(PlayerData data, UserDataType kind, string value)
    {
        switch (kind)
        {
            case UserDataType.ChangeDataLastTime:
                data.changeDataLastTime = RecordText.ToTime(value);
                break;
            case UserDataType.UserID:
                data.user_id = value;
                break;
            case UserDataType.DistinctID:
                data.distinct_id = value;
                break;
            case UserDataType.AccountID:
                data.account_id = value;
                break;
            case UserDataType.UserNick:
                data.userNick = value;
                break;
            case UserDataType.UserHead:
                data.userHeadUrl = value;
                break;
            case UserDataType.PlayerLevel:
                data.playerLevel = RecordText.ToInt(value);
                break;
            case UserDataType.LevelScore:
                data.userLevelScore = PlayerLevelScoreData.ToLevelScoreData(value);
                break;
            case UserDataType.LevelData:
                data.userLevelData = PlayerLevelData.ToLevelData(value);
                break;
            case UserDataType.UserLife:
                data.userLife = PlayerLifeData.ToLifeData(value);
                break;
            case UserDataType.UserKnapasack:
                data.userKnapasack = PlayerKnapasackData.ToKnapasackData(value);
                break;
            case UserDataType.UserLottery:
                data.userLottery = PlayerLotteryData.ToLotteryData(value);
                break;
            case UserDataType.UserFreeCoins:
                data.userFreeCoins = PlayerFreeCoinsData.ToFreeCoinsData(value);
                break;
            case UserDataType.UserDailyCollect:
                data.userDailyCollect = PlayerDailyCollectData.ToDailyCollectData(value);
                break;
            case UserDataType.UserCollectKey:
                data.userCollectKey = PlayerCollectKeyData.ToFreeCoinsData(value);
                break;
            case UserDataType.UserPiggyBank:
                data.userPiggyBank = PlayerPiggyBankData.ToPiggyBankData(value);
                break;
            case UserDataType.UserCandyPass:
                data.userCandyPass = PlayerCandyPassData.ToCandyPassData(value);
                break;
            case UserDataType.UserTimeBundle:
                data.userTimeBundle = PlayerTimeBundleData.ToTimeBundleData(value);
                break;
            case UserDataType.UserDailyBonus:
                data.userDailyBonus = PlayerDailyBonusData.ToDailyBonusData(value);
                break;
            case UserDataType.BuyRemoveAds:
                data.buyRemoveAds = RecordText.ToFlag(value);
                break;
            case UserDataType.UserSpendMoney:
                data.userSpendMoney = RecordText.ToInt(value);
                break;
            case UserDataType.TrackEvent:
                data.userTrackEventRecord = PlayerTrackEventRecordData.ToTrackEventRecordData(value);
                break;
            case UserDataType.AdsData:
                data.userAdsData = PlayerAdsData.ToAdsRecordData(value);
                break;
            case UserDataType.UserAgreePrivacy:
                data.isAgreePrivacyPolicy = RecordText.ToFlag(value);
                break;
            case UserDataType.UserRateData:
                data.userRateData = PlayerRateData.ToRateData(value);
                break;
            case UserDataType.UserStarRankData:
                data.userStarRankData = PlayerStarRankData.ToStarRankData(value);
                break;
            case UserDataType.UserShopData:
                data.userShopData = PlayerShopData.ToShopData(value);
                break;
            case UserDataType.UserStrategyData:
                data.userStrategyData = PlayerStrategyData.ToStrategyData(value);
                break;
            case UserDataType.UserTradeUnionData:
                data.userTradeUnionData = PlayerTradeUnionData.ToTradeUnionData(value);
                break;
            case UserDataType.UserLuckyDiveData:
                data.userLuckyDiveData = PlayerLuckyDiveData.ToLuckyDiveData(value);
                break;
            case UserDataType.AppleLogin:
                data.isAppleLogin = RecordText.ToFlag(value);
                break;
            case UserDataType.AdventureIsland:
                data.userAdventureIslandData = PlayerAdventureIslandData.ToPlayerData(value);
                break;
        }
    }

    internal static string ToText(PlayerData data, UserDataType kind) => kind switch
    {
        UserDataType.ChangeDataLastTime => RecordText.Of(data.changeDataLastTime),
        UserDataType.UserID => data.user_id,
        UserDataType.DistinctID => data.distinct_id,
        UserDataType.AccountID => data.account_id,
        UserDataType.UserNick => data.userNick,
        UserDataType.UserHead => data.userHeadUrl,
        UserDataType.PlayerLevel => RecordText.Of(data.playerLevel),
        UserDataType.LevelScore => PlayerLevelScoreData.ToLevelScoreString(data.userLevelScore),
        UserDataType.LevelData => PlayerLevelData.ToLevelString(data.userLevelData),
        UserDataType.UserLife => PlayerLifeData.ToLifeString(data.userLife),
        UserDataType.UserKnapasack => PlayerKnapasackData.ToKnapasackString(data.userKnapasack),
        UserDataType.UserLottery => PlayerLotteryData.ToLotteryString(data.userLottery),
        UserDataType.UserFreeCoins => PlayerFreeCoinsData.ToFreeCoinsString(data.userFreeCoins),
        UserDataType.UserDailyCollect => PlayerDailyCollectData.ToDailyCollectString(data.userDailyCollect),
        UserDataType.UserCollectKey => PlayerCollectKeyData.ToCollectKeyString(data.userCollectKey),
        UserDataType.UserPiggyBank => PlayerPiggyBankData.ToPiggyBankString(data.userPiggyBank),
        UserDataType.UserCandyPass => PlayerCandyPassData.ToCandyPassString(data.userCandyPass),
        UserDataType.UserTimeBundle => PlayerTimeBundleData.ToTimeBundleString(data.userTimeBundle),
        UserDataType.UserDailyBonus => PlayerDailyBonusData.ToDailyBonusString(data.userDailyBonus),
        UserDataType.BuyRemoveAds => RecordText.Of(data.buyRemoveAds),
        UserDataType.UserSpendMoney => RecordText.Of(data.userSpendMoney),
        UserDataType.TrackEvent => PlayerTrackEventRecordData.ToTrackEventRecordString(data.userTrackEventRecord),
        UserDataType.AdsData => PlayerAdsData.ToAdsRecordString(data.userAdsData),
        UserDataType.UserAgreePrivacy => RecordText.Of(data.isAgreePrivacyPolicy),
        UserDataType.UserRateData => PlayerRateData.ToRateDataString(data.userRateData),
        UserDataType.UserStarRankData => PlayerStarRankData.ToStarRankDataString(data.userStarRankData),
        UserDataType.UserShopData => PlayerShopData.ToShopString(data.userShopData),
        UserDataType.UserStrategyData => PlayerStrategyData.ToStrategyString(data.userStrategyData),
        UserDataType.UserTradeUnionData => PlayerTradeUnionData.ToTradeUnionString(data.userTradeUnionData),
        UserDataType.UserLuckyDiveData => PlayerLuckyDiveData.ToLuckyDiveDataString(data.userLuckyDiveData),
        UserDataType.AppleLogin => RecordText.Of(data.isAppleLogin),
        UserDataType.AdventureIsland => PlayerAdventureIslandData.ToDataString(data.userAdventureIslandData),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static bool IsKind(UserDataType kind) => kind is >= 0 and < UserDataType.MaxCount;
}
