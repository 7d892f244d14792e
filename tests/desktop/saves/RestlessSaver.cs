/*
 * Raises one number by one without end and puts it in level, coins, nick and mini-game level, so
 * four records that agree show a whole save. Run sets the database before Open starts the scene,
 * then steps the host until the save is reported done.
 */
using Q.Framework.MatchGame;

namespace Tallowmere.Desktop.Tests;

/// <summary>A game with no window that keeps saving until it is killed. Each save holds one number in four records.</summary>
internal static class RestlessSaver
{
    public const string Argument = "--keep-saving";

    public static GameStart Open(HeadlessHost host)
    {
        StartScene.Prepare();
        var root = StartScene.Open(new GameSettings { UseSDK = false, OpensFirstScreen = false });
        host.RunUntil(() => root.IsInitialized);
        return root;
    }

    public static void Run(string folder)
    {
        var host = new HeadlessHost();
        Preferences.Database = PreferenceDatabase.Open(folder);
        var root = Open(host);
        while (true)
        {
            var number = root.PlayerManager.GetPlayerLevel() + 1;
            root.PlayerManager.SetPlayerLevel(number);
            root.KnapsackItemMgr.SetPlayerCoins(number);
            root.PlayerManager.SetPlayerNick($"{number}");
            root.PlayerManager.SetMiniGameLevel(number);
            root.PlayerManager.TriggerSaveData();
            // Steps at least once before asking, so a finished earlier save is not taken for this
            // one.
            do
            {
                host.Step();
            }
            while (!Preferences.Database.IsSaved);

            // Printed only after the save, so a kill can leave the stored number one ahead of the
            // last line.
            Console.WriteLine(number);
        }
    }
}
