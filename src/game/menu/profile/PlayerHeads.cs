using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>The twelve heads that a player can choose, numbered from 1.</summary>
public static class PlayerHeads
{
    public static string PathOf(int number) => $"{MatchGameConst.HeadIcon}{number}.png";

    /// <summary>A saved head may be anything, a picture's address included; what names no head gives the first.</summary>
    public static int NumberOf(string? saved) =>
        int.TryParse(saved, CultureInfo.InvariantCulture, out var number) && number is >= 1 and <= MatchGameConst.MaxHeadNum
            ? number
            : 1;
}
