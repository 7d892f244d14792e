namespace Tallowmere.Game.Tests;

/// <summary>What the server's copy of a record changes of this device's, by the one rule, whatever the clocks said.</summary>
public sealed class CopyRuleTests
{
    /// <summary>
    /// This device at level 10, 3 stars on level 1 and 1 on level 2, nick "here", in step with version 5 of lineage L
    /// (M is a copy of another lineage than the L known here); the copy at <c>level</c> with 1 star and 3, nick "there",
    /// each kind changed at the version given.
    /// </summary>
    [Theory]
    [InlineData("L", 5, 9, 12, 6, "12 3 3 there")] // all changed there after 5: the higher level and stars, their nick
    [InlineData("L", 5, 9, 8, 6, "10 3 3 there")] // a lower level there is not taken
    [InlineData("L", 5, 9, 12, 5, "10 3 1 here")] // nothing changed there since 5
    [InlineData("L", 9, 5, 12, 5, "10 3 1 here")] // the copy is behind what this device knew: it gives nothing
    [InlineData("M", 5, 9, 12, 3, "12 3 3 there")] // a record made afresh: every kind that differs counts
    [InlineData("", 0, 0, 12, 0, "12 3 3 there")] // never in step, or a record never numbered
    public void A_copy_gives_what_changed_there_and_never_a_lower_level_or_fewer_stars(
        string lineage, long step, long copyAt, int level, long changedAt, string kept)
    {
        var ours = new PlayerData { playerLevel = 10, userNick = "here" };
        ours.userLevelScore.levelWinStarNum = [3, 1];
        var theirs = new PlayerData { playerLevel = level, userNick = "there" };
        theirs.userLevelScore.levelWinStarNum = [1, 3];
        var kinds = new[] { UserDataType.PlayerLevel, UserDataType.LevelScore, UserDataType.UserNick };
        var map = kinds.ToDictionary(kind => RecordText.Of((int)kind), kind => PlayerData.ToText(theirs, kind));
        var numbers = map.Keys.ToDictionary(kind => kind, _ => changedAt);
        var copy = new CloudCopy(map, new CloudVersion(lineage, copyAt), numbers, new Dictionary<string, int>());
        var known = lineage switch { "" => null, "M" => new CloudVersion("L", step), _ => new CloudVersion(lineage, step) };

        CopyRule.LayOver(ours, known, copy);

        var stars = ours.userLevelScore.levelWinStarNum;
        Assert.Equal(kept, $"{ours.playerLevel} {stars[0]} {stars[1]} {ours.userNick}");
    }

    /// <summary>This device collected 8 contest stars in its week, the copy 2 and the reward taken, in its week.</summary>
    [Theory]
    [InlineData(0, "8 True")] // the same week: the stars the list keeps, the copy's reward
    [InlineData(7, "2 True")] // another week's place is taken as it stands
    public void A_copy_keeps_the_contest_stars_collected_here_in_the_same_week(int copyWeekLater, string kept)
    {
        var week = new DateTime(2026, 3, 30);
        var ours = new PlayerData();
        (ours.userStarRankData.activityStartTime, ours.userStarRankData.collectStarNum) = (week, 8);
        var theirs = new PlayerData();
        (theirs.userStarRankData.activityStartTime, theirs.userStarRankData.collectStarNum) = (week.AddDays(copyWeekLater), 2);
        theirs.userStarRankData.isReward = true;
        var kind = RecordText.Of((int)UserDataType.UserStarRankData);
        var map = new Dictionary<string, string> { [kind] = PlayerData.ToText(theirs, UserDataType.UserStarRankData) };

        var copy = new CloudCopy(map, new CloudVersion("L", 1), new Dictionary<string, long>(), new Dictionary<string, int>());
        CopyRule.LayOver(ours, step: null, copy);

        Assert.Equal(kept, $"{ours.userStarRankData.collectStarNum} {ours.userStarRankData.isReward}");
    }
}
