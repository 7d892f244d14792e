/*
 * Builds the node tree of one shop row, with both cards under it. SmallCard and LargeCard each lay
 * out their own plate, coins and tray, then call Finish for the parts they have in common.
 * ShopWindowTemplate passes Build to the list as its item template, and ShopItemViewModel later
 * shows one card and hides the other.
 */
namespace Q.Framework.MatchGame;

/// <summary>A shop row's two cards: a bundle with its picture and a tray of goods, and a plain pile of coins.</summary>
public static class ShopItemViewTemplate
{
    private const float CardWidth = 676;
    private const float ButtonX = 206;

    /// <summary>The amounts from which the pile of coins gets its next picture.</summary>
    private static readonly int[] PileSteps = [0, 2000, 5000, 10_000, 20_000, 50_000];

    public static ShopItemView Build()
    {
        var row = new Node("pack");
        return row.Add(new ShopItemView { singleCommodityView = SmallCard(row), doubleCommodityView = LargeCard(row) });
    }

    private static CommodityView SmallCard(Node row)
    {
        var card = row.Plate(Tint.Cream, CardWidth, 148);
        // The picture and the amount sit under one node with the slot on it, so hiding the slot
        // covers both.
        var coins = card.Child("coins", -70, 6);
        var pile = coins.Picture("shop/coin_pile#1", x: -168, y: 2);
        // The picture's number is the count of steps reached: 1999 coins reach only step 0 and
        // give pile 1, 5000 reach three steps and give pile 3, and 50,000 or more give pile 6. The
        // step at 0 keeps the number from falling to 0, so a new step needs a picture of its own.
        var coinSlot = coins.Add(new ShopCommodityItem
        {
            mainText = CoinAmount(coins, x: 40, scale: 1.7f),
            Dress = amount => pile.Sprite = Art.Get($"shop/coin_pile#{PileSteps.Count(step => amount >= step)}"),
        });
        return Finish(card, coinSlot, tray: card.Row(220, 50, spacing: 0, x: -30, y: -38), buttonY: 4);
    }

    private static CommodityView LargeCard(Node row)
    {
        var card = row.Plate(Tint.Purple, CardWidth, 366);
        var top = card.Plate(Tint.Cream, CardWidth - 20, 250, y: 50);
        top.Rays(270, x: -204, y: 16);
        var picture = top.Child("picture", -204, 22).Add(new Image());
        var coins = top.Child("coins", -204, -72);
        var coinSlot = coins.Add(new ShopCommodityItem { mainText = CoinAmount(coins, x: 0, scale: 1.5f) });
        // Four slots of 92 with three gaps of 2 take 374 of the 376 width, and two rows of 96 with
        // one gap take 194 of the 196 height, so the eight tray slots fit.
        var tray = top.Inset(392, 208, x: 114, y: 5).Grid(4, 376, 196, spacing: 2);
        var tag = card.Sliced("shop/tag", 210, 48, x: -240, y: 168).Node.Turned(4);

        // Finish makes only the shared parts, so the large card's extras are set on the view
        // afterwards.
        var view = Finish(card, coinSlot, tray, buttonY: -120);
        view.titleText = card.OutlinedText(36, 390, x: -112, y: -116, tint: Tint.Purple).Aligned(Anchors.Left);
        view.tipObj = tag;
        // The text is a child of the tag, so hiding tipObj hides it too.
        view.tipText = tag.OutlinedText(23, 172, x: -6, y: 3, tint: Tint.Red);
        view.iconImage = picture;
        return view;
    }

    /// <summary>
    /// Coins come in from the caller because each card draws them differently. The view is added to
    /// the card's own node, which makes MainRect the whole card and lets HideSlots search all its
    /// slots.
    /// </summary>
    private static CommodityView Finish(Node card, ShopCommodityItem coinSlot, Node tray, float buttonY)
    {
        var buy = card.Button(ButtonStyle.Primary, width: 220, height: 92, x: ButtonX, y: buttonY);
        return card.Add(new CommodityView
        {
            mainButton = buy,
            mainButtonText = buy.Caption,
            coinItem = coinSlot,
            lifeItem = Slot(tray, "life"),
            inifiteItem = Slot(tray, "life_infinite"),
            rockItem = Slot(tray, "rocket"),
            bombItem = Slot(tray, "bomb"),
            ballItem = Slot(tray, "colour_ball"),
            hammerItem = Slot(tray, "hammer"),
            crossItem = Slot(tray, "cross"),
            shaiziItem = Slot(tray, "windmill"),
        });
    }

    private static Label CoinAmount(Node parent, float x, float scale)
    {
        var label = parent.OutlinedText(27, 140, x, tint: Tint.Orange);
        label.Node.Scaled(scale);
        return label;
    }

    /// <summary>
    /// The item's name serves twice, as the node's name and as the picture's under items/, so it
    /// must match a picture there.
    /// </summary>
    private static ShopCommodityItem Slot(Node tray, string item)
    {
        var slot = tray.Child(item).Sized(92, 96);
        slot.Icon($"items/{item}", 76, y: 8);
        var amount = slot.OutlinedText(27, 92, y: -30);
        amount.Node.Sized(92, 76);
        return slot.Add(new ShopCommodityItem { mainText = amount });
    }
}
