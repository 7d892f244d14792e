namespace Q.Framework.MatchGame;

/// <summary>
/// A cream ticket beside the competition's badge above the level start window: the pack, its name, the time left and
/// the price.
/// </summary>
public static class NauticalGiftPackViewTemplate
{
    private const float TicketWidth = 392;
    private const float TicketHeight = 86;

    public static NauticalGiftPackView AddTo(Node frame)
    {
        var view = frame.Child("nauticalGiftPack", frame.Size.X / 2 - TicketWidth / 2 + 20, frame.Size.Y / 2 + 88).Hidden();
        var ticket = view.Plate(Tint.Cream, TicketWidth, TicketHeight);
        var small = Gift(ticket, "items/gift", 84);
        var big = Gift(ticket, "shop/chest", 92).Hidden();
        var title = ticket.OutlinedText(25, 170, x: -22, y: 22, tint: Tint.Orange);
        var tip = ticket.PlainText(16, 170, x: -22, y: -1);
        var clock = ticket.Child("countdown", -22, -25);
        clock.Icon("ui/clock", 26, x: -44, y: 1);
        var countdown = clock.PlainText(19, 80, x: 8);
        var buy = ticket.Button(ButtonStyle.Primary, width: 120, height: 64, x: 128, y: 2);
        return view.Add(new NauticalGiftPackView
        {
            titleText = title,
            tipText = tip,
            countdownText = countdown,
            buyButton = buy,
            buyBtnText = buy.Caption,
            giftGos = [small, big],
        });
    }

    /// <summary>A pack with a festival shell on its corner, rising out of the ticket.</summary>
    private static Node Gift(Node ticket, string art, float size)
    {
        var gift = ticket.Child("gift", -152, 10);
        gift.Icon(art, size).Node.Bobbing(4, 1.8f);
        gift.Icon("starrank/shell", 36, x: 28, y: -28);
        return gift;
    }
}
