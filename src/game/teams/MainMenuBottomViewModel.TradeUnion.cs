using System.Windows.Input;

namespace Q.Framework.MatchGame;

// The team button. A player without a nickname names themselves first; the team window opens only once they have.
public sealed partial class MainMenuBottomViewModel
{
    public ICommand TeamCommand => Click(OnClickTeamBtn);

    private static bool HasNick => !string.IsNullOrEmpty(Root.PlayerManager.GetPlayerNick());

    private static void OnClickTeamBtn()
    {
        if (HasNick)
        {
            Root.UIManager.OpenTeamWindow();
            return;
        }

        Root.UIManager.OpenSetPlayerInfoWindow(_ =>
        {
            if (HasNick)
            {
                Root.UIManager.OpenTeamWindow();
            }
        });
    }
}
