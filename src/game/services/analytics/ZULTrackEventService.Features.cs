/*
 * Turns what happens in Cube Party, the star tournament, teams and Lucky Dive into events and user
 * properties. An event method fills one data object and passes it to Send, which adds the common
 * fields. Lucky Dive steps after the start go through SendDive, which sets the level and the
 * number of revivals for them. Some values come from stored records, so calling such a method
 * changes what the next call reports.
 */
using Property = Q.Framework.MatchGame.ZULUserEventData;

namespace Q.Framework.MatchGame;

public sealed partial class ZULTrackEventService
{
    private const string NoTeam = "nothing";

    public void TrackEventCubePartyShow(int stage, bool isDouble) =>
        Send(ZULCubePartyData.cubeparty_show, new ZULCubePartyData { cubeparty_stage = stage, cubeparty_is_double = isDouble });

    public void TrackEventCubePartyFinish(int stage, bool isDouble, int level)
    {
        // The record under this name holds the level of the last finish, not a count. Finishing
        // stage 1 at level 20 and stage 2 at level 26 sends 0, then 20.
        Send(ZULCubePartyData.cubeparty_finish, new ZULCubePartyData
        {
            cubeparty_stage = stage,
            cubeparty_is_double = isDouble,
            cubeparty_pass_level = stage > 1 ? Times(ZULCubePartyData.cubeparty_finish) : 0,
        });
        // Stored after the event is built, which needs the level of the finish before this one.
        Store(ZULCubePartyData.cubeparty_finish, level);
    }

    /// <summary>
    /// The reward is sent as one text of kind and number, such as InHammer:2.
    /// </summary>
    public void TrackEventStarRankReward(
        int rankNo, int totalRankNum, int collectStarNum, KnapsackItemType rewardType, int rewardNum) =>
        Send(ZULStarRankRewardData.tournament_rewards, new ZULStarRankRewardData
        {
            tournament_placing = rankNo,
            competitors_num = totalRankNum,
            rewards_earned = $"{rewardType}:{rewardNum}",
            tournament_collect = collectStarNum,
        });

    /// <summary>
    /// The stored counter decides the value: the new total is sent whole through UserSet, not as an
    /// increment through UserAdd.
    /// </summary>
    public void TrackEventStarRankTop3Num()
    {
        var finishes = Times(Property.tournament_top3_num) + 1;
        Store(Property.tournament_top3_num, finishes);
        UserSet((Property.tournament_top3_num, finishes));
    }

    public void TrackEventJoinTeam(string teamName, int membersNum) =>
        Send(ZULJoinTeamData.JoinTeam_Key, new ZULJoinTeamData { club_name = teamName, club_member_num = membersNum });

    public void TrackEventCreateTeam(string teamName, int minLevel) =>
        Send(ZULCreateTeamData.CreateTeam_Key, new ZULCreateTeamData { club_name = teamName, level_condition = minLevel });

    /// <summary>
    /// A null or empty name is sent as NoTeam, so the property is overwritten and does not keep the
    /// old club.
    /// </summary>
    public void TrackEventTeamChange(string? teamName) =>
        UserSet((Property.current_club, string.IsNullOrEmpty(teamName) ? NoTeam : teamName));

    /// <summary>
    /// The start way is 1 without a video and 0 with one, the reverse of the parameter. The start
    /// time is no clock time but the number of starts today, this one included, so call this once
    /// for each start.
    /// </summary>
    public void TrackEventLuckyDiveStartActivity(bool isWatchVideo) =>
        Send(ZULLuckyDiveStartActivityData.start_lucky_drive, new ZULLuckyDiveStartActivityData
        {
            lucky_drive_start_way = Flag(!isWatchVideo),
            lucky_drive_start_time = CountToday(ZULLuckyDiveStartActivityData.start_lucky_drive),
        });

    public void TrackEventLuckyDiveOpenChestWin(int level, int reliveNum, RewardInfo reward) =>
        SendDive(ZULLuckyDiveWinData.win_lucky_drive, level, reliveNum, new ZULLuckyDiveWinData
        {
            resource_id = reward.item.KnapsackItemType.ToString(),
            change_num = reward.num,
        });

    public void TrackEventLuckyDiveOpenChestFail(int level, int reliveNum) =>
        SendDive(ZULLuckyDiveFailData.fail_lucky_drive, level, reliveNum, new ZULLuckyDiveFailData());

    public void TrackEventLuckyDiveLoseExit(int level, int reliveNum) =>
        SendDive(ZULLuckyDiveLoseExitData.lose_lucky_drive, level, reliveNum, new ZULLuckyDiveLoseExitData());

    public void TrackEventLuckyDiveRelive(int level, int reliveNum) =>
        SendDive(ZULLuckyDiveReliveData.relive_lucky_drive, level, reliveNum, new ZULLuckyDiveReliveData());

    public void TrackEventLuckyDiveRewardExit(int level, int reliveNum) =>
        SendDive(ZULLuckyDiveRewardExitData.exit_lucky_drive, level, reliveNum, new ZULLuckyDiveRewardExitData());

    /// <summary>
    /// Completes the caller's object before Send, which writes it as JSON at once; a field set
    /// later would not be sent.
    /// </summary>
    private void SendDive(string eventName, int level, int reliveNum, ZULLuckyDiveStepData data)
    {
        data.lucky_drive_level = level;
        data.lucky_drive_relive_num = reliveNum;
        Send(eventName, data);
    }
}
