/*
 * Binds the paid pack's texts, buttons and goods, and chooses pictures by position. The gift and
 * the badge whose places equal CurShowGiftIndex and AddStepIconIndex are active, the others are
 * not.
 */
namespace Q.Framework.MatchGame;

/// <summary>The paid pack before a level is lost.</summary>
public sealed class NotGiveUpGiftWindow : GameWindow<NotGiveUpGiftViewModel>
{
    public required Label titleText;
    public required Button ClosePanelBtn;
    public required KitButton ContinueBtn;
    public required ListView goods;

    /// <summary>A picture for each pack.</summary>
    public required Node[] giftGos;

    /// <summary>A badge for each number of moves.</summary>
    public required Image[] addStepIconGos;

    protected override void BindingSetWindow(Bindings<NotGiveUpGiftViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Click(ClosePanelBtn, vm => vm.CloseBtnCommand);
        bind.Click(ContinueBtn, vm => vm.ContinueBtnCommand);
        bind.Text(ContinueBtn.Caption, vm => vm.ContinueBtnText);
        bind.Items(goods, vm => vm.Goods);
        // The pictures must follow the order of NotGiveUp_GiftPack_Ids, and an index past their
        // end would show none. Unlike a for loop, foreach gives each lambda its own index.
        foreach (var (index, picture) in giftGos.Index())
        {
            bind.Active(picture, vm => vm.CurShowGiftIndex == index);
        }

        // Badges follow the order of AddStepAnimEntry.AddStepIndex.
        foreach (var (index, badge) in addStepIconGos.Index())
        {
            bind.Active(badge, vm => vm.AddStepIconIndex == index);
        }
    }
}
