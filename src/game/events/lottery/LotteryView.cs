/*
 * Binds the wheel's labels, buttons and bulbs to LotteryViewModel, while the dial turns only when
 * RotationRequest is raised. After binding, it hands the view model the dial's speeds and slot
 * widgets, which the spin and the prize pictures need. The view keeps no spin state of its own.
 */
namespace Q.Framework.MatchGame;

/// <summary>The wheel window: the dial with its prizes, the video and coin buttons, and the way out.</summary>
public sealed class LotteryView : GameWindow<LotteryViewModel>
{
    public required Label titleText;
    public required Button lotteryWithAdBtn;
    public required Label lotteryWithAdText;
    public required Label lotteryCostCoinsText;
    public required Button lotteryWithCoinsBtn;
    public required Node baseMapTF;
    public required DialInfo dialInfo;
    public required LotteryLights lightAnim;
    public required LotteryItem[] lotteryItems;
    public required Button[] closeBtns;

    protected override void BindingSetWindow(Bindings<LotteryViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Click(lotteryWithAdBtn, vm => vm.LotteryWithAd);
        bind.Click(lotteryWithCoinsBtn, vm => vm.LotteryWithCoins);
        // The request carries no angle, so the handler reads Rotation back from the view model.
        bind.Request(vm => vm.RotationRequest, () => baseMapTF.Rotation = viewModel.Rotation);
        bind.Text(lotteryCostCoinsText, vm => vm.CostCoinsText);
        bind.Text(lotteryWithAdText, vm => vm.FreeText);
        bind.Interactable(lotteryWithAdBtn, vm => vm.AdBtnInteraction);
        bind.Enabled(lightAnim, vm => vm.LightAnimEnable);
        foreach (var close in closeBtns)
        {
            bind.Click(close, vm => vm.CloseCommand);
        }

        // Replaces the view model's default speeds of 360, 720 and 360 before a spin can read
        // them.
        viewModel.DialInfo = dialInfo;
        viewModel.SetLotteryItems(lotteryItems);
    }
}
