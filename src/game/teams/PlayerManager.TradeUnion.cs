using static Q.Framework.MatchGame.UserDataType;

namespace Q.Framework.MatchGame;

// The saved team id and the time of the next request for lives.
public sealed partial class PlayerManager
{
    public string? GetTradeUnionTeamId() => UserData.userTradeUnionData.teamId;
    public void SetTradeUnionTeamId(string? value) => Store(UserTradeUnionData, out UserData.userTradeUnionData.teamId, value);

    public DateTime GetNextRequestHelpTime() => UserData.userTradeUnionData.NextRequestHelpTime;
    public void SetNextRequestHelpTime(DateTime value) =>
        Store(UserTradeUnionData, out UserData.userTradeUnionData.NextRequestHelpTime, value);
}
