namespace EliminateModule;

/// <summary>Everything the app hands the engine to start or restart one level.</summary>
public sealed class EliminateLevelSetupInfo
{
    public int Level { get; set; } = 1;

    /// <summary>The level table's difficulty mark; 0 is a normal level.</summary>
    public int HardLevelType { get; set; }

    public EliminateLevelType LevelType { get; set; }

    /// <summary>Which folder of level files the level is read from.</summary>
    public int LevelSetsIndex { get; set; }

    public MapSeasonType MapSeasonType { get; set; } = MapSeasonType.Winter;

    public bool IsInfiniteStep { get; set; }

    /// <summary>Extra moves granted at the start.</summary>
    public int GiveSteps { get; set; }

    /// <summary>The win streak: how many props its gift box holds.</summary>
    public int RushLevel { get; set; }

    /// <summary>The boosters chosen: bomb, rocket, colour ball.</summary>
    public bool[]? IsUsePreProps { get; set; }

    /// <summary>The in-level props owned: hammer, cross, windmill.</summary>
    public int[]? InPropNums { get; set; }

    /// <summary>The in-level props unlocked, in the order of <see cref="InPropNums"/>.</summary>
    public bool[]? InPropEnable { get; set; }

    /// <summary>The player watched the free-reward video, so this level offers no further gift.</summary>
    public bool IsWatchVideo { get; set; }

    /// <summary>Props placed for free at the start, unless boosters were chosen.</summary>
    public EliminateItemType[]? FreeProps { get; set; }

    public bool MuteMusic { get; set; }

    public bool MuteSound { get; set; }

    public bool IsExistTutoral { get; set; }

    /// <summary>The highest level whose tutorial the player has completed.</summary>
    public int MaxTutoralLevel { get; set; }

    public SystemLanguage SystemLanguage { get; set; } = SystemLanguage.ChineseSimplified;

    /// <summary>Whether a tap may skip the win bonus.</summary>
    public bool IsCanJumpWinLogo { get; set; } = true;

    /// <summary>What the daily collection task counts in this level.</summary>
    public ItemType CollectActivityItemType { get; set; }

    public EliminateItemType CollectActivityEliminateItemType { get; set; }

    public EliminateHeadAnimType EliminateHeadAnimType { get; set; }

    public EliminateDifficultyType EliminateDifficultyType { get; set; }

    /// <summary>Something listens for the difficulty report.</summary>
    public bool EliminateDifficultyVisible { get; set; }

    /// <summary>Room is left for a banner advertisement; the engine clears this when the banner goes away.</summary>
    public bool IsShowBannerView { get; set; }

    /// <summary>In screen pixels.</summary>
    public int BannerViewHeight { get; set; }

    public bool IsSeafaringFestival { get; set; }
}
