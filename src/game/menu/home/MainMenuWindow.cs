/*
 * Passes the scene's map heads and animation entries to the view model and gives each of the three
 * views its own part of that model. It holds no behaviour itself.
 */
using Q.Framework.MatchGame.Map;

namespace Q.Framework.MatchGame;

/// <summary>The home screen: what is drawn over the map. It stays under every pop-up and lets other clicks through.</summary>
public sealed class MainMenuWindow : GameWindow<MainMenuViewModel>
{
    public required MainMenuTopView topView;
    public required MainMenuCenterView centerView;
    public required MainMenuBottomView bottomView;
    public required MapHead topMapHead;
    public required MapHead bottomMapHead;
    public required MainMenuPropRewardEntry propRewardEntry;
    public required MainMenuMoveEntry[] moveEntrys;
    public required MainMenuFlyAnimEntry flyAnimEntry;

    protected override void BindingSetWindow(Bindings<MainMenuViewModel> bind)
    {
        // These assignments have to come before Init, which calls both map heads straight away.
        viewModel.TopMapHead = topMapHead;
        viewModel.BottomMapHead = bottomMapHead;
        viewModel.PropRewardEntry = propRewardEntry;
        viewModel.MoveEntrys = moveEntrys;
        viewModel.MainMenuFlyAnimEntry = flyAnimEntry;
        // The areas' view models are created along with the main one, so they can be bound here
        // before the screen is first shown.
        topView.InitialView(viewModel.MainMenuTopViewModel);
        centerView.InitialView(viewModel.MainMenuCenterViewModel);
        bottomView.InitialView(viewModel.MainMenuBottomViewModel);
        viewModel.Init();
    }
}
