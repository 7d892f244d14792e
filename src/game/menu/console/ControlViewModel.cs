/*
 * Holds the state of the console: whether the code has been given, and which lines were edited
 * since it was shown. A finished edit goes through InputEndCommand and a flipped switch through
 * Change. Both check the line's conditions, apply the value and refresh the bindings.
 */
using System.Globalization;
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The testers' console: a code panel, and behind it the lines that change the player and the remote settings.</summary>
public sealed partial class ControlViewModel : WindowViewModel
{
    /// <summary>
    /// Lets LabelOf choose EditedName; emptied at each showing.
    /// </summary>
    private readonly HashSet<ControlInput> edited = [];

    /// <summary>The code has been given and the command panel shows.</summary>
    [ObservableProperty]
    public partial bool EncryptionGoVisible { get; private set; }

    public bool PsdGoVisible => !EncryptionGoVisible;

    public string FireBaseToken => $"Token：{CrashlyticsInit.FireBaseToken}";

    public ICommand CloseCommand => new RelayCommand(Close);

    /// <summary>
    /// With |= a wrong code after the right one does not hide the commands again.
    /// </summary>
    public ICommand PsdInputEndCommand => new RelayCommand<string>(text => EncryptionGoVisible |= text == Root.ConsoleCode);

    public ICommand MaxCommand => new RelayCommand(() =>
    {
        Root.SDKService.ShowMediationDebugger();
        Root.ShowTips("开启MAX调试");
    });

    public ICommand FireBaseTokenCopyCommand => new RelayCommand(CopyToken);

    /// <summary>The team's nickname pop-up, which no screen opens by itself.</summary>
    public ICommand TeamSetNameCommand => new RelayCommand(() =>
    {
        Close();
        Root.UIManager.OpenTeamSetNameWindow();
    });

    private static GameStart Root => GameStart.Instance;

    private static PlayerManager Player => Root.PlayerManager;

    public override void Show()
    {
        base.Show();
        edited.Clear();
        // The code must be given anew each time the console is shown.
        EncryptionGoVisible = false;
    }

    /// <summary>
    /// A line without a stored value shows its bare name, others the name and value, as in
    /// "ad_gift_level：5".
    /// </summary>
    public string LabelOf(ControlInput input) =>
        input.Read is null
            ? input.Name
            : $"{(edited.Contains(input) ? input.EditedName ?? input.Name : input.Name)}：{input.Read()}";

    /// <summary>Gets the field's text; what is no number is ignored.</summary>
    public ICommand InputEndCommand(ControlInput input) => new RelayCommand<string>(text =>
    {
        // "abc", "1.5", an empty text and a number too large for an int all fail to parse. Least
        // is 0 unless set, so negative numbers are refused as well.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number) || number < input.Least
            || (input.NeedsLocalMode && !CrashlyticsInit.IsLocalModel))
        {
            return;
        }

        // Marked before the refresh, so that the label already takes its edited name.
        edited.Add(input);
        input.Apply(number);
        // The labels read stored values through plain functions, so they have to be told to read
        // again.
        RefreshBindings();
        if (input.Toast is not null)
        {
            Root.ShowTips(input.Toast);
        }
    });

    public void Change(ControlSwitch line, bool isOn)
    {
        // A switch set to the value it already has does nothing, which avoids a needless toast or
        // event.
        if (isOn != line.Read() && (!line.NeedsLocalMode || CrashlyticsInit.IsLocalModel))
        {
            line.Apply(isOn);
            RefreshBindings();
        }
    }

    private static void CopyToken()
    {
        // An empty token means none has arrived yet; the clipboard is then left alone.
        if (CrashlyticsInit.FireBaseToken.Length == 0)
        {
            Root.ShowTips("FireBase Token还未获取到");
            return;
        }

        Root.SDKService.CopyTextToClipboard(CrashlyticsInit.FireBaseToken);
        Root.ShowTips("FireBase Token复制成功");
    }
}
