namespace Q.Framework.MatchGame;

/// <summary>Where the player is, as far as the transitions care.</summary>
public enum GameState
{
    MainMenu,
    Loading,
    Game,
    WinOrLose,
}
