namespace Q.Framework.MatchGame;

/// <summary>An event's rules pop-up: its steps down a cream panel, each picture on the left of its text.</summary>
public static class LiveEventRules
{
    private const float LineWidth = 540;
    private const float LineHeight = 132;
    private const float LineGap = 10;
    private const float PictureSize = 94;
    private const float TextWidth = 382;
    private const float TextSize = 25;

    /// <summary>Room for the title, the footer's button and the frame around the steps.</summary>
    private const float FrameHeight = 360;

    /// <summary>The steps sit this far above the body's middle, clear of the footer's button.</summary>
    private const float Lift = 76;

    /// <summary>The pop-up, tall enough for one line a picture, and the steps' labels in picture order.</summary>
    public static (Popup Popup, Label[] Steps) Build(IReadOnlyList<string> pictures)
    {
        var pitch = LineHeight + LineGap;
        var popup = Kit.Popup(Palette.Ordinary, height: FrameHeight + pictures.Count * pitch);
        var top = (pictures.Count - 1) * pitch / 2 + Lift;
        var steps = new Label[pictures.Count];
        for (var i = 0; i < pictures.Count; i++)
        {
            var line = popup.Body.Inset(LineWidth, LineHeight, y: top - i * pitch);
            line.Icon(pictures[i], PictureSize, x: -(LineWidth - PictureSize) / 2 + 16);
            steps[i] = line.BodyText(TextSize, TextWidth, LineHeight - 12, x: (LineWidth - TextWidth) / 2 - 24);
        }

        return (popup, steps);
    }

    /// <summary>The whole pop-up with its button under the steps, as <paramref name="window"/> takes its elements.</summary>
    public static TWindow Window<TWindow>(IReadOnlyList<string> pictures, Func<LiveEventRuleLines, TWindow> window)
        where TWindow : Window
    {
        var (popup, steps) = Build(pictures);
        var continueBtn = popup.Footer.Button(ButtonStyle.Primary, width: 380);
        return popup.Attach(window(new(popup.Title, [.. steps, continueBtn.Caption], popup.CloseButton, continueBtn)));
    }
}
