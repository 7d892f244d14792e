/*
 * Lets the player pick a team logo and hands the choice back through a callback. Show turns the
 * opener's logo number into a grid index, ChooseCommand changes that index and closes, and Hide
 * calls the callback, which reads the result with GetCurrentSelectLogoIndex.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The shields to choose from, the current one marked; a tap on another chooses it and closes.</summary>
public sealed partial class TeamSelectLogoViewModel : WindowViewModel
{
    private const int TitleId = 2201;

    public string Title => this.GetLocalText(TitleId);

    [ObservableProperty]
    public partial int SelectLogoIndex { get; set; }

    /// <summary>The opener's logo number, such as 105.</summary>
    public int CurTeamLogoIndex { get; set; } = MatchGameConst.TeamLogoMinIndex;

    public Action<TeamSelectLogoViewModel>? OnHideWindowCallback { get; set; }

    public ICommand CloseCommand => Click(Close);

    public ICommand ChooseCommand(int index) => Click<bool>(isOn =>
    {
        // A toggle also reports being switched off, and that must not count as a choice.
        if (isOn)
        {
            // Set before Close, because the callback run by Hide reads it.
            SelectLogoIndex = index;
            Close();
        }
    });

    public int GetCurrentSelectLogoIndex() => SelectLogoIndex + MatchGameConst.TeamLogoMinIndex;

    public override void Show()
    {
        SelectLogoIndex = TeamLogo.Of(TeamLogo.Text(CurTeamLogoIndex)) - MatchGameConst.TeamLogoMinIndex;
        base.Show();
    }

    public override void ReleaseOpener() => OnHideWindowCallback?.Invoke(this);

    public override void Hide()
    {
        base.Hide();
        OnHideWindowCallback?.Invoke(this);
    }
}
