using static Q.Framework.MatchGame.CrashlyticsInit;

namespace Q.Framework.MatchGame;

// The copies of remote values that the advertisement rules and the strategy read.
public sealed partial class PlayerManager
{
    /// <summary>At start-up: fills each group of values that is still unset.</summary>
    public void InitialFireBaseParameter()
    {
        if (GetIntervalTime() <= 0)
        {
            CopyIntervalsAndSwitches();
        }

        if (GetPlayNotStepAdTotalNum() <= 0)
        {
            SetPlayNotStepAdTotalNum(AdAddStepMax);
            SetIsOpenBannerAd(BannerAdEnable);
        }

        if (GetPlayGameGiftAdTotalNum() <= 0)
        {
            SetPlayGameGiftAdTotalNum(AdGiftMax);
        }

        if (!ContainsStrategyData())
        {
            SetIsOpenUserStrategy(UserStrategy);
        }

        if (GetUserLabelDataStr() == "")
        {
            SetUserLabelDataStr(CrashlyticsInit.UserLabelData);
        }

        if (GetUserFeatureDataStr() == "")
        {
            SetUserFeatureDataStr(CrashlyticsInit.UserFeatureData);
        }

        if (GetAdGiftLevel() <= 0)
        {
            CopyVideoLevels();
        }
    }

    /// <summary>After a fetch: overwrites every copy.</summary>
    public void OnFireBaseInitFinishListener()
    {
        CopyIntervalsAndSwitches();
        SetIsOpenBannerAd(BannerAdEnable);
        SetPlayNotStepAdTotalNum(AdAddStepMax);
        SetPlayGameGiftAdTotalNum(AdGiftMax);
        SetUserFeatureDataStr(CrashlyticsInit.UserFeatureData);
        SetUserLabelDataStr(CrashlyticsInit.UserLabelData);
        SetIsOpenUserStrategy(UserStrategy);
        CopyVideoLevels();
    }

    private void CopyIntervalsAndSwitches()
    {
        SetAvatorInGame(AvatorIngame);
        SetPlayerIntervalControl(IntervalNumberCd, IntervalTimeCd, IntervalControlLevel);
        SetEnableMiniGame(MiniGameEnable);
        SetIsOpenAddStepAd(AdAddStep);
        SetIsOpenShopAd(AdShop);
    }

    private void CopyVideoLevels()
    {
        SetAdAddStepLevel(AdAddStepLevel);
        SetAdFreeCoinLevel(AdMainUIRewardsLevel);
        SetAdGiftLevel(AdGiftLevel);
    }
}
