namespace Q.Framework.MatchGame;

/// <summary>The goods in the light, what they do, and their price.</summary>
public static class BuyPropWindowTemplate
{
    public static BuyPropWindow Build(Palette palette)
    {
        var popup = Kit.Popup(palette, height: 720);
        var stand = popup.Body.Showcase(null, 220, y: 140).Node;
        var buy = popup.Footer.Button(ButtonStyle.Primary).WithIcon("items/coin");
        return popup.Attach(new BuyPropWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            coinText = popup.Root.Purse(),
            propObjs = Array.ConvertAll(PropLook.All, look => stand.Icon(look.Art, 220).Node),
            propNumText = popup.Body.OutlinedText(64, 130, x: 130, y: 50),
            tipText = popup.Body.Inset(512, 130, y: -78).BodyText(30, 480, 112),
            buyButton = buy,
            buyPropCoinText = buy.Caption,
        });
    }
}
