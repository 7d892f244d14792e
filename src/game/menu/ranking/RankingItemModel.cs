namespace Q.Framework.MatchGame;

/// <summary>One row of the ranking. Its level number counts the levels won.</summary>
public sealed record RankingItemModel(
    string UserID, bool IsMySelf, int RankNo, string HeadUrl, string PlayerName, int PlayerLevelNum);
