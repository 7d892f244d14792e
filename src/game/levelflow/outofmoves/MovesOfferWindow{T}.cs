/*
 * Connects a MovesOfferPanel to its view model and plays the slide from offer to warning.
 * BindingSetWindow hands the badge animation to the view model, and OnShow puts the offer back in
 * place, since SwitchPanel leaves it off screen and inactive.
 */
namespace Q.Framework.MatchGame;

/// <summary>A first panel of the chain. Its offer slides away for a warning when giving up would cost a streak.</summary>
public abstract class MovesOfferWindow<TViewModel> : GameWindow<TViewModel>
    where TViewModel : MovesOfferViewModel
{
    public required MovesOfferPanel panel;
    public required KitButton addStepButton;

    public Button CloseBtn => panel.Popup.CloseButton;

    protected override void BindingSetWindow(Bindings<TViewModel> bind)
    {
        viewModel.AddStepAnimEntry = panel.AddStepAnimEntry;
        panel.Peek.Bind(bind);
        bind.Text(panel.Popup.Title, vm => vm.HardLevelText);
        bind.Click(addStepButton, vm => vm.AddStepCommand);
        bind.Text(addStepButton.Caption, vm => vm.ConsumeCoinNum);
        bind.Text(panel.PlayerCoinText, vm => vm.PlayerCoinNum);
        bind.Text(panel.AddStepTipText, vm => vm.AddStepTipText);
        bind.Text(panel.GiftTipText, vm => vm.GiftTipText);
        bind.Click(CloseBtn, vm => vm.CloseCommand);
        bind.Request(vm => vm.SwitchPanelRequest, SwitchPanel);
        // One loop serves both rows, so RewardPropGos needs at least as many entries as
        // CrownIconGos.
        for (var i = 0; i < panel.CrownIconGos.Length; i++)
        {
            // Each lambda needs its own number, as a captured i would hold the loop's final value.
            // A CrownLevel of 2 shows the second crown alone, while a RewardPropNum of 2 shows the
            // first two props.
            var count = i + 1;
            bind.Active(panel.CrownIconGos[i], vm => vm.CrownLevel == count);
            bind.Active(panel.RewardPropGos[i], vm => vm.RewardPropNum >= count);
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        (panel.AddStepTipsObj.X, panel.AddStepTipsObj.Active, panel.GiftTipsObj.Active) = (0, true, false);
    }

    private void SwitchPanel()
    {
        // Clicks return when the offer has left, which is the longer of the two moves, 0.5 against
        // 0.3.
        viewModel.Interaction = false;
        panel.AddStepTipsObj.MoveXTo(-Screen.Width, 0.5f)
            .OnComplete(() => (panel.AddStepTipsObj.Active, viewModel.Interaction) = (false, true));
        (panel.GiftTipsObj.X, panel.GiftTipsObj.Active) = (Screen.Width, true);
        panel.GiftTipsObj.MoveXTo(0, 0.3f);
    }
}
