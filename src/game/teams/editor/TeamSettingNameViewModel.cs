using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Asks for the nickname that team-mates will see; once it is given, the team window opens.</summary>
public sealed partial class TeamSettingNameViewModel : WindowViewModel
{
    private const int TitleId = 1951;
    private const int TipId = 1952;
    private const int NameInputTipId = 1953;

    public string Title => this.GetLocalText(TitleId);

    public string TipStr => this.GetLocalText(TipId);

    public string NameInputTipStr => this.GetLocalText(NameInputTipId);

    public ICommand CloseCommand => Click(Close);

    /// <summary>Comes when the field's editing ends, whether or not the window takes clicks.</summary>
    public ICommand NameInputCommand => new RelayCommand<string>(OnNameInputEnd);

    private void OnNameInputEnd(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        var root = GameStart.Instance;
        root.PlayerManager.SetPlayerNick(text);
        root.ZULTrackEventService.TrackEventPlayerNameChange(text);
        root.UIManager.OpenTeamWindow();
        Close();
    }
}
