/*
 * Reports the course of levels, both ordinary ones and those of the mini game. Entering a level is
 * described by its setup, and a result by its statistics. Success, failure and exit set their own
 * fields and leave the shared ones to SendResult. Mini game events are built separately, and three
 * of them carry a count of tries on the same level from CountInARow. Current level, score totals
 * and mini game progress go out as user properties without an event.
 */
using Property = Q.Framework.MatchGame.ZULUserEventData;

namespace Q.Framework.MatchGame;

public sealed partial class ZULTrackEventService
{
    /// <summary>
    /// Indexed by the numeric value of the level type, so the order here has to match that enum; a
    /// value outside 0 to 3 throws.
    /// </summary>
    private static readonly string[] Level_Sorts = ["none", "main", "coin", "minigame"];

    private int UnlockedMiniGame => playerManager.GetMiniGameUnlockLevel();

    private int PassedMiniGame => playerManager.GetMiniGameLevel();

    /// <summary>
    /// The position in IsUsePreProps decides: first bomb, then rocket, then compass. The list
    /// patterns check the length too, so [true, false] gives 1, 0, 0, and a null or empty list
    /// gives three zeros.
    /// </summary>
    public void TrackEventLevelEnter(EliminateLevelSetupInfo setup) => Send(ZULEnterLevelData.level_enter, new ZULEnterLevelData
    {
        level_id = setup.Level,
        level_sort = Level_Sorts[(int)setup.LevelType],
        is_video_reward = Flag(setup.IsWatchVideo),
        use_bomb_pre = Flag(setup.IsUsePreProps is [true, ..]),
        use_rocket_pre = Flag(setup.IsUsePreProps is [_, true, ..]),
        use_compass_pre = Flag(setup.IsUsePreProps is [_, _, true, ..]),
    });

    public void TrackEventLevelSuccess(EliminateStatisticsData result) =>
        SendResult(ZULSuccessLevelData.level_success, result, new ZULSuccessLevelData
        {
            is_video_reward = Flag(result.levelSetupInfo.IsWatchVideo),
            is_small_win = Flag(result.isSmallWin),
            score = result.totalScore,
            level_use_time = result.level_use_time,
        });

    /// <summary>
    /// The video flag is named is_video_reward_props here and on exit, but is_video_reward on entry
    /// and success. All four take it from IsWatchVideo, so a report across them needs both names.
    /// </summary>
    public void TrackEventLevelFail(EliminateStatisticsData result) =>
        SendResult(ZULFailLevelData.level_fail, result, new ZULFailLevelData
        {
            is_video_reward_props = Flag(result.levelSetupInfo.IsWatchVideo),
            remain_goal = result.remainGoal,
            is_small_fail = Flag(result.isSmallFail),
            level_use_time = result.level_use_time,
        });

    /// <summary>
    /// Unlike success and failure, an exit does not set the time spent.
    /// </summary>
    public void TrackEventLevelExit(EliminateStatisticsData result) =>
        SendResult(ZULExitLevelData.level_exit, result, new ZULExitLevelData
        {
            is_video_reward_props = Flag(result.levelSetupInfo.IsWatchVideo),
            remain_goal = result.remainGoal,
            is_small_fail = Flag(result.isSmallFail),
        });

    public void TrackEventCurrentDungeon(int level) => UserSet((Property.current_dungeon, level));

    /// <summary>
    /// The caller passes finished totals; nothing is added up here.
    /// </summary>
    public void TrackEvent4To15Data(long totalScore, long totalTime) =>
        UserSet((Property.score_4to15, totalScore), (Property.usetime_4to15, totalTime));

    /// <summary>
    /// Building the data raises the stored count, even when tracking is switched off, so call this
    /// once for each entry. Entering level 5 three times sends 1, 2, 3, and level 6 after that
    /// sends 1.
    /// </summary>
    public void TrackEventMiniGameEnterLevel(int level, string enterWay) =>
        Send(ZULMiniGameEnterLevelData.mini_level_enter, new ZULMiniGameEnterLevelData
        {
            mini_level_id = level,
            mini_enter_way = enterWay,
            enter_num = CountInARow(ZULMiniGameEnterLevelData.mini_level_enter, level),
            unlock_mini = UnlockedMiniGame,
            pass_mini = PassedMiniGame,
        });

    /// <summary>
    /// Starts have a record of their own under the event's name, so entering a level and starting
    /// it are counted apart.
    /// </summary>
    public void TrackEventMiniGameStartLevel(int level) =>
        Send(ZULMiniGameStartLevelData.mini_level_start, new ZULMiniGameStartLevelData
        {
            mini_level_id = level,
            start_num = CountInARow(ZULMiniGameStartLevelData.mini_level_start, level),
        });

    public void TrackEventMiniGameSuccessLevel(EliminateStatisticsData result) =>
        Send(ZULMiniGameSuccessLevelData.mini_level_success, new ZULMiniGameSuccessLevelData
        {
            mini_level_id = result.level,
            remain_time = result.remainTime,
            mini_use_step = result.useLeftCount,
        });

    /// <summary>
    /// A success does not touch the failure count; only a failure on another level starts it again.
    /// Two failures on level 5, a success there and one more failure send 1, 2, 3.
    /// </summary>
    public void TrackEventMiniGameFailLevel(EliminateStatisticsData result) =>
        Send(ZULMiniGameFailLevelData.mini_level_fail, new ZULMiniGameFailLevelData
        {
            mini_level_id = result.level,
            remain_time = result.remainTime,
            mini_fail_num = CountInARow(ZULMiniGameFailLevelData.mini_level_fail, result.level),
            mini_use_step = result.useLeftCount,
        });

    public void TrackEventMiniGameExitLevel(EliminateStatisticsData result) =>
        Send(ZulMiniGameExitLevelData.mini_level_exit, new ZulMiniGameExitLevelData
        {
            mini_level_id = result.level,
            remain_time = result.remainTime,
            mini_use_step = result.useLeftCount,
        });

    public void TrackEventMiniGamePopupShow(int level) =>
        Send(ZulMiniGamePopupShowData.mini_popup_show, new ZulMiniGamePopupShowData
        {
            mini_level_id = level,
            unlock_mini = UnlockedMiniGame,
            pass_mini = PassedMiniGame,
        });

    /// <summary>
    /// Reads both levels from the player manager at the time of the call, so call it after the
    /// progress has changed.
    /// </summary>
    public void TrackEventMiniGameChangeLevel() =>
        UserSet((Property.unlock_mini, UnlockedMiniGame), (Property.pass_mini, PassedMiniGame));

    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// Adds the fields that the three results share to the caller's object, then sends it. Steps
    /// used come from useLeftCount and steps left from interactionLeftCount, so the two must not be
    /// swapped by the look of their names.
    /// </summary>
    private void SendResult(string eventName, EliminateStatisticsData result, ZULLevelResultData data)
    {
        data.level_id = result.level;
        data.level_sort = Level_Sorts[(int)result.levelSetupInfo.LevelType];
        data.use_hammer = result.useHammerNum;
        data.use_crossrocket = result.useCrossrocketNum;
        data.user_windmill = result.useWindmillNum;
        data.relive_num = result.reliveNum;
        data.remain_step = result.interactionLeftCount;
        data.use_step = result.useLeftCount;
        data.order_num = result.orderNum;
        // The statistics keep the amount in micro-units; the event gets it converted.
        data.order_amount = Money.FromMicros(result.orderAmount);
        data.relive_ad_num = result.relive_ad_num;
        Send(eventName, data);
    }
}
