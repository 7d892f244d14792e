namespace Q.Framework.MatchGame;

// The console's line for testers of the keys, which nothing else in the game opens: today's run with some keys, and look.
public sealed partial class ControlViewModel
{
    private static ControlInput CollectKeys => new("Keys", null, OpenCollectKeys, null);

    private static void OpenCollectKeys(int keys)
    {
        Root.CollectKeyTaskService.TestSetCollectKeyNum(keys);
        Root.UIManager.OpenCollectKeyWindow();
    }
}
