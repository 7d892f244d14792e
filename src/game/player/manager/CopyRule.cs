namespace Q.Framework.MatchGame;

/// <summary>
/// The one rule by which the server's copy of a record is laid over this device's, with no clock in it: what changed
/// there since this device last stood in step is taken, each kind whole, so that nothing is paid twice, and what only
/// this device changed is kept. Level and stars are never taken back: the higher of each stands.
/// </summary>
public static class CopyRule
{
    /// <summary>
    /// The kinds that laying the copy would change here: of another lineage (made afresh there, or never in step here),
    /// every kind that differs; behind the version known here (an older file the server came back on), none.
    /// </summary>
    public static List<UserDataType> Theirs(PlayerData ours, CloudVersion? step, CloudCopy copy)
    {
        // A record that the server has not numbered, from before it kept versions, has no history to go by.
        var isSameLineage = step is not null && step.Lineage != "" && step.Lineage == copy.Version.Lineage;
        if (isSameLineage && copy.Version.Number < step!.Number)
        {
            return [];
        }

        return
        [
            .. PlayerData.AllKinds.Where(kind => kind != UserDataType.ChangeDataLastTime
                && copy.Map.ContainsKey(RecordText.Of((int)kind))
                && (!isSameLineage || copy.Kinds.GetValueOrDefault(RecordText.Of((int)kind)) > step!.Number)
                && Changes(ours, kind, Read(copy, kind))),
        ];
    }

    /// <summary>Lays the copy's kinds over the record by the rule, and answers those that changed here.</summary>
    public static List<UserDataType> LayOver(PlayerData ours, CloudVersion? step, CloudCopy copy)
    {
        var theirs = Theirs(ours, step, copy);
        foreach (var kind in theirs)
        {
            if (kind == UserDataType.LevelScore)
            {
                ours.userLevelScore = new() { levelWinStarNum = Higher(ours, Read(copy, kind)) };
            }
            else
            {
                PlayerData.ParsingJsonData(ours, kind, copy.Map[RecordText.Of((int)kind)]);
            }
        }

        return theirs;
    }

    private static bool Changes(PlayerData ours, UserDataType kind, PlayerData theirs) => kind switch
    {
        UserDataType.PlayerLevel => theirs.playerLevel > ours.playerLevel,
        UserDataType.LevelScore => !Higher(ours, theirs).SequenceEqual(ours.userLevelScore.levelWinStarNum),
        _ => PlayerData.ToText(theirs, kind) != PlayerData.ToText(ours, kind),
    };

    /// <summary>The stars of each level: the higher of the two.</summary>
    private static List<int> Higher(PlayerData ours, PlayerData theirs)
    {
        var (mine, other) = (ours.userLevelScore.levelWinStarNum, theirs.userLevelScore.levelWinStarNum);
        return
        [
            .. Enumerable.Range(0, Math.Max(mine.Count, other.Count))
                .Select(level => Math.Max(mine.ElementAtOrDefault(level), other.ElementAtOrDefault(level))),
        ];
    }

    /// <summary>The kind as the copy holds it, read into a record of its own: both are compared as written here.</summary>
    private static PlayerData Read(CloudCopy copy, UserDataType kind)
    {
        var theirs = new PlayerData();
        PlayerData.ParsingJsonData(theirs, kind, copy.Map[RecordText.Of((int)kind)]);
        return theirs;
    }
}
