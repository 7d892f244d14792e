namespace Q.Framework.MatchGame;

/// <summary>Everything the game remembers about the player: one field for each <see cref="UserDataType"/>.</summary>
public sealed partial class PlayerData
{
    public DateTime changeDataLastTime;
    public string user_id = "";
    public string distinct_id = "";
    public string account_id = "";
    public bool isAppleLogin;
    public string userNick = "";
    public string userHeadUrl = "";
    public int playerLevel;
    public PlayerLevelScoreData userLevelScore = new();
    public PlayerLevelData userLevelData = new();
    public PlayerLifeData userLife = new();
    public PlayerKnapasackData userKnapasack = new();
    public PlayerLotteryData userLottery = new();
    public PlayerFreeCoinsData userFreeCoins = new();
    public PlayerDailyCollectData userDailyCollect = new();
    public PlayerCollectKeyData userCollectKey = new();
    public PlayerPiggyBankData userPiggyBank = new();
    public PlayerCandyPassData userCandyPass = new();
    public PlayerTimeBundleData userTimeBundle = new();
    public PlayerDailyBonusData userDailyBonus = new();
    public bool buyRemoveAds;
    public int userSpendMoney;
    public PlayerTrackEventRecordData userTrackEventRecord = new();
    public PlayerAdsData userAdsData = new();
    public bool isAgreePrivacyPolicy;
    public PlayerRateData userRateData = new();
    public PlayerStarRankData userStarRankData = new();
    public PlayerShopData userShopData = new();
    public PlayerStrategyData userStrategyData = new();
    public PlayerTradeUnionData userTradeUnionData = new();
    public PlayerLuckyDiveData userLuckyDiveData = new();
    public PlayerAdventureIslandData userAdventureIslandData = new();

    /// <summary>Whether a level was ever won or anything was bought.</summary>
    public bool HasProgress => playerLevel > 1 || userSpendMoney > 0 || buyRemoveAds;

    /// <summary>Hands over all but the identity. Afterwards both refer to the same record objects.</summary>
    public static void CopyPlayerData(PlayerData source, PlayerData target)
    {
        target.changeDataLastTime = source.changeDataLastTime;
        target.playerLevel = source.playerLevel;
        target.userLevelScore = source.userLevelScore;
        target.userLevelData = source.userLevelData;
        target.userLife = source.userLife;
        target.userKnapasack = source.userKnapasack;
        target.userLottery = source.userLottery;
        target.userFreeCoins = source.userFreeCoins;
        target.userDailyCollect = source.userDailyCollect;
        target.userCollectKey = source.userCollectKey;
        target.userPiggyBank = source.userPiggyBank;
        target.userCandyPass = source.userCandyPass;
        target.userTimeBundle = source.userTimeBundle;
        target.userDailyBonus = source.userDailyBonus;
        target.buyRemoveAds = source.buyRemoveAds;
        target.userSpendMoney = source.userSpendMoney;
        target.userTrackEventRecord = source.userTrackEventRecord;
        target.userAdsData = source.userAdsData;
        target.isAgreePrivacyPolicy = source.isAgreePrivacyPolicy;
        target.userRateData = source.userRateData;
        target.userStarRankData = source.userStarRankData;
        target.userShopData = source.userShopData;
        target.userStrategyData = source.userStrategyData;
        target.userTradeUnionData = source.userTradeUnionData;
        target.userLuckyDiveData = source.userLuckyDiveData;
        target.userAdventureIslandData = source.userAdventureIslandData;
    }
}
