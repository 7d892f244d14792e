/*
 * Guards the wipe of the player's data with a typed code and a question. Show draws a new code,
 * TipText prints it, and CodeInputCommand stores what was typed. The delete click compares the two
 * and, on a match, asks the question; only a yes clears the data and starts the timer that quits.
 */
using System.Globalization;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Wipes the player's data, once they have typed a code and said yes, and then quits.</summary>
public sealed class AccountDeleteViewModel : WindowViewModel
{
    private const int TitleId = 2603;
    private const int TipId = 2604;
    private const int DeleteId = 2605;
    private const int WrongCodeId = 2606;
    private const int QuestionId = 2607;

    /// <summary>Gives the upload of the empty record time to leave.</summary>
    private const float QuitDelay = 1;

    private int randomCode;
    private string inputCode = "";

    public string Title => this.GetLocalText(TitleId);

    public string TipText => string.Format(CultureInfo.InvariantCulture, this.GetLocalText(TipId), randomCode);

    public string DeleteText => this.GetLocalText(DeleteId);

    public ICommand CloseCommand => Click(Close);

    public ICommand DeleteCommand => Click(OnClickDeleteBtn);

    public ICommand CodeInputCommand => new RelayCommand<string>(text => inputCode = text ?? "");

    private static GameStart Root => GameStart.Instance;

    /// <summary>
    /// Draws the code before base.Show, because randomCode is a plain field and changing it later
    /// would not tell TipText.
    /// </summary>
    public override void Show()
    {
        (inputCode, randomCode) = ("", Chance.Range(1000, 10000));
        base.Show();
    }

    private void OnClickDeleteBtn()
    {
        // The texts must match exactly: for 4821, both "04821" and an empty field fail.
        if (inputCode != $"{randomCode}")
        {
            Root.ShowTips(this.GetLocalText(WrongCodeId));
            return;
        }

        Interaction = false;
        Root.UIManager.OpenRecogniseWindow(this.GetLocalText(QuestionId), isYes =>
        {
            // A no gives the clicks back; after a yes they stay off while the quit timer runs.
            Interaction = !isYes;
            if (isYes)
            {
                Root.PlayerManager.ClearPlayerData();
                VisionTimer.In(QuitDelay, Stage.Shell.Quit);
            }
        });
    }
}
