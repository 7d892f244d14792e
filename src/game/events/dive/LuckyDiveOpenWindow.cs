/*
 * Binds the entry window's texts, its three buttons and the visibility of the video button and
 * coin icon to the view model. One coin button serves both the paid and the free entry, and only
 * its caption and icon differ.
 */
namespace Q.Framework.MatchGame;

/// <summary>The entry pop-up: the rules in a line, the coin or free button and, once a day, the video.</summary>
public sealed class LuckyDiveOpenWindow : GameWindow<LuckyDiveOpenViewModel>
{
    public required Button closeBtn;
    public required Label titleText;
    public required Label tipText;
    public required Label coinOpenText;
    public required Node coinIcon;
    public required Button coinOpenButton;
    public required Button videoButton;
    public required Label videoText;

    protected override void BindingSetWindow(Bindings<LuckyDiveOpenViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.OpenTips);
        bind.Text(coinOpenText, vm => vm.CoinBtnText);
        bind.Text(videoText, vm => vm.VideoText);
        bind.Click(coinOpenButton, vm => vm.CoinOpenCommand);
        bind.Click(videoButton, vm => vm.VideoCommand);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Active(videoButton, vm => vm.VideoBtnVisible);
        // At a fee of 0 the icon goes and the caption reads as free. This limit must stay equal to
        // the one in CoinBtnText, or the icon would stand beside the wrong caption.
        bind.Active(coinIcon, vm => vm.ConsumeCoinNum >= 1);
    }
}
