namespace Q.Framework.MatchGame;

// What the server last gave of the team and its board. Like the chat lines waiting, it stays on this device: the server
// holds the real thing.
public sealed partial class PlayerPrefService
{
    private const string TeamLastSeenKey = "User_TeamLastSeen";

    public TeamLastSeen? GetTeamLastSeen() => GetObject(TeamLastSeenKey, TeamLastSeenJson.Default.TeamLastSeen);

    public void SetTeamLastSeen(TeamLastSeen? seen)
    {
        if (seen is null)
        {
            UserPrefs.Remove(TeamLastSeenKey);
        }
        else
        {
            SetObject(TeamLastSeenKey, seen, TeamLastSeenJson.Default.TeamLastSeen);
        }
    }
}
