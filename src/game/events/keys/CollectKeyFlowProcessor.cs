namespace Q.Framework.MatchGame;

/// <summary>
/// The keys' step of the home screen's flow. It never asks to run, so no pass reaches it; run by hand, it hands over to
/// the home screen, which has nothing to fly in for the keys, and is done.
/// </summary>
public sealed class CollectKeyFlowProcessor : FlowProcessor
{
    public override bool NeedToProcess() => false;

    public override void Process()
    {
        if (GameStart.Instance.UIManager.MainMenu is { } mainMenu)
        {
            mainMenu.OnCollectKeyWinCollect(OnProcessorFinish);
        }
        else
        {
            isDone = true;
        }
    }

    public void OnProcessorFinish() => isDone = true;
}
