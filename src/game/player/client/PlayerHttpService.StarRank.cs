namespace Q.Framework.MatchGame;

// The star-rank competition's requests. What the replies mean is its own business.
public sealed partial class PlayerHttpService
{
    public void JoinStarRanking(string userId, long startTime, long endTime, string? data, Action<string?>? onCallback) =>
        JoinStarRanking(userId, startTime, endTime, data, (ServerAnswer answer) => onCallback?.Invoke(answer.Text));

    /// <summary>The same, with how the join ended: one that the server did not take for now can be sent again.</summary>
    public void JoinStarRanking(string userId, long startTime, long endTime, string? data, Action<ServerAnswer> onAnswer) =>
        HttpPostRequest(MatchGameConst.JoinStarRankWebURL, Does.Change,
            Body(("userId", userId), ("startTime", startTime), ("endTime", endTime), ("data", data)), LongTimeOut, onAnswer);

    public void QueryStarRankById(string? listId, Action<string?>? onCallback) =>
        HttpPostRequest(
            MatchGameConst.QueryStarRankByIdWebURL, Does.Read, Body(("listId", listId)), onCallback, LongTimeOut);

    public void QueryStarRankByDate(string userId, long startTime, long endTime, Action<string?>? onCallback) =>
        HttpPostRequest(MatchGameConst.QueryStarRankByDateWebURL, Does.Read,
            Body(("userId", userId), ("startTime", startTime), ("endTime", endTime)), onCallback, LongTimeOut);

    /// <summary>Answers how the upload ended, and whether the server stored it on that list.</summary>
    public void SaveStarRankData(string userId, string? listId, string? data, Action<ServerAnswer, bool> onAnswer) =>
        HttpPostRequest(MatchGameConst.SaveStarRankDataWebURL, Does.Change,
            Body(("userId", userId), ("listId", listId), ("data", data)), ShortTimeOut,
            answer => onAnswer(answer, Parse<HttpStarRankInfo>(answer.Text)?.code == DoneCode));
}
