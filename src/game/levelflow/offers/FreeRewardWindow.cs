namespace Q.Framework.MatchGame;

/// <summary>The offer of a free prop before a level.</summary>
public sealed class FreeRewardWindow : VideoOfferWindow<FreeRewardViewModel>
{
    public required KitButton closeButton2;

    protected override void BindingSetWindow(Bindings<FreeRewardViewModel> bind)
    {
        base.BindingSetWindow(bind);
        bind.Click(closeButton2, vm => vm.CloseCommand);
        bind.Text(closeButton2.Caption, vm => vm.CloseBtnText);
    }
}
