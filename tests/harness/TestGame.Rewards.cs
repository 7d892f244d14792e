namespace Tallowmere.Harness;

public sealed partial class TestGame
{
    /// <summary>Waits until the reward popup can be closed, and closes it by a click.</summary>
    public TestGame CloseRewards()
    {
        var popup = UntilShown<RewardGetCommonWindow>();
        RunUntil(() => popup.closeButton.IsRunning);
        Click(popup.closeButton);
        RunUntil(() => popup.State == WindowState.Hidden);
        return this;
    }
}
