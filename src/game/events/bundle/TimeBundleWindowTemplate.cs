namespace Q.Framework.MatchGame;

/// <summary>A gift with a clock under rays, the time left on a capsule, the rewards in rows of three, and the price.</summary>
public static class TimeBundleWindowTemplate
{
    private const int CellsPerRow = 3;

    public static TimeBundleWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 1040);
        var top = popup.Body.Child("bundle", 0, 300);
        top.Rays(320);
        top.Showcase("events/bundle", 190);
        top.Sparkles(240, 140);
        var countdown = popup.Body.Tag(Tint.Red, 300, y: 160);
        countdown.Node.Parent!.Icon("ui/clock", 44, x: -132, y: 2);
        var cells = popup.Body.Grid(CellsPerRow, 548, 420, spacing: 16, y: -112);
        var buy = popup.Footer.Button(ButtonStyle.Primary, width: 360);
        return popup.Attach(new TimeBundleWindow
        {
            titleText = popup.Title,
            countdownText = countdown,
            listView = cells.Add(new ListView { content = cells, itemTemplate = KnapsackItemViewTemplate.Build }),
            ClosePanelBtn = popup.CloseButton,
            ContinueBtn = buy,
            ContinueBtnText = buy.Caption,
        });
    }
}
