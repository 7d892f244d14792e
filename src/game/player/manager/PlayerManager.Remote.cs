using static Q.Framework.MatchGame.CrashlyticsInit;

namespace Q.Framework.MatchGame;

// The copies of remote values that the advertisement rules and the strategy read.
public sealed partial class PlayerManager
{
    /// <summary>At start-up: fills each group of values that is still unset.</summary>
    public void InitialFireBaseParameter()
    {
        foreach (var (isUnset, copy) in RemoteGroups())
        {
            if (isUnset())
            {
                copy();
            }
        }
    }

    /// <summary>After a fetch: overwrites every copy.</summary>
    public void OnFireBaseInitFinishListener()
    {
        foreach (var (_, copy) in RemoteGroups())
        {
            copy();
        }
    }

    /// <summary>Each group of copies, with the value that tells it is still unset.</summary>
    private (Func<bool> IsUnset, Action Copy)[] RemoteGroups() =>
    [
        (() => GetIntervalTime() <= 0, () =>
        {
            SetAvatorInGame(AvatorIngame);
            SetPlayerIntervalControl(IntervalNumberCd, IntervalTimeCd, IntervalControlLevel);
            SetEnableMiniGame(MiniGameEnable);
            SetIsOpenAddStepAd(AdAddStep);
            SetIsOpenShopAd(AdShop);
        }),
        (() => GetPlayNotStepAdTotalNum() <= 0, () =>
        {
            SetPlayNotStepAdTotalNum(AdAddStepMax);
            SetIsOpenBannerAd(BannerAdEnable);
        }),
        (() => GetPlayGameGiftAdTotalNum() <= 0, () => SetPlayGameGiftAdTotalNum(AdGiftMax)),
        (() => !ContainsStrategyData(), () => SetIsOpenUserStrategy(UserStrategy)),
        (() => GetUserLabelDataStr() == "", () => SetUserLabelDataStr(CrashlyticsInit.UserLabelData)),
        (() => GetUserFeatureDataStr() == "", () => SetUserFeatureDataStr(CrashlyticsInit.UserFeatureData)),
        (() => GetAdGiftLevel() <= 0, () =>
        {
            SetAdAddStepLevel(AdAddStepLevel);
            SetAdFreeCoinLevel(AdMainUIRewardsLevel);
            SetAdGiftLevel(AdGiftLevel);
        }),
    ];
}
