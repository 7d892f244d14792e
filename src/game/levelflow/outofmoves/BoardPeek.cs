/*
 * Swaps an out-of-moves panel for a clear look at the board and back, driven by one flag on the
 * view model, GameViewVisible. AddTo places both buttons at the same height, and Bind shows one
 * side while it hides the other.
 */
namespace Q.Framework.MatchGame;

/// <summary>The two buttons that fold an out-of-moves panel away and bring it back.</summary>
public sealed record BoardPeek(Node Panel, Image Background, KitButton BackGame, KitButton BackPanel)
{
    private const float ButtonY = -510;

    public static BoardPeek AddTo(Popup popup)
    {
        var panel = popup.Frame.Parent!;
        // BackGame sits on the panel and vanishes with it. BackPanel hangs on the popup's root
        // instead, so it can show while the panel is inactive.
        return new BoardPeek(
            panel,
            popup.Root.Find<Image>()!,
            panel.Button(ButtonStyle.Secondary, 340, 80, y: ButtonY),
            popup.Root.Button(ButtonStyle.Secondary, 340, 80, y: ButtonY));
    }

    public void Bind<T>(Bindings<T> bind)
        where T : ContinueViewModel
    {
        bind.Active(Panel, vm => !vm.GameViewVisible);
        bind.Enabled(Background, vm => vm.BackgroundEnable);
        bind.Active(BackPanel, vm => vm.GameViewVisible);
        bind.Text(BackGame.Caption, vm => vm.BackGameTip);
        bind.Click(BackGame, vm => vm.BackGameCommand);
        bind.Text(BackPanel.Caption, vm => vm.BackPanelTip);
        bind.Click(BackPanel, vm => vm.BackPanelCommand);
    }
}
