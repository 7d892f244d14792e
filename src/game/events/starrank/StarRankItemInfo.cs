namespace Q.Framework.MatchGame;

/// <summary>
/// One row of the competition's list, as the server gave it; the player's own row wears the player's name and head.
/// </summary>
public sealed class StarRankItemInfo
{
    /// <summary>More points first; of equal points, the earlier upload.</summary>
    public static readonly Comparison<StarRankItemInfo> Order = (a, b) =>
        a.starNum != b.starNum ? b.starNum.CompareTo(a.starNum) : a.timer.CompareTo(b.timer);

    /// <summary>The digest of the player's server id.</summary>
    public string userId = "";
    public string nickname = "";

    /// <summary>A built-in head's number, or a web address.</summary>
    public string headUrl = "";
    public int starNum;

    /// <summary>When the row last uploaded, in milliseconds of the uploader's local time.</summary>
    public long timer;
    public StarRankRewardInfo? rewardInfo;
}
