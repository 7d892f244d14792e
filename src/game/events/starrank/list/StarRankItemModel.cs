namespace Q.Framework.MatchGame;

/// <summary>One drawn row of a competition list.</summary>
public sealed record StarRankItemModel(
    string UserID, bool IsMySelf, int RankNo, string HeadUrl, string PlayerName, int StarNum, RewardInfo? Reward);
