namespace EliminateModule;

/// <summary>The result of one run, handed to the app with the win or the loss.</summary>
public sealed class EliminateStatisticsData
{
    public int level;
    public EliminateLevelSetupInfo levelSetupInfo = new();
    public int totalScore;
    public int oneStarScore;
    public int twoStarScore;
    public int threeStarScore;

    /// <summary>Moves left when the win was first seen, before the bonus spent them; otherwise at the end.</summary>
    public int interactionLeftCount;

    public int useLeftCount;
    public int collectCoinNum;
    public int useHammerNum;
    public int useCrossrocketNum;
    public int useWindmillNum;

    /// <summary>Continues taken.</summary>
    public int reliveNum;

    public int orderNum;
    public double orderAmount;

    /// <summary>Won with only a few moves to spare.</summary>
    public bool isSmallWin;

    /// <summary>The targets left in a lost ordinary level, such as "Match1,2;Match2,5".</summary>
    public string remainGoal = "";

    /// <summary>Lost with only a few pieces to go.</summary>
    public bool isSmallFail;

    /// <summary>The player left the level.</summary>
    public bool isExitFinishGame;

    public bool isPlayGiftAd;

    /// <summary>Set by the app when the win moved the player on.</summary>
    public bool isUpgraded;

    public int dailyCollectActivityCount;

    /// <summary>Seconds left on a mini-game's clock.</summary>
    public float remainTime;

    /// <summary>Videos watched for continues.</summary>
    public int relive_ad_num;

    /// <summary>In whole seconds.</summary>
    public long level_use_time;

    public bool isSeafaringFestival;
    public int seafaringFestivalCollectNum;

    /// <summary>A copy that the engine's later changes to this result do not reach.</summary>
    public EliminateStatisticsData Clone() => (EliminateStatisticsData)MemberwiseClone();

    /// <summary>A won level has at least one star, whatever its score.</summary>
    public int GetStarNum() => totalScore >= threeStarScore ? 3 : totalScore < twoStarScore ? 1 : 2;
}
