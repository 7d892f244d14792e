/*
 * Holds three services that read as null until GameStart itself sets them.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public WindowService WindowService { get; private set; } = null!;

    public UIManager UIManager { get; private set; } = null!;

    public LoadingService LoadingService { get; private set; } = null!;
}
