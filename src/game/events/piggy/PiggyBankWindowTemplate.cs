namespace Q.Framework.MatchGame;

/// <summary>
/// The pink pig over its rays, the time left, a word on how it fills and its bar of coins from the floor to the top.
/// </summary>
public static class PiggyBankWindowTemplate
{
    private const float BarWidth = 460;

    public static PiggyBankWindow Build()
    {
        var popup = Kit.Popup(new Palette(Tint.Pink, Tint.Purple), height: 940);
        popup.Body.Showcase("events/piggy_bank", 240, y: 250);
        var countdown = popup.Body.Counter("ui/clock", 230, y: 96);
        var tip = popup.Body.BodyText(26, 500, 110, y: 6);

        var bank = popup.Body.Inset(540, 190, y: -160);
        var coins = bank.Counter("items/coin", 220, y: 52);
        var progress = bank.Bar(BarWidth, 44, y: -14, tint: Tint.Yellow);

        // The floor is marked where it falls on the bar, the top at its end.
        var floorX = BarWidth * ((float)MatchGameConst.PiggyBankMinGetCoinNum / MatchGameConst.PiggyBankMaxGetCoinNum - 0.5f);
        bank.Sliced("ui/well", 8, 56, x: floorX, y: -14);
        var min = bank.OutlinedText(26, 120, x: floorX, y: -60);
        var max = bank.OutlinedText(26, 120, x: BarWidth / 2 - 30, y: -60);
        var ready = bank.Icon("ui/tick", 50, x: 150, y: 52).Node;

        var button = popup.Footer.Button(ButtonStyle.Primary, width: 360);
        return popup.Attach(new PiggyBankWindow
        {
            closeButton = popup.CloseButton,
            continueButton = button,
            titleText = popup.Title,
            tipText = tip,
            countdownText = countdown,
            minText = min,
            maxText = max,
            currentText = coins,
            progressImage = progress,
            readyTag = ready,
        });
    }
}
