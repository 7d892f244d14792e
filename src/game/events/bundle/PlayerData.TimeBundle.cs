/*
 * Adds the bundle's saved period to the player data, with default dates at first.
 */
namespace Q.Framework.MatchGame;

public sealed partial class PlayerData
{
    public PlayerTimeBundleData userTimeBundle = new();
}
