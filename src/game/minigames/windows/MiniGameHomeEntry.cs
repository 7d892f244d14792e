/*
 * Decides at each Show whether the main menu offers the mini-games, and opens their start window
 * on a click.
 */
namespace Q.Framework.MatchGame;

/// <summary>Shown while the highest game that the player's level has unlocked is still unplayed.</summary>
public sealed class MiniGameHomeEntry() : ServiceHomeEntry("home/mini_game", Tint.Purple)
{
    private const int LabelId = 1413;

    public override HomeSlot Slot => HomeSlot.MiniGame;

    public override void Show(MainMenuCenterViewModel centre)
    {
        var player = GameStart.Instance.PlayerManager;
        // A zero-based index, or -1 when nothing is unlocked. With index 2 the entry shows while
        // GetMiniGameLevel is at most 2, and goes at 3.
        var highestUnlocked = Array.FindLastIndex(MatchGameConst.MiniGameUnlockLevel, level => player.GetPlayerLevel() > level);
        Widget.MainTextStr = centre.GetLocalText(LabelId);
        Widget.Visible = player.GetEnableMiniGame() && highestUnlocked >= 0 && player.GetMiniGameLevel() <= highestUnlocked;
    }

    public override void Click() => GameStart.Instance.UIManager.OpenMiniGameLevelWindow(null);
}
