/*
 * Reports the player's name, the language and the configuration in force, all as user properties
 * without an event. A name change also leaves a marker record, which ReportUnreportedName looks
 * for at the next start. The language handler serves both language events and the constructor.
 */
using Property = Q.Framework.MatchGame.ZULUserEventData;

namespace Q.Framework.MatchGame;

public sealed partial class ZULTrackEventService
{
    public void TrackEventPlayerNameChange(string name)
    {
        UserSet((Property.player_name, name));
        // Only the presence of the record matters, not its numbers: it keeps the next start from
        // sending the name again. Later changes of name are still sent above.
        if (Counter(Property.player_name) is null)
        {
            Store(Property.player_name, 0);
        }
    }

    /// <summary>Mirrors the applied remote configuration into the user properties.</summary>
    public void OnFireBaseInitFinishListener()
    {
        if (CrashlyticsInit.IsLocalModel)
        {
            return;
        }

        // The on and off settings wrapped in Flag go out as 1 or 0; the other values are sent as
        // the player manager returns them.
        UserSet(
            (Property.avator_ingame, playerManager.GetAvatorInGame()),
            (Property.is_interval_number, playerManager.GetIntervalNumber()),
            (Property.is_interval_time, playerManager.GetIntervalTime()),
            (Property.is_level_control, playerManager.GetIntervalLevelControl()),
            ("minigame_enable_int", Flag(playerManager.GetEnableMiniGame())),
            (Property.ad_addstep, Flag(playerManager.GetIsOpenAddStepAd())),
            (Property.ad_shop, Flag(playerManager.GetIsOpenShopAd())),
            (Property.banner_enable, Flag(playerManager.GetIsOpenBannerAd())),
            (Property.ad_addStep_Max, playerManager.GetPlayNotStepAdTotalNum()),
            (Property.ad_gift_Max, playerManager.GetPlayGameGiftAdTotalNum()),
            (Property.user_feature, playerManager.GetUserFeatureDataStr()),
            (Property.user_label, playerManager.GetUserLabelDataStr()),
            (Property.user_strategy_enable, playerManager.GetIsOpenUserStrategy()),
            (Property.ad_addstep_level, playerManager.GetAdAddStepLevel()),
            (Property.ad_mainuirewards_level, playerManager.GetAdFreeCoinLevel()),
            (Property.ad_gift_level, playerManager.GetAdGiftLevel()));
    }

    /// <summary>
    /// The old language is not used, which is why the constructor can pass the current one twice.
    /// </summary>
    private void OnLanguageSet(SystemLanguage oldLanguage, SystemLanguage newLanguage) =>
        UserSet((Property.language, newLanguage.ToString()));
}
