namespace Q.Framework.MatchGame;

/// <summary>The coins a shop video earned, with the choice to double them. It closes with the reward pop-up.</summary>
public sealed class ShopVideoWindow : GameWindow<ShopVideoViewModel>
{
    public required Label titleText;
    public required Label tipText;
    public required Label coinNumText;
    public required Button videoButton;
    public required Label videoText;
    public required Button receiveButton;
    public required Label receiveText;

    protected override void BindingSetWindow(Bindings<ShopVideoViewModel> bind)
    {
        bind.Text(titleText, vm => vm.TitleText);
        bind.Text(tipText, vm => vm.TipText);
        bind.Text(coinNumText, vm => vm.RewardCoinNum);
        bind.Click(videoButton, vm => vm.VideoCommand);
        bind.Text(videoText, vm => vm.VideoText);
        bind.Click(receiveButton, vm => vm.ReceiveCommand);
        bind.Text(receiveText, vm => vm.ReceiveText);
    }
}
