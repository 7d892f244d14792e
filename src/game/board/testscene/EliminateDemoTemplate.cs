/*
 * Builds the node tree of the test scene by hand and wires its parts into an EliminateDemo. Open
 * makes the start, win, lose and loading screens first, because the component's required members
 * need their nodes, field and buttons. Dimmed makes a hidden full-screen layer, and Panel puts a
 * titled frame on a screen; widgets are then placed in the body that Panel returns. The finished
 * root goes to the stage last.
 */
namespace EliminateModule;

/// <summary>Builds the test scene. It is for developers, so its captions are not translated.</summary>
public static class EliminateDemoTemplate
{
    /// <summary>Puts the scene on a stage that <see cref="StartScene.Prepare"/> has made ready.</summary>
    public static EliminateDemo Open()
    {
        var root = new Node(nameof(EliminateDemo));
        root.Add(new Canvas());

        // The only screen not hidden at first, so the scene opens on the level chooser.
        var start = root.Child("start").Filling();
        start.Picture("backdrop/spring");
        var chooser = Panel(start, "Test scene", height: 560);
        DogSkeleton.Build(start, scale: 0.8f, y: -610);
        var field = chooser.Field(300, maxLength: 6, y: 120);

        var win = Dimmed(root, "win");
        var won = Panel(win, "Level won", height: 540);
        DogSkeleton.Build(won, scale: 0.62f, y: -70, mood: DogSkeleton.Victory);

        var lose = Dimmed(root, "lose");
        var lost = Panel(lose, "Out of moves", height: 560);

        // Stays hidden until EliminateDemo has a level accepted and switches it on.
        var loading = root.Child("loading").Filling().Hidden();
        loading.Blocker(Tint.Navy.Dark);
        loading.Spinner();

        root.Add(new EliminateFPS { FPS = root.OutlinedText(20, 120, 296, -622) });
        var demo = root.Add(new EliminateDemo
        {
            startPanel = start,
            levelInput = field,
            loadingInfo = chooser.PlainText(24, 500, y: 54),
            preiouvsBtn = Captioned(chooser.Button(ButtonStyle.Neutral, 240, 96, -128, -26), "Previous"),
            nextBtn = Captioned(chooser.Button(ButtonStyle.Neutral, 240, 96, 128, -26), "Next"),
            startBtn = Captioned(chooser.Button(ButtonStyle.Primary, y: -148), "Start"),
            winPanel = win,
            winBackBtn = Captioned(won.Button(ButtonStyle.Primary, y: -144), "Back"),
            losePanel = lose,
            loseContinueBtn = Captioned(lost.Button(ButtonStyle.Primary, y: 116), "Continue"),
            loseReStartBtn = Captioned(lost.Button(ButtonStyle.Secondary, y: -14), "Restart"),
            loseBackBtn = Captioned(lost.Button(ButtonStyle.Danger, y: -144), "Back"),
            loadingGo = loading,
        });
        Stage.Root.Adopt(root);
        return demo;
    }

    /// <summary>
    /// The win and lose screens start hidden; EliminateDemo's ShowPanel decides when each is
    /// active.
    /// </summary>
    private static Node Dimmed(Node scene, string name)
    {
        var screen = scene.Child(name).Filling().Hidden();
        screen.Blocker(Kit.Shade);
        return screen;
    }

    /// <summary>Returns the panel's cream body.</summary>
    private static Node Panel(Node screen, string title, float height)
    {
        // The height sets the other vertical figures: 560 gives a body of 456 and a ribbon at y =
        // 262.
        var frame = screen.Sliced("ui/frame#teal", Kit.PopupWidth, height).Node;
        var body = frame.Sliced("ui/panel#teal", Kit.PopupWidth - 56, height - 104, y: -8).Node;
        frame.Ribbon(Tint.Red, Kit.PopupWidth - 70, y: height / 2 - 18).Saying(title);
        return body;
    }

    /// <summary>
    /// Returns the same button, so a caption can be set inside the demo's initializer.
    /// </summary>
    private static Button Captioned(KitButton button, string caption)
    {
        button.Caption.Text = caption;
        return button;
    }
}
