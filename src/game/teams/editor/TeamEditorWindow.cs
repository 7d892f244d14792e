/*
 * Ties the controls of the team form to TeamEditorViewModel. Labels, logo and buttons are bound
 * once in BindingSetWindow and follow the view model from then on. The description is the
 * exception: OnShow puts the starting text into the field, and the text goes back only when
 * editing ends.
 */
namespace Q.Framework.MatchGame;

/// <summary>The leader's form: logo, the name shown, description, type and lowest level.</summary>
public sealed class TeamEditorWindow : GameWindow<TeamEditorViewModel>
{
    public required Label titleText;
    public required Button closeBtn;
    public required Image logoSprite;
    public required Button logoButton;
    public required Label teamName;
    public required TextField teamDescribeInput;
    public required Label teamMinLevelText;
    public required Button reduceMinLevelButton;
    public required Button addMinLevelButton;
    public required Label teamTypeText;
    public required Button teamTypeChangeButton;
    public required Button saveButton;

    protected override void BindingSetWindow(Bindings<TeamEditorViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Value(vm => vm.TeamLogoArt, art => logoSprite.Sprite = Art.Get(art));
        bind.Click(logoButton, vm => vm.TeamLogoCommand);
        bind.Text(teamName, vm => vm.TeamName);
        bind.EditEnded(teamDescribeInput, vm => vm.TeamDescribeCommand);
        bind.Text(teamMinLevelText, vm => $"{vm.TeamMinLevel}");
        bind.Click(reduceMinLevelButton, vm => vm.ReduceMinLevelButton);
        bind.Click(addMinLevelButton, vm => vm.AddMinLevelButton);
        bind.Text(teamTypeText, vm => vm.TeamTypeText);
        bind.Click(teamTypeChangeButton, vm => vm.TeamTypeChangeButton);
        bind.Click(saveButton, vm => vm.SaveCommand);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // The field has no binding that fills it, so without this line it would keep the text of
        // the previous showing. The view model's Show must have run first, as it loads the team's
        // description.
        teamDescribeInput.Text = viewModel.TeamDescribeInputText;
    }
}
