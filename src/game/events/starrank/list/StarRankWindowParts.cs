namespace Q.Framework.MatchGame;

/// <summary>What the competition's windows share: the emblem over the title, the countdown, and the well of the list.</summary>
public static class StarRankWindowParts
{
    /// <summary>The cup or the shell at the ribbon's left end, in its glow.</summary>
    public static void Emblem(Popup popup, StarRankLook look, float height)
    {
        var emblem = popup.Frame.Child("emblem", -popup.Frame.Size.X / 2 + 74, height / 2 - 6);
        emblem.Rays(190).Color = Color.Hex(look.IsFestival ? "#bfe8ff" : "#ffe27a");
        emblem.Icon(look.Emblem, 112).Node.Bobbing(5, 2.2f);
        emblem.Sparkles(160, 100);
    }

    /// <summary>The list in a sunken well, with the player's own row pinned to its bottom edge.</summary>
    public static (RecyclingList List, StarRankItem Pinned) List(
        Node parent, Vector2 rowSize, StarRankLook look, float height, float y)
    {
        var well = parent.Inset(rowSize.X + 24, height, y: y);
        var list = well.Child("list").Sized(rowSize.X, height - 16)
            .Recycling(() => StarRankItemTemplate.Build(rowSize, look).Node);
        var pinned = StarRankItemTemplate.Build(rowSize, look);
        well.Adopt(pinned.Node.Hidden()).Y = -(height - rowSize.Y) / 2 + 4;
        return (list, pinned);
    }
}
