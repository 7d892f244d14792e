/*
 * Holds the star count of the rating window and decides where a rating leads. Show clears the
 * count, a star's click sets it, and the rate button acts on it and closes the window. Hide then
 * notifies the opener.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Asks for stars: a happy player goes on to the store, any other to a mail.</summary>
public sealed partial class RateViewModel : WindowViewModel<RateViewModel>
{
    public const int MAX_SCORE = 5;

    private const int LeastHappyScore = 4;
    private const int TitleId = 151;
    private const int TipsId = 152;
    private const int RateId = 153;

    public string Title => this.GetLocalText(TitleId);

    public string Tips => this.GetLocalText(TipsId);

    public string RateText => this.GetLocalText(RateId);

    [ObservableProperty]
    public partial int StarNum { get; private set; }

    /// <summary>Gets the star's index.</summary>
    public ICommand StarCommand => Click<int>(index => StarNum = index + 1);

    public ICommand RateCommand => Click(OnClickRateBtn);

    public ICommand CloseCommand => Click(Close);

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        StarNum = 0;
        // The stored level only rises: with 12 stored, a showing at level 8 leaves it at 12.
        if (Root.PlayerManager.GetUserOpenRateLevel() < Root.PlayingLevel)
        {
            Root.PlayerManager.SetUserOpenRateLevel(Root.PlayingLevel);
        }
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    private void OnClickRateBtn()
    {
        // Set before the branch, so a player sent to the mail counts as having rated too.
        Root.PlayerManager.SetUserRateState(true);
        // Four or five stars lead to the store; zero to three, so also no choice at all, lead to
        // the mail.
        if (StarNum >= LeastHappyScore)
        {
            Root.SDKService.ShowRateApp();
        }
        else
        {
            SupportMail.Compose();
        }

        Close();
    }
}
