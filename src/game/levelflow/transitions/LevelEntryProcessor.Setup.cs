/*
 * Fills in the setup object that the caller passed, so the caller sees the changes too. EnterLevel
 * calls SetSetupInfo before the entry is reported and before Build hands the setup to the engine.
 * The level type is settled first because the later steps branch on it; then come the values of
 * that type, and then those that all types share.
 */
namespace Q.Framework.MatchGame;

// Completes the caller's setup, in place, from the player's state.
public abstract partial class LevelEntryProcessor
{
    /// <summary>
    /// InPropNums follows this order, and InPropEnable in SetInPropInfo lists its flags in the same
    /// one. Keep both in step; the windmill's flag is the one called Filter.
    /// </summary>
    private static readonly KnapsackItemType[] InProps =
        [KnapsackItemType.InHammer, KnapsackItemType.InCross, KnapsackItemType.InWindmill];

    private static PlayerManager Player => Root.PlayerManager;

    /// <summary>The season of the map chapter that holds a level; the chapters repeat round after round.</summary>
    private static MapSeasonType SeasonOf(int level)
    {
        // Levels count from 1, places from 0. With chapters of, say, 10 and 15 buttons, level 37
        // gives 36 % 25 = 11, which passes the first chapter and lands on place 1 of the second.
        // The remainder is below the sum, so the loop stops within the array.
        var place = (level - 1) % MatchGameConst.GameMapBtnNums.Sum();
        var chapter = 0;
        while (place >= MatchGameConst.GameMapBtnNums[chapter])
        {
            place -= MatchGameConst.GameMapBtnNums[chapter++];
        }

        return MatchGameConst.GameMapSeasonTypes[chapter];
    }

    private void SetSetupInfo()
    {
        // A type given by the caller stands; only None is looked up from the level number.
        if (setupInfo.LevelType == EliminateLevelType.None)
        {
            setupInfo.LevelType = MatchGameUtil.GetLevelTypeByLevelId(setupInfo.Level);
        }

        Root.PlayingLevelType = setupInfo.LevelType;
        switch (setupInfo.LevelType)
        {
            case EliminateLevelType.MiniGameLevel:
                setupInfo.IsInfiniteStep = true;
                break;
            case EliminateLevelType.GoldCoinLevel:
                SetInPropInfo();
                SetLevelRow();
                break;
            case EliminateLevelType.OrdinaryLevel:
                SetOrdinaryLevel();
                break;
        }

        setupInfo.MuteMusic = !Root.AudioService.MusicAble;
        setupInfo.MuteSound = !Root.AudioService.AudioAble;
        setupInfo.SystemLanguage = Root.LanguageService.CurrentLanguage;
        setupInfo.EliminateHeadAnimType = (EliminateHeadAnimType)Player.GetAvatorInGame();
        setupInfo.IsShowBannerView = Root.AdsService.IsShowBannerAd();
        setupInfo.BannerViewHeight = Root.AdsService.GetBannerAdViewHeightPx();
        // A retry keeps the season already in the setup, and so the same backdrop.
        if (!IsRetry)
        {
            SetMapSeasonType();
        }
    }

    private void SetOrdinaryLevel()
    {
        var unlockLevel = Player.GetPlayerLevel();
        setupInfo.MaxTutoralLevel = Player.GetMaxTutoralLevel();
        setupInfo.RushLevel = MatchGameUtil.GetRushLevel(Player.GetPlayerRushWinLevels(), setupInfo.Level, unlockLevel);
        setupInfo.IsCanJumpWinLogo = unlockLevel > MatchGameConst.JumpWinAnimMinLevel;
        setupInfo.IsInfiniteStep = setupInfo.Level <= MatchGameConst.InfiniteStepMaxLevel;
        SetLevelRow();
        setupInfo.LevelSetsIndex = Root.LevelDataManager.GetLevelSetsIndex(setupInfo.Level);
        SetInPropInfo();
        setupInfo.EliminateDifficultyType = (EliminateDifficultyType)Root.StrategyService.CalculateStrategyGameDifficultyType();
        setupInfo.EliminateDifficultyVisible = EventManager.IsContainsEvent(EliminateEventConst.GameDifficulityValueChangeEvent);
        // Only the level the player has currently reached takes part in the collection activity;
        // for any other level the two fields stay as the caller left them.
        if (setupInfo.Level == unlockLevel)
        {
            Root.DailyCollectionActivitiesService.ParseTaskTargetType(out var collectType, out var collectItem);
            (setupInfo.CollectActivityItemType, setupInfo.CollectActivityEliminateItemType) = (collectType, collectItem);
        }
    }

    private void SetLevelRow()
    {
        // Without a row, the tutorial flag and the hard-level type keep the values they came with.
        if (Root.LevelDataManager.GetLevelItem(setupInfo.Level) is { } row)
        {
            setupInfo.IsExistTutoral = row.isExistTutoral;
            setupInfo.HardLevelType = row.Type;
        }
    }

    private void SetInPropInfo()
    {
        setupInfo.InPropNums = Array.ConvertAll(InProps, Root.KnapsackItemMgr.GetPropCountByItemType);
        setupInfo.InPropEnable = [Player.GetEnableHammer(), Player.GetEnableCross(), Player.GetEnableFilter()];
    }

    private void SetMapSeasonType()
    {
        // A gold-coin level borrows the season of the player's current level instead of using its
        // own number. Mini-games and levels below 1 leave the season untouched.
        var level = setupInfo.LevelType == EliminateLevelType.GoldCoinLevel ? Player.GetPlayerLevel() : setupInfo.Level;
        if (setupInfo.LevelType != EliminateLevelType.MiniGameLevel && level > 0)
        {
            setupInfo.MapSeasonType = SeasonOf(level);
        }
    }
}
