namespace Q.Framework.MatchGame;

/// <summary>One life-gift mail with its claim button.</summary>
public sealed class InBoxEmailItem : View<InBoxEmailItemModel>
{
    public required Button getButton;

    protected override void Bind(Bindings<InBoxEmailItemModel> bind) => bind.Click(getButton, vm => vm.GetCommand!);
}
