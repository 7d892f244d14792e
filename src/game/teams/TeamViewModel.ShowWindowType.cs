namespace Q.Framework.MatchGame;

public sealed partial class TeamViewModel
{
    /// <summary>The panel the team window shows.</summary>
    public enum ShowWindowType
    {
        None = 0,
        SearchTeam = 1,
        CreateTeam = 2,
        DetailTeam = 3,
        ChatTeam = 4,
    }
}
