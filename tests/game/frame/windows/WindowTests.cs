/*
 * These tests drive the window system through a TestGame: confirm dialogs, the loading overlay,
 * toasts, stacking order and visibility. Most open something through UIManager, WindowService,
 * LoadingService or TipsToast, move game time forward by hand, and check what is shown, where
 * clicks land and what the callbacks received. The helper Ask opens a question whose reply goes
 * into the shared answers list, so a test can check both the replies and their number. AddBlank
 * skips UIManager and puts bare windows into the service's container.
 */
namespace Tallowmere.Game.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TestGame game = TestGame.WithServices();
    private readonly List<bool> answers = [];

    private UIManager Windows => game.Root.UIManager;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("yes", true)]
    [InlineData("no", false)]
    [InlineData("close", false)]
    public void The_confirm_dialog_answers_its_first_click_only(string button, bool answer)
    {
        var dialog = Ask("Leave?");

        // The "close" row falls through to the default arm, and its expected reply is false, the
        // same as for "no".
        game.Click(button switch { "yes" => dialog.yesButton, "no" => dialog.noButton, _ => dialog.closeBtn });
        // A second reply would add another entry to answers, so the single-element check below
        // depends on this click.
        game.ClickExpectingNothing(dialog.yesButton);
        game.UntilHidden<RecogniseWindow>();

        Assert.Equal([answer], answers);
        Assert.Equal(0, Windows.GetShowNormalWindow());
    }

    [Fact]
    public void A_kind_has_one_window_and_ignores_requests_from_its_opening_until_it_has_hidden()
    {
        // Filled in by the first round and compared in the second, which shows that hiding a
        // window keeps the instance for reuse.
        RecogniseWindow? earlier = null;
        foreach (var question in new[] { "first", "second" })
        {
            Windows.OpenRecogniseWindow(question, answers.Add);
            // These requests carry a null callback and another text. Had one replaced the pending
            // question, the text would differ or answers would lack an entry.
            for (var frame = 0; frame < 5; frame++)
            {
                Windows.OpenRecogniseWindow("intruder", null);
                game.Step();
            }

            var dialog = game.UntilShown<RecogniseWindow>();
            Assert.Equal(question, dialog.tipText.Text);
            Assert.Same(earlier ??= dialog, dialog);
            game.Click(dialog.yesButton);
            game.SettleWindows();
        }

        Assert.Equal([true, true], answers);

        // Unlike hiding, dismissing gives up the kept instance, so the third question must come
        // from a new window.
        Windows.DismissAllWindow();
        game.SettleWindows();
        Assert.NotSame(earlier, Ask("third"));
    }

    [Fact]
    public void An_open_window_follows_the_language()
    {
        var dialog = Ask("Leave?");
        game.Root.LanguageService.SetLanguage(SystemLanguage.German);
        Assert.Equal("Nein", dialog.noBtnText.Text);
    }

    [Fact]
    public void A_template_that_fails_to_load_is_logged_and_releases_its_opener()
    {
        // The callback is handed over before the load fails. The false it receives lets an opener
        // waiting for a reply carry on.
        var viewModel = new RecogniseViewModel { OnSelectOnCallback = answers.Add };
        Windows.OpenWindow<Blank>(UIWindowNameType.RateWindow, viewModel);
        game.SettleWindows();

        Assert.Equal([false], answers);
        Assert.False(Windows.IsWindowDisplaying(UIWindowNameType.RateWindow));
        Assert.Contains(game.Log.Errors, error => error.Contains("无法加载window["));
    }

    [Fact]
    public void A_window_that_the_service_already_holds_is_taken_over_and_can_close_again()
    {
        // Opened through WindowService directly, so UIManager has no part in creating the window
        // that Ask goes on to use.
        game.Root.WindowService.OpenWindow<RecogniseWindow>(new RecogniseViewModel()).Hide();
        game.SettleWindows();

        game.Click(Ask("Leave?").yesButton);
        game.SettleWindows();

        Assert.Equal([true], answers);
        Assert.False(Windows.IsWindowDisplaying(UIWindowNameType.RecogniseWindow));
    }

    [Fact]
    public void A_new_window_is_on_top_whatever_has_hidden_beneath()
    {
        var (withEffects, second, third) = (AddBlank(), AddBlank(), AddBlank());
        var sparks = withEffects.Node.Child();
        withEffects.Node.Add(new ButtonEffectLayer { effects = [new(canvas: sparks, layer: 3)] });

        withEffects.Show();
        second.Show();
        withEffects.Hide();
        third.Show();
        game.SettleWindows();
        // The hidden owner drops to order 0 while its effect canvas keeps 54. The third window
        // still lands one above the second, 58 over 57, although a window beneath it has been
        // hidden.
        Assert.Equal([0, 54, 57, 58], [withEffects.Node.Order, sparks.Order, second.Node.Order, third.Node.Order]);

        second.Hide();
        third.Hide();
        game.SettleWindows();
        // Once the last two have hidden, the shared maximum must fall back to its floor, or orders
        // would keep climbing from window to window.
        Assert.Equal(WindowOrder.Floor, MatchGameWindowBase.MaxWindowCanvasLayer);
    }

    [Fact]
    public void Only_the_top_pop_up_is_seen_and_the_one_beneath_comes_back_as_it_closes()
    {
        var dialog = Ask("Leave?");
        Windows.OpenNoVideoTipsWindow(null);
        var tips = game.UntilShown<NoVideoTipsWindow>();
        Assert.Equal((0f, 1f), (dialog.Node.Alpha, tips.Node.Alpha));

        // The waiting overlay is no pop-up: what it lies over stays in sight.
        game.Root.LoadingService.OpenLoadingWindow(isShowMask: false, isDelayHide: true);
        game.SettleWindows();
        Assert.Equal(1f, tips.Node.Alpha);
        game.Root.LoadingService.CloseLoadingWindow();
        game.SettleWindows();

        game.Click(tips.closeButton);
        game.UntilHidden<NoVideoTipsWindow>();
        // At the moment the tips are gone the dialog is already partly visible, which is possible
        // only if the two fades overlap.
        Assert.True(dialog.Node.Alpha > 0.4f, "the dialog fades in while the tips fade out");
        game.Run(0.5f);
        Assert.Equal(1f, dialog.Node.Alpha);
        game.Click(dialog.yesButton);
        game.UntilHidden<RecogniseWindow>();
        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_clear_overlay_blocks_clicks_until_thirty_seconds_after_its_last_opening()
    {
        var dialog = Ask("Leave?");
        game.Root.LoadingService.OpenLoadingWindow(isShowMask: true, isDelayHide: true);
        game.Run(20);
        game.Root.LoadingService.OpenLoadingWindow(isShowMask: false, isDelayHide: true);
        // By now 49 seconds have passed since the first opening but 29 since the second, so a
        // timer that was not restarted would already have let clicks through.
        game.Run(29);
        Assert.Equal(Color.Clear, game.OpenWindow<LoadingWindow>()!.maskImage.Color);
        Assert.False(HeadlessHost.IsReachable(dialog.yesButton.Node));

        // This makes 31 seconds since the second opening, just past the limit.
        game.Run(2);
        Assert.True(HeadlessHost.IsReachable(dialog.yesButton.Node));
    }

    // o opens, c closes, h hides every window, a dot is a frame and a space a long while.
    [Theory]
    [InlineData("oc", false)]
    [InlineData("oco", true)]
    [InlineData("oco c", false)]
    [InlineData("o co", true)]
    [InlineData("o coc", false)]
    [InlineData("o c.o c", false)]
    [InlineData("o c oco", true)]
    [InlineData("o h c o", true)]
    public void The_overlay_ends_up_as_it_was_last_asked(string script, bool isOpen)
    {
        // The added space settles the windows after the last letter. In "oco c" the first three
        // calls fall within one frame, the overlay settles open, and the last call closes it.
        foreach (var step in script + " ")
        {
            Action act = step switch
            {
                'o' => () => game.Root.LoadingService.OpenLoadingWindow(isShowMask: true, isDelayHide: false),
                'c' => game.Root.LoadingService.CloseLoadingWindow,
                'h' => Windows.HideAllWindow,
                '.' => () => game.Step(),
                _ => game.SettleWindows,
            };
            act();
        }

        Assert.Equal(isOpen, game.OpenWindow<LoadingWindow>() is not null);
    }

    [Fact]
    public void Toasts_overlap_and_each_leaves_in_its_own_time()
    {
        // Times from here: the second toast starts at 1 s, both are up at 1.4 s, the first has
        // left by 2 s, and the second by 3 s.
        TipsToast.Show("first", 1.5f);
        game.Run(1);
        var second = TipsToast.Show("second", 1.5f);
        game.Run(0.4f);
        Assert.Equal(["first", "second"], game.Toasts());
        // Nothing is hit at the toast's own position, so a toast does not take clicks from what
        // lies under it.
        Assert.Null(HitArea.At(HeadlessHost.ScreenPointOf(second.View.Node)));

        game.Run(0.6f);
        Assert.Equal(["second"], game.Toasts());
        game.Run(1);
        Assert.Empty(game.Toasts());
    }

    [Fact]
    public void A_toast_put_up_while_the_host_holds_its_pictures_back_comes_in_and_stays_its_time_once_shown()
    {
        // The host shows a picture, then none while a screen is built.
        GameTime.PictureShown();
        var toast = TipsToast.Show("restored", 1.5f);
        var offScreen = toast.View.Node.Position;
        // Game time moves on but no picture is shown, so the toast must not have left its starting
        // point.
        game.Run(0.5f);
        Assert.Equal(offScreen, toast.View.Node.Position);

        GameTime.PictureShown();
        game.Run(0.2f);
        Assert.True(toast.View.Node.Position.Y < offScreen.Y, $"{toast.View.Node.Position}");
        // Counted from the picture, this is 1.4 seconds and the toast is still up. Counted from
        // Show it is 1.9, when a toast timed from there would be gone.
        game.Run(1.2f);
        Assert.Equal(["restored"], game.Toasts());
        game.Run(0.5f);
        Assert.Empty(game.Toasts());
    }

    [Fact]
    public void A_toast_comes_and_goes_in_a_window_that_shows_no_picture_for_long()
    {
        GameTime.PictureShown();
        TipsToast.Show("unseen", 1.5f);
        // With no further picture the toast is still listed after 3.5 seconds and gone by 4, so
        // waiting for a picture cannot keep it for ever.
        game.Run(2 + 1.5f);
        Assert.Equal(["unseen"], game.Toasts());
        game.Run(0.5f);
        Assert.Empty(game.Toasts());
    }

    /// <summary>
    /// Returns only when the dialog is shown, so callers may click its buttons at once.
    /// </summary>
    private RecogniseWindow Ask(string question)
    {
        Windows.OpenRecogniseWindow(question, answers.Add);
        return game.UntilShown<RecogniseWindow>();
    }

    /// <summary>
    /// The window is added but not shown. The caller picks the moment of Show, and with it the
    /// stacking order.
    /// </summary>
    private Blank AddBlank()
    {
        var window = new Node().Add(new Blank());
        game.Root.WindowService.WindowContainer.Add(window);
        return window;
    }

    private sealed class Blank : MatchGameWindowBase
    {
        protected override void OnCreate(object? bundle)
        {
        }
    }
}
