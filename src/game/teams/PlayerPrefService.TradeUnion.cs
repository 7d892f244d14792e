using System.Text.Json;

namespace Q.Framework.MatchGame;

// The chat lines not on the board yet. Like the mark of a level under way they stay on this device and never go to the
// server's copy of the save.
public sealed partial class PlayerPrefService
{
    private const string TeamChatWaitingKey = "User_TeamChatWaiting";

    // The stored lines could not be decrypted at start: they are set aside with the saved records' values.
    private bool isTeamChatWaitingSetAside;

    /// <summary>
    /// The lines waiting that can still go, whether any stored could not be read, and whether more were stored than
    /// may wait. A text that is no JSON at all holds no line to keep: it is set aside, as one that the store could not
    /// decrypt was.
    /// </summary>
    public (TeamChatWaiting? Waiting, bool Lost, bool TooMany) GetTeamChatWaiting(int most)
    {
        if (UserPrefs.GetString(TeamChatWaitingKey) is not { Length: > 0 } text)
        {
            var lost = isTeamChatWaitingSetAside;
            isTeamChatWaitingSetAside = false;
            return (null, lost, false);
        }

        try
        {
            var waiting = TeamChatWaiting.Read(text, most, out var lost, out var tooMany);
            return (waiting, lost, tooMany);
        }
        catch (JsonException cause)
        {
            UserPrefs.SetAside(TeamChatWaitingKey, cause);
            return (null, true, false);
        }
    }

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
