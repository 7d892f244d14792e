/*
 * Builds the sale window from a popup, a stall scene and a buy button, then attaches a
 * BuyPropWindow that holds the parts its bindings need.
 */
namespace Q.Framework.MatchGame;

/// <summary>A market stall with the goods on a cushion, and the player's purse above the frame.</summary>
public static class BuyPropWindowTemplate
{
    public static BuyPropWindow Build(Palette palette)
    {
        var popup = Kit.Popup(palette, height: 730);
        var stall = popup.Body.Scene("stall", palette, y: 150);
        stall.Scenery("shop/sack", 0.5f, -160, -48);
        stall.Scenery("shop/basket", 0.5f, 164, -48);
        stall.Icon("ui/glow", 260, y: 4).Node.Pulsing(1.1f, 2);
        // The pictures share this node, so they lie in one place and bob together. The window
        // shows the one that matches.
        var goods = stall.Child("goods", y: 2).Bobbing();
        // Made in the order of PropLook.All, on which the window's pairing of pictures and looks
        // depends.
        Node[] pictures = [.. PropLook.All.Select(look => goods.Icon(look.Art, 160).Node)];
        stall.Sparkles(220, 150);
        var buy = popup.Footer.Button(ButtonStyle.Primary).WithIcon("items/coin");
        return popup.Attach(new BuyPropWindow
        {
            titleText = popup.Title,
            closeBtn = popup.CloseButton,
            coinText = popup.Frame.Parent!.Purse(),
            propObjs = pictures,
            propNumText = stall.Badge(74, -58, Tint.Orange, size: 72),
            tipText = popup.Body.Inset(Postcard.Width, 146, y: -72).BodyText(30, 470, 126),
            buyButton = buy,
            buyPropCoinText = buy.Caption,
        });
    }
}
