/*
 * Binds the win window to its view model: texts, the reward picture of the level won, the optional
 * doubling button and the buttons that close it. The template supplies the controls.
 */
namespace Q.Framework.MatchGame;

/// <summary>The win window of the mini-games.</summary>
public sealed class MiniGameSuccessWindow : GameWindow<MiniGameSuccessViewModel>
{
    public required Label titleText;
    public required Label tipsText;
    public required Label rewardText;
    public required Label buttonText;
    public required Label doubleText;

    /// <summary>A reward picture for each mini-game, in level order.</summary>
    public required Node[] rewardIconGos;

    public required Button[] closeButtons;
    public required Button doubleButton;
    public required ButtonEffectLayer videoEffect;

    protected override void BindingSetWindow(Bindings<MiniGameSuccessViewModel> bind)
    {
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(tipsText, vm => vm.TipsText);
        // Hides the label's parent, the plate it stands on, so that no empty plate remains after
        // the last game. The label must therefore have a parent.
        bind.Active(tipsText.Node.Parent!, vm => vm.TipsText != "");
        bind.Text(rewardText, vm => vm.RewardText);
        bind.Text(buttonText, vm => vm.ButtonText);
        bind.Text(doubleText, vm => vm.DoubleText);
        bind.Click(doubleButton, vm => vm.DoubleCommand);
        bind.Active(doubleButton, vm => vm.DoubleBtnVisible);
        // The picture at index 0 belongs to level 1, so the array must keep level order.
        foreach (var (index, icon) in rewardIconGos.Index())
        {
            bind.Active(icon, vm => vm.Level == index + 1);
        }

        foreach (var button in closeButtons)
        {
            bind.Click(button, vm => vm.CloseCommand);
        }
    }
}
