namespace Q.Framework.MatchGame;

/// <summary>The crown-rush pop-up: a ring that fills a third for each crown, what crowns give, and play.</summary>
public sealed class CrownRushWindow : GameWindow<CrownRushViewModel>
{
    public required Label titleText;
    public required Label tipText;
    public required Label playText;
    public required Button closeBtn;
    public required Button playButton;
    public required Image crownProgressImage;

    protected override void BindingSetWindow(Bindings<CrownRushViewModel> bind)
    {
        bind.Text(titleText, vm => vm.Title);
        bind.Text(tipText, vm => vm.TipText);
        bind.Text(playText, vm => vm.PlayText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(playButton, vm => vm.PlayCommand);
        bind.Fill(crownProgressImage, vm => vm.CrownProgress);
    }
}
