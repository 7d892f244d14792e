/*
 * Each picture method starts its own game with services, opens its window directly instead of
 * going through a launch, and takes one picture.
 */
namespace Tallowmere.Tools;

/// <summary>The screens that stand between the launch and a level.</summary>
internal static class FrameShots
{
    public static void LevelLoading(Studio studio)
    {
        using var game = TestGame.WithServices();
        game.Root.UIManager.OpenGameLoadingWindow(new EndlessJob(), isHide: false);
        game.Run(seconds: 1.1f);
        studio.Snap();
    }

    public static void Consent(Studio studio)
    {
        using var game = TestGame.WithServices();
        // Put up first, with its bar at 0.7, so that the privacy window opens over it.
        LaunchLoadingWindowTemplate.Instantiate().OnProgress(0.7f);
        game.Root.UIManager.OpenPrivacyPolicyWindow(null);
        game.UntilShown<PrivacyPolicyWindow>();
        studio.Snap();
    }

    /// <summary>
    /// Never done and at zero progress, so the loading window stays up for the picture.
    /// </summary>
    private sealed class EndlessJob : IGameLoadingProcessor
    {
        public float Process => 0;

        public bool IsDone() => false;

        public void OnEnter()
        {
        }

        public void Start()
        {
        }

        public void OnExit()
        {
        }
    }
}
