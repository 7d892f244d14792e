/*
 * Gathers the fixed numbers and paths that the game's rules and screens are tuned by, with no
 * logic of its own. Single values are const, so the compiler copies them into the code that uses
 * them, and an assembly built against an old value keeps it until it is rebuilt. Lists can't be
 * const and are static readonly arrays, read at run time from one shared instance.
 * FlowProcessService, for one, takes its pop-up limit from here.
 */
namespace Q.Framework.MatchGame;

/// <summary>App-wide constants: asset folders, the screen, unlock levels and the economy.</summary>
public static partial class MatchGameConst
{
    // Asset folders
    public const string Audio = "Assets/Tallowmere/AssetsData/Prefabs/Audios/";
    /// <summary>
    /// Ends in a slash, as the other asset folders do, so a file name can be joined on directly.
    /// Without the slash, the folder's name and the file's name would run together.
    /// </summary>
    public const string Window = "Assets/Tallowmere/AssetsData/UI/";
    public const string Data = "Assets/Tallowmere/AssetsData/Data/";
    public const string HeadIcon = "Assets/Tallowmere/AssetsData/ItemIcon/head/";

    // Contact and legal addresses
    public const string DeveloperEmail = "support@tallowmere.example";
    public const string PrivacyURL = "https://tallowmere.example/privacy";
    public const string ServicesURL = "https://tallowmere.example/terms";

    // Screen and map
    public const float CAMERA_SIZE = 6f;
    public const float SCREEN_WIDTH = 720f;
    public const float SCREEN_HEIGHT = 1280f;
    public const int MaxHeadNum = 12;
    /// <summary>
    /// For this and the other arrays here, readonly protects the reference and not the elements. A
    /// caller that sorts or writes to the array changes it for every other reader, so copy it
    /// before editing.
    /// </summary>
    public static readonly int[] GameMapBtnNums = [15, 15, 15, 12];

    // Levels and the level flow
    public const int EnterDirectlyLevel = 5;
    public const int InfiniteStepMaxLevel = 3;
    public const int JumpWinAnimMinLevel = 1;
    /// <summary>
    /// FlowProcessService compares its count of finished pop-ups with this before each step. With
    /// 2, steps see the exceed flag off while the count is 0 or 1, and on from then onwards. It is
    /// a hint and not a stop: the pass still asks each later step whether it needs to run, and the
    /// step decides what the flag means for it.
    /// </summary>
    public const int MaxAutomaticOpenPanelCount = 2;
    public const int ReStartTimesAppearAddStepsWindow = 3;
    public const int ReStartAddStepsNum = 3;
    public const int HammerPropMinLevel = 11;
    public const int CrossPropMinLevel = 14;
    public const int FilterPropMinLevel = 18;
    public const int GOLDCOIN_LEVEL_START = 9;
    public const int GOLDCOIN_LEVEL_OFFSET = 20;
    public const int GOLDCOIN_LEVEL_DOUBLE = 20;
    public static readonly int[] MiniGameUnlockLevel = [1, 3, 8, 20, 45, 80];

    // Lives, coins and continues
    public const int PLAYER_INITIAL_COIN = 1000;
    public const int MAX_DEFAULT_LIFE_COUNT = 5;
    public const int Max_EIGHT_LIFE_NUM = 8;
    public const int LIFERECOVER_OFFSETTIME = 12;
    public const int AddMinStepCountAfterFailled = 5;
    public const int AddMaxStepCountAfterFailled = 30;
    public static readonly int[] AddStepWatchVideo = [2, 3, 5];
    public const int AddStepMinCost = 1000;
    /// <summary>
    /// Fits an int, whose maximum is 2,147,483,647, but leaves little headroom: the sum of two such
    /// costs still fits and the sum of three overflows.
    /// </summary>
    public const int AddStepMaxCost = 1_000_000_000;
    public const int AddStepSpaceCost = 1000;
    public const int LotteryCostCoins = 500;
    public const int ShopVideoCoinsNum = 200;
    public const int FreeToolsAppearLoginNum = 2;
    public const int FreeToolsAppearRandom = 25;
    public static readonly int[] FreeToolsToCoinWeight = [1, 1, 1, 1];
    public static readonly int[] FreeToolsToCoinNum = [100, 150, 200, 250];

    // Advertisements
    public const int SkipInterstitialAdConsecutiveLoseLevels = 6;
    public const int MinLoginNumCheckAdPlay = 14;
    public const int SkipAdPlayNum_PropsGameBegin = 10;
    public const int SkipAdPlayNum_GameGift = 10;
    public const int BuyRemoveAdsStartLevel = 21;

    // Live events and features; a start level of 10000 lies beyond every level and so switches its feature off.
    public const int PiggyBankStartLevel = 10000;
    public const int PiggyBankStartTipLevel = 10000;
    public const int PiggyBankActivityDays = 7;
    public const int PiggyBankMinGetCoinNum = 500;
    public const int PiggyBankMaxGetCoinNum = 800;
    public const int PiggyBankOneStarToCoin = 15;
    public const int CandyFavorPackId = 5;
    public const int CandyPassShowIconLevel = 30;
    public const int CandyPassStartLevel = 37;
    public const int CandyPassOneTokenToStar = 3;
    public const int CandyPassOneStarToCoin = 15;
    public const int CandyPassMaxCollectCoinNum = 100_000;
    public const int CandyPassTargetCollectCoin = 10;
    public const int CandyPassCollectCoinTargetToCoinNum = 1000;
    public const int CrownRushStartLevel = 6;
    public const int CrownRushMaxLevel = 3;
    /// <summary>
    /// Off by the same rule as the piggy bank above: 10000 lies beyond every level.
    /// </summary>
    public const int CollectKeyStartLevel = 10000;
    public const int TimeBundleStartLevel = 20;
    public const int DailyCollectActivityStartLevel = 15;
    public const int RateViewStartLevel = 33;
    public const int RateViewSpaceLevel = 10;
    public const int StarRankStartLevel = 24;
    public const int StarRankCanJoinLevel = 25;
    public const int StarRankRewardHourTime = 13;
    public static readonly int[] StarRankNewPlayerRewardLevel = [12, 24, 45];
    public const int StrategyReduceDifficultyLevelCD = 2;
    public const int TeamLogoMinIndex = 100;
    public const int TeamCreateCoin = 200;
    public const int TeamHelpCdTime = 10800;
    public const int TeamHelpCoin = 10;
    public const int NotGiveUp_GiftPack_MinWinNum = 3;
    public const int NotGiveUp_GiftPack_ResidueTargetNum = 3;
    public static readonly int[] NotGiveUp_GiftPack_Ids = [1, 2, 3, 4];
    public static readonly int[] Nautical_GiftPack_Ids = [6, 7];
    public const int LuckyDiveStartLevel = 60;
    public const int LuckyDiveOpenCoin = 500;
    public static readonly int[] LuckyDiveResurrectCoins = [500, 1000, 2000, 3000, 4000, 5000];
    public const int LuckyDiveFinishRewardCoinNum = 10000;
    public const int AdventureIslandStartLevel = 50;
}
