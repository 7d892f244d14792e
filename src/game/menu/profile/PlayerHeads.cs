using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>The twelve heads that a player can choose, numbered from 1, and the one picture that stands for the player.</summary>
public static class PlayerHeads
{
    public static string PathOf(int number) => $"{MatchGameConst.HeadIcon}{number}.png";

    /// <summary>The head that a saved text names, written as it is saved ("1" … "12"); anything else names none.</summary>
    public static int? Chosen(string? saved) =>
        int.TryParse(saved, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number is >= 1 and <= MatchGameConst.MaxHeadNum && saved == $"{number}"
            ? number
            : null;

    /// <summary>A saved head may be anything, a picture's address included; what names no head gives the first.</summary>
    public static int NumberOf(string? saved) => Chosen(saved) ?? 1;

    /// <summary>
    /// The player's own picture as a head text for <see cref="LoadHeadUtil"/>, the same on every screen that shows it: a
    /// login's picture, or a built-in head. A player who never chose one is given one at random, once, so that no screen
    /// shows a stand-in that the next one replaces.
    /// </summary>
    public static string Own(PlayerManager player)
    {
        var saved = player.GetPlayerHeadUrl();
        if (string.IsNullOrEmpty(saved))
        {
            saved = $"{Chance.Range(0, MatchGameConst.MaxHeadNum) + 1}";
            player.SetPlayerHeadUrl(saved);
        }

        return IsPicture(saved) ? saved : $"{NumberOf(saved)}";
    }

    /// <summary>A login's picture, which only <see cref="LoadHeadUtil"/> can fetch.</summary>
    public static bool IsPicture(string? saved) =>
        Uri.TryCreate(saved, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps;
}
