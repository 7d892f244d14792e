/*
 * Names the advertisement placements that AdsService, FreeToolsService and their callers pass
 * around as plain strings. AdData.GetItem compares them with ==, so the case must match the table
 * exactly: "shopVideo" starts small, "ShopVideoDouble" does not. An id without a row breaks
 * nothing, but HasVideo then answers false for it.
 */
namespace Q.Framework.MatchGame;

/// <summary>The ids of the rows of <see cref="AdData"/>.</summary>
public static class AdPlacement
{
    public const string LevelPass = "levelPass";
    public const string GameGift = "gameGift";
    public const string NotStep = "notStep";
    public const string PropsGameBegin = "propsGameBegin";
    public const string FreeCoins = "freeCoins";
    public const string DailyBonus = "dailyBonus";
    public const string ShopVideo = "shopVideo";
    public const string ShopVideoDouble = "ShopVideoDouble";
    public const string LotteryFreeSpin = "LotteryFreeSpin";
    public const string SeafaringFestivalDailyVideo = "SeafaringFestivalDailyVideo";
    public const string LuckyDiveOpen = "LuckyDiveOpen";
    public const string AddStep = "addStep";
    public const string RewardStep = "rewardStep";
    public const string RewardStepFinish = "rewardStepFinish";
    public const string LevelFail = "levelFail";
    public const string CoinLevel = "coinLevel";
    public const string MiniGameSuccess = "miniGameSuccess";
    public const string LifeReward = "lifeReward";
}
