namespace Q.Framework.MatchGame;

/// <summary>
/// Everything the game remembers about the player: one field for each <see cref="UserDataType"/>. A feature's field
/// is in a partial file in its folder.
/// </summary>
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
    public bool buyRemoveAds;
    public int userSpendMoney;
    public PlayerTrackEventRecordData userTrackEventRecord = new();
    public PlayerAdsData userAdsData = new();
    public bool isAgreePrivacyPolicy;
    public PlayerRateData userRateData = new();
    public PlayerStrategyData userStrategyData = new();

    /// <summary>Whether a level was ever won or anything was bought.</summary>
    public bool HasProgress => playerLevel > 1 || userSpendMoney > 0 || buyRemoveAds;

    /// <summary>Hands over all but the identity. Afterwards both refer to the same record objects.</summary>
    public static void CopyPlayerData(PlayerData source, PlayerData target)
    {
        foreach (var record in SavedRecords.All)
        {
            record.HandOver(source, target);
        }
    }
}
