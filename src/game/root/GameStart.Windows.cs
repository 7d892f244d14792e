/*
 * Holds the window services; two of them live in FrameServices, so code reading them there gets
 * the same instances.
 */
namespace Q.Framework.MatchGame;

public sealed partial class GameStart
{
    public WindowService WindowService
    {
        get => FrameServices.WindowService;
        private set => FrameServices.WindowService = value;
    }

    public UIManager UIManager
    {
        get => FrameServices.UIManager;
        private set => FrameServices.UIManager = value;
    }

    public LoadingService LoadingService { get; private set; } = null!;
}
