/*
 * Shows start-up progress: OnStart empties the bar and plays the opening, OnProgress fills it, and
 * OnFinshed plays the closing, after which the screen destroys itself.
 */
namespace Q.Framework.MatchGame;

/// <summary>The screen that shows a progress bar while the game starts.</summary>
public sealed class LaunchLoadingWindow : Component, IGameLaunchListener
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    public required Image fillImage1;
    public required Animator _animator;

    void IGameLaunchListener.OnStart()
    {
        _animator.Play(OpenState);
        fillImage1.FillAmount = 0;
    }

    public void OnProgress(float process) => fillImage1.FillAmount = process;

    public void OnFinshed()
    {
        fillImage1.FillAmount = 1;
        // Close waits for the clip to end; destroying the node at once would cut the fade off.
        _animator.Play(CloseState, finished: Close);
    }

    public void Close() => Node.Destroy();

    protected override void OnCreate() => Node.Filling();
}
