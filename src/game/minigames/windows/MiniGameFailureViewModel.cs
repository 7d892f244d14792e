/*
 * Backs the lose window. Its retry closes the window, then hands RetryGame a mini-game setup for
 * the level named in the lost game's statistics; leaving by the close button follows the base
 * class instead.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>A lost mini-game costs no life, and its retry asks for none.</summary>
public sealed class MiniGameFailureViewModel : MiniGameResultViewModel
{
    private const int TitleId = 1601;
    private const int ButtonId = 1602;

    public string TitleText => this.GetLocalText(TitleId);

    public string ButtonText => this.GetLocalText(ButtonId);

    public ICommand ReStartCommand => Click(OnClickReStart);

    private void OnClickReStart()
    {
        Close();
        var setup = new EliminateLevelSetupInfo { LevelType = EliminateLevelType.MiniGameLevel, Level = statisticsData.level };
        Root.RetryGame(setup);
    }
}
