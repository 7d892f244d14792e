namespace Q.Framework.MatchGame;

/// <summary>Whether the map is still being prepared, in the player's hands, or left for a level.</summary>
public enum MapStateType
{
    Loading,
    MapShow,
    Game,
}
