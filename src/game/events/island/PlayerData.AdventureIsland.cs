/*
 * Starts the island's record as a new object, so PlayerManager's accessors have one to read.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerAdventureIslandData userAdventureIslandData = new();
}
