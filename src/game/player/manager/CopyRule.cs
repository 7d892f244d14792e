namespace Q.Framework.MatchGame;

/// <summary>
/// The one rule by which the server's copy of a record is laid over this device's, with no clock in it: what changed
/// there since this device last stood in step is taken, each kind whole, so that nothing is paid twice, and what only
/// this device changed is kept. Progress is never taken back: the higher level, each level's higher stars and the week's
/// higher count of contest stars stand (the kinds registered with what two records won together).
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
            SavedRecords.Of(kind)!.Lay(ours, Read(copy, kind));
        }

        return theirs;
    }

    /// <summary>
    /// Lays another record's progress over this one, where the other won more: whichever of the two records a choice
    /// keeps whole, neither's level or stars are taken back.
    /// </summary>
    public static void KeepProgress(PlayerData ours, PlayerData other)
    {
        foreach (var record in SavedRecords.All.Where(record => record.IsProgress))
        {
            record.Lay(ours, other);
        }
    }

    private static bool Changes(PlayerData ours, UserDataType kind, PlayerData theirs)
    {
        var laid = new PlayerData();
        var (record, before) = (SavedRecords.Of(kind)!, PlayerData.ToText(ours, kind));
        record.Read(laid, before);
        record.Lay(laid, theirs);
        return record.Write(laid) != before;
    }

    /// <summary>
    /// The kind as the copy holds it, read into a record of its own with its dates in this clock's zone: both are compared
    /// as written here.
    /// </summary>
    private static PlayerData Read(CloudCopy copy, UserDataType kind)
    {
        var theirs = new PlayerData();
        PlayerData.ParsingJsonData(theirs, kind, copy.Map[RecordText.Of((int)kind)]);
        RecordClock.FromZone(theirs, kind, copy.ZoneOf(kind));
        return theirs;
    }
}
