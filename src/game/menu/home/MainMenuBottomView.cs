/*
 * Binds the foot of the home screen to MainMenuBottomViewModel. InitialView connects the two, and
 * the bindings then drive the texts, clicks and visibility. The banner is the exception: the view
 * model holds it and changes it directly.
 */
namespace Q.Framework.MatchGame;

/// <summary>The play, ranking and team buttons, above the room for the banner.</summary>
public sealed class MainMenuBottomView : View<MainMenuBottomViewModel>
{
    public required Button ChapterBtn;
    public required Label ChapterText;
    public required Button RankingBtn;
    public required Button TeamBtn;
    public required BannerView bannerView;

    public void InitialView(MainMenuBottomViewModel viewModel)
    {
        // Handed over before DataContext is set, so the view model already has its banner when the
        // bindings start.
        viewModel.BannerAdView = bannerView;
        DataContext = viewModel;
    }

    protected override void Bind(Bindings<MainMenuBottomViewModel> bind)
    {
        bind.Click(ChapterBtn, vm => vm.ChapterBtnCommand);
        bind.Click(RankingBtn, vm => vm.RankingBtnCommand);
        bind.Click(TeamBtn, vm => vm.TeamCommand);
        bind.Active(Node, vm => vm.Visible);
        bind.Text(ChapterText, vm => vm.ChapterText);
        bind.Interactable(Node, vm => vm.Interaction);
    }
}
