/*
 * Holds the key service that the window and feature hooks share; null until assigned.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public CollectKeyService CollectKeyTaskService { get; private set; } = null!;
}
