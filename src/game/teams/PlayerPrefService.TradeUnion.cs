namespace Q.Framework.MatchGame;

// The chat lines not on the board yet. Like the mark of a level under way they stay on this device and never go to the
// server's copy of the save.
public sealed partial class PlayerPrefService
{
    private const string TeamChatWaitingKey = "User_TeamChatWaiting";

    public TeamChatWaiting? GetTeamChatWaiting() => GetObject(TeamChatWaitingKey, TeamChatJson.Default.TeamChatWaiting);

    public void SetTeamChatWaiting(TeamChatWaiting? waiting)
    {
        if (waiting is null)
        {
            UserPrefs.Remove(TeamChatWaitingKey);
        }
        else
        {
            SetObject(TeamChatWaitingKey, waiting, TeamChatJson.Default.TeamChatWaiting);
        }
    }
}
