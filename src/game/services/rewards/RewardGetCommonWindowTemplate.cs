/*
 * Builds the popup's node tree in code and hands its widgets to the RewardGetCommonWindow it
 * returns, which binds them to the view model.
 */
namespace Q.Framework.MatchGame;

/// <summary>A gift box bursting open over the rewards, with confetti and no frame.</summary>
public static class RewardGetCommonWindowTemplate
{
    private const int TitleId = 9420;
    private const int CellsPerRow = 4;

    public static RewardGetCommonWindow Build()
    {
        var (root, content) = Kit.Overlay();
        // Relies on Kit.Overlay providing a child named blocker that carries an Image; without
        // either, this line throws.
        root.Find("blocker")!.Get<Image>()!.Color = Kit.Shade.WithAlpha(0.9f);
        var background = content.Child("background").Filling().Add(new Button { Squashes = false });

        content.Showcase("shop/open_gift", 330, y: 240);
        content.Ribbon(Tint.Red, 540, y: 480).Localized(TitleId);
        // The grid node both carries the ListView and serves as its content, so reward cells are
        // laid out four to a row.
        var cells = content.Grid(CellsPerRow, 670, 350, spacing: 16, y: -110);
        AddConfetti(content.Child("confetti", 0, 260));

        var video = content.Child("offer", 0, -360).Pulsing().Button(ButtonStyle.Video, width: 400);
        var shine = video.Node.Sparkles(380, 12, y: 48);
        video.Node.Add(new ButtonEffectLayer { effects = [new(shine)] });
        // The prompt is created on this node and has the same width, 560, so the two sizes belong
        // together.
        var close = content.Child("close", 0, -490).Sized(560, 80).Add(new Button());
        var prompt = close.Node.OutlinedText(36, 560);
        prompt.Node.Pulsing();

        return root.Add(new RewardGetCommonWindow
        {
            listView = cells.Add(new ListView { content = cells, itemTemplate = KnapsackItemViewTemplate.Build }),
            backgroundButton = background,
            closeButton = close,
            tapToContinueText = prompt,
            videoButton = video,
            videoBtnText = video.Caption,
        });
    }

    /// <summary>
    /// Throws one burst of 48 pieces after a short delay. The paired numbers are ranges, and the
    /// five hex strings are parsed into the tints.
    /// </summary>
    private static void AddConfetti(Node node) => node.Add(new ParticleEmitter
    {
        Sprite = Art.Get("shop/confetti"),
        Burst = 48,
        Delay = 0.15f,
        Direction = (35, 145),
        Speed = (400, 1000),
        Gravity = 900,
        Drag = 1.6f,
        Life = (1, 1.7f),
        Size = (18, 30),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Tints = [.. new[] { "#ff6b5e", "#7fdc4a", "#58b8ff", "#ffd84a", "#c67bff" }.Select(Color.Hex)],
    });
}
