/*
 * Shows the code panel or the command panel, and fills the latter with one control per line of the
 * view model. While binding, it calls addInput and addSwitch, which the template supplies, and
 * files the controls by name. Edits go to the view model, and what is shown afterwards is read
 * back from the stored values.
 */
namespace Q.Framework.MatchGame;

/// <summary>The hidden console. Its lines are built from the view model's lists.</summary>
public sealed class ControlWindow : GameWindow<ControlViewModel>
{
    public required Button closeButton;
    public required Node psdGo;
    public required TextField psdInputField;
    public required Node encryptionGo;
    public required Button maxButton;
    public required Button teamNameButton;
    public required Label fireBaseTokenText;
    public required Button fireBaseTokenCopyButton;
    /// <summary>
    /// Makes a new line at each call and returns its parts, so call it once per line.
    /// </summary>
    public required Func<(Label Name, TextField Field)> addInput;
    public required Func<(Label Name, Toggle Toggle)> addSwitch;

    /// <summary>By the name of their line.</summary>
    public Dictionary<string, TextField> Fields { get; } = [];

    public Dictionary<string, Toggle> Toggles { get; } = [];

    protected override void BindingSetWindow(Bindings<ControlViewModel> bind)
    {
        bind.Click(closeButton, vm => vm.CloseCommand);
        // These two conditions are opposites, so one panel shows at a time.
        bind.Active(psdGo, vm => vm.PsdGoVisible);
        bind.Active(encryptionGo, vm => vm.EncryptionGoVisible);
        bind.EditEnded(psdInputField, vm => vm.PsdInputEndCommand);
        bind.Click(maxButton, vm => vm.MaxCommand);
        bind.Click(teamNameButton, vm => vm.TeamSetNameCommand);
        bind.Text(fireBaseTokenText, vm => vm.FireBaseToken);
        bind.Click(fireBaseTokenCopyButton, vm => vm.FireBaseTokenCopyCommand);
        foreach (var input in viewModel.Inputs)
        {
            (var label, Fields[input.Name]) = addInput();
            // The loop variable is new in each round, so the lambdas keep their own line.
            bind.Text(label, vm => vm.LabelOf(input));
            bind.EditEnded(Fields[input.Name], vm => vm.InputEndCommand(input));
        }

        foreach (var line in viewModel.Switches)
        {
            var (label, toggle) = addSwitch();
            (label.Text, Toggles[line.Name]) = (line.Name, toggle);
            // Reads the stored setting itself and not a property of the view model.
            bind.IsOn(toggle, _ => line.Read());
            // The toggle has already moved when this runs. The view model applies the change or
            // ignores it, and the toggle is then set to what is really stored, without raising
            // Changed again.
            toggle.Changed += isOn =>
            {
                viewModel.Change(line, isOn);

                // A change that was refused springs back.
                toggle.SetQuietly(line.Read());
            };
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        // The code is wiped, so it does not stand in the field at the next showing.
        psdInputField.Text = "";
        // Lines marked KeepsText hold on to what was typed.
        foreach (var input in viewModel.Inputs.Where(input => !input.KeepsText))
        {
            Fields[input.Name].Text = "";
        }
    }
}
