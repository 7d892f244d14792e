/*
 * Chooses the mini-game to offer when the window shows, and starts it on a click if the player has
 * a life. Show fixes Level, which the window's pictures and the started game both use. Hide
 * notifies the opener, which can read IsStartMiniGame.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Offers the highest mini-game that the player's level has unlocked. Starting needs a life but spends none.</summary>
public sealed partial class MiniGameLevelViewModel : WindowViewModel<MiniGameLevelViewModel>
{
    private const int TitleId = 1701;
    private const int ButtonId = 1702;

    public string TitleText => this.GetLocalText(TitleId);

    public string ButtonText => this.GetLocalText(ButtonId);

    [ObservableProperty]
    public partial int Level { get; private set; }

    /// <summary>Tells the opener whether the window was left by playing.</summary>
    public bool IsStartMiniGame { get; private set; }

    public ICommand PlayCommand => Click(OnClickPlay);

    public ICommand CloseCommand => Click(Close);

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        // Cleared at each showing, so that a start from an earlier one is not reported again.
        IsStartMiniGame = false;
        Level = LevelOnOffer(Root.PlayerManager.GetMiniGameLevel(), Root.PlayerManager.GetPlayerLevel());
        Root.PlayerManager.SetMiniGameUnlockLevel(Level);
        Root.ZULTrackEventService.TrackEventMiniGameChangeLevel();
        if (Root.GameState == GameState.WinOrLose)
        {
            Root.ZULTrackEventService.TrackEventMiniGamePopupShow(Level);
        }
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    /// <summary>
    /// Gives a one-based level. With unlocks at 10, 20 and 30, player level 25 finds index 1 and
    /// gets game 2; at exactly 20 it is still game 1, as the comparison is strict. Below every
    /// unlock the game after the passed ones is offered, and once all are passed, the last.
    /// </summary>
    private static int LevelOnOffer(int passed, int playerLevel)
    {
        var unlocks = MatchGameConst.MiniGameUnlockLevel;
        if (passed >= unlocks.Length)
        {
            return unlocks.Length;
        }

        var highest = Array.FindLastIndex(unlocks, level => level < playerLevel);
        return (highest >= 0 ? highest : passed) + 1;
    }

    private void OnClickPlay()
    {
        // Without a life the purchase window opens and this one stays open, so the player can
        // press play again.
        if (!Root.PlayerLifeService.CheckLifeAvailableOnEnterGame())
        {
            Root.UIManager.OpenBuyLifeWindow(null);
            return;
        }

        Close();
        IsStartMiniGame = true;
        var setup = new EliminateLevelSetupInfo { LevelType = EliminateLevelType.MiniGameLevel, Level = Level };
        // On the win or lose screen a game is still up, so the start goes from game to game.
        if (Root.GameState == GameState.WinOrLose)
        {
            Root.StartGameToGame(setup);
        }
        else
        {
            Root.StartGame(setup);
        }
    }
}
