namespace Q.Framework.MatchGame;

/// <summary>A golden key over its rays, the time left, a word on the days, and a row of keys lighting up over the bar.</summary>
public static class CollectKeyWindowTemplate
{
    /// <summary>Goals larger than this show their bar and count, and the first slots.</summary>
    private const int ShownSlots = 7;
    private const float SlotSize = 66;
    private const float SlotGap = 8;

    public static CollectKeyWindow Build()
    {
        var popup = Kit.Popup(new Palette(Tint.Blue, Tint.Yellow), height: 800);
        popup.Body.Showcase("events/key", 200, y: 200);
        var countdown = popup.Body.Counter("ui/clock", 230, y: 62);
        var tip = popup.Body.BodyText(26, 500, 110, y: -26);

        var run = popup.Body.Inset(540, 190, y: -180);
        var row = run.Row(ShownSlots * (SlotSize + SlotGap), SlotSize, spacing: SlotGap, y: 44);
        var slots = new (Node Slot, Node Lit)[ShownSlots];
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = row.Sliced("ui/well", SlotSize, SlotSize).Node;
            slot.Icon("events/key", SlotSize * 0.8f).Node.Alpha = 0.25f;
            slots[i] = (slot, slot.Icon("events/key", SlotSize * 0.8f).Node);
        }

        var progress = run.Bar(460, 44, y: -40, tint: Tint.Yellow);
        var count = progress.Node.Parent!.OutlinedText(28, 200, y: 3);

        return popup.Attach(new CollectKeyWindow
        {
            closeButton = popup.CloseButton,
            titleText = popup.Title,
            tipText = tip,
            countdownText = countdown,
            progressText = count,
            progressImage = progress,
            keySlots = slots,
        });
    }
}
