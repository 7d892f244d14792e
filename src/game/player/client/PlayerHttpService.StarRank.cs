namespace Q.Framework.MatchGame;

// The star-rank competition's requests. What the replies mean is its own business.
public sealed partial class PlayerHttpService
{
    public void JoinStarRanking(string userId, long startTime, long endTime, string? data, Action<string?>? onCallback) =>
        HttpPostRequest(MatchGameConst.JoinStarRankWebURL,
            Body(("userId", userId), ("startTime", startTime), ("endTime", endTime), ("data", data)), onCallback, LongTimeOut);

    public void QueryStarRankById(string? listId, Action<string?>? onCallback) =>
        HttpPostRequest(MatchGameConst.QueryStarRankByIdWebURL, Body(("listId", listId)), onCallback, LongTimeOut);

    public void QueryStarRankByDate(string userId, long startTime, long endTime, Action<string?>? onCallback) =>
        HttpPostRequest(MatchGameConst.QueryStarRankByDateWebURL,
            Body(("userId", userId), ("startTime", startTime), ("endTime", endTime)), onCallback, LongTimeOut);

    public void SaveStarRankData(string userId, string? listId, string? data, Action<bool>? onCallback) =>
        HttpPostRequest(MatchGameConst.SaveStarRankDataWebURL, Body(("userId", userId), ("listId", listId), ("data", data)),
            text => onCallback?.Invoke(Parse<HttpStarRankInfo>(text)?.code == DoneCode), ShortTimeOut);
}
