namespace Q.Framework.MatchGame;

/// <summary>A pile of coins in rays, its amount, and the buttons to collect it or double it for a video.</summary>
public static class ShopVideoWindowTemplate
{
    public static ShopVideoWindow Build()
    {
        var popup = Kit.Popup(FreeCoinsWindowTemplate.Gold, height: 760);
        popup.CloseButton.Node.Active = false;
        popup.Body.Showcase("shop/coin_pile#3", 220, y: 150);
        var amount = popup.Body.Counter("items/coin", 220, y: 0);
        var tip = popup.Body.BodyText(27, 480, 90, y: -100);
        var receive = popup.Footer.Button(ButtonStyle.Primary, width: 230);
        var video = popup.Footer.Button(ButtonStyle.Video, width: 250);
        return popup.Attach(new ShopVideoWindow
        {
            titleText = popup.Title,
            tipText = tip,
            coinNumText = amount,
            videoButton = video,
            videoText = video.Caption,
            receiveButton = receive,
            receiveText = receive.Caption,
        });
    }
}
