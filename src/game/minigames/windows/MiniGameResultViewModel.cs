using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>What the mini-games' win and lose windows share: the result, and the way on when they are closed.</summary>
public abstract class MiniGameResultViewModel : WindowViewModel
{
    public EliminateStatisticsData statisticsData { get; set; } = new();

    public ICommand CloseCommand => Click(OnClickClose);

    protected static GameStart Root => GameStart.Instance;

    /// <summary>A beginner goes straight on to the next ordinary level.</summary>
    private void OnClickClose()
    {
        Close();
        if (Root.IsSpecialGame())
        {
            Root.StartGameToGame(new EliminateLevelSetupInfo { Level = Math.Max(1, Root.PlayerManager.GetPlayerLevel()) });
        }
        else
        {
            Root.StartGameToMainMeun();
        }
    }
}
