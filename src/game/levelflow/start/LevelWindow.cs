/*
 * Ties the nodes that the template built to the level view model: texts, buttons, boosters, the
 * tutorial and the crowns. It also passes the features' parts on to the view model, which shows
 * and hides them, while the window keeps them for lookup by type.
 */
namespace Q.Framework.MatchGame;

/// <summary>The level start window.</summary>
public sealed partial class LevelWindow : GameWindow<LevelViewModel>
{
    public required Button closeBtn;
    public required Button playBtn;
    public required Label playText;
    public required Label hardLevelText;
    public required Label selectPropText;
    public required ToolView[] toolBtns;
    public required Node[] rushIcons;
    public required Node tutoralMaskGo;
    public required Button tutoralCloseBtn;
    public required Label tutoralText;
    public required LevelWindowPart[] parts;

    /// <summary>Only the hard look has it.</summary>
    public Label? hardText;

    protected override void BindingSetWindow(Bindings<LevelViewModel> bind)
    {
        // The view model walks this list in Show and Hide; until it is handed over, the list is
        // empty and no part would appear.
        viewModel.Parts = parts;
        bind.Click(playBtn, vm => vm.PlayCommand);
        bind.Text(hardLevelText, vm => vm.LevelText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Text(selectPropText, vm => vm.SelectPropTip);
        bind.Text(playText, vm => vm.PlayText);
        bind.Active(tutoralMaskGo, vm => vm.TutoralEnable);
        bind.Active(tutoralCloseBtn, vm => vm.TutoralEnable);
        bind.Click(tutoralCloseBtn, vm => vm.TutoralCloseCommand);
        bind.Text(tutoralText, vm => vm.TutoralText);
        ToolView.BindAll(bind, toolBtns, vm => vm.Tools);
        foreach (var (index, crown) in rushIcons.Index())
        {
            // Crowns count from 1 and the array from 0: a RushLevel of 2 shows only rushIcons[1],
            // and 0 shows none.
            bind.Active(crown, vm => vm.RushLevel == index + 1);
        }

        if (hardText is not null)
        {
            bind.Text(hardText, vm => vm.HardLevelTip);
            // Switches the label's parent, so that the whole tag goes when there is no tip and not
            // just its text.
            bind.Active(hardText.Node.Parent!, vm => vm.HardLevelTip != "");
        }
    }

    /// <summary>The part of one feature, for callers that need it by name.</summary>
    public TPart Part<TPart>()
        where TPart : LevelWindowPart => parts.OfType<TPart>().Single();
}
