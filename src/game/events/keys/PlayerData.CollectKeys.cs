/*
 * Gives the player's data a key record that starts empty rather than null.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerCollectKeyData userCollectKey = new();
}
