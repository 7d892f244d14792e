namespace Q.Framework.MatchGame;

/// <summary>One kind of goods on a card: its picture and its amount.</summary>
public sealed class ShopCommodityItem : View
{
    public required Label mainText;

    /// <summary>For a slot whose picture grows with the amount.</summary>
    public Action<int>? Dress { get; init; }

    public string MainTextStr
    {
        set => mainText.Text = value;
    }

    public float MainTextFontSize
    {
        set => mainText.FontSize = value;
    }
}
